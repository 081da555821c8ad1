using System.Buffers.Binary;
using System.IO.Hashing;
using Engine.Storage;

namespace Engine.Desktop.Rasterizing;

/// <summary>
/// Rasterized sprites on disk, one small raw file each: a 16-byte header (magic, format
/// version, width, height, little-endian) and then the RGBA bytes. A file is named after the
/// 128-bit xxHash of the SVG's bytes and the requested size, so an edited SVG never meets a stale
/// picture, and it is written to a temporary file first and renamed into place, so a crash
/// mid-write leaves no half file under the real name; the temporary files such a crash leaves are
/// removed when the next run opens the cache.
/// </summary>
internal sealed class SpriteDiskCache
{
    private const int FormatVersion = 1;
    private const int HeaderBytes = 16;
    private static readonly byte[] Magic = "BDSP"u8.ToArray();
    private readonly string _folder;

    public SpriteDiskCache(string folder)
    {
        _folder = folder;
        TemporaryFiles.RemoveLeftovers(folder, "", thisProcessToo: false);
    }

    /// <summary>The cache file name for SVG content at a requested size (height 0: from the SVG's aspect).</summary>
    public static string KeyFor(byte[] svgBytes, int width, int height)
    {
        var hash = Convert.ToHexStringLower(XxHash128.Hash(svgBytes));
        var heightText = height > 0 ? height.ToString(System.Globalization.CultureInfo.InvariantCulture) : "auto";
        return $"{hash}-{width}x{heightText}-v{FormatVersion}.rgba";
    }

    /// <summary>True when a file is stored under <paramref name="key"/> (it is not read, so a damaged one counts too).</summary>
    public bool Has(string key) => File.Exists(Path.Combine(_folder, key));

    /// <summary>The cached image, or null when there is none or it is damaged.</summary>
    public RasterImage? TryRead(string key, Action<string> log)
    {
        var path = Path.Combine(_folder, key);
        if (!File.Exists(path))
        {
            return null;
        }
        try
        {
            var image = Decode(path);
            if (image is null)
            {
                log($"Sprite cache file {path} is damaged; rasterizing again.");
            }
            return image;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log($"Sprite cache file {path} could not be read ({exception.Message}); rasterizing again.");
            return null;
        }
    }

    /// <summary>Stores an image; a failure (read-only or full disk) is logged and otherwise ignored.</summary>
    public void Write(string key, RasterImage image, Action<string> log)
    {
        var path = Path.Combine(_folder, key);
        var temporary = TemporaryFiles.PathFor(_folder, key, Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(_folder);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(Header(image));
                stream.Write(image.Rgba);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log($"Sprite cache file {path} could not be written ({exception.Message}).");
            TemporaryFiles.TryDelete(temporary);
        }
    }

    private static byte[] Header(RasterImage image)
    {
        var header = new byte[HeaderBytes];
        Magic.CopyTo(header, 0);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), image.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), image.Height);
        return header;
    }

    // The header is read and checked, and the pixels after it are mapped, not read: a cached sprite costs no copy.
    private static RasterImage? Decode(string path)
    {
        int width, height;
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1))
        {
            var header = new byte[HeaderBytes];
            if (stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes || !header.AsSpan(0, 4).SequenceEqual(Magic)
                || BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(4)) != FormatVersion)
            {
                return null;
            }
            width = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(8));
            height = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(12));
            var valid = width is > 0 and <= SvgRasterizer.MaxSidePixels
                && height is > 0 and <= SvgRasterizer.MaxSidePixels
                && stream.Length == HeaderBytes + (long)width * height * 4;
            if (!valid)
            {
                return null;
            }
        }
        return RasterImage.Mapped(path, HeaderBytes, width, height);
    }
}
