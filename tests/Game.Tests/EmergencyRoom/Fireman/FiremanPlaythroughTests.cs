using Game.Shell;
using Game.Tests.EmergencyRoom.TraySurgeries;
using Platform.Analytics;

namespace Game.Tests.EmergencyRoom.Fireman;

public class FiremanPlaythroughTests
{
    [Fact]
    public void FiremanPlaythrough_from_the_hub_button_to_the_emergency_room_view()
    {
        var game = TrayPlay.OpenFromHub(23, SceneNames.Fireman);
        var run = game.Headless;

        FiremanPlay.PlayToTheEnd(run);

        Assert.Equal(23, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(23, game.Store.GetInt(MyConstants.LevelNO));
        Assert.Contains("showBigBanner", game.AdCalls);
        Assert.Equal(1f, run.Get("bandage").GetComponent<Engine.UI.Image>()!.FillAmount, 3);
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.SelectionSceneEr, 1.5);
        Assert.Equal([new AnalyticsEvent("LevelProgression", "Completed", "Level23")], game.Analytics.Events.Where(e => e.Name == "LevelProgression").ToList());
    }
}
