/*
 * Builds a small level from ErLevelFrame's calls alone and checks what those shared parts give a
 * level. Build lays out two zoom views, a patient, one spot, a single last tool and the shell;
 * Start registers it under the stomach scene's name and runs it for 0.1 seconds. The tests then
 * follow the tool through to the finish popup, switch views and inspect the built objects. Two
 * further tests call the frame's static helpers without starting a game.
 */
using System.Numerics;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Scenes;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Tests.Support;

namespace Game.Tests.EmergencyRoom.Kit;

public class ErLevelFrameTests
{
    private const string Level = SceneNames.Stomach;

    /// <summary>
    /// The order of the eye pictures is the order of the blink frames, and 0.9 is the patient's
    /// scale; the patient test checks both.
    /// </summary>
    private static readonly PatientLook Patient = new("Patient", "EmergencyRoom/Throat/patient", Vector2.Zero,
        ["EmergencyRoom/Throat/eyes-closed", "EmergencyRoom/Throat/eyes-half"], 0.9f);

    /// <summary>
    /// The values are distinctive enough to recognise on the built spot: its tag, its mark's name
    /// and a collider radius of 0.4.
    /// </summary>
    private static readonly SpotLook Sore = new(ErTags.DropperColliderTag, "mark", "EmergencyRoom/Throat/sore-spot", Vector3.One, 0.4f);

    /// <summary>A level made of the frame's calls only: views, a patient, one spot, one last tool and the shell.</summary>
    private static void Build(SceneContext context)
    {
        var kit = ErLevelFrame.Open(context);
        kit.BuildRoom();
        // The second zoom has to be asked for here, because the view test switches to ZoomView2.
        var views = kit.BuildViews(secondZoom: true);
        kit.BuildPatient(views.Character, Patient);
        kit.BuildSpot(views.Zoom, "Sore", new Vector2(1f, 2f), Sore);
        var manager = kit.BuildManager();
        var icon = kit.BuildIcon(manager.bottom_tray!.Transform, "Tool", "EmergencyRoom/Throat/torch-tray");
        kit.WorldGroup(icon.Transform, "ToolHeld", Vector2.Zero).SetActive(false);
        // As the last tool, its return opens the finish popup instead of bringing another tool,
        // which lets one tool carry the whole level.
        icon.AddComponent<MoveTool>().isLastTool = true;
        kit.BuildWaitingHand(icon, "ToolHand", new Vector2(1f, 2f));
        // Tools and hints are parallel lists, so the tool without a hint still needs a null at its
        // index.
        manager.tools = [icon];
        manager.toolsHint = [null];
        kit.BuildShell();
    }

    private static TestGame Start()
    {
        var game = TestGame.StartAt(Level, registry => registry.With(Level, Build));
        game.Headless.Seconds(0.1);
        return game;
    }

    [Fact]
    public void Open_registers_every_tag_the_emergency_room_tools_set()
    {
        var run = Start().Headless;

        Assert.All(ErTags.All, tag => Assert.True(run.Host.Tags.IsRegistered(tag), tag));
        // The fixed count of distinct tags fails when a tag is added, removed or given the text of
        // another, so it must change together with the list.
        Assert.Equal(11, ErTags.All.Distinct().Count());
    }

    [Fact]
    public void A_frame_level_brings_its_tool_shows_the_hand_while_it_waits_and_its_popup_leads_to_the_between_level_step()
    {
        var game = Start();
        var run = game.Headless;
        var icon = run.Get("Tool");

        Assert.True(run.Until(() => icon.CompareTag(ErTags.MoveToolTag), 2));
        // The hand reacts to the tag, so it gets one more frame before it is expected to show.
        run.Frames(1);
        Assert.True(run.Get("ToolHand").ActiveSelf);
        Assert.Equal(ErFrameLayout.ToolOnTray, icon.Transform.LocalPosition);
        // Starting the tool's return directly stands for finishing its work, so no drag is needed
        // to reach the popup.
        icon.GetComponent<MoveTool>()!.StartCoroutine(nameof(MoveTool.ToolBack), 0f);
        // The popup's button grows into place, so the tap waits until it is almost full size.
        Assert.True(run.Until(() => run.Get("Next").Transform.LocalScale.X > 0.99f, 5));
        run.Tap(run.Get("Next"));

        run.UntilScene(SceneNames.LoadingNext, 2);
    }

    [Fact]
    public void The_views_start_on_the_character_and_switch_to_each_zoom_behind_the_frame_fader()
    {
        var run = Start().Headless;
        var switcher = run.FindComponent<SwitchScene>()!;
        Assert.Same(run.Get("CharacterView"), switcher.CharaterScene);
        Assert.True(run.Get("Patient").ActiveInHierarchy);
        Assert.False(run.Find("ZoomView")!.ActiveSelf);
        Assert.False(run.Find("ZoomView2")!.ActiveSelf);
        run.Seconds(1.1);

        switcher.StartCoroutine(nameof(SwitchScene.SwitchToZoomScene), 0f);
        // The two waits bracket the swap: the patient is still there after 0.95 seconds and gone
        // after 1.05. The fader is opaque by then, so the player does not see the views change.
        run.Seconds(0.95);
        Assert.True(run.Get("Patient").ActiveInHierarchy);
        run.Seconds(0.1);
        Assert.False(run.Get("Patient").ActiveInHierarchy);
        Assert.True(run.Get("Sore").ActiveInHierarchy);
        Assert.Equal(1f, run.Get("FadeSP").GetComponent<SpriteRenderer>()!.Color.A, 0.02f);
        switcher.StartCoroutine(nameof(SwitchScene.SwitchToZoomScene_2), 0f);
        run.Seconds(1.05);

        Assert.False(run.Get("ZoomView").ActiveSelf);
        Assert.True(run.Get("ZoomView2").ActiveSelf);
    }

    [Fact]
    public void A_frame_spot_carries_its_tag_and_trigger_its_mark_first_and_its_breathing_ring_second()
    {
        var run = Start().Headless;
        // The path also proves that the spot was placed inside the zoom view.
        var spot = run.Find("ZoomView/Sore")!;

        Assert.True(spot.CompareTag(ErTags.DropperColliderTag));
        Assert.Equal(0.4f, spot.GetComponent<CircleCollider2D>()!.Radius);
        Assert.True(spot.GetComponent<CircleCollider2D>()!.IsTrigger);
        // Child order is part of the contract here: the mark is at index 0 and the ring at index
        // 1, so code may reach them by index.
        Assert.Equal("mark", spot.Transform.GetChild(0).Name);
        Assert.Equal("marker", spot.Transform.GetChild(1).Name);
        Assert.NotNull(spot.Transform.GetChild(1).GameObject.GetComponent<TargetPulse>());
    }

    [Fact]
    public void A_frame_patient_is_drawn_at_its_scale_with_its_blink_frames_in_the_order_given()
    {
        var run = Start().Headless;
        var blink = run.FindComponent<CharEye_SP>()!;

        // The scale applies to X and Y only; Z stays 1.
        Assert.Equal(new System.Numerics.Vector3(0.9f, 0.9f, 1f), run.Get("Patient").Transform.LocalScale);
        Assert.Equal(Patient.Eyes, blink.eyes.Select(e => e!.ResourcePath));
        Assert.Same(run.Get("Patient").Transform, blink.Transform.Parent);
        Assert.False(blink.GetComponent<SpriteRenderer>()!.Enabled);
    }

    [Fact]
    public void The_hands_slide_along_the_direction_from_one_point_to_another()
    {
        Assert.Equal(0f, ErLevelFrame.DirectionTo(Vector2.Zero, new Vector2(2f, 0f)), 1e-4f);
        Assert.Equal(90f, ErLevelFrame.DirectionTo(Vector2.One, new Vector2(1f, 3f)), 1e-4f);
        // Angles are signed degrees measured counter-clockwise from the positive X axis, so down
        // and to the left is -135 and not 225.
        Assert.Equal(-135f, ErLevelFrame.DirectionTo(Vector2.Zero, new Vector2(-1f, -1f)), 1e-4f);
    }

    [Theory]
    [InlineData(8, SceneNames.Throat, 0)]
    [InlineData(21, SceneNames.Throat, 1)]
    [InlineData(22, SceneNames.Stomach, 1)]
    [InlineData(9, SceneNames.Throat, 0)]
    [InlineData(0, SceneNames.Throat, 0)]
    [InlineData(99, SceneNames.Throat, 0)]
    public void A_level_knows_which_visit_of_its_scene_the_hub_plays(int level, string scene, int visit)
    {
        // The level is static state that VisitOf reads, so each case sets its own and leaves it
        // behind for whatever runs next.
        Game.Shell.SelectionManager.currentLevel = level;

        // Levels 8 and 21 are the throat's first and second visits, giving 0 and 1. Level 9
        // belongs to the stomach, so asking about the throat gives 0, as do the out-of-range
        // levels 0 and 99.
        Assert.Equal(visit, ErLevelFrame.VisitOf(scene));
    }
}
