/*
 * Runs the throat's tools under other scenes' names to show which behaviour hangs on the name
 * alone. ThroatAs registers the throat's builder under the given name, so the objects stay the
 * same and only the name differs. The tests then use the ThroatPlay helpers, and those that need a
 * later tool set tool_no and call ToolOut rather than play up to it. What a real scene would add,
 * such as the eye's pearl and its two views, is made by the test.
 */
using System.Numerics;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.EmergencyRoom.Kit;

/// <summary>The throat's tools in scenes of other names, where they behave as those scenes need.</summary>
public class SceneNameTests
{
    /// <summary>
    /// The reveal is waited out here, so callers get a scene whose tools can be used at once.
    /// </summary>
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

    /// <summary>
    /// Picking the syringe up adds RESIZE_DIFF to its scale: 1 - 0.25 = 0.75 in the throat, while
    /// the blood count leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.BloodCount, 1f)]
    [InlineData(SceneNames.Throat, 0.75f)]
    public void Only_the_blood_count_keeps_the_held_syringe_at_its_scene_scale(string scene, float heldScale)
    {
        var game = ThroatAs(scene);
        var run = game.Headless;
        var manager = run.Get("ToolsManager").GetComponent<Common.ToolsManager>()!;
        // ToolOut brings out the tool that tool_no points to, so the number has to be set first; 0
        // gives the syringe and 1 the dropper.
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
    public void In_the_eye_two_drops_clear_the_pearl_and_the_dropper_goes_home_behind_a_switch_to_the_character()
    {
        var game = ThroatAs(SceneNames.Eye);
        var run = game.Headless;
        var pearl = KitObjects.Sprite(run, "pearl", new Vector2(-1.6f, -1.5f), new Vector2(0.6f, 0.6f));
        pearl.GetComponent<Engine.Physics2D.BoxCollider2D>()!.IsTrigger = true;
        KitObjects.Empty(run, Game.EmergencyRoom.Kit.Eye_DropperClick.BrokenBoilName);
        var switcher = KitObjects.Empty(run, "Views").AddComponent<Game.EmergencyRoom.Kit.SwitchScene>();
        switcher.CharaterScene = KitObjects.Empty(run, "CharacterView", active: false);
        switcher.ZoomScene = KitObjects.Empty(run, "ZoomView");
        var held = run.Get("DropperHeld");
        var spotClick = held.GetComponent<Game.EmergencyRoom.Kit.Blood_DropperClick>()!;
        // The eye's click handler borrows the pressed look, drop and drop position from the
        // throat's handler on the same object, which is then switched off so that the eye's one
        // does the counting.
        var click = held.AddComponent<Game.EmergencyRoom.Kit.Eye_DropperClick>();
        (click.dropper_pressed, click.drop, click.dropPos, click.pearl) = (spotClick.dropper_pressed, spotClick.drop, spotClick.dropPos, pearl.GetComponent<Engine.Rendering.SpriteRenderer>());
        spotClick.Enabled = false;
        var manager = run.Get("ToolsManager").GetComponent<Common.ToolsManager>()!;
        manager.tool_no = 1;
        manager.ToolOut();
        ThroatPlay.WaitForLive(run, "Dropper");

        ThroatPlay.DragOnto(run, "Dropper", "pearl");
        Assert.Equal("pearl", held.Transform.Parent!.Name);
        for (var i = 0; i < 2; i++)
        {
            // The held dropper carries this tag only while it is ready for a tap, so each round
            // waits for it; a tap made too early would not count as a drop.
            Assert.True(run.Until(() => held.CompareTag("MoveToolTag"), 3));
            run.Tap(run.Get("DropperPressHint"));
        }

        run.Seconds(2.6);
        Assert.Equal(0f, pearl.GetComponent<Engine.Rendering.SpriteRenderer>()!.Color.A, 0.01f);
        Assert.Equal(2, click.drop_no);
        // The order matters: the dropper is back under its icon first, then the character view
        // replaces the zoom, and the popup comes last.
        Assert.Equal("Dropper", held.Transform.Parent!.Name);
        Assert.True(run.Until(() => switcher.CharaterScene.ActiveSelf, 2));
        Assert.False(switcher.ZoomScene.ActiveSelf);
        Assert.True(run.Until(() => run.Get("PopUp").ActiveSelf, 4));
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

        ThroatPlay.DragOnto(run, "Dropper", "SoreSpot1", ErTools.DropperTipBelowFinger);
        run.Seconds(0.3);

        // The dropper never attached to the spot: the held part is still under its icon, and the
        // icon lies at its resting place, ready to be dragged again.
        Assert.True(icon.CompareTag("MoveToolTag"));
        Assert.Equal("Dropper", run.Get("DropperHeld").Transform.Parent!.Name);
        Assert.Equal(new Vector3(0f, 0.1f, 0f), icon.Transform.LocalPosition);
    }
}
