/*
 * Measures the full-screen fade through its image's FadeFactor, where 1 is dark and 0 is clear,
 * and through whether the image is enabled. Start swaps the LoadingNext scene for a bare one with
 * a camera, a canvas and the game's own fade, then fetches the live Fade after one frame. That
 * scene opens with a 2 s reveal, so tests of the other fades wait 2.1 s before they begin.
 */
using Engine.UI;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class FadeTests
{
    private static (TestGame Game, Fade Fade, Image Image) Start()
    {
        // The replacement scene leaves out whatever else LoadingNext would do, so nothing but the
        // test starts a fade or loads a scene.
        var game = TestGame.StartAt(SceneNames.LoadingNext, r => r.With(SceneNames.LoadingNext, context =>
        {
            var kit = new Game.Scenes.SceneKit(context);
            kit.Camera(Engine.Mathematics.Color.Black);
            Game.Shell.Scenes.LevelShell.BuildFade(kit, kit.Canvas("Canvas"));
        }));
        game.Headless.Frames(1);
        var fade = Fade.Live!;
        return (game, fade, fade.GetComponent<Image>()!);
    }

    [Fact]
    public void A_scene_opens_dark_and_is_revealed_and_released_at_two_seconds()
    {
        var (game, _, image) = Start();

        Assert.True(image.FadeFactor > 0.95f);
        // Halfway through the 2 s reveal the factor is near 0.5. The image is still enabled at
        // 1.95 s and disabled at 2.05 s, which brackets the release.
        game.Headless.Seconds(1.0);
        Assert.InRange(image.FadeFactor, 0.4f, 0.6f);
        game.Headless.Seconds(0.95);
        Assert.True(image.Enabled);
        game.Headless.Seconds(0.1);
        Assert.False(image.Enabled);
        Assert.Equal(0f, image.FadeFactor, 3);
    }

    [Fact]
    public void Fade_in_darkens_in_one_second_even_at_time_scale_zero_and_stays()
    {
        var (game, fade, image) = Start();
        game.Headless.Seconds(2.1);

        game.Headless.Host.Time.TimeScale = 0f;
        fade.FadeIn();
        game.Headless.Seconds(1.05);

        Assert.True(image.Enabled);
        Assert.Equal(1f, image.FadeFactor, 3);
        // FadeOut clears the image within a second but leaves it enabled, unlike the opening
        // reveal, which ends by disabling it.
        fade.FadeOut();
        game.Headless.Seconds(1.05);
        Assert.Equal(0f, image.FadeFactor, 3);
        Assert.True(image.Enabled);
    }

    [Fact]
    public void The_blink_is_dark_from_one_to_one_point_two_seconds_and_ends_disabled_at_two_point_two()
    {
        var (game, fade, image) = Start();
        game.Headless.Seconds(2.1);

        fade.FadeInFadeOut();
        // The blink darkens for 1 s, holds for 0.2 s and clears for 1 s. The checks at 1.05 and
        // 1.15 s lie in the hold, and those at 2.15 and 2.25 s on either side of the end at 2.2 s.
        game.Headless.Seconds(1.05);
        Assert.Equal(1f, image.FadeFactor, 3);
        game.Headless.Seconds(0.1);
        Assert.Equal(1f, image.FadeFactor, 3);
        game.Headless.Seconds(1.0);
        Assert.True(image.Enabled);
        game.Headless.Seconds(0.1);
        Assert.False(image.Enabled);
    }
}
