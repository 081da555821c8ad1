using Game.Shell;
using Game.Tests.EmergencyRoom.Kit.EyeSurgery;
using Platform.Analytics;

namespace Game.Tests.EmergencyRoom.Kit.AsthmaSurgery;

public class AsthmaPlaythroughTests
{
    [Fact]
    public void AsthmaPlaythrough_from_the_hub_button_to_the_between_level_step()
    {
        var game = EyePlay.OpenFromHub(12);
        var run = game.Headless;
        Assert.Equal(SceneNames.Asthma, run.SceneName);
        Assert.True(run.Get("ZoomView").ActiveSelf);

        AsthmaPlay.Suck(run);
        Assert.True(run.Until(() => run.Get("nerve3").GetComponent<Engine.Rendering.SpriteRenderer>()!.Color.A > 0.99f, 9), "the throat never cleared");
        AsthmaPlay.Spray(run);
        Assert.True(run.Until(() => run.Get("CharacterView").ActiveSelf, 4), "the view never came back to the patient");
        Assert.False(run.Get("ZoomView").ActiveSelf);
        AsthmaPlay.Wipe(run);
        EyePlay.Bring(run, "Inhaler", "AsthmaColliderRing");
        EyePlay.Bring(run, "OxygenMask", "OxygenColliderRing");
        Assert.True(run.Until(() => run.Get("normalExpression").ActiveSelf, 5), "the patient never calmed");
        Assert.False(run.Get("angryExpression").ActiveSelf);
        EyePlay.Bring(run, "Dryer", "DryerRing");
        Assert.True(run.Until(() => run.Get("PopUp").ActiveSelf, 10));

        Assert.Equal(12, game.Store.GetInt(MyConstants.LevelCompletedPref));
        Assert.Equal(FinishPopUp.LastSequentialLevel, game.Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        Assert.Equal(12, game.Store.GetInt(MyConstants.LevelNO));
        Assert.Contains("showBigBanner", game.AdCalls);
        run.Seconds(1.9);
        run.Tap(run.Get("Next"));
        run.UntilScene(SceneNames.LoadingNext, 1.5);

        var progression = game.Analytics.Events.Where(e => e.Name == "LevelProgression").ToList();
        Assert.Equal(
            [
                new AnalyticsEvent("LevelProgression", "Completed", "Level12"),
                new AnalyticsEvent("LevelProgression", "Next", "Level12"),
            ],
            progression);
    }
}
