/*
 * Checks that the area spanned by three corners, a shared one and the ends of its two edges,
 * ignores rotation and mirroring.
 */
using System.Numerics;
using Engine.Desktop.Rendering;

namespace Engine.Desktop.Tests.Rendering;

public class CornersTests
{
    [Theory]
    [InlineData(10f, 20f, 200f)]
    [InlineData(0f, 20f, 0f)]
    [InlineData(10f, 0f, 0f)]
    [InlineData(0f, 0f, 0f)]
    public void Area_of_an_upright_rect_is_width_times_height(float width, float height, float expected)
    {
        var corners = new Corners(new Vector2(5, 5), new Vector2(5 + width, 5), new Vector2(5, 5 + height));

        Assert.Equal(expected, corners.Area, 3);
    }

    [Fact]
    public void Area_stays_the_same_when_turned_or_mirrored()
    {
        // The edges' cross product is 6 * 6 - 8 * -8 = 100 when turned but -10 * 10 = -100 when
        // mirrored, so the sign must be dropped.
        var turned = new Corners(Vector2.Zero, new Vector2(6, 8), new Vector2(-8, 6));
        var mirrored = new Corners(Vector2.Zero, new Vector2(-10, 0), new Vector2(0, 10));

        Assert.Equal((100f, 100f), (turned.Area, mirrored.Area));
    }

    [Fact]
    public void Area_of_corners_on_one_line_is_zero()
    {
        var flat = new Corners(Vector2.Zero, new Vector2(10, 10), new Vector2(5, 5));

        Assert.Equal(0f, flat.Area, 3);
    }
}
