using Game.Shell;
using Game.Tests.Monetization;
using Game.Tests.Support;

namespace Game.Tests.WholeGame;

/// <summary>
/// A level left half-played by the pause popup's Home is a fresh level when the child chooses it again: nothing of
/// the first visit (its statics, its stored part level, its sounds) carries into the second, which plays to its end.
/// </summary>
public class ChosenAgainTests
{
    /// <summary>The first level of the whole game's table in each scene that carries the pause popup.</summary>
    public static TheoryData<int> Levels =>
        [.. WholeGameLevels.All.Where(l => PauseOverEveryLevelTests.Carries(l.Scene)).DistinctBy(l => l.Scene).Select(l => l.Level)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void ChosenAgainPlaythrough_a_level_left_by_Home_from_its_pause_plays_to_its_end_when_chosen_again(int number)
    {
        var level = WholeGameLevels.All[number - 1];
        var store = TestGame.ConsentAnswered();
        store.SetInt(MyConstants.LevelCompletedPref, number - 1);
        var game = HubPlay.OpenUnlocked(number, level.Scene, store);
        var run = game.Headless;
        run.Seconds(2.6);
        CloseAdIfUp(game);
        run.Tap(run.Get("PauseButton"));
        run.Seconds(1.1);
        run.Tap(run.Get("Home"));
        run.UntilScene(SceneNames.SelectionScreen, 1);

        run.Seconds(2.6);
        Assert.All(run.Audio.LoopingClips, clip => Assert.Equal(WholeGameRun.HubMusic, clip));
        run.Tap(run.Get("Level" + number));
        run.Seconds(0.4);
        CloseAdIfUp(game);
        run.UntilScene(level.Scene, 8);
        level.Play(run);
        run.Seconds(1.9);
        CloseAdIfUp(game);
        run.Tap(run.Get(level.Exit.Button));
        run.UntilScene(level.Exit.LeadsTo, 3);

        Assert.All(run.Audio.LoopingClips, clip => Assert.Equal(WholeGameRun.HubMusic, clip));
        Assert.Equal(level.CompletedAfter, store.GetInt(MyConstants.LevelCompletedPref));
        Assert.True(level.Flag is null || store.GetInt(level.Flag) == 1);
    }

    private static void CloseAdIfUp(TestGame game)
    {
        if (game.Admob.FullScreen is not null || game.Max.FullScreen is not null)
        {
            game.CloseFullScreenAd();
        }
    }
}
