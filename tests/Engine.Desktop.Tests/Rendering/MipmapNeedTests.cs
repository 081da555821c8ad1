/*
 * Checks when a picture is drawn small enough to need mipmaps, and how much memory it takes with
 * or without them.
 */
using Engine.Desktop.Rendering;

namespace Engine.Desktop.Tests.Rendering;

public class MipmapNeedTests
{
    [Theory]
    [InlineData(200, 100, 200f, 100f, false)]
    [InlineData(200, 100, 400f, 200f, false)]
    [InlineData(153, 153, 112f, 112f, false)]
    [InlineData(140, 70, 100f, 50f, false)]
    [InlineData(141, 70, 100f, 50f, true)]
    [InlineData(128, 128, 76.7f, 76.7f, true)]
    [InlineData(1449, 1449, 1280f, 720f, true)]
    [InlineData(200, 100, 200f, 10f, true)]
    [InlineData(200, 100, 0f, 100f, true)]
    [InlineData(200, 100, float.NaN, 100f, true)]
    public void Needed_drawing_shrunk_past_the_full_level_on_either_axis_needs_mipmaps(int width, int height, float drawnWidth, float drawnHeight, bool expected)
    {
        // The cases place the limit between 1.4 (140 on 100) and 1.41 (141 on 100). One axis is
        // enough, and a zero or NaN size counts as needing them.
        Assert.Equal(expected, MipmapNeed.Needed(width, height, drawnWidth, drawnHeight));
    }

    [Fact]
    public void Needed_threshold_stays_below_the_level_where_the_next_mipmap_is_sampled()
    {
        // At a shrink of √2 the level of detail is log2(√2) = 0.5, where rounding to the nearest
        // level moves to the next mipmap.
        Assert.True(MipmapNeed.Shrink < MathF.Sqrt(2f));
        Assert.True(MipmapNeed.Needed(1000, 1000, 1000f / MathF.Sqrt(2f), 1000f / MathF.Sqrt(2f)));
    }

    [Theory]
    [InlineData(10, 10, false, 400L)]
    [InlineData(30, 30, true, 4800L)]
    [InlineData(1449, 815, false, 4723740L)]
    public void BytesOf_counts_four_bytes_a_pixel_and_a_third_more_for_mipmaps(int width, int height, bool mipmaps, long expected)
    {
        // Each level has a quarter of the pixels above it, and 1/4 + 1/16 + ... tends to 1/3: 3600
        // + 1200 = 4800.
        Assert.Equal(expected, MipmapNeed.BytesOf(width, height, mipmaps));
    }
}
