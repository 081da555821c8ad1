/*
 * Pins how a drawn size in pixels is rounded up to one of a limited set of texture sizes from 16
 * to 4096, and how a picture's two sides follow from the bucket of its longer side.
 */
using Engine.Desktop.Rendering;

namespace Engine.Desktop.Tests.Rendering;

public class SizeBucketTests
{
    [Theory]
    [InlineData(0f, 16)]
    [InlineData(-10f, 16)]
    [InlineData(float.NaN, 16)]
    [InlineData(16f, 16)]
    [InlineData(16.5f, 20)]
    [InlineData(19f, 20)]
    [InlineData(32f, 32)]
    [InlineData(256f, 256)]
    [InlineData(257f, 305)]
    [InlineData(5000f, 4096)]
    public void For_gives_the_smallest_bucket_at_least_that_big(float pixels, int expected)
    {
        Assert.Equal(expected, SizeBucket.For(pixels));
    }

    [Fact]
    public void Nearby_sizes_share_a_bucket_so_a_slow_zoom_rasterizes_rarely()
    {
        // The range holds the 101 sizes from 100 to 200, so a zoom to double size may need at most
        // six textures.
        var buckets = Enumerable.Range(100, 101).Select(p => SizeBucket.For(p)).Distinct().Count();

        Assert.InRange(buckets, 3, 6);
    }

    [Fact]
    public void Every_bucket_is_at_least_the_size_asked_for_below_the_cap()
    {
        Assert.All(Enumerable.Range(1, 4096), pixels => Assert.True(SizeBucket.For(pixels) >= pixels));
    }

    /// <summary>
    /// A longer side of 150 falls in bucket 153, so 200 by 100 becomes 153 by 76. A very thin side
    /// is held at 1 pixel, and a zero side gives a square.
    /// </summary>
    [Theory]
    [InlineData(200f, 100f, 150f, 153, 76)]
    [InlineData(100f, 200f, 150f, 76, 153)]
    [InlineData(100f, 100f, 64f, 64, 64)]
    [InlineData(1000f, 1f, 64f, 64, 1)]
    [InlineData(0f, 100f, 64f, 64, 64)]
    public void ForPicture_buckets_the_longer_side_and_keeps_the_aspect(float width, float height, float longer, int expectedWidth, int expectedHeight)
    {
        Assert.Equal((expectedWidth, expectedHeight), SizeBucket.ForPicture(width, height, longer));
    }
}
