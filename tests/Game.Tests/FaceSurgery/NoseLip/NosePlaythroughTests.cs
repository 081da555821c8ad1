/*
 * Plays the nose level from the hub to its closing popup, then presses Next and waits for the
 * loading scene. Saved progress and ad calls are read while the popup is still up. The level
 * events are compared once the scene has changed, so the Next event is part of the list.
 */
using Game.Shell;
using Platform.Analytics;

namespace Game.Tests.FaceSurgery.NoseLip;

public class NosePlaythroughTests
{
    [Fact]
    public void NosePlaythrough_from_the_mask_through_the_squeezed_pimples_and_the_bone_work_to_the_seam_stores_progress_and_goes_on()
    {
        var game = NosePlay.OpenFromHub();
        var run = game.Headless;

        NosePlay.PlayToThePopup(run);

        Assert.Equal(1, game.Store.GetInt(MyConstants.MINI_GAME_2));
        Assert.Equal(NosePlay.Level, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(NosePlay.Level, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        Assert.Contains("ShowInterestitial", game.AdCalls);
        Assert.Contains("showBigBanner", game.AdCalls);
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.LoadingNext, 1.2);

        var level = game.Analytics.Events.Where(e => e.Name == "LevelProgression").ToList();
        // The whole list is compared, so order and duplicates count: Completed stands twice
        // because the manager and the popup each send one.
        Assert.Equal(
            [
                new AnalyticsEvent("LevelProgression", "Started", "Level3"),
                new AnalyticsEvent("LevelProgression", "Completed", "Level3"),
                new AnalyticsEvent("LevelProgression", "Completed", "Level3"),
                new AnalyticsEvent("LevelProgression", "Next", "Level3"),
            ],
            level);
        // Guards against the scene being loaded a second time after it was reached.
        Assert.Equal(1, run.Log.Lines.Count(l => l == $"Scene loaded: {SceneNames.LoadingNext}"));
    }
}
