/*
 * Checks how an image's CrossFadeAlpha runs over frames: when it ends, which clock it follows and
 * what a second call does to a running fade. Stage builds one image on an overlay canvas and runs
 * a frame before the fade is started. The tests then step the game and read FadeFactor.
 */
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

public class CrossFadeTests
{
    private static (Testing.HeadlessGame Game, Image Image) Stage()
    {
        Image? image = null;
        var game = TestScenes.Game(a: s =>
            image = UiBuilder.Image(s, "Stain", UiBuilder.Canvas(s, "Canvas", RenderMode.ScreenSpaceOverlay).Transform, default, new(10f, 10f)));
        game.Frames(1);
        return (game, image!);
    }

    /// <summary>
    /// The rows differ by 24 frames for 0.4 seconds, which is 60 frames a second. Each non-zero
    /// fade must be over one frame sooner than the 6 or 30 frames its duration makes, and a zero
    /// duration acts within the call.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.1f, 5)]
    [InlineData(0.5f, 29)]
    public void Fade_reaches_its_target_after_its_duration_of_frames(float duration, int framesAfterCall)
    {
        var (game, image) = Stage();

        image.CrossFadeAlpha(0f, duration, ignoreTimeScale: false);
        game.Frames(framesAfterCall);

        Assert.Equal(0f, image.FadeFactor, 5);
        // The fade lives in FadeFactor alone; the image's own colour keeps its alpha.
        Assert.Equal(1f, image.Color.A);
    }

    [Fact]
    public void A_scaled_fade_stands_still_at_time_scale_zero_and_a_real_time_one_does_not()
    {
        var (game, image) = Stage();
        game.Host.Time.TimeScale = 0f;
        game.Frames(1);

        image.CrossFadeAlpha(0f, 0.5f, ignoreTimeScale: false);
        game.Seconds(1);
        // Read here because the next call starts another fade on the same image.
        var scaled = image.FadeFactor;
        image.CrossFadeAlpha(0f, 0.5f, ignoreTimeScale: true);
        game.Seconds(1);

        Assert.Equal(1f, scaled);
        Assert.Equal(0f, image.FadeFactor);
    }

    [Fact]
    public void A_new_fade_replaces_the_running_one_from_the_current_opacity()
    {
        var (game, image) = Stage();
        image.CrossFadeAlpha(0f, 1f, ignoreTimeScale: false);
        game.Seconds(0.5);
        var halfway = image.FadeFactor;

        image.CrossFadeAlpha(1f, 1f, ignoreTimeScale: false);
        // Two seconds outlast the new one-second fade, so an old fade still pulling towards 0
        // would show in the final values.
        game.Seconds(2);

        Assert.InRange(halfway, 0.4f, 0.6f);
        Assert.Equal(1f, image.FadeFactor);
        Assert.Equal(1f, game.DrawList.AlphaOf(image.GameObject));
    }
}
