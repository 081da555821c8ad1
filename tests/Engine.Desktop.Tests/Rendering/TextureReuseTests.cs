/*
 * Pins the choice between reusing a texture already made and making a new one. Pick returns the
 * index of the smallest texture that is big enough but not over four times too large, or -1 to ask
 * for a new one. StandIn is less strict and returns the closest usable size whatever the ratio.
 */
using Engine.Desktop.Rendering;

namespace Engine.Desktop.Tests.Rendering;

public class TextureReuseTests
{
    /// <summary>
    /// Sizes below the smallest bucket, NaN included, must be raised to it before comparing, or the
    /// four times limit would reject the 16 pixel texture.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-3f)]
    [InlineData(float.NaN)]
    [InlineData(0.001f)]
    [InlineData(4f)]
    [InlineData(16f)]
    public void Pick_sprite_shrunk_to_nothing_reuses_the_smallest_bucket(float drawn)
    {
        Assert.Equal(0, TextureReuse.Pick([SizeBucket.Smallest], drawn));
    }

    [Fact]
    public void Pick_repeated_tiny_draws_settle_on_one_texture()
    {
        var made = new List<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            // Only the first of the 60 frames may add a texture. If Pick and Wanted disagreed on
            // the size for 0, each frame would add another.
            if (TextureReuse.Pick(made, 0f) < 0)
            {
                made.Add(SizeBucket.For(TextureReuse.Wanted(0f)));
            }
        }

        Assert.Single(made);
    }

    [Theory]
    [InlineData(100f, 1)]
    [InlineData(128f, 1)]
    [InlineData(129f, 2)]
    [InlineData(400f, 2)]
    [InlineData(60f, 0)]
    [InlineData(64f, 0)]
    [InlineData(65f, 1)]
    public void Pick_takes_the_smallest_texture_at_least_as_big(float drawn, int expected)
    {
        Assert.Equal(expected, TextureReuse.Pick([64, 128, 512], drawn));
    }

    /// <summary>
    /// The limit is inclusive: 4 x 128 = 512 is accepted, while 4 x 127 = 508 is not enough. A
    /// drawn size of 0 counts as 16, so 65 is just over its limit of 64.
    /// </summary>
    [Theory]
    [InlineData(127f, 512, -1)]
    [InlineData(128f, 512, 0)]
    [InlineData(16f, 64, 0)]
    [InlineData(16f, 65, -1)]
    [InlineData(0f, 65, -1)]
    public void Pick_refuses_a_texture_more_than_four_times_larger(float drawn, int side, int expected)
    {
        Assert.Equal(expected, TextureReuse.Pick([side], drawn));
    }

    [Theory]
    [InlineData(5000f)]
    [InlineData(9000f)]
    public void Pick_beyond_the_largest_bucket_stretches_the_largest(float drawn)
    {
        Assert.Equal(1, TextureReuse.Pick([2048, SizeBucket.Largest], drawn));
    }

    [Fact]
    public void Pick_with_nothing_made_asks_for_a_new_texture()
    {
        Assert.Equal(-1, TextureReuse.Pick([], 100f));
    }

    /// <summary>
    /// Nearness is a ratio, not a difference: 900 is 3.5 times 256 but 2048 is only 2.3 times 900,
    /// so 2048 wins. A side of 0 marks a failed texture and is passed over.
    /// </summary>
    [Theory]
    [InlineData(new[] { 256, 512 }, 2000f, 1)]
    [InlineData(new[] { 512, 256 }, 2000f, 0)]
    [InlineData(new[] { 256, 2048 }, 900f, 1)]
    [InlineData(new[] { 1024, 2048 }, 100f, 0)]
    [InlineData(new[] { 0, 256 }, 100f, 1)]
    [InlineData(new[] { 0 }, 100f, -1)]
    [InlineData(new int[0], 100f, -1)]
    public void StandIn_picks_the_made_size_nearest_in_ratio_and_skips_the_failed(int[] sides, float drawn, int expected)
    {
        Assert.Equal(expected, TextureReuse.StandIn(sides, drawn));
    }
}
