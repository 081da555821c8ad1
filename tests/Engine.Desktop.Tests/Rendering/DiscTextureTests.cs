/*
 * Checks the coverage of a round disc drawn into a square texture: solid inside, a soft rim,
 * symmetric, and clear along the border.
 */
using Engine.Desktop.Rendering;

namespace Engine.Desktop.Tests.Rendering;

public class DiscTextureTests
{
    [Theory]
    [InlineData(32, 32, 1f)]
    [InlineData(0, 0, 0f)]
    [InlineData(63, 63, 0f)]
    [InlineData(0, 32, 0f)]
    [InlineData(1, 32, 1f)]
    [InlineData(62, 32, 1f)]
    [InlineData(10, 9, 0.38f)]
    [InlineData(9, 10, 0.38f)]
    public void Coverage_is_full_inside_empty_outside_and_soft_over_one_texel_of_rim(int x, int y, float expected)
    {
        // The expected values fit a radius of 31 about (32, 32). The centre of texel (10, 9) lies
        // 31.12 away, and 31.5 - 31.12 gives 0.38.
        Assert.Equal(expected, DiscTexture.Coverage(x, y, 64), 2);
    }

    [Fact]
    public void Coverage_is_the_same_in_every_quarter_and_leaves_the_border_texels_clear()
    {
        const int side = 64;
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var coverage = DiscTexture.Coverage(x, y, side);
                // Mirroring in x, in y and across the diagonal together relates all eight octants
                // of the disc.
                Assert.Equal(coverage, DiscTexture.Coverage(side - 1 - x, y, side), 4);
                Assert.Equal(coverage, DiscTexture.Coverage(x, side - 1 - y, side), 4);
                Assert.Equal(coverage, DiscTexture.Coverage(y, x, side), 4);
                if (x == 0 || y == 0 || x == side - 1 || y == side - 1)
                {
                    Assert.Equal(0f, coverage);
                }
            }
        }
    }
}
