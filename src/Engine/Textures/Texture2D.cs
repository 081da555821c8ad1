using Engine.Mathematics;

namespace Engine.Textures;

/// <summary>
/// A run-time texture with per-pixel access (8 bits per channel RGBA). Writes go to a working array; <see cref="Apply"/>
/// makes them visible (the backend uploads when <see cref="Version"/> changes) and is what single-pixel reads see.
/// </summary>
public sealed class Texture2D
{
    private readonly Color[] _working;
    private readonly Color[] _applied;

    /// <summary>Creates a transparent texture.</summary>
    public Texture2D(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        }

        Width = width;
        Height = height;
        _working = new Color[width * height];
        _applied = new Color[width * height];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Raised by one at every <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The applied pixels, row by row from the bottom.</summary>
    public ReadOnlySpan<Color> AppliedPixels => _applied;

    /// <summary>Writes one pixel of the working array (outside the texture: ignored).</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x >= 0 && y >= 0 && x < Width && y < Height)
        {
            _working[(y * Width) + x] = Quantize(color);
        }
    }

    /// <summary>Reads one pixel as last applied.</summary>
    public Color GetPixel(int x, int y) =>
        x >= 0 && y >= 0 && x < Width && y < Height ? _applied[(y * Width) + x] : Color.Clear;

    /// <summary>A copy of the working pixels.</summary>
    public Color[] GetPixels() => (Color[])_working.Clone();

    /// <summary>Replaces every working pixel.</summary>
    public void SetPixels(ReadOnlySpan<Color> pixels)
    {
        if (pixels.Length != _working.Length)
        {
            throw new ArgumentException($"Expected {_working.Length} pixels, got {pixels.Length}.", nameof(pixels));
        }

        for (var i = 0; i < pixels.Length; i++)
        {
            _working[i] = Quantize(pixels[i]);
        }
    }

    /// <summary>Makes the working pixels the applied ones.</summary>
    public void Apply()
    {
        _working.CopyTo(_applied, 0);
        Version++;
    }

    private static Color Quantize(Color c) => new(Q(c.R), Q(c.G), Q(c.B), Q(c.A));

    private static float Q(float v) => MathF.Round(Math.Clamp(v, 0f, 1f) * 255f) / 255f;
}
