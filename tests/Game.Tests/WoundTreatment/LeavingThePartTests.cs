/*
 * Goes the player's own way in and out of the part, from the hub into a wound level and back
 * through Pause and Home, and listens for the looping theme at each end. The waits between taps
 * let each scene and popup settle before the next button is pressed.
 */
using Game.Shell;

namespace Game.Tests.WoundTreatment;

/// <summary>The part's theme stays with the part: whichever way a player leaves it, the next scene is without it.</summary>
public class LeavingThePartTests
{
    [Fact]
    public void Pause_then_Home_from_a_wound_level_opens_the_hub_without_the_parts_theme()
    {
        var game = WoundPlay.OpenFromHub(14);
        var run = game.Headless;
        run.Seconds(2.1);
        // Without this check the test would also pass if the theme had never started.
        Assert.True(run.Audio.IsLooping("music_level"));

        run.Tap(run.Get("PauseButton"));
        run.Seconds(1.1);
        run.Tap(run.Get("Home"));
        run.UntilScene(SceneNames.SelectionScreen, 1);
        run.Seconds(3);

        // Read some seconds into the hub, so a theme that lingers or starts again after the change
        // of scene is caught.
        Assert.False(run.Audio.IsLooping("music_level"));
        Assert.DoesNotContain("music_level", run.Audio.LoopingClips);
    }

    [Fact]
    public void The_theme_stopped_in_the_hub_starts_again_when_the_part_is_opened_once_more()
    {
        var game = WoundPlay.OpenFromHub(14);
        var run = game.Headless;
        run.Seconds(2.1);
        run.Tap(run.Get("PauseButton"));
        run.Seconds(1.1);
        run.Tap(run.Get("Home"));
        run.UntilScene(SceneNames.SelectionScreen, 1);
        run.Seconds(2.6);

        run.Tap(run.Get("Level14"));
        run.UntilScene(SceneNames.WoundTreatment, 6);
        run.Seconds(2.1);

        Assert.True(run.Audio.IsLooping("music_level"));
    }
}
