/*
 * Plays the catch game from the hub to its end, once for a win and once for a loss. MiniGamePlay
 * steers the bucket, away from germs to win or towards one to lose. Each test then checks the
 * pop-up, the stored flags, the ad calls and the analytics events, and taps a button to see which
 * scene follows.
 */
using Game.FaceSurgery.NoseLip.MiniGames;
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;

namespace Game.Tests.FaceSurgery.NoseLip.MiniGames;

public class MiniGame1PlaythroughTests
{
    [Theory]
    [InlineData(2, MyConstants.NOSE_SURGERY, 60)]
    [InlineData(6, MyConstants.FINGER_SURGERY, 90)]
    public void MiniGame1Playthrough_dodging_every_germ_until_the_time_runs_out_wins_stores_the_level_flag_and_goes_on(int level, string flag, int seconds)
    {
        var game = HubPlay.OpenUnlocked(level, SceneNames.MiniGame1);
        var run = game.Headless;
        var opened = run.ElapsedSeconds;

        MiniGamePlay.WinCatch(run, seconds);

        // The clock started when the scene opened, so level 2 must be won between 59.9 s and 60.2
        // s.
        Assert.InRange(run.ElapsedSeconds - opened, seconds - 0.1, seconds + 0.2);
        Assert.Equal(1, game.Store.GetInt(flag));
        // The other level's flag must stay unset, which catches a win stored under the wrong
        // level.
        Assert.Equal(0, game.Store.GetInt(flag == MyConstants.NOSE_SURGERY ? MyConstants.FINGER_SURGERY : MyConstants.NOSE_SURGERY));
        // A caught germ takes the bucket away, so its presence confirms that every germ was
        // dodged.
        Assert.NotNull(run.FindComponent<Bucket>());
        Assert.True(run.Audio.WasPlayed("jingle"));
        // The banner is the latest ad call at the moment of winning; the interstitial follows
        // within the next 1.1 s, so the order of check and wait matters.
        Assert.Equal("showBigBanner", game.AdCalls[^1]);
        run.Seconds(1.1);
        Assert.Equal("ShowInterestitial", game.AdCalls[^1]);
        Assert.Empty(run.Host.Resources.MissingPaths);

        run.Tap(run.Get("Done"));
        run.UntilScene(SceneNames.LoadingNext, 1.3);

        Assert.Equal(
            [
                new AnalyticsEvent("LevelProgression", "Started", $"Level{level}"),
                new AnalyticsEvent("LevelProgression", "Completed", $"Level{level}"),
                new AnalyticsEvent("LevelProgression", "Next", $"Level{level}"),
            ],
            game.Analytics.Events.Where(e => e.Name == "LevelProgression"));
        Assert.Equal(1, run.Log.Lines.Count(l => l == $"Scene loaded: {SceneNames.LoadingNext}"));
    }

    [Fact]
    public void MiniGame1Playthrough_catching_a_germ_loses_stores_nothing_and_done_goes_back_to_the_hub()
    {
        var game = HubPlay.OpenUnlocked(6, SceneNames.MiniGame1);
        var run = game.Headless;

        // Play stops at the pop-up or after 30 s, so the next assertion tells a real loss from a
        // timeout.
        MiniGamePlay.PlayCatch(run, () => run.Get("GameOverPopUp").ActiveSelf, seekGerm: true, 30);

        Assert.True(run.Get("GameOverPopUp").ActiveSelf);
        Assert.False(run.Get("DonePopUp").ActiveSelf);
        Assert.Null(run.FindComponent<Bucket>());
        Assert.False(run.Get("TimeLeft").GetComponent<Engine.UI.Text>()!.Enabled);
        Assert.Equal(0, game.Store.GetInt(MyConstants.FINGER_SURGERY));
        Assert.Equal(0, game.Store.GetInt(MyConstants.NOSE_SURGERY));
        run.Seconds(1.1);
        Assert.Equal("ShowInterestitial", game.AdCalls[^1]);
        Assert.Empty(run.Host.Resources.MissingPaths);

        run.Tap(run.Get("Home"));
        run.UntilScene(SceneNames.SelectionScreen, 1.3);

        // Next is reported on the way back to the hub too, not just after a win.
        Assert.Equal(
            [
                new AnalyticsEvent("LevelProgression", "Started", "Level6"),
                new AnalyticsEvent("LevelProgression", "Failed", "Level6"),
                new AnalyticsEvent("LevelProgression", "Next", "Level6"),
            ],
            game.Analytics.Events.Where(e => e.Name == "LevelProgression"));
    }
}
