using System.Runtime.InteropServices;

namespace Engine.Desktop.Rasterizing;

/// <summary>
/// A rasterized sprite: <see cref="Width"/> x <see cref="Height"/> pixels of straight
/// (not premultiplied) RGBA, 8 bits per channel, rows from top to bottom with no padding,
/// which is the layout raylib's uncompressed R8G8B8A8 images and textures take.
/// </summary>
/// <remarks>
/// The pixels live outside the collector's heap. A picture is megabytes that are garbage the moment they are
/// uploaded; freed by <see cref="Dispose"/>, they go back to the system at once, where a managed array would wait in
/// the heap for a full collection and keep the game's memory at its highest meanwhile. An image nobody disposes is
/// freed by its finalizer.
/// </remarks>
public sealed unsafe class RasterImage : IDisposable
{
    private byte* _pixels;

    /// <summary>An image of <paramref name="width"/> x <paramref name="height"/> whose pixels are not yet written.</summary>
    public RasterImage(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        ByteCount = (long)width * height * 4;
        _pixels = (byte*)NativeMemory.Alloc((nuint)ByteCount);
        GC.AddMemoryPressure(ByteCount);
    }

    /// <summary>An image holding a copy of <paramref name="rgba"/> (<paramref name="width"/> * <paramref name="height"/> * 4 bytes).</summary>
    public RasterImage(int width, int height, ReadOnlySpan<byte> rgba)
        : this(width, height)
    {
        if (rgba.Length != ByteCount)
        {
            Dispose();
            throw new ArgumentException($"A {width}x{height} image takes {ByteCount} bytes, not {rgba.Length}.", nameof(rgba));
        }

        rgba.CopyTo(Rgba);
    }

    /// <summary>Releases the pixels if <see cref="Dispose"/> was never called.</summary>
    ~RasterImage() => Free();

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Width * Height * 4.</summary>
    public long ByteCount { get; }

    /// <summary>The pixels: red, green, blue, alpha per pixel. Throws once the image is disposed.</summary>
    public Span<byte> Rgba
    {
        get
        {
            ObjectDisposedException.ThrowIf(_pixels is null, this);
            return new Span<byte>(_pixels, checked((int)ByteCount));
        }
    }

    /// <summary>The colour of one pixel as (red, green, blue, alpha).</summary>
    public (byte Red, byte Green, byte Blue, byte Alpha) PixelAt(int x, int y)
    {
        var pixel = Rgba.Slice(((y * Width) + x) * 4, 4);
        return (pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    /// <summary>
    /// True when every pixel has the same colour: a flat fill (a dimming overlay, a plain panel) looks the same
    /// drawn from a texture of a few pixels as from one of millions.
    /// </summary>
    public bool IsOneColour
    {
        get
        {
            var pixels = Rgba;
            // Each pixel equals the one after it exactly when the bytes equal themselves shifted by one pixel.
            return pixels[4..].SequenceEqual(pixels[..^4]);
        }
    }

    /// <summary>Frees the pixels; the image is unusable afterwards.</summary>
    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        var pixels = _pixels;
        if (pixels is null)
        {
            return;
        }

        _pixels = null;
        NativeMemory.Free(pixels);
        GC.RemoveMemoryPressure(ByteCount);
    }
}
