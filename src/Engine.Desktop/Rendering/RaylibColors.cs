namespace Engine.Desktop.Rendering;

/// <summary>Conversions from the engine's float colours to the window's 8-bit ones.</summary>
public static class RaylibColors
{
    /// <summary>The colour as 8-bit straight-alpha channels, clamped.</summary>
    public static Raylib_cs.Color From(Mathematics.Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
