using Engine.Testing;
using Game.Shell;
using Game.Tests.Support;
using Platform.Analytics;

namespace Game.Tests.EmergencyRoom.Kit;

/// <summary>What every sprite-tool emergency-room level leaves once it is won, checked the same way for each.</summary>
public static class ErLevelEnd
{
    /// <summary>
    /// The finish popup is open with the level stored as done, the unlock count and the chosen level as they should
    /// be, and the medium rectangle asked for; its Done leads to the between-level step, and the level logged its
    /// completion and the step on. No picture the level showed was missing.
    /// </summary>
    public static void AssertWonAndLeft(TestGame game, int level, int unlockedAfter)
    {
        var run = game.Headless;
        Assert.True(run.Until(() => run.Get("PopUp").ActiveSelf, 8), "the finish popup never opened");
        Assert.Equal(level, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(unlockedAfter, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        Assert.Equal(level, game.Store.GetInt(MyConstants.LevelNO));
        Assert.Contains("showBigBanner", game.AdCalls);
        LeaveByDone(run);

        var progression = game.Analytics.Events.Where(e => e.Name == "LevelProgression").ToList();
        Assert.Equal(
            [
                new AnalyticsEvent("LevelProgression", "Completed", "Level" + level),
                new AnalyticsEvent("LevelProgression", "Next", "Level" + level),
            ],
            progression);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("is missing", StringComparison.Ordinal));
    }

    private static void LeaveByDone(HeadlessGame run)
    {
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.LoadingNext, 1.5);
    }
}
