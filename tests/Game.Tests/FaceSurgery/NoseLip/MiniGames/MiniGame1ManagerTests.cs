/*
 * Checks the rules of MiniGame1Manager: the countdown, how a game is won or lost, what a win
 * stores and what Retry restarts. Most tests use Quiet, which clears all falling items, and then
 * call Complete or GameOver directly instead of playing. The outcome is read from the pop-ups, the
 * time label, the stored flags and the LevelProgression events. The first outcome of a game is
 * final, and several tests depend on calling both methods before a frame passes.
 */
using Engine.UI;
using Game.FaceSurgery.NoseLip.MiniGames;
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;

namespace Game.Tests.FaceSurgery.NoseLip.MiniGames;

public class MiniGame1ManagerTests
{
    /// <summary>Started at a hub level with nothing falling, so the countdown runs undisturbed.</summary>
    private static (TestGame Game, MiniGame1Manager Manager) Quiet(int level)
    {
        var game = MiniGamePlay.Start(SceneNames.MiniGame1, level);
        // Without germs the game cannot be lost while the clock runs. No time is spent here, so
        // callers still see the label at its full length.
        MiniGamePlay.Spawner(game.Headless).items = [];
        foreach (var item in game.Headless.Host.FindObjectsOfType<FallingItem>())
        {
            game.Headless.Host.Destroy(item.GameObject);
        }

        return (game, game.Headless.FindComponent<MiniGame1Manager>()!);
    }

    private static string Label(TestGame game) => game.Headless.Get("TimeLeft").GetComponent<Text>()!.Value;

    /// <summary>
    /// Keeps the events in the order they were sent, so a test can compare the whole course of a
    /// game at once.
    /// </summary>
    private static List<string> Progression(TestGame game) =>
        game.Analytics.Events.Where(e => e.Name == "LevelProgression").Select(e => e.Parameter!).ToList();

    /// <summary>
    /// Level 6 alone among these rows runs 90 s; the others, level 0 included, run 60 s.
    /// </summary>
    [Theory]
    [InlineData(2, 60)]
    [InlineData(6, 90)]
    [InlineData(4, 60)]
    [InlineData(0, 60)]
    public void The_label_counts_down_from_the_levels_length_to_0_01_never_0_00_and_the_win_comes_a_second_later(int level, int seconds)
    {
        var (game, _) = Quiet(level);
        var run = game.Headless;
        // The loop records changes only, so the starting label is put in first.
        var shown = new List<string> { Label(game) };
        var lastChange = run.ElapsedSeconds;

        // The limit of 3 s past the level's length makes a win that never comes fail the test
        // instead of hanging it.
        while (!run.Get("DonePopUp").ActiveSelf && run.ElapsedSeconds < seconds + 3)
        {
            run.Frames(1);
            if (Label(game) != shown[^1])
            {
                shown.Add(Label(game));
                lastChange = run.ElapsedSeconds;
            }
        }

        // For 60 this gives 1:00, 0:59 and so on down to 0:01; for 90 it starts at 1:30. Zero is
        // left out of the range.
        var expected = Enumerable.Range(1, seconds).Reverse().Select(t => $"{t / 60}:{t % 60:00}").ToList();
        Assert.Equal(expected, shown);
        Assert.True(run.Get("DonePopUp").ActiveSelf);
        Assert.InRange(run.ElapsedSeconds - lastChange, 0.99, 1.02);
    }

    [Theory]
    [InlineData(6, MyConstants.FINGER_SURGERY)]
    [InlineData(2, MyConstants.NOSE_SURGERY)]
    public void A_win_stores_the_flag_of_its_level(int level, string flag)
    {
        var (game, manager) = Quiet(level);

        manager.Complete();

        // Read with no frame in between, so the flag must be stored within Complete itself.
        Assert.Equal(1, game.Store.GetInt(flag));
    }

    [Fact]
    public void A_win_at_another_level_stores_no_flag_and_done_still_goes_on_to_the_next_level()
    {
        var (game, manager) = Quiet(4);
        game.Headless.Seconds(2.1);

        manager.Complete();
        game.Headless.Seconds(1.2);
        game.Headless.Tap(game.Headless.Get("Done"));
        game.Headless.UntilScene(SceneNames.LoadingNext, 1.3);

        Assert.Equal(0, game.Store.GetInt(MyConstants.NOSE_SURGERY));
        Assert.Equal(0, game.Store.GetInt(MyConstants.FINGER_SURGERY));
    }

    [Fact]
    public void A_loss_then_a_win_in_the_same_frame_stays_a_loss_and_the_win_does_nothing()
    {
        var (game, manager) = Quiet(2);

        // All three calls come before the next frame. The single Failed event shows that neither
        // the late win nor GameOverOk reports anything more.
        manager.GameOver();
        manager.Complete();
        manager.GameOverOk();
        game.Headless.Frames(1);

        Assert.False(manager.win);
        Assert.True(game.Headless.Get("GameOverPopUp").ActiveSelf);
        Assert.False(game.Headless.Get("DonePopUp").ActiveSelf);
        Assert.Equal(0, game.Store.GetInt(MyConstants.NOSE_SURGERY));
        Assert.Equal(["Started", "Failed"], Progression(game));
    }

    [Fact]
    public void A_win_then_a_loss_in_the_same_frame_stays_a_win_with_the_label_shown()
    {
        var (game, manager) = Quiet(2);

        manager.Complete();
        manager.GameOver();
        game.Headless.Frames(1);

        Assert.True(manager.win);
        Assert.False(game.Headless.Get("GameOverPopUp").ActiveSelf);
        // A loss hides the time label, so a visible one shows that the late GameOver was ignored.
        Assert.True(game.Headless.Get("TimeLeft").GetComponent<Text>()!.Enabled);
        Assert.Equal(["Started", "Completed"], Progression(game));
    }

    [Fact]
    public void Retry_after_a_loss_plays_the_game_again_from_the_start()
    {
        var (game, manager) = Quiet(2);
        var run = game.Headless;
        run.Seconds(2.1);
        manager.GameOver();
        run.Seconds(1.2);
        // The loss may already have called for ads; counting them here limits the last check to
        // calls made by Retry.
        var adCalls = game.AdCalls.Count;

        run.Tap(run.Get("Retry"));
        run.Frames(2);

        Assert.Equal(2, run.Log.Lines.Count(l => l == $"Scene loaded: {SceneNames.MiniGame1}"));
        // The scene was loaded anew, so the manager is looked up again instead of using the one
        // from the lost game.
        Assert.False(run.FindComponent<MiniGame1Manager>()!.finished);
        Assert.Equal("1:00", Label(game));
        Assert.Equal(["Started", "Failed", "Started"], Progression(game));
        Assert.DoesNotContain("ShowInterestitial", game.AdCalls.Skip(adCalls));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_drop_key_works_only_in_development_builds(bool development, int extra)
    {
        var game = MiniGamePlay.Start(SceneNames.MiniGame1, 2, developmentMode: development);
        var run = game.Headless;
        var spawner = MiniGamePlay.Spawner(run, started: true);
        // With regular drops stopped, a change in the item count can come only from the key.
        spawner.StopAllCoroutines();
        var before = run.Host.FindObjectsOfType<FallingItem>().Length;

        run.PressKey(Engine.Input.Key.A);

        var items = run.Host.FindObjectsOfType<FallingItem>();
        Assert.Equal(before + extra, items.Length);
        // Skipping the earlier items relies on the search listing new ones last. Without
        // development mode nothing remains to check here, and the count above decides.
        Assert.All(items.Skip(before), i => Assert.Equal(0f, i.Transform.Position.X));
    }
}
