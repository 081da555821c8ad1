/*
 * Checks the mipmap chain built from a picture's raw bytes: how many levels there are, their
 * sizes, and the pixels in them. Build returns one array with the picture first and each smaller
 * level directly after it, so the tests find a level by adding up the sizes before it. Small
 * pictures have results worked out by hand, while random ones are compared with Halved, a plain
 * floating-point and integer reference.
 */
using Engine.Desktop.Rendering;

namespace Engine.Desktop.Tests.Rendering;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(128, 128, 8)]
    [InlineData(1449, 815, 11)]
    [InlineData(3, 200, 8)]
    public void LevelCount_halves_the_longer_side_down_to_one_pixel(int width, int height, int expected)
    {
        Assert.Equal(expected, MipChain.LevelCount(width, height));
    }

    [Fact]
    public void LevelSize_rounds_down_and_never_goes_below_one_pixel()
    {
        // The odd pixel is dropped: 1449 / 2 gives 724. In the next case 3 has long since shrunk
        // to 0 and is held at 1.
        Assert.Equal((724, 407), MipChain.LevelSize(1449, 815, 1));
        Assert.Equal((1, 1), MipChain.LevelSize(3, 200, 7));
        Assert.Equal((1, 25), MipChain.LevelSize(3, 200, 3));
    }

    [Fact]
    public void Build_lays_every_level_after_the_picture_itself()
    {
        var picture = Enumerable.Range(0, 5 * 3 * 4).Select(i => (byte)i).ToArray();

        var chain = MipChain.Build(picture, 5, 3);

        // 5x3 halves to 2x1 and then 1x1, so 18 pixels of four bytes make 72.
        Assert.Equal((5 * 3 + 2 * 1 + 1 * 1) * 4, chain.Length);
        Assert.Equal(MipChain.ChainBytes(5, 3), chain.Length);
        Assert.Equal(picture, chain[..picture.Length]);
    }

    [Fact]
    public void Build_even_sides_average_each_two_by_two_block()
    {
        byte[] picture =
        [
            0, 0, 0, 0,   255, 255, 255, 255,   10, 20, 30, 40,   10, 20, 30, 40,
            255, 255, 255, 255,   0, 0, 0, 0,   10, 20, 30, 40,   10, 20, 30, 40,
        ];

        var chain = MipChain.Build(picture, 4, 2);

        // The picture takes bytes 0 to 31. Two 0s and two 255s average 127.5, which rounds up to
        // 128.
        Assert.Equal([128, 128, 128, 128, 10, 20, 30, 40], chain[32..40]);
        // The last level averages the level above it: (128 + 10) / 2 = 69.
        Assert.Equal([69, 74, 79, 84], chain[40..44]);
    }

    [Fact]
    public void Build_flat_colour_stays_the_same_colour_at_every_level_of_odd_sides()
    {
        var picture = Enumerable.Repeat<byte[]>([200, 100, 50, 255], 7 * 5).SelectMany(p => p).ToArray();

        var chain = MipChain.Build(picture, 7, 5);

        // Flat colour exposes weights that don't add up to exactly one, since any error would
        // shift the value and build up from level to level.
        Assert.All(chain.Chunk(4), pixel => Assert.Equal([200, 100, 50, 255], pixel));
    }

    [Fact]
    public void Build_odd_side_samples_around_each_centre_without_running_off_the_edge()
    {
        byte[] row = [0, 0, 0, 255, 90, 90, 90, 255, 180, 180, 180, 255];

        var chain = MipChain.Build(row, 3, 1);

        Assert.Equal(4 * 4, chain.Length);
        // The single pixel's centre falls on the middle source pixel, so its neighbours 0 and 180
        // get no weight.
        Assert.Equal([90, 90, 90, 255], chain[12..16]);
    }

    [Fact]
    public void Build_grey_and_alpha_pixels_average_two_channels_and_lay_levels_at_two_bytes_a_pixel()
    {
        // A font atlas's pixels: grey and coverage. A 4x2 picture halves to 2x1, then to 1x1.
        byte[] picture =
        [
            255, 0,     255, 255,   255, 100,   255, 100,
            255, 255,   255, 0,     255, 100,   255, 100,
        ];

        var chain = MipChain.Build(picture, 4, 2, channels: 2);

        Assert.Equal((8 + 2 + 1) * 2, chain.Length);
        Assert.Equal(MipChain.ChainBytes(4, 2, channels: 2), chain.Length);
        Assert.Equal(picture, chain[..16]);
        // Grey stays 255 even where coverage is 0, because the channels are averaged
        // independently. Coverage gives 127.5, so 128, and then (128 + 100) / 2 = 114.
        Assert.Equal([255, 128, 255, 100], chain[16..20]);
        Assert.Equal([255, 114], chain[20..22]);
    }

    [Theory]
    [InlineData(37, 23)]
    [InlineData(64, 48)]
    [InlineData(301, 121)]
    public void Build_four_channel_levels_match_the_weighted_sum_of_the_four_nearest_pixels_channel_by_channel(int width, int height)
    {
        var picture = new byte[width * height * 4];
        // Seeding from the size makes the bytes repeat between runs, so a failure can be
        // reproduced.
        new Random(width * height).NextBytes(picture);

        var chain = MipChain.Build(picture, width, height);

        // Each expected level is made from the previous expected one, not from the picture, so
        // rounding accumulates as it must in the chain.
        var (expected, offset) = (picture, 0);
        for (var level = 1; level < MipChain.LevelCount(width, height); level++)
        {
            var (sourceWidth, sourceHeight) = MipChain.LevelSize(width, height, level - 1);
            var (w, h) = MipChain.LevelSize(width, height, level);
            // Skips the level above, which puts the offset at the start of the current one.
            offset += sourceWidth * sourceHeight * 4;
            expected = Halved(expected, sourceWidth, sourceHeight, w, h);
            Assert.Equal(expected, chain[offset..(offset + expected.Length)]);
        }
    }

    // Each level pixel: the four source pixels around its centre, weighed in 256ths along each side.
    private static byte[] Halved(byte[] source, int sourceWidth, int sourceHeight, int width, int height)
    {
        // Gives two neighbouring source indices and the second one's weight out of 256. From 5
        // pixels to 2, pixel 0 has its centre at 0.5 * 5 / 2 - 0.5 = 0.75, so it takes pixels 0
        // and 1 with weight 192 on the latter. A side of 1 yields index 0 twice with weight 0.
        static (int, int, int) Tap(int i, int sourceSide, int side)
        {
            var centre = Math.Clamp(((i + 0.5) * sourceSide / side) - 0.5, 0, sourceSide - 1);
            var first = (int)Math.Floor(centre);
            return (first, Math.Min(first + 1, sourceSide - 1), (int)Math.Round((centre - first) * 256));
        }

        var result = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var (top, bottom, down) = Tap(y, sourceHeight, height);
            for (var x = 0; x < width; x++)
            {
                var (left, right, across) = Tap(x, sourceWidth, width);
                for (var c = 0; c < 4; c++)
                {
                    int At(int px, int py) => source[(((py * sourceWidth) + px) * 4) + c];
                    var sum = (At(left, top) * (256 - across) * (256 - down)) + (At(right, top) * across * (256 - down))
                        + (At(left, bottom) * (256 - across) * down) + (At(right, bottom) * across * down);
                    // The four weights sum to 256 * 256 = 65536, so the shift divides by that
                    // total and adding 32768 first rounds halves up. The largest sum, 255 * 65536,
                    // fits an int.
                    result[(((y * width) + x) * 4) + c] = (byte)((sum + 32768) >> 16);
                }
            }
        }

        return result;
    }
}
