using Game.Shell;
using Game.Tests.EmergencyRoom.Kit.EyeSurgery;

namespace Game.Tests.EmergencyRoom.Kit.AsthmaSurgery;

public class AsthmaPlaythroughTests
{
    [Fact]
    public void AsthmaPlaythrough_from_the_hub_button_to_the_between_level_step()
    {
        var game = ThroatPlay.OpenFromHub(12);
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
        ErLevelEnd.AssertWonAndLeft(game, 12, FinishPopUp.LastSequentialLevel);
    }
}
