/*
 * Writes pictures with PngWriter and reads them back with SkiaSharp, so the format is judged by an
 * independent decoder, and checks the checksum and the length check on their own.
 */
using Engine.Desktop.Window;
using SkiaSharp;

namespace Engine.Desktop.Tests.Window;

public class PngWriterTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 3)]
    [InlineData(64, 40)]
    public void A_written_picture_reads_back_pixel_for_pixel(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < rgba.Length; i++)
        {
            // The values differ between channels and between neighbouring pixels, so swapped
            // channels or shifted rows would show.
            rgba[i] = (byte)((i * 37) + (i / 4 * 11));
        }

        // Alpha is made opaque because decoding may premultiply colours, which would lose
        // precision at lower alphas.
        for (var i = 3; i < rgba.Length; i += 4)
        {
            rgba[i] = 255;
        }

        using var stream = new MemoryStream();
        PngWriter.Write(stream, rgba, width, height);
        using var bitmap = SKBitmap.Decode(stream.ToArray());

        Assert.NotNull(bitmap);
        Assert.Equal((width, height), (bitmap.Width, bitmap.Height));
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var offset = ((y * width) + x) * 4;
                Assert.Equal(new SKColor(rgba[offset], rgba[offset + 1], rgba[offset + 2], rgba[offset + 3]), bitmap.GetPixel(x, y));
            }
        }
    }

    [Fact]
    public void The_chunk_checksum_is_the_standard_crc32()
    {
        // 0xCBF43926 is the well-known CRC-32 check value for these nine digits.
        Assert.Equal(0xCBF43926u, PngWriter.Crc("123456789"u8));
        Assert.Equal(0xAE426082u, PngWriter.Crc("IEND"u8));
    }

    [Fact]
    public void Pixels_that_do_not_match_the_size_are_refused()
    {
        // A 2 by 2 picture needs 16 bytes, not 10.
        Assert.Throws<ArgumentException>(() => PngWriter.Write(new MemoryStream(), new byte[10], 2, 2));
    }
}
