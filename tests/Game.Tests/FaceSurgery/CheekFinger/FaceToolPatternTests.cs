/*
 * Compares the marker and the knife, which share one pattern of pick up, snap, draw a line and
 * hand over, and pins down where they differ: the hint, the second wince and the revealed skin.
 * AtFaceSlot brings a slot in by hand and Snap drags its tool onto the mark, so that each test
 * times what follows the snap. Two more tests check the default easing on the skin tray and the
 * knife's path along its cut.
 */
using Engine.Testing;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Game.FaceSurgery.CheekFinger;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.CheekFinger;

public class FaceToolPatternTests
{
    /// <summary>
    /// Index into FaceTrayTools, and the manager's count while the marker is current. The knife has
    /// the next index, so the marker's hand-over moves the count from 2 to 3.
    /// </summary>
    private const int MarkerSlot = 2;
    private const int KnifeSlot = 3;

    /// <summary>The cheek level with one face slot brought in by hand, after the reveal.</summary>
    private static (TestGame Game, CheekSurgeryManager Manager) AtFaceSlot(int slot)
    {
        var game = TestGame.StartAt(SceneNames.Cheek);
        game.Headless.Seconds(2.1);
        var manager = game.Headless.FindComponent<CheekSurgeryManager>()!;
        FacePlay.BringInFaceSlot(manager, slot);
        game.Headless.Frames(1);
        return (game, manager);
    }

    /// <summary>
    /// Any slot other than the knife's counts as the marker here and in HintOf, so a third tool
    /// would need a case of its own in both.
    /// </summary>
    private static string ToolName(int slot) => slot == KnifeSlot ? "Knife" : "Marker";

    private static GameObject HintOf(TestGame game, int slot) => slot == KnifeSlot
        ? game.Headless.FindComponent<KnifeTool>()!.hint!
        : game.Headless.FindComponent<MarkerTool>()!.hint!;

    private static void Snap(TestGame game, int slot) =>
        game.Headless.Drag(game.Headless.Get(ToolName(slot)), game.Headless.Get("MarkTarget"), 0.3);

    [Theory]
    [InlineData(KnifeSlot, true, false)]
    [InlineData(MarkerSlot, false, true)]
    public void Pick_up_and_release_show_and_hide_the_target_hint_only_for_the_knife(int slot, bool shownWhileHeld, bool shownAfterRelease)
    {
        var (game, _) = AtFaceSlot(slot);
        var run = game.Headless;
        var hint = HintOf(game, slot);
        // The hints start in opposite states, the marker's on and the knife's off, so that the
        // knife's pick-up has something to show and the marker's has something to leave alone.
        hint.SetActive(slot == MarkerSlot);
        var start = run.ScreenPointOf(run.Get(ToolName(slot)));

        run.PointerDown(start);
        run.PointerMove(start + new Vector2(-80f, 60f));
        run.PointerMove(start + new Vector2(-200f, 120f));
        // True is expected in both rows: the knife has just shown its hint, while the marker's was
        // on already and the pick-up must not hide it.
        Assert.Equal(shownWhileHeld || slot == MarkerSlot, hint.ActiveSelf);
        run.PointerUp();

        Assert.Equal(shownAfterRelease, hint.ActiveSelf);
    }

    [Theory]
    [InlineData(KnifeSlot)]
    [InlineData(MarkerSlot)]
    public void Release_off_target_flies_home_in_the_move_back_time_with_the_pulse_on_and_can_be_picked_again(int slot)
    {
        var (game, _) = AtFaceSlot(slot);
        var run = game.Headless;
        var tool = run.Get(ToolName(slot));
        var home = tool.Transform.LocalPosition;

        run.Drag(tool, run.ScreenPointOf(tool) + new Vector2(-400f, 100f), 0.3);
        Assert.NotEqual(home, tool.Transform.LocalPosition);
        // The collider is off during the flight, so the tool cannot touch a target on its way
        // home. The second snap below proves that it comes back on after landing.
        Assert.False(tool.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.True(tool.GetComponent<TweenScale>()!.Enabled);
        run.Seconds(0.32);
        Assert.Equal(home.X, tool.Transform.LocalPosition.X, 1);
        Assert.Equal(home.Y, tool.Transform.LocalPosition.Y, 1);

        Snap(game, slot);
        Assert.Equal(game.Headless.Get("FacePatch").Transform, tool.Transform.Parent);
    }

    [Theory]
    [InlineData(KnifeSlot, false)]
    [InlineData(MarkerSlot, true)]
    public void A_touch_of_the_mark_after_the_snap_makes_only_the_marker_wince_again(int slot, bool winces)
    {
        var (game, _) = AtFaceSlot(slot);
        var run = game.Headless;
        Snap(game, slot);
        run.Seconds(0.5);
        // This hides the layers left from the snap, the wince among them, so a pain layer seen
        // later can come from the second touch alone.
        run.FindComponent<ExpressionManager>()!.NormalEyeBlinkStop();
        var target = run.Get("MarkTarget").GetComponent<BoxCollider2D>()!;

        // The tool rests on the mark, so switching the target's collider off and on again makes a
        // fresh contact without moving anything.
        target.Enabled = false;
        run.Frames(2);
        target.Enabled = true;
        run.Frames(2);

        Assert.Equal(winces, run.Get("ExpressionPain").ActiveSelf);
        // A repeated touch must not count as another use, so the tray stays on the same slot.
        Assert.Equal(slot, game.Headless.FindComponent<CheekSurgeryManager>()!.trayToolFaceCount);
    }

    [Theory]
    [InlineData(KnifeSlot, true)]
    [InlineData(MarkerSlot, false)]
    public void Only_the_knife_reveals_the_cut_piece_right_after_the_line_is_full(int slot, bool reveals)
    {
        var (game, _) = AtFaceSlot(slot);
        var run = game.Headless;
        var line = run.Get(slot == KnifeSlot ? "CutLine" : "MarkerLine").GetComponent<Engine.UI.Image>()!;
        Snap(game, slot);

        // The line fills between 5.1 s and 5.4 s after the drag. The first check shows that
        // nothing is revealed early, and the second that the knife swaps the damaged skin for the
        // removable piece while the marker changes neither.
        run.Seconds(5.1);
        Assert.True(line.FillAmount < 1f);
        Assert.False(run.Find("RemovableSkin")!.ActiveSelf);
        run.Seconds(0.3);

        Assert.Equal(1f, line.FillAmount, 3);
        Assert.Equal(reveals, run.Find("RemovableSkin")!.ActiveSelf);
        Assert.Equal(!reveals, run.Find("DamageSkin")!.ActiveSelf);
    }

    [Theory]
    [InlineData(0.15, 0.823)]
    [InlineData(0.3, 0.969)]
    [InlineData(0.6, 1.0)]
    public void A_tool_tween_that_names_no_ease_takes_the_out_expo_default_as_the_skin_tray_slides_in(double seconds, double progress)
    {
        // The expected values follow 1 - 2^(-10t/d) with a duration d of 0.6 s. At 0.15 s that is
        // 1 - 2^(-2.5) = 0.823, and at 0.3 s it is 1 - 2^(-5) = 0.969.
        var game = TestGame.StartAt(SceneNames.Cheek);
        var run = game.Headless;
        run.Seconds(2.1);
        var manager = run.FindComponent<CheekSurgeryManager>()!;
        var spatula = run.Get("Spatula").GetComponent<SkinAttachTool>()!;
        FacePlay.BringInFaceSlotOf(manager, spatula);
        run.Frames(1);
        var tray = spatula.KhaalTrayParent!.Transform;
        var from = tray.LocalPosition.X;

        FacePlay.StartDragging(run, spatula.GameObject);
        // The press and the nudge have already used two frames, so they are taken off the time to
        // sample.
        run.Seconds(seconds - (2 * HeadlessGame.DefaultFrameSeconds));

        // The tray slides to local X 0, so the share still to go is 1 - progress: at 0.15 s about
        // 17.7 % of the start distance, give or take 3 % of it.
        Assert.Equal(from * (1 - progress), tray.LocalPosition.X, 0.03 * Math.Abs(from));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    public void The_knife_travels_with_the_front_of_its_cut(float fill)
    {
        var (game, _) = AtFaceSlot(KnifeSlot);
        var run = game.Headless;
        var line = run.Get("CutLine").GetComponent<Engine.UI.Image>()!;
        var knife = run.Get("Knife").Transform;
        Snap(game, KnifeSlot);

        Assert.True(run.Until(() => line.FillAmount >= fill - 0.001f, 6));
        // The line is 300 wide and centred on 0, so its front lies at -60 for a fill of 0.3, at 0
        // for 0.5 and at 60 for 0.7. Taking SnapOffset off the knife's position gives the point
        // that should follow it.
        var front = -150f + (300f * line.FillAmount);
        var tip = knife.LocalPosition - KnifeTool.SnapOffset;

        Assert.InRange(tip.X, front - 25f, front + 25f);
        Assert.True(tip.Y < -40f, $"the tip at {tip} is not on the lower edge of the cut");
    }

    [Theory]
    [InlineData(KnifeSlot, 7.15, false)]
    [InlineData(KnifeSlot, 7.45, true)]
    [InlineData(MarkerSlot, 7.15, false)]
    [InlineData(MarkerSlot, 7.45, true)]
    public void Both_hand_over_7_26_seconds_after_the_snap(int slot, double seconds, bool handedOver)
    {
        var (game, manager) = AtFaceSlot(slot);
        Snap(game, slot);

        // The two waits bracket 7.26 s. They start when the drag ends, slightly after the snap, so
        // the margins must stay wider than that lead.
        game.Headless.Seconds(seconds);

        Assert.Equal(handedOver ? slot + 1 : slot, manager.trayToolFaceCount);
    }

    [Theory]
    [InlineData(KnifeSlot)]
    [InlineData(MarkerSlot)]
    public void While_the_leg_area_is_current_the_face_is_left_alone(int slot)
    {
        var (game, manager) = AtFaceSlot(slot);
        var run = game.Headless;
        run.FindComponent<ExpressionManager>()!.NormalEyeBlinkStop();
        // The flag has to be set before the snap, because the face reacts from the contact on. The
        // 6 s below then run past the moment the line is full.
        manager.isLeg = true;

        Snap(game, slot);
        run.Seconds(6);

        Assert.False(run.Get("ExpressionPain").ActiveSelf);
    }
}
