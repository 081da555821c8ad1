using Engine.Mathematics;
using Rectangle = System.Drawing.Rectangle;

namespace Engine.Textures;

/// <summary>
/// A run-time texture with per-pixel access, kept at 8 bits per channel RGBA with its rows from the bottom. Writes go
/// to a working copy; <see cref="Apply"/> makes them visible (the backend uploads when <see cref="Version"/> changes)
/// and is what single-pixel reads see. Apply copies only the rectangle written since the last apply, and the texture
/// remembers the rectangles of its last few applies, so a painter that touches a brush's worth of pixels a frame costs
/// a brush's worth of work to apply and to upload, whatever the texture's size.
/// </summary>
public sealed class Texture2D
{
    /// <summary>How many applies are remembered for <see cref="ChangedSince"/>.</summary>
    public const int RememberedApplies = 16;

    private const int BytesPerPixel = 4;
    private readonly byte[] _working;
    private readonly byte[] _applied;
    private readonly (int Version, Rectangle Changed)[] _history = new (int, Rectangle)[RememberedApplies];
    private Rectangle _pending = Rectangle.Empty;

    /// <summary>Creates a transparent texture.</summary>
    public Texture2D(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        }

        Width = width;
        Height = height;
        _working = new byte[width * height * BytesPerPixel];
        _applied = new byte[width * height * BytesPerPixel];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Raised by one at every <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The whole texture as a rectangle (x, y from the bottom-left).</summary>
    public Rectangle Whole => new(0, 0, Width, Height);

    /// <summary>The applied pixels as RGBA bytes, row by row from the bottom.</summary>
    public ReadOnlySpan<byte> AppliedBytes => _applied;

    /// <summary>Writes one pixel of the working copy (outside the texture: ignored).</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height)
        {
            return;
        }

        Write(_working, ((y * Width) + x) * BytesPerPixel, color);
        _pending = _pending.IsEmpty ? new Rectangle(x, y, 1, 1) : Rectangle.Union(_pending, new Rectangle(x, y, 1, 1));
    }

    /// <summary>Reads one pixel as last applied (outside the texture: clear).</summary>
    public Color GetPixel(int x, int y) =>
        x >= 0 && y >= 0 && x < Width && y < Height ? Read(_applied, ((y * Width) + x) * BytesPerPixel) : Color.Clear;

    /// <summary>A copy of the working pixels, row by row from the bottom.</summary>
    public Color[] GetPixels()
    {
        var pixels = new Color[Width * Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = Read(_working, i * BytesPerPixel);
        }

        return pixels;
    }

    /// <summary>Replaces every working pixel.</summary>
    public void SetPixels(ReadOnlySpan<Color> pixels)
    {
        if (pixels.Length != Width * Height)
        {
            throw new ArgumentException($"Expected {Width * Height} pixels, got {pixels.Length}.", nameof(pixels));
        }

        for (var i = 0; i < pixels.Length; i++)
        {
            Write(_working, i * BytesPerPixel, pixels[i]);
        }

        _pending = Whole;
    }

    /// <summary>Makes the working pixels written since the last apply the applied ones.</summary>
    public void Apply()
    {
        var rowBytes = _pending.Width * BytesPerPixel;
        for (var y = _pending.Top; y < _pending.Bottom; y++)
        {
            var start = ((y * Width) + _pending.Left) * BytesPerPixel;
            _working.AsSpan(start, rowBytes).CopyTo(_applied.AsSpan(start, rowBytes));
        }

        Version++;
        _history[Version % RememberedApplies] = (Version, _pending);
        _pending = Rectangle.Empty;
    }

    /// <summary>
    /// The rectangle (x, y from the bottom-left) holding every pixel applied after <paramref name="version"/>: empty
    /// when nothing was, the whole texture when the applies since then are too many to remember.
    /// </summary>
    public Rectangle ChangedSince(int version)
    {
        if (version >= Version)
        {
            return Rectangle.Empty;
        }

        if (version < 0 || Version - version > RememberedApplies)
        {
            return Whole;
        }

        var changed = Rectangle.Empty;
        for (var v = version + 1; v <= Version; v++)
        {
            var rect = _history[v % RememberedApplies].Changed;
            changed = changed.IsEmpty ? rect : rect.IsEmpty ? changed : Rectangle.Union(changed, rect);
        }

        return changed;
    }

    private static void Write(byte[] bytes, int offset, Color c)
    {
        bytes[offset] = ToByte(c.R);
        bytes[offset + 1] = ToByte(c.G);
        bytes[offset + 2] = ToByte(c.B);
        bytes[offset + 3] = ToByte(c.A);
    }

    private static Color Read(byte[] bytes, int offset) =>
        new(bytes[offset] / 255f, bytes[offset + 1] / 255f, bytes[offset + 2] / 255f, bytes[offset + 3] / 255f);

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
