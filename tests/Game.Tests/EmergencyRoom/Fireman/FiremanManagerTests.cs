/*
 * Checks the fireman level's manager in a headless game, and then the scene data that its steps
 * rely on. Fireman starts the scene without zooming in; FiremanPlay.ZoomIn makes the first tool
 * come, and a tool is live while it carries MoveToolTag. When a step is done its tool is untagged
 * and ToolMoveOut hands over: the tray slides out, tool_no goes up by one and the next tool
 * arrives. Many tests therefore read the tag, tool_no and the tray's x together. The second class
 * pins child order and start states, because the steps find children by index.
 */
using System.Numerics;
using Engine.Core;
using Engine.Testing;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Fireman.Scenes;
using Game.EmergencyRoom.Kit;
using Tessaly.Scripts.Other;
using Tessaly.Tessaly.Scripts.FiremanSurgery;
using static Game.Tests.EmergencyRoom.TraySurgeries.TrayPlay;

namespace Game.Tests.EmergencyRoom.Fireman;

/// <summary>The fireman level manager: its names the kit reaches, its tray cycle, its hints, its pulse and pop, its hand-over guard and its way out.</summary>
public class FiremanManagerTests
{
    /// <summary>
    /// The level is returned before the zoom, so current_tool is still null; a test that needs a
    /// live tool has to call ZoomIn first.
    /// </summary>
    private static (HeadlessGame Run, FE_FSurgery_Manager Manager) Fireman()
    {
        var run = Start(SceneNames.Fireman).Headless;
        return (run, run.FindComponent<FE_FSurgery_Manager>()!);
    }

    /// <summary>
    /// The tray's local x tells where it is in its cycle: 0 in place under the tools, TrayCycleOut
    /// when slid away.
    /// </summary>
    private static float TrayX(FE_FSurgery_Manager manager) => manager.bottom_tray!.Transform.LocalPosition.X;

    [Fact]
    public void The_zoom_button_hides_the_hand_hint_and_starts_EnableTool_on_the_real_manager_by_name()
    {
        var (run, manager) = Fireman();
        var views = run.FindComponent<SwitchScene>()!;
        // The view switcher must hold this very manager, since it starts EnableTool on it by name;
        // the rest of the test depends on that link.
        Assert.Same(manager, views._FSurgeryManager);
        Assert.True(run.Get(FiremanViews.HandHintName).ActiveSelf);
        Assert.Null(manager.current_tool);

        FiremanPlay.ZoomIn(run);
        Assert.False(run.Get(FiremanViews.HandHintName).ActiveSelf);
        Assert.True(run.Until(() => manager.current_tool is not null, 3), "the manager's EnableTool never ran");

        Assert.Same(run.Get("Cotton"), manager.current_tool);
        Assert.True(run.Get("Cotton").CompareTag("MoveToolTag"));
        Assert.True(manager.toolsHint[0]!.ActiveSelf);
        // One tool is shown at a time, so the six after the cotton stay hidden until their slots
        // come.
        Assert.All(manager.tools.Skip(1), t => Assert.False(t!.ActiveSelf));
        Assert.True(run.Get("fireman_close").ActiveInHierarchy);
        Assert.False(run.Get("myChar").ActiveSelf);
    }

    [Fact]
    public void The_scene_fills_the_manager_s_lists_in_the_level_s_order()
    {
        var (_, manager) = Fireman();

        Assert.Equal(["Cotton", "Laser", "Tweezer", "Skin", "Glue", "Needle", "Bandage"], manager.tools.Select(t => t!.Name));
        // Tools and their hints are matched by slot, so both lists need the same length.
        Assert.Equal(manager.tools.Count, manager.toolsHint.Count);
        Assert.Equal(16, manager.hints.Count);
        Assert.All(manager.tools, t => Assert.False(t!.ActiveSelf));
        Assert.All(manager.toolsHint, h => Assert.False(h!.ActiveSelf));
        Assert.Equal(TrayCycleOut, TrayX(manager));
    }

    private const float TrayCycleOut = 800f;

    /// <summary>
    /// Slots 0 to 4 show the hint with their own number. Slot 5, the needle, shows ten, 5 to 14,
    /// and slot 6, the bandage, shows 6 and 15. Hint 6 thus serves two slots, and moving an entry
    /// in the list shifts both.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(1, new[] { 1 })]
    [InlineData(4, new[] { 4 })]
    [InlineData(5, new[] { 5, 6, 7, 8, 9, 10, 11, 12, 13, 14 })]
    [InlineData(6, new[] { 6, 15 })]
    public void A_pick_up_shows_its_slot_s_hints_and_a_release_hides_them(int slot, int[] shown)
    {
        var (_, manager) = Fireman();
        // Setting the slot by hand avoids playing the level up to it; what ShowHints shows follows
        // from tool_no.
        manager.tool_no = slot;

        manager.ShowHints();
        // ToArray reads the states now. Left as a lazy query, it would run after DisbaleHints and
        // find nothing shown.
        var on = Enumerable.Range(0, manager.hints.Count).Where(i => manager.hints[i]!.ActiveSelf).ToArray();
        manager.DisbaleHints();

        Assert.Equal(shown, on);
        Assert.All(manager.hints, h => Assert.False(h!.ActiveSelf));
    }

    [Fact]
    public void The_arrival_pulse_runs_between_the_manager_s_scale_and_1_2_with_z_towards_0_and_leaves_no_tween()
    {
        var (run, manager) = Fireman();
        FiremanPlay.ZoomIn(run);
        var cotton = run.Get("Cotton");
        Assert.True(run.Until(() => cotton.GetComponent<TweenScale>() is not null, 4), "no pulse");
        var scales = new List<Vector3>();
        // The pulse lasts as long as the tool has a TweenScale component. One sample is taken per
        // frame, and the limit of 100 ends the loop if the tween is not removed.
        while (cotton.GetComponent<TweenScale>() is not null && scales.Count < 100)
        {
            scales.Add(cotton.Transform.LocalScale);
            run.Frames(1);
        }

        Assert.InRange(scales.Count, 30, 40);
        Assert.All(scales, s => Assert.InRange(s.X, 0.999f, 1.201f));
        Assert.All(scales, s => Assert.Equal(s.X, s.Y, 4));
        // Unlike x and y, which grow from 1 to 1.2, z shrinks from 1 towards 0.
        Assert.All(scales, s => Assert.InRange(s.Z, -0.001f, 1.001f));
        Assert.True(scales.Max(s => s.X) > 1.15f);
        // Near the far end x has gained almost 0.2 and z has lost almost 1; these two checks prove
        // that the pulse got there and did not merely start.
        Assert.True(scales.Min(s => s.Z) < 0.2f);
        Assert.Equal(Vector3.One, manager.Transform.LocalScale);
        Assert.Null(manager.tween);
    }

    /// <summary>
    /// The three moments catch the pop near its peak, on its way back, and at rest at its first
    /// scale.
    /// </summary>
    [Theory]
    [InlineData(0.1, 1.1f, 1.25f)]
    [InlineData(0.2, 0.95f, 1.2f)]
    [InlineData(0.4, 0.999f, 1.001f)]
    public void Pop_grows_a_tool_by_0_2_and_from_0_13_s_brings_it_back(double seconds, float min, float max)
    {
        var (run, manager) = Fireman();
        // Lower-case "bandage" is the picture on the wound, a child of BandageCollider; "Bandage"
        // is the tool on the tray.
        var bandage = run.Get("bandage");
        Assert.Equal(Vector3.One, bandage.Transform.LocalScale);

        manager.StartCoroutine(nameof(FE_FSurgery_Manager.Pop), bandage);
        run.Seconds(seconds);

        Assert.InRange(bandage.Transform.LocalScale.X, min, max);
        // Pop scales z along with x, whereas the arrival pulse drives them apart.
        Assert.Equal(bandage.Transform.LocalScale.X, bandage.Transform.LocalScale.Z, 4);
    }

    [Fact]
    public void A_hand_over_before_any_tool_has_arrived_is_ignored()
    {
        var (run, manager) = Fireman();

        // There was no zoom, so current_tool is null and there is nothing to hand over. The call
        // must leave the slot at 0 and calledOnce down.
        manager.ToolMoveOut();
        run.Seconds(3);

        Assert.Equal(0, manager.tool_no);
        Assert.Null(manager.current_tool);
        Assert.False(manager.calledOnce);
    }

    /// <summary>
    /// The gaps put the second report in the same frame, during the hand-over and after it, so a
    /// guard that covers one of these alone would not pass.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(1.2)]
    [InlineData(2.5)]
    public void A_step_that_reports_again_neither_moves_the_tray_again_nor_skips_a_slot(double again)
    {
        var (run, manager) = Fireman();
        FiremanPlay.ZoomIn(run);
        var cotton = WaitForLive(run, "Cotton");
        // Removing the tag by hand stands for a finished step; ToolMoveOut ignores a tool that is
        // still live.
        cotton.Tag = "Untagged";

        manager.ToolMoveOut();
        run.Seconds(again);
        manager.ToolMoveOut();
        run.Seconds(4);

        // One slot further, not two, although two reports came in. The tray is back at 0, and
        // calledOnce has to be down again as well.
        Assert.Equal(1, manager.tool_no);
        Assert.Same(run.Get("Laser"), manager.current_tool);
        Assert.True(run.Get("Laser").CompareTag("MoveToolTag"));
        Assert.Equal(0f, TrayX(manager), 1);
        Assert.False(manager.calledOnce);
    }

    [Fact]
    public void A_slot_whose_tool_is_still_live_does_not_hand_over()
    {
        var (run, manager) = Fireman();
        FiremanPlay.ZoomIn(run);
        WaitForLive(run, "Cotton");

        // The cotton still has its MoveToolTag, so its step is not done; the slot and the tray
        // must both stay as they are.
        manager.ToolMoveOut();
        run.Seconds(3);

        Assert.Equal(0, manager.tool_no);
        Assert.Equal(0f, TrayX(manager), 1);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.2)]
    [InlineData(0.5)]
    [InlineData(0.8)]
    [InlineData(1.0)]
    [InlineData(1.5)]
    [InlineData(2.5)]
    public void A_skin_contact_soon_after_the_skin_arrives_still_hands_over_to_the_glue(double after)
    {
        var (run, manager) = Fireman();
        FiremanPlay.PlayBefore(run, 3);
        var skin = run.Get("Skin");
        // The wait asks for an active, tagged skin and not for a tray at rest, so the row with 0.0
        // starts its drag at the earliest moment the skin can be taken.
        Assert.True(run.Until(() => skin.ActiveInHierarchy && skin.CompareTag("MoveToolTag"), 8));
        run.Seconds(after);

        // The drag reaches the patch's place in a few frames; the tray may still be sliding in under it.
        FiremanPlay.Reach(run, "Skin", "SkinRingAim", () => skin.CompareTag("Untagged"), steps: 6);
        run.PointerUp();

        Assert.True(run.Until(() => run.Get("Glue") is { ActiveInHierarchy: true } g && g.CompareTag("MoveToolTag"), 5), "the glue never came");
        Assert.Equal(4, manager.tool_no);
        Assert.True(run.Get("patch").ActiveSelf);
        run.Seconds(3);
        // Still 4 after three more seconds: the early contact must not lead to a second hand-over
        // that skips the glue.
        Assert.Equal(4, manager.tool_no);
        Assert.Equal(0f, TrayX(manager), 1);
    }

    [Fact]
    public void The_level_end_slides_the_tray_out_for_good_and_opens_the_popup_once()
    {
        var (run, manager) = Fireman();
        FiremanPlay.PlayToTheEnd(run);
        // The popup's sound is counted as a sign of its opening; an equal count five seconds later
        // means that it did not open again.
        var opened = run.Audio.PlayCount(SoundControllerMulti.Live!._goodJob?.Clip?.Name ?? "none");

        run.Seconds(5);

        Assert.Equal(TrayCycleOut, TrayX(manager), 1);
        // The bandage is the last slot, so tool_no stays at 6 and no further tool is brought in.
        Assert.Equal(6, manager.tool_no);
        Assert.Equal(opened, run.Audio.PlayCount(SoundControllerMulti.Live!._goodJob?.Clip?.Name ?? "none"));
        Assert.True(run.Get("PopUp").ActiveSelf);
    }

    /// <summary>
    /// The two moments lie on either side of the 0.2 s delay between the tap and the change of
    /// scene.
    /// </summary>
    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.4, true)]
    public void Done_leads_to_the_emergency_room_view_a_fifth_of_a_second_after_the_tap(double seconds, bool left)
    {
        var (run, manager) = Fireman();

        manager.DoneClick();
        run.Seconds(seconds);

        Assert.Equal(left ? SceneNames.SelectionSceneEr : SceneNames.Fireman, run.SceneName);
    }

    [Fact]
    public void A_release_away_from_the_place_sends_the_tool_home_and_puts_its_tray_picture_back_at_0_26_s()
    {
        var (run, manager) = Fireman();
        FiremanPlay.ZoomIn(run);
        var cotton = WaitForLive(run, "Cotton");
        var move = cotton.GetComponent<FSurgery_ToolMove1>()!;
        var from = At(run, "Cotton");
        run.PointerDown(from);
        run.MovePointer(from + new Vector2(-200f, 200f), 0.3);
        Assert.True(manager.hints[0]!.ActiveSelf);
        // While it is dragged, the tool shows its child 0; its own Image, the tray picture, is off
        // until it is home again.
        Assert.True(cotton.Transform.GetChild(0).GameObject.ActiveSelf);

        run.PointerUp();
        Assert.False(manager.hints[0]!.ActiveSelf);
        // Release stops the drag and hides the hint at once, while the way home and the return of
        // the picture take time. canMove is static, so all the tools share it.
        Assert.False(FSurgery_ToolMove1.canMove);
        run.Seconds(0.24);
        Assert.False(cotton.GetComponent<Image>()!.Enabled);
        // 0.24 s and 0.28 s after the release enclose the 0.26 s at which the picture comes back.
        run.Seconds(0.04);

        Assert.True(Vector3.Distance(move.returnPosition, cotton.Transform.LocalPosition) < 0.5f);
        Assert.True(cotton.GetComponent<Image>()!.Enabled);
        Assert.False(cotton.Transform.GetChild(0).GameObject.ActiveSelf);
    }

    [Fact]
    public void An_untagged_tool_is_not_picked_up_and_a_drag_without_a_pick_up_moves_nothing()
    {
        var (run, manager) = Fireman();
        FiremanPlay.ZoomIn(run);
        var cotton = WaitForLive(run, "Cotton");
        var move = cotton.GetComponent<FSurgery_ToolMove1>()!;
        var at = cotton.Transform.LocalPosition;

        cotton.Tag = "Untagged";
        // The handlers are called directly, so the tag check is tested on its own, without any
        // pointer hit test.
        move.BeginDrag();
        Assert.False(FSurgery_ToolMove1.canMove);
        Assert.False(manager.hints[0]!.ActiveSelf);
        Assert.True(cotton.GetComponent<Image>()!.Enabled);

        cotton.Tag = "MoveToolTag";
        run.PointerDown(new Vector2(200f, 200f));
        // The tag is back, but no BeginDrag has set canMove, so neither the drag nor its end may
        // move the tool or touch its picture.
        move.Drag();
        move.EndDrag();
        run.Seconds(0.5);
        Assert.Equal(at, cotton.Transform.LocalPosition);
        Assert.True(cotton.GetComponent<Image>()!.Enabled);
    }
}

/// <summary>The fireman scene's data as its steps expect it: the places' names and children, the tray icons and the start states.</summary>
public class FiremanSceneDataTests
{
    /// <summary>
    /// The steps reach these children by index, so their order under the place matters as much as
    /// their names. A child put in front of "patch" would make the skin step switch the wrong
    /// object.
    /// </summary>
    [Theory]
    [InlineData("CottonCollider", 0, "soot")]
    [InlineData("LaserCollider", 0, "guide")]
    [InlineData("TweezerCollider", 2, "scab")]
    [InlineData("SkinCollider", 0, "outline")]
    [InlineData("SkinCollider", 1, "patch")]
    [InlineData("GlueCollider", 1, "mark")]
    [InlineData("BandageCollider", 1, "mark")]
    [InlineData("BandageCollider", 2, "bandage")]
    public void Each_place_has_the_child_its_step_switches_where_the_step_looks(string place, int index, string child)
    {
        var run = Start(SceneNames.Fireman).Headless;

        var target = run.Get(place);

        Assert.Equal(child, target.Transform.GetChild(index).Name);
        Assert.NotNull(target.GetComponent<Engine.Physics2D.BoxCollider2D>());
    }

    [Fact]
    public void The_scene_starts_with_the_wound_open_its_later_layers_hidden_and_its_tools_on_the_tray()
    {
        var run = Start(SceneNames.Fireman).Headless;
        var manager = run.FindComponent<FE_FSurgery_Manager>()!;

        Assert.True(run.Get("myChar").ActiveSelf);
        Assert.True(run.Get(FiremanViews.HandHintName).ActiveSelf);
        Assert.False(run.Get("BandageCollider").ActiveSelf);
        // Layers that steps draw in start empty instead of inactive: the bandage and the laser
        // line by fill, the medicine by alpha, the glue by scale.
        Assert.Equal(0f, run.Get("bandage").GetComponent<Image>()!.FillAmount);
        Assert.Equal(0f, run.Get("LaserCollider").GetComponent<Image>()!.FillAmount);
        Assert.Equal(0f, run.Get("CottonCollider").GetComponent<Image>()!.Color.A);
        Assert.Equal(Vector3.Zero, run.Get("glue").Transform.LocalScale);
        Assert.False(run.Get("patch").ActiveSelf);
        Assert.False(run.Get("new_skin").ActiveSelf);
        Assert.False(run.Get("tissue_underneath").ActiveSelf);
        Assert.False(run.Get("damaged_tissue").ActiveSelf);
        Assert.False(run.Get("fireman_zoom").ActiveSelf);
        Assert.All(manager.tools, icon =>
        {
            Assert.Same(manager.bottom_tray!.Transform, icon!.Transform.Parent);
            Assert.NotNull(icon.GetComponent<FSurgery_ToolMove1>());
            Assert.True(icon.GetComponent<Engine.Physics2D.BoxCollider2D>()!.IsTrigger);
            Assert.False(icon.Transform.GetChild(0).GameObject.ActiveSelf);
        });
        // With isLastTool set, the tweezer would end the level instead of bringing the skin.
        Assert.False(manager.tools[2]!.GetComponent<F_Surgery_Tweezer>()!.isLastTool);
        Assert.NotNull(manager.tools[1]!.Transform.GetChild(0).GetComponent<Engine.Animation.Animation>());
        Assert.Equal("tweezer_inposition", manager.tools[2]!.Transform.GetChild(0).GetChild(0).Name);
        // At each stitch point child 0 is the picture before sewing and child 1 the one after it;
        // the needle's step swaps the two.
        Assert.All(manager.tools[5]!.GetComponent<F_Surgery_Stitch>()!.stitches, point =>
        {
            Assert.True(point.Transform.GetChild(0).GetComponent<Image>()!.Enabled);
            Assert.False(point.Transform.GetChild(1).GetComponent<Image>()!.Enabled);
        });
    }
}
