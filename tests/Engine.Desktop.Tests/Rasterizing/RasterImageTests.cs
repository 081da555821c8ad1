/*
 * Checks RasterImage, a disposable block of RGBA pixels at four bytes each: the one-colour test,
 * the copy made of the given bytes, the size checks and the behaviour after Dispose.
 */
using Engine.Desktop.Rasterizing;

namespace Engine.Desktop.Tests.Rasterizing;

public sealed class RasterImageTests
{
    /// <summary>
    /// An oddPixel of -1 means no pixel differs. Pixel 0 and pixel 4095, the last of 64x64, show
    /// that the comparison covers both ends.
    /// </summary>
    [Theory]
    [InlineData(1, 1, -1, true)]
    [InlineData(3, 2, -1, true)]
    [InlineData(3, 2, 0, false)]
    [InlineData(3, 2, 5, false)]
    [InlineData(64, 64, 4095, false)]
    public void One_colour_is_told_apart_from_a_single_different_pixel(int width, int height, int oddPixel, bool expected)
    {
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (20, 30, 40, 128);
        }

        if (oddPixel >= 0)
        {
            // Only the alpha differs: a fill that fades is not a flat one.
            rgba[(oddPixel * 4) + 3] = 127;
        }

        using var image = new RasterImage(width, height, rgba);

        Assert.Equal(expected, image.IsOneColour);
    }

    [Fact]
    public void Pixels_are_a_copy_read_back_as_given()
    {
        var rgba = new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 };
        using var image = new RasterImage(2, 1, rgba);
        // Changing the source array afterwards must not reach the image.
        rgba[0] = 99;

        Assert.Equal(((byte)1, (byte)2, (byte)3, (byte)4), image.PixelAt(0, 0));
        Assert.Equal(((byte)5, (byte)6, (byte)7, (byte)8), image.PixelAt(1, 0));
        Assert.Equal(8, image.ByteCount);
    }

    [Fact]
    public void Bad_sizes_are_refused_and_a_disposed_image_cannot_be_read()
    {
        // A 2x2 image needs 16 bytes.
        Assert.Throws<ArgumentException>(() => new RasterImage(2, 2, new byte[15]));
        Assert.Throws<ArgumentOutOfRangeException>(() => new RasterImage(0, 4));

        var image = new RasterImage(2, 2);
        image.Dispose();
        // A second Dispose must do no harm.
        image.Dispose();

        // Rgba is a span, which a lambda cannot return as an object, so its Length is read
        // instead.
        Assert.Throws<ObjectDisposedException>(() => image.Rgba.Length);
    }
}
