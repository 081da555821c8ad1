/*
 * Follows the exit popup from the back key or the exit button through its Yes and No answers,
 * including the advert calls and analytics events it causes. Two waits shape the timings: the
 * title's reveal takes touches for 2 s, and the back key sleeps for 3 s in the first scene that
 * has the popup. The flags Exit.stopAtLoading and Pause.pauseClicked are static, so they reach
 * across scene loads, and some tests set them directly. Advert checks count from a position noted
 * beforehand, which leaves out the calls made while the scene started.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;

namespace Game.Tests.Shell;

public class ExitTests
{
    /// <summary>
    /// The open state belongs to the PanelAnimator on the overlay and changes as soon as opening or
    /// closing begins, so tests can read it right after a key press without waiting for the
    /// animation.
    /// </summary>
    private static bool IsOpen(TestGame game) =>
        game.Headless.Get("ExitOverlay").GetComponent<PanelAnimator>()!.IsOpen;

    [Theory]
    [InlineData(2.0, false)]
    [InlineData(2.9, false)]
    [InlineData(3.1, true)]
    public void Back_key_in_the_first_scene_with_the_popup_waits_3_s(double seconds, bool opens)
    {
        var game = TestGame.StartAt(SceneNames.Title);
        game.Headless.Seconds(seconds);

        game.Headless.PressBack();

        Assert.Equal(opens, IsOpen(game));
    }

    [Fact]
    public void Back_key_opens_the_panel_over_a_dimmed_cover_that_takes_the_touches()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var run = game.Headless;
        run.Seconds(3.1);

        run.PressBack();
        // Enough for the opening animation to end, so the panel is at full scale and the cover at
        // its final alpha.
        run.Seconds(0.7);

        Assert.Equal(Vector3.One, run.Get("ExitPanel").Transform.LocalScale);
        var cover = run.Get("ExitOverlay").GetComponent<Image>()!;
        Assert.Equal(0.7f, cover.Color.A, 3);
        Assert.True(cover.RaycastTarget);
        // The tap is aimed at Play, which lies under the cover. The loading screen staying hidden
        // shows that the cover took the touch.
        run.Tap(run.Get("PlayButton"));
        Assert.False(run.Get("LoadingScreen").ActiveSelf);
        Assert.Contains(new AnalyticsEvent("MainMenuEvents", "ButtonClick", "Quit"), game.Analytics.Events);
    }

    [Fact]
    public void Yes_quits_the_app()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var run = game.Headless;
        run.Seconds(3.1);
        run.PressBack();
        // The panel grows from scale zero, so its buttons need this time before a tap can hit
        // them.
        run.Seconds(0.7);

        run.Tap(run.Get("Yes"));

        Assert.True(run.Host.QuitRequested);
    }

    [Fact]
    public void No_closes_the_popup_brings_the_banner_back_and_asks_for_it_again_after_1_5_s()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var run = game.Headless;
        run.Seconds(3.1);
        run.PressBack();
        run.Seconds(0.7);
        // Marks the current end of the call list; Skip(before) then gives the calls that follow
        // the tap on No.
        var before = game.AdCalls.Count;

        run.Tap(run.Get("No"));
        Assert.Equal(["hideBigBanner", "ShowBanner"], game.AdCalls.Skip(before));
        run.Seconds(0.7);
        Assert.False(IsOpen(game));
        Assert.Equal(Vector3.Zero, run.Get("ExitPanel").Transform.LocalScale);
        Assert.False(run.Get("ExitOverlay").GetComponent<Image>()!.RaycastTarget);
        // Together with the 0.7 s above this makes 1.55 s since the tap, just past the 1.5 s after
        // which the same pair of calls is repeated.
        run.Seconds(0.85);
        Assert.Equal(["hideBigBanner", "ShowBanner", "hideBigBanner", "ShowBanner"], game.AdCalls.Skip(before));
        // With the popup closed the cover no longer takes touches, so Play works again.
        run.Tap(run.Get("PlayButton"));
        Assert.True(run.Get("LoadingScreen").ActiveSelf);
    }

    [Fact]
    public void Pressing_back_twice_opens_once_and_asks_for_the_medium_rectangle_and_logs_twice()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var run = game.Headless;
        run.Seconds(3.1);
        var before = game.AdCalls.Count;

        run.PressBack();
        // The second press arrives while the panel is still opening. It must neither close the
        // panel nor restart its growth, yet it repeats the advert calls and the Quit event, which
        // is why those are counted as two.
        run.Seconds(0.3);
        run.PressBack();
        run.Seconds(0.5);

        Assert.True(IsOpen(game));
        Assert.Equal(Vector3.One, run.Get("ExitPanel").Transform.LocalScale);
        Assert.Equal(2, game.AdCalls.Skip(before).Count(c => c == "showBigBanner"));
        Assert.Equal(2, game.AdCalls.Skip(before).Count(c => c == "hideBanner"));
        Assert.Equal(2, game.Analytics.Events.Count(e => e.Value is "Quit"));
    }

    [Fact]
    public void No_then_back_within_1_5_s_reopens_and_the_pending_banner_request_still_follows()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var run = game.Headless;
        run.Seconds(3.1);
        run.PressBack();
        run.Seconds(0.7);
        run.Tap(run.Get("No"));
        run.Seconds(0.7);

        run.PressBack();
        // Noted after the second back press, so calls made by that press are left out. The tap on
        // No was 0.7 s ago and its repeat is due at 1.5 s, inside the 0.9 s that follow, so
        // exactly one ShowBanner is expected even though the popup is open.
        var before = game.AdCalls.Count;
        run.Seconds(0.9);

        Assert.True(IsOpen(game));
        Assert.Equal(["ShowBanner"], game.AdCalls.Skip(before).Where(c => c == "ShowBanner"));
    }

    [Fact]
    public void Back_key_while_the_game_is_paused_does_nothing()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        game.Headless.Seconds(3.1);
        // The 3 s wait is already over, which leaves this flag as the one thing holding the back
        // key.
        Pause.pauseClicked = true;

        game.Headless.PressBack();
        game.Headless.Seconds(0.5);

        Assert.False(IsOpen(game));
        Assert.DoesNotContain(game.Analytics.Events, e => e.Value is "Quit");
    }

    [Fact]
    public void Once_cleared_the_back_key_works_at_once_in_a_later_scene()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        game.Headless.Seconds(3.1);
        // The wait ended on the title and its cleared state outlives the scene load, so two frames
        // in the hub are enough.
        game.Headless.Host.Scenes.LoadScene(SceneNames.SelectionScreen);
        game.Headless.Frames(2);

        game.Headless.PressBack();

        Assert.True(IsOpen(game));
    }

    [Fact]
    public void The_hubs_popup_opened_during_its_reveal_takes_the_answer()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        game.Headless.Seconds(3.1);
        game.Headless.Host.Scenes.LoadScene(SceneNames.SelectionScreen);
        game.Headless.Frames(2);

        game.Headless.PressBack();
        // Long enough for the panel to open but still within the hub's reveal. The answer has to
        // get through although the reveal's fade is running.
        game.Headless.Seconds(0.5);
        game.Headless.Tap(game.Headless.Get("No"));

        Assert.False(IsOpen(game));
        // Opening again right after No checks that a closed popup can be reused and that its
        // buttons still answer.
        game.Headless.PressBack();
        game.Headless.Seconds(0.5);
        game.Headless.Tap(game.Headless.Get("Yes"));
        Assert.True(game.Headless.Host.QuitRequested);
    }

    /// <summary>
    /// The title's reveal takes the touches for its first 2 s; its own back-key wait ends at 3 s, while the title is
    /// still up (its Play sequence lasts 4.5 s), so the hub's back key works from the hub's first frames.
    /// </summary>
    [Theory]
    [InlineData(3.1)]
    [InlineData(2.2)]
    public void Back_during_the_titles_Play_sequence_opens_nothing_and_works_at_once_in_the_hub(double playAt)
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var run = game.Headless;
        run.Seconds(playAt);
        run.Tap(run.Get("PlayButton"));
        // The press comes at 5.6 s or 4.7 s after the start. Both are past the 3 s wait, so it is
        // the running Play sequence that keeps the popup shut.
        run.Seconds(2.5);

        run.PressBack();
        Assert.False(IsOpen(game));
        run.UntilScene(SceneNames.SelectionScreen, 6);
        run.Frames(2);
        run.PressBack();
        run.Seconds(0.5);
        Assert.True(IsOpen(game));
        run.Tap(run.Get("Yes"));
        Assert.True(run.Host.QuitRequested);
    }

    [Fact]
    public void After_the_pause_popups_Home_a_later_scene_waits_3_s_again()
    {
        var game = TestGame.StartAt(SceneNames.Cheek, r => TestLevelScene.InPlaceOf(r));
        var run = game.Headless;
        // The static flag is put in its cleared state by hand. The wait seen later in the hub must
        // then come from leaving through Home, not from a flag left over from the start.
        Exit.stopAtLoading = false;
        run.Seconds(2.1);
        run.Tap(run.Get("PauseButton"));
        run.Seconds(1.1);
        run.Tap(run.Get("Home"));
        Assert.Equal(SceneNames.SelectionScreen, run.SceneName);

        // Counted from the hub's load: at 2 s the back key is still asleep, and at 3.1 s it works.
        run.Seconds(2);
        run.PressBack();
        Assert.False(IsOpen(game));
        run.Seconds(1.1);
        run.PressBack();
        Assert.True(IsOpen(game));
    }

    [Fact]
    public void Exit_button_shows_on_the_title_only()
    {
        var title = TestGame.StartAt(SceneNames.Title);
        title.Headless.Frames(2);
        Assert.True(title.Headless.Get("ExitButton").ActiveSelf);

        // A second, separate game is started directly in the hub. The button exists there too, but
        // inactive, so the lookup succeeds and the test reads its state.
        var hub = TestGame.StartAt(SceneNames.SelectionScreen);
        hub.Headless.Frames(2);
        Assert.False(hub.Headless.Get("ExitButton").ActiveSelf);
    }

    [Fact]
    public void Exit_button_opens_the_popup_even_before_the_back_key_wakes()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        // Past the reveal, which would take the tap, and before 3 s, when the back key would still
        // be ignored. The button does not share that wait.
        game.Headless.Seconds(2.1);

        game.Headless.Tap(game.Headless.Get("ExitButton"));

        Assert.True(IsOpen(game));
    }

    [Theory]
    [InlineData(4.9, true)]
    [InlineData(5.05, false)]
    public void Loading_overlay_hides_itself_5_s_after_its_first_frame(double seconds, bool shown)
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var overlay = game.Headless.Host.CreateGameObject("LoadingOverlay");
        overlay.AddComponent<Loading>();
        // The 5 s are counted from the component's first frame, so that frame is run before the
        // measured time begins.
        game.Headless.Frames(1);

        game.Headless.Seconds(seconds);

        Assert.Equal(shown, overlay.ActiveSelf);
    }
}
