using System.IO.MemoryMappedFiles;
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
/// the heap for a full collection and keep the game's memory at its highest meanwhile. A picture read from the disk
/// cache is the file itself, mapped into memory (privately: a write changes this copy only), so reading it touches
/// the system's cached pages instead of zeroing and filling fresh ones. An image nobody disposes is freed by its
/// finalizer.
/// </remarks>
public sealed unsafe class RasterImage : IDisposable
{
    private byte* _pixels;
    private readonly MemoryMappedFile? _file;
    private readonly MemoryMappedViewAccessor? _view;

    /// <summary>An image of <paramref name="width"/> x <paramref name="height"/> whose pixels are not yet written.</summary>
    public RasterImage(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        ByteCount = (long)width * height * 4;
        _pixels = (byte*)NativeMemory.Alloc((nuint)ByteCount);
    }

    private RasterImage(int width, int height, byte* pixels, MemoryMappedFile file, MemoryMappedViewAccessor view)
    {
        Width = width;
        Height = height;
        ByteCount = (long)width * height * 4;
        _pixels = pixels;
        _file = file;
        _view = view;
    }

    /// <summary>
    /// The <paramref name="width"/> x <paramref name="height"/> pixels stored in <paramref name="path"/> from byte
    /// <paramref name="offset"/> on, mapped rather than read. The file must hold them all, and must not be cut short
    /// while the image lives (the sprite cache replaces its files whole, by renaming).
    /// </summary>
    public static RasterImage Mapped(string path, long offset, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var bytes = (long)width * height * 4;
        var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, mapName: null, capacity: 0, MemoryMappedFileAccess.CopyOnWrite);
        try
        {
            var view = file.CreateViewAccessor(offset, bytes, MemoryMappedFileAccess.CopyOnWrite);
            byte* start = null;
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
            return new RasterImage(width, height, start + view.PointerOffset, file, view);
        }
        catch
        {
            file.Dispose();
            throw;
        }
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
    ~RasterImage() => Free(disposing: false);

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
        Free(disposing: true);
        GC.SuppressFinalize(this);
    }

    private void Free(bool disposing)
    {
        var pixels = _pixels;
        if (pixels is null)
        {
            return;
        }

        _pixels = null;
        if (_view is null)
        {
            NativeMemory.Free(pixels);
            return;
        }

        // The view's handle is finalized after this object, so it can still be let go of from the finalizer; the
        // view and the file close themselves then.
        _view.SafeMemoryMappedViewHandle.ReleasePointer();
        if (disposing)
        {
            _view.Dispose();
            _file?.Dispose();
        }
    }
}
