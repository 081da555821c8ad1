namespace Engine.Desktop.Rendering;

/// <summary>Conversions from the engine's float colours to the window's 8-bit ones.</summary>
public static class RaylibColors
{
    /// <summary>The colour as 8-bit straight-alpha channels, clamped.</summary>
    public static Raylib_cs.Color From(Mathematics.Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// True when the colour's alpha rounds to nothing in 8 bits: whatever is drawn in it leaves every pixel as it was
    /// (a picture warmer's speck), so it needs no texture either.
    /// </summary>
    public static bool PaintsNothing(Mathematics.Color color) => Byte(color.A) == 0;

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
