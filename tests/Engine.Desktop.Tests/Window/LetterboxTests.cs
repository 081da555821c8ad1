/*
 * Pins how the 1920 by 1080 logical view is fitted into a window of another shape. The smaller of
 * the two side ratios becomes the scale, and the space left over is split into two equal bars.
 * Logical y points up while target y points down, so ToTarget and ToLogical flip it as well as
 * scale and shift.
 */
using System.Numerics;
using Engine.Desktop.Window;

namespace Engine.Desktop.Tests.Window;

public class LetterboxTests
{
    /// <summary>
    /// For 1000 by 1000 the scale is 1000 / 1920 = 0.5208, the view is 562.5 high, and each bar is
    /// (1000 - 562.5) / 2 = 218.75.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0f, 0f, 1f)]
    [InlineData(1280, 720, 0f, 0f, 0.6666667f)]
    [InlineData(1000, 1000, 0f, 218.75f, 0.5208333f)]
    [InlineData(2560, 1080, 320f, 0f, 1f)]
    [InlineData(3840, 2160, 0f, 0f, 2f)]
    public void Fit_centres_the_view_with_bars_on_the_sides_that_do_not_fit(int width, int height, float offsetX, float offsetY, float scale)
    {
        var view = Letterbox.Fit(width, height, 1920, 1080);

        Assert.Equal(offsetX, view.OffsetX, 2);
        Assert.Equal(offsetY, view.OffsetY, 2);
        Assert.Equal(scale, view.Scale, 5);
        Assert.Equal(16f / 9f, view.ViewWidth / view.ViewHeight, 4);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1000, 1000)]
    [InlineData(2560, 1080)]
    public void Logical_corners_land_on_the_view_corners_with_y_up(int width, int height)
    {
        var view = Letterbox.Fit(width, height, 1920, 1080);

        var bottomLeft = view.ToTarget(Vector2.Zero);
        var topRight = view.ToTarget(new Vector2(1920, 1080));

        // The logical origin is the bottom left, which has the largest y in the target.
        Assert.Equal(new Vector2(view.OffsetX, view.OffsetY + view.ViewHeight), bottomLeft);
        Assert.Equal(new Vector2(view.OffsetX + view.ViewWidth, view.OffsetY), topRight);
    }

    [Fact]
    public void ToLogical_undoes_ToTarget()
    {
        var view = Letterbox.Fit(1000, 1000, 1920, 1080);
        var logical = new Vector2(123f, 987f);

        var back = view.ToLogical(view.ToTarget(logical));

        Assert.Equal(logical.X, back.X, 3);
        Assert.Equal(logical.Y, back.Y, 3);
    }

    [Fact]
    public void A_point_on_a_bar_is_outside_the_view_and_maps_outside_the_logical_rect()
    {
        var view = Letterbox.Fit(1000, 1000, 1920, 1080);
        // The view starts at y = 218.75, so y = 100 lies on the bar. ToLogical does not clamp: the
        // point maps to a logical y of about 1308.
        var onTopBar = new Vector2(500, 100);

        Assert.False(view.Contains(onTopBar));
        Assert.True(view.ToLogical(onTopBar).Y > 1080);
        Assert.True(view.Contains(new Vector2(500, 500)));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 720)]
    [InlineData(-5, 720)]
    public void An_empty_window_gives_a_usable_mapping(int width, int height)
    {
        var view = Letterbox.Fit(width, height, 1920, 1080);

        // With no area to fit, the scale falls back to 1, which keeps ToLogical from dividing by
        // zero.
        Assert.Equal(1f, view.Scale);
        Assert.True(float.IsFinite(view.ToLogical(new Vector2(10, 10)).X));
    }

    /// <summary>
    /// A bar thinner than a pixel still counts: 1366 by 768 fits a view only 1365.33 wide.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, true)]
    [InlineData(1280, 720, true)]
    [InlineData(3840, 2160, true)]
    [InlineData(1366, 768, false)]
    [InlineData(1281, 720, false)]
    [InlineData(1280, 721, false)]
    [InlineData(2560, 1080, false)]
    [InlineData(1000, 1000, false)]
    public void Covers_only_when_the_fitted_view_leaves_no_bar(int width, int height, bool expected)
    {
        Assert.Equal(expected, Letterbox.Fit(width, height, 1920, 1080).Covers(width, height));
    }

    [Fact]
    public void Identity_view_covers_a_picture_of_its_own_size_only()
    {
        var view = Letterbox.Identity(1920, 1080);

        Assert.Equal((true, false), (view.Covers(1920, 1080), view.Covers(1921, 1080)));
    }
}
