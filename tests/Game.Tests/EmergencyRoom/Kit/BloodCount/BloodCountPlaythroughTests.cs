using Game.EmergencyRoom.Kit.Scenes;
using Game.Shell;
using Platform.Analytics;

namespace Game.Tests.EmergencyRoom.Kit.BloodCount;

public class BloodCountPlaythroughTests
{
    [Theory]
    [InlineData(17, SceneNames.BloodCount)]
    [InlineData(18, SceneNames.BloodCount3)]
    [InlineData(19, SceneNames.BloodCount4)]
    public void BloodCountPlaythrough_from_the_hub_button_to_the_between_level_step(int level, string scene)
    {
        var game = ErLevelPlay.OpenFromHub(level, scene);
        var run = game.Headless;

        BloodCountPlay.PlayToTheEnd(run, BloodCountScene.LookOf(scene));

        Assert.Equal(level, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(FinishPopUp.LastSequentialLevel, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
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
