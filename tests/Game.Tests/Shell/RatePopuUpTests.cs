/*
 * Checks the rating panel on the title: when it appears, what it covers, and what Later and Rate
 * do. The panel rests at height 0 when shown and at -1200 when hidden, so its position tells the
 * tests its state. Showing it takes won levels in the store and a level played in this run, held
 * in a static field. StartWithPanel sets up both and loads the title a second time. Later brings
 * the panel back after a random wait, which is why some tests run past 91 s.
 */
using System.Numerics;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class RatePopuUpTests
{
    /// <summary>A player who won three levels comes back to the title after playing one in this run.</summary>
    private static TestGame StartWithPanel()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        // Both conditions are set after the first start and take effect through the reload, the
        // way a player returns from a level.
        game.Store.SetInt(MyConstants.LevelCompletedPref, 3);
        SelectionManager.currentLevel = 4;
        game.Headless.Host.Scenes.LoadScene(SceneNames.Title);
        game.Headless.Seconds(2.1);
        return game;
    }

    private static Vector3 Panel(TestGame game) => game.Headless.Get("RatePanel").Transform.LocalPosition;

    [Fact]
    public void The_title_shows_the_panel_only_to_a_player_who_won_a_few_levels_and_has_not_rated()
    {
        var fresh = TestGame.StartAt(SceneNames.Title);
        fresh.Headless.Frames(1);
        // A new player has won nothing, so the panel stays at its hidden height.
        Assert.Equal(-1200f, fresh.Headless.Get("RatePanel").Transform.LocalPosition.Y);

        Assert.Equal(Vector3.Zero, Panel(StartWithPanel()));
    }

    /// <summary>The rate popup never greets the start of a run, the second start after a few won levels included.</summary>
    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(3, 4, true)]
    [InlineData(2, 3, false)]
    public void The_title_asks_for_a_rating_only_after_play_in_this_run(int levelsWon, int currentLevel, bool shown)
    {
        var store = TestGame.ConsentAnswered();
        store.SetInt(MyConstants.LevelCompletedPref, levelsWon);
        // The static level is set before the scene starts, since the panel's place is already
        // checked after one frame.
        var game = TestGame.StartAt(SceneNames.Title, store: store, beforeStart: () => SelectionManager.currentLevel = currentLevel);
        game.Headless.Frames(1);

        Assert.Equal(shown ? 0f : -1200f, Panel(game).Y);
    }

    [Fact]
    public void The_panels_dim_covers_the_titles_exit_button_and_the_exit_popup_opens_above_it()
    {
        var game = StartWithPanel();
        var run = game.Headless;
        run.Seconds(1);

        var items = run.DrawList.Items.Select(i => i.Source).ToList();
        // A later draw item lies on top, so the dim covers the exit button.
        Assert.True(items.IndexOf(run.Get("RateDim")) > items.IndexOf(run.Get("ExitButton")));
        run.PressBack();
        run.Seconds(0.7);
        // The list is taken again because the exit popup was opened after the first one was
        // copied.
        items = run.DrawList.Items.Select(i => i.Source).ToList();
        Assert.True(items.IndexOf(run.Get("ExitPanel")) > items.IndexOf(run.Get("RatePanel")));
    }

    [Fact]
    public void The_screen_behind_the_panel_is_dimmed_and_blocked_while_it_asks_and_clear_once_it_has_gone()
    {
        var game = StartWithPanel();
        var run = game.Headless;
        var dim = run.Get("RateDim").GetComponent<Engine.UI.Image>()!;
        Assert.Equal(DimBehindPanel.FullAlpha, dim.Color.A, 3);
        Assert.True(dim.RaycastTarget);

        run.Tap(run.Get("Later"));
        run.Seconds(1.5);

        Assert.Equal(0f, dim.Color.A, 3);
        // Transparency alone is not enough: a dim that still took touches would block the title
        // without being seen.
        Assert.False(dim.RaycastTarget);
    }

    [Fact]
    public void Later_hops_up_drops_below_and_returns_52_to_91_s_after_the_press()
    {
        var game = StartWithPanel();
        var run = game.Headless;

        run.Tap(run.Get("Later"));
        // At 0.62 s the panel is still up in its hop, and 0.8 s later it has dropped to the hidden
        // height.
        run.Seconds(0.62);
        Assert.True(Panel(game).Y > 50f);
        run.Seconds(0.8);
        Assert.Equal(-1200f, Panel(game).Y, 1);

        Assert.True(run.Until(() => Panel(game).Y > -1199f, 92));
        // Takes off the 2.1 s of StartWithPanel and one frame at 60 per second to get the time
        // since the press. The bounds are 52 and 91 s with 0.1 s of tolerance.
        Assert.InRange(run.ElapsedSeconds - 2.1 - 1 / 60.0, 51.9, 91.1);
        run.Seconds(0.8);
        Assert.Equal(Vector3.Zero, Panel(game));
    }

    [Fact]
    public void Rate_opens_the_store_page_at_once_and_the_panel_never_returns()
    {
        var game = StartWithPanel();
        var run = game.Headless;

        run.Tap(run.Get("Rate"));
        Assert.Equal([ShellAddresses.StoreAppPagePrefix + ShellAddresses.PackageIdentifier], game.WebPages.Opened);
        Assert.Equal(1, game.Store.GetInt(MyConstants.RATE_CLICKED));
        // Longer than the longest wait after Later, so a return that was only postponed would be
        // noticed.
        run.Seconds(100);

        Assert.Equal(-1200f, Panel(game).Y, 1);
        // The reload shows that the stored mark outweighs the three won levels, which would
        // otherwise bring the panel up.
        run.Host.Scenes.LoadScene(SceneNames.Title);
        run.Frames(2);
        Assert.Equal(-1200f, Panel(game).Y, 1);
    }

    [Fact]
    public void Two_quick_presses_of_later_bring_the_panel_in_twice()
    {
        var game = StartWithPanel();
        var run = game.Headless;
        var rate = run.FindComponent<RatePopuUp>()!;
        var returns = 0;
        var wasLow = true;

        // A seed whose two draws differ, so the two returns come at different times and can be told apart.
        run.Host.Random.Reseed(7);

        rate.Later();
        run.Frames(1);
        rate.Later();
        // 95 seconds at 60 frames each, enough for the longest wait of 91 s and the entrance after
        // it.
        for (var i = 0; i < 95 * 60; i++)
        {
            run.Frames(1);
            var y = Panel(game).Y;
            // Counts upward crossings of 350. Heights of 300, 360 and 380 in successive frames
            // count once, because wasLow is false after the second.
            if (wasLow && y > 350f)
            {
                returns++;
            }

            wasLow = y < 350f;
        }

        // The second press does not replace the first wait, so both returns are seen.
        Assert.Equal(2, returns);
    }

    [Fact]
    public void Leaving_the_scene_during_the_wait_cancels_the_return()
    {
        var game = StartWithPanel();
        var run = game.Headless;
        run.Tap(run.Get("Later"));
        run.Seconds(5);

        // The scene goes while the wait still has at least 47 s to run; 95 s more would expose a
        // callback that outlived it.
        run.Host.Scenes.LoadScene(SceneNames.SelectionScreen);
        run.Seconds(95);

        Assert.Null(run.FindComponent<RatePopuUp>());
        Assert.Equal(SceneNames.SelectionScreen, run.SceneName);
    }
}
