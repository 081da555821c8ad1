using Game.Shell;
using Platform.Analytics;

namespace Game.Tests.EmergencyRoom.TraySurgeries;

public class RibcagePlaythroughTests
{
    [Fact]
    public void RibcagePlaythrough_from_the_hub_button_to_the_emergency_room_view()
    {
        var game = TrayPlay.OpenFromHub(13, SceneNames.Ribcage);
        var run = game.Headless;

        RibcagePlay.PlayToTheEnd(run);

        Assert.Equal(13, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(FinishPopUp.LastSequentialLevel, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        Assert.Equal(13, game.Store.GetInt(MyConstants.LevelNO));
        Assert.Contains("showBigBanner", game.AdCalls);
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.SelectionSceneEr, 1.5);
        Assert.True(SelectionScript_ER.FromNext);
        Assert.Equal([new AnalyticsEvent("LevelProgression", "Completed", "Level13")], game.Analytics.Events.Where(e => e.Name == "LevelProgression").ToList());
    }
}
