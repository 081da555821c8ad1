/*
 * Plays the lip level from the hub to its finish popup with pointer input alone, then taps on to
 * the next loading scene. LipPlay does the moves and checks each stage on the way; the test itself
 * checks stored progress, ad calls and analytics.
 */
using Game.Shell;
using Platform.Analytics;

namespace Game.Tests.FaceSurgery.NoseLip;

public class LipPlaythroughTests
{
    [Fact]
    public void LipsPlaythrough_from_the_clips_through_the_silicon_screen_to_the_finish_popup_stores_progress_logs_events_and_goes_on()
    {
        var game = LipPlay.OpenFromHub();
        var run = game.Headless;

        LipPlay.PlayToThePopup(run);

        Assert.Equal(1, game.Store.GetInt(MyConstants.MINI_GAME_3));
        Assert.Equal(LipPlay.Level, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(LipPlay.Level, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.LoadingNext, 1.2);

        Assert.Contains("showBigBanner", game.AdCalls);
        Assert.Contains("ShowInterestitial", game.AdCalls);
        Assert.Contains("ShowBanner,hideBigBanner,hideBigBanner", string.Join(",", game.AdCalls));

        var level = game.Analytics.Events.Where(e => e.Name == "LevelProgression").ToList();
        // The list is compared whole, so order and number both matter. A single finish logs
        // "Completed" twice, and the value is Level5 because the level was entered through the
        // hub.
        Assert.Equal(
            [
                new AnalyticsEvent("LevelProgression", "Started", "Level5"),
                new AnalyticsEvent("LevelProgression", "Completed", "Level5"),
                new AnalyticsEvent("LevelProgression", "Completed", "Level5"),
                new AnalyticsEvent("LevelProgression", "Next", "Level5"),
            ],
            level);
        Assert.Equal(1, run.Log.Lines.Count(l => l == $"Scene loaded: {SceneNames.LoadingNext}"));
    }
}
