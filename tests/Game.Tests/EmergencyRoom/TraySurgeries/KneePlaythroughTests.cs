using Game.Shell;
using Platform.Analytics;

namespace Game.Tests.EmergencyRoom.TraySurgeries;

public class KneePlaythroughTests
{
    [Fact]
    public void KneePlaythrough_from_the_hub_button_to_the_emergency_room_view()
    {
        var game = TrayPlay.OpenFromHub(20, SceneNames.Knee);
        var run = game.Headless;

        KneePlay.PlayToTheEnd(run);

        Assert.Equal(20, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(FinishPopUp.LastSequentialLevel, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        Assert.Equal(20, game.Store.GetInt(MyConstants.LevelNO));
        Assert.Contains("showBigBanner", game.AdCalls);
        Assert.True(run.Get("bandage_onChar").ActiveSelf);
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.SelectionSceneEr, 1.5);
        Assert.True(SelectionScript_ER.FromNext);
        Assert.Equal([new AnalyticsEvent("LevelProgression", "Completed", "Level20")], game.Analytics.Events.Where(e => e.Name == "LevelProgression").ToList());
    }
}
