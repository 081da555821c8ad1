/*
 * Checks PngCheck.Inspect, which reads a PNG back and reports its size, its number of colours and
 * whether it is nearly blank. A file it cannot use gives null, and the overload with an out
 * parameter also names the problem. Usable pictures come from Write, which paints a bitmap from a
 * function of x and y; HeaderOnly builds files whose header claims a size the data does not hold.
 */
using Engine.Desktop.Launch;
using SkiaSharp;

namespace Engine.Desktop.Tests.Launch;

public sealed class PngCheckTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_cleared_background_is_nearly_blank()
    {
        var report = PngCheck.Inspect(Write("flat.png", (_, _) => new SKColor(140, 216, 209)));

        Assert.NotNull(report);
        Assert.Equal(1, report.DistinctColors);
        Assert.True(report.IsNearlyBlank);
    }

    [Fact]
    public void A_background_with_a_tiny_mark_is_still_nearly_blank()
    {
        // The mark is four pixels of four different colours, so the picture has 5 colours, yet 4
        // of 20,000 pixels do not make it a picture. More than one colour is therefore not enough
        // to pass.
        var report = PngCheck.Inspect(Write("dot.png", (x, y) => x < 2 && y < 2 ? new SKColor((byte)(x * 100), (byte)(y * 100), 0) : SKColors.Teal))!;

        Assert.True(report.IsNearlyBlank);
    }

    [Fact]
    public void A_picture_with_shapes_and_gradients_is_not_blank()
    {
        // Columns 41 to 199 over 100 rows give 15,900 different colours beside the teal.
        var report = PngCheck.Inspect(Write("scene.png", (x, y) => x > 40 ? new SKColor((byte)x, (byte)y, 90) : SKColors.Teal))!;

        Assert.False(report.IsNearlyBlank);
        Assert.Equal((200, 100), (report.Width, report.Height));
    }

    [Fact]
    public void A_missing_or_broken_file_gives_no_report()
    {
        File.WriteAllText(_folder.File("broken.png"), "not a picture");

        Assert.Null(PngCheck.Inspect(_folder.File("absent.png")));
        Assert.Null(PngCheck.Inspect(_folder.File("broken.png")));
    }

    /// <summary>
    /// At four bytes a pixel the first case would need 40 GB. The second is one pixel over the side
    /// limit though just one pixel high, so the sides are limited and not only the area. The third
    /// has no rows at all.
    /// </summary>
    [Theory]
    [InlineData(100_000, 100_000, "100000x100000")]
    [InlineData(PngCheck.MaxSidePixels + 1, 1, "pixels")]
    [InlineData(1, 0, "readable")]
    public void A_header_claiming_a_picture_too_large_to_hold_is_refused_without_reading_it(int width, int height, string named)
    {
        var path = _folder.File("claims.png");
        File.WriteAllBytes(path, HeaderOnly(width, height));

        Assert.Null(PngCheck.Inspect(path, out var problem));
        // A failed read gives null as well, so the text is what shows which check refused the
        // file.
        Assert.Contains(named, problem);
    }

    [Fact]
    public void A_folder_is_no_picture()
    {
        Assert.Null(PngCheck.Inspect(_folder.Path, out var problem));
        Assert.Contains("folder", problem);
    }

    // The signature, the header chunk with the claimed size, a tiny data chunk and the end: what a forged file holds.
    private static byte[] HeaderOnly(int width, int height)
    {
        // A PNG chunk is a big-endian length, the type, the data and a CRC. The length counts the
        // data alone, while the CRC covers type and data.
        static byte[] Chunk(string type, byte[] data)
        {
            var typed = System.Text.Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
            var length = new byte[4];
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
            var crc = new byte[4];
            System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(crc, System.IO.Hashing.Crc32.HashToUInt32(typed));
            return [.. length, .. typed, .. crc];
        }

        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Bit depth 8 and colour type 6 mean RGBA with 8 bits a channel; the three bytes left at
        // zero are the standard compression and filter methods and no interlacing.
        header[8] = 8;
        header[9] = 6;
        return [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, .. Chunk("IHDR", header), .. Chunk("IDAT", [0x78, 0x9C, 0x03, 0x00, 0x00, 0x00, 0x00, 0x01]), .. Chunk("IEND", [])];
    }

    private string Write(string name, Func<int, int, SKColor> pixel)
    {
        using var bitmap = new SKBitmap(200, 100);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                bitmap.SetPixel(x, y, pixel(x, y));
            }
        }

        var path = _folder.File(name);
        // PNG is lossless, so the colours painted above are the colours Inspect counts.
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }
}
