using Game.Shell;
using Platform.Analytics;

namespace Game.Tests.EmergencyRoom.Kit.StomachSurgery;

public class StomachPlaythroughTests
{
    [Theory]
    [InlineData(9, 9)]
    [InlineData(22, 11)]
    public void StomachPlaythrough_from_the_hub_button_to_the_between_level_step(int level, int unlockedAfter)
    {
        var game = ErLevelPlay.OpenFromHub(level, SceneNames.Stomach);
        var run = game.Headless;

        StomachPlay.PlayToTheEnd(run);

        Assert.Equal(level, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(unlockedAfter, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        Assert.Equal(level, game.Store.GetInt(MyConstants.LevelNO));
        Assert.Contains("showBigBanner", game.AdCalls);
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.LoadingNext, 1.5);
        Assert.Equal(
            [
                new AnalyticsEvent("LevelProgression", "Completed", "Level" + level),
                new AnalyticsEvent("LevelProgression", "Next", "Level" + level),
            ],
            game.Analytics.Events.Where(e => e.Name == "LevelProgression").ToList());
    }
}
