/*
 * Checks the pause popup over a small test level: what it blocks, what keeps running, and how the
 * banner ads follow it. StartLevel adds a ticker to the level so that tests can see time passing
 * behind the popup. Pausing here means covering the level and setting the static
 * Pause.pauseClicked; the time scale stays at 1. Opening and closing are timed sequences, so
 * several tests press again while one is still running.
 */
using System.Numerics;
using Engine.Core;
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;

namespace Game.Tests.Shell;

public class PauseTests
{
    private static TestGame StartLevel()
    {
        var game = TestGame.StartAt(SceneNames.Cheek, r => r.With(SceneNames.Cheek, context =>
        {
            // The ticker is added to the ordinary test level, so Heal, Overlay and the pause
            // controls remain available.
            TestLevelScene.Build(context);
            context.Create("Ticker").AddComponent<LevelTicker>();
        }));
        game.Headless.Seconds(2.1);
        return game;
    }

    [Fact]
    public void Pause_covers_the_level_and_takes_its_touches_while_its_sequences_run_on()
    {
        var game = StartLevel();
        var run = game.Headless;
        var ticker = run.FindComponent<LevelTicker>()!;
        var heal = run.Get("Heal");

        run.Tap(run.Get("PauseButton"));
        // Gives the opening time to finish, so the panel's scale can be compared with exactly one.
        run.Seconds(1.1);
        Assert.True(Pause.pauseClicked);
        Assert.True(run.Get("PausePopupParent").ActiveSelf);
        Assert.Equal(Vector3.One, run.Get("PausePanel").Transform.LocalScale);

        var ticks = ticker.Ticks;
        // Heal still exists under the popup, but its tap must be swallowed, which the inactive
        // Overlay shows.
        run.Tap(heal);
        run.Seconds(2);
        Assert.False(run.Get("Overlay").ActiveSelf);
        // Four more ticks in two seconds, one per half second, prove that the level's sequences
        // are not frozen.
        Assert.Equal(ticks + 4, ticker.Ticks);
        Assert.Equal(1f, run.Host.Time.TimeScale);
    }

    [Fact]
    public void Resume_uncovers_the_level_so_its_touches_work_again()
    {
        var game = StartLevel();
        var run = game.Headless;
        run.Tap(run.Get("PauseButton"));
        run.Seconds(1.1);

        run.Tap(run.Get("Resume"));
        // The flag clears on the press itself, while the popup takes up to a second more to
        // disappear.
        Assert.False(Pause.pauseClicked);
        run.Seconds(1.0);
        Assert.False(run.Get("PausePopupParent").ActiveSelf);
        Assert.Equal(Vector3.Zero, run.Get("PausePanel").Transform.LocalScale);

        // The same tap that the open popup swallowed now works, so no invisible cover was left
        // behind.
        run.Tap(run.Get("Heal"));
        Assert.True(run.Get("Overlay").ActiveSelf);
    }

    [Fact]
    public void Pause_and_resume_log_the_current_level()
    {
        var game = StartLevel();
        var run = game.Headless;
        // Set to a distinctive number so the events show that the level is read at the press.
        SelectionManager.currentLevel = 7;
        run.Tap(run.Get("PauseButton"));
        run.Seconds(1.1);
        run.Tap(run.Get("Resume"));

        // Filtering by parameter ignores the other events of the run and still checks order and
        // count of these two.
        Assert.Equal(
            [
                new AnalyticsEvent("LevelDesignEvents", "PauseClicked", "Level7"),
                new AnalyticsEvent("LevelDesignEvents", "ResumeClicked", "Level7"),
            ],
            game.Analytics.Events.Where(e => e.Parameter is "PauseClicked" or "ResumeClicked"));
        Assert.True(run.Audio.WasPlayed("click"));
    }

    [Fact]
    public void Home_returns_to_the_hub_with_time_scale_1_and_blocks_the_back_key()
    {
        var game = StartLevel();
        var run = game.Headless;
        // The values Home must change are first set to their opposites: a stored level of 3, the
        // back key allowed, and below a stopped time scale. Otherwise the assertions could pass
        // without Home doing anything.
        game.Store.SetInt("LevelPref", 3);
        Exit.stopAtLoading = false;
        run.Tap(run.Get("PauseButton"));
        run.Seconds(1.1);
        run.Host.Time.TimeScale = 0f;

        run.Tap(run.Get("Home"));

        Assert.Equal(1f, run.Host.Time.TimeScale);
        Assert.False(Pause.pauseClicked);
        Assert.True(Exit.stopAtLoading);
        Assert.Equal(0, game.Store.GetInt("LevelPref"));
        // No time is advanced after the tap, so the hub has to be loaded at once.
        Assert.Equal(SceneNames.SelectionScreen, run.SceneName);
        Assert.Contains(new AnalyticsEvent("LevelDesignEvents", "MainMenuClicked", "Level0"), game.Analytics.Events);
    }

    [Fact]
    public void Resume_during_the_opening_still_hides_the_banner_at_0_2_s_and_shows_it_again_0_9_s_after_resume()
    {
        var game = StartLevel();
        var run = game.Headless;
        var pause = run.FindComponent<Pause>()!;
        // Ad calls made while the level started are skipped by remembering how many there were.
        var before = game.AdCalls.Count;

        pause.PauseClicked();
        run.Seconds(0.1);
        // Resume comes 0.1 s into the opening, before its banner step at 0.2 s, and does not
        // cancel that step: at 0.25 s the last call is hideBanner.
        pause.ResumeClick();
        Assert.Equal(["hideBigBanner", "ShowBanner"], game.AdCalls.Skip(before));
        run.Seconds(0.15);
        Assert.Equal("hideBanner", game.AdCalls[^1]);
        // This reaches 0.87 s after resume, where nothing new may have happened. The next 0.08 s
        // reach 0.95 s, past the 0.9 s at which the banner returns.
        run.Seconds(0.72);
        Assert.Equal("hideBanner", game.AdCalls[^1]);
        run.Seconds(0.08);
        Assert.Equal(["hideBigBanner", "ShowBanner"], game.AdCalls.TakeLast(2));
        Assert.False(run.Get("PausePopupParent").ActiveSelf);
    }

    [Fact]
    public void Pressing_pause_twice_runs_two_openings_and_the_panel_ends_at_scale_1()
    {
        var game = StartLevel();
        var run = game.Headless;
        var pause = run.FindComponent<Pause>()!;

        pause.PauseClicked();
        // The second press falls after the first opening's banner step at 0.2 s but before its
        // panel has settled, so the two sequences overlap.
        run.Seconds(0.3);
        pause.PauseClicked();
        run.Seconds(1.2);

        // Two overlapping openings must still leave the panel at its normal size, and each hides
        // the banner once.
        Assert.Equal(Vector3.One, run.Get("PausePanel").Transform.LocalScale);
        Assert.Equal(2, game.AdCalls.Count(c => c == "hideBanner"));
    }

    [Fact]
    public void A_level_that_ends_under_the_open_popup_leaves_the_back_key_working_in_the_next_scene()
    {
        var game = StartLevel();
        var run = game.Headless;
        run.Tap(run.Get("PauseButton"));
        run.Seconds(1.1);

        // Loads the hub directly, without Resume or Home, so neither button gets to clear the
        // flag. It is static and would outlast the scene if nothing else reset it.
        run.Host.Scenes.LoadScene(SceneNames.SelectionScreen);
        run.Seconds(3.5);
        run.PressBack();
        run.Seconds(0.5);

        Assert.False(Pause.pauseClicked);
        // The Quit event shows that the back key was really handled, beyond the flag being clear.
        Assert.Contains(new AnalyticsEvent("MainMenuEvents", "ButtonClick", "Quit"), game.Analytics.Events);
    }
}
