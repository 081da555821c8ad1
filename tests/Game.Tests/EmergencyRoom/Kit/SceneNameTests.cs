using System.Numerics;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.EmergencyRoom.Kit;

/// <summary>The throat's tools in scenes of other names, where they behave as those scenes need.</summary>
public class SceneNameTests
{
    private static TestGame ThroatAs(string scene)
    {
        var game = TestGame.StartAt(scene, registry => registry.With(scene, ThroatScene.Build));
        game.Headless.Seconds(ThroatPlay.RevealSeconds);
        return game;
    }

    [Fact]
    public void The_torch_outside_the_throat_lights_up_and_returns_without_showing_the_glands()
    {
        var game = ThroatAs(SceneNames.Eye);
        var run = game.Headless;

        ThroatPlay.LookWithTorch(run);
        run.Seconds(1.2);

        Assert.True(run.Get("torch_on").GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled);
        Assert.False(run.Get("InjectionPoints").ActiveSelf);
        Assert.True(run.Until(() => run.Get("Torch").Transform.Parent!.Name == "bottom_tray", 3));
    }

    [Theory]
    [InlineData(SceneNames.BloodCount, 1f)]
    [InlineData(SceneNames.Throat, 0.75f)]
    public void Only_the_blood_count_keeps_the_held_syringe_at_its_scene_scale(string scene, float heldScale)
    {
        var game = ThroatAs(scene);
        var run = game.Headless;
        var manager = run.Get("ToolsManager").GetComponent<Common.ToolsManager>()!;
        manager.tool_no = 0;
        manager.ToolOut();
        var icon = ThroatPlay.WaitForLive(run, "Syringe");
        MyConstants.RESIZE_DIFF = -0.25f;

        run.PointerDown(run.ScreenPointOf(icon));
        run.Frames(1);

        Assert.Equal(heldScale, run.Get("SyringeHeld").Transform.LocalScale.X);
        run.PointerUp();
    }

    [Fact]
    public void A_dropper_outside_the_throat_and_blood_count_ignores_the_spots()
    {
        var game = ThroatAs(SceneNames.Stomach);
        var run = game.Headless;
        var manager = run.Get("ToolsManager").GetComponent<Common.ToolsManager>()!;
        manager.tool_no = 1;
        manager.ToolOut();
        var icon = ThroatPlay.WaitForLive(run, "Dropper");

        ThroatPlay.DragOnto(run, "Dropper", "SoreSpot2");
        run.Seconds(0.3);

        Assert.True(icon.CompareTag("MoveToolTag"));
        Assert.Equal("Dropper", run.Get("DropperHeld").Transform.Parent!.Name);
        Assert.Equal(new Vector3(0f, 0.1f, 0f), icon.Transform.LocalPosition);
    }
}
