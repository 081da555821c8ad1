/*
 * Plays the maze game from the hub at level 4, once steering the pill to the top and once letting
 * the time run out. Both tests check the pop-up or the stored lip flag, the ad calls and the
 * analytics events. They then tap through to the scene that follows, LoadingNext after a win and
 * the selection screen after a loss.
 */
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;

namespace Game.Tests.FaceSurgery.NoseLip.MiniGames;

public class MiniGame2PlaythroughTests
{
    [Fact]
    public void MiniGame2Playthrough_steering_the_pill_up_the_maze_with_the_stick_wins_stores_the_lip_flag_and_goes_on()
    {
        var game = HubPlay.OpenUnlocked(4, SceneNames.MiniGame2);
        var run = game.Headless;
        run.Seconds(2.1);

        MiniGamePlay.WinMaze(run);

        Assert.Equal(1, game.Store.GetInt(MyConstants.LIP_SURGERY));
        // The camera ends high up in the maze with x still exactly 0, so the climb must not leave
        // it shifted sideways.
        Assert.Equal(0f, run.Get("Main Camera").Transform.Position.X);
        Assert.InRange(run.Get("Main Camera").Transform.Position.Y, 18.5f, 20f);
        Assert.Equal("showBigBanner", game.AdCalls[^1]);
        run.Seconds(1.1);
        Assert.Equal("ShowInterestitial", game.AdCalls[^1]);
        Assert.Empty(run.Host.Resources.MissingPaths);

        run.Tap(run.Get("Done"));
        run.UntilScene(SceneNames.LoadingNext, 1.3);

        Assert.Equal(
            [
                new AnalyticsEvent("LevelProgression", "Started", "Level4"),
                new AnalyticsEvent("LevelProgression", "Completed", "Level4"),
                new AnalyticsEvent("LevelProgression", "Next", "Level4"),
            ],
            game.Analytics.Events.Where(e => e.Name == "LevelProgression"));
        // Counting the log lines shows that one tap on Done loads the next scene once and not
        // twice.
        Assert.Equal(1, run.Log.Lines.Count(l => l == $"Scene loaded: {SceneNames.LoadingNext}"));
    }

    [Fact]
    public void MiniGame2Playthrough_when_the_time_runs_out_loses_stores_nothing_and_done_goes_to_the_hub()
    {
        var game = HubPlay.OpenUnlocked(4, SceneNames.MiniGame2);
        var run = game.Headless;
        var opened = run.ElapsedSeconds;

        // Nothing is steered, so the clock alone ends the game. The limit of 185 s lies past the
        // expected 180 s, leaving the range check below to judge a slightly late loss.
        run.Until(() => run.Get("FailPopUp").ActiveSelf, 185);

        Assert.InRange(run.ElapsedSeconds - opened, 179.9, 180.2);
        // The label stops at 0:01 and does not show 0:00 when the time is up.
        Assert.Equal("0:01", run.Get("TimeLeft").GetComponent<Engine.UI.Text>()!.Value);

        Assert.False(run.Get("DonePopUp").ActiveSelf);
        Assert.Equal(0, game.Store.GetInt(MyConstants.LIP_SURGERY));
        run.Seconds(1.1);
        Assert.Equal("ShowInterestitial", game.AdCalls[^1]);
        Assert.Empty(run.Host.Resources.MissingPaths);

        run.Tap(run.Get("Home"));
        run.UntilScene(SceneNames.SelectionScreen, 1.3);

        // Leaving for the hub reports Next as well, so a loss gives three events just as a win
        // does.
        Assert.Equal(
            [
                new AnalyticsEvent("LevelProgression", "Started", "Level4"),
                new AnalyticsEvent("LevelProgression", "Failed", "Level4"),
                new AnalyticsEvent("LevelProgression", "Next", "Level4"),
            ],
            game.Analytics.Events.Where(e => e.Name == "LevelProgression"));
    }
}
