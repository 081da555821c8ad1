/*
 * Checks the two tools that close the cheek wound, the syringe and the sewing needle. WithToolIn
 * skips the earlier steps by placing the tool's tray slot by hand, and AtTheSeam does so for the
 * needle; the tests then drag the tool to its site and let time run. Most of them time what
 * follows from the contact: stitches 0.75 s apart and the end of the level after ten seconds.
 * Others look at where the syringe rests, at a needle dropped midway and at a stitch list that is
 * too short.
 */
using System.Numerics;
using Engine.Core;
using Game.FaceSurgery.CheekFinger;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.CheekFinger;

public class ClosingToolTests
{
    /// <summary>The cheek level with a tool's slot brought in by hand and the stitch marks shown, after the reveal.</summary>
    private static (TestGame Game, T Tool) WithToolIn<T>(string tool) where T : Engine.Core.Behaviour
    {
        var game = TestGame.StartAt(SceneNames.Cheek);
        var run = game.Headless;
        run.Seconds(2.1);
        var manager = run.FindComponent<CheekSurgeryManager>()!;
        var component = run.Get(tool).GetComponent<T>()!;
        // The slot is found by ancestry, as the tray slot whose transform the tool sits under, so
        // the tests need no slot number. The manager's count is set to it too, which keeps later
        // hand-overs in step.
        FacePlay.BringInFaceSlotOf(manager, component);
        // The steps skipped here would have left the marks shown, so they are switched on by hand
        // before the tool is used.
        run.Get("StitchMarks").SetActive(true);
        run.Frames(1);
        return (game, component);
    }

    private static (TestGame Game, SewTool Needle) AtTheSeam() => WithToolIn<SewTool>("Needle");

    [Fact]
    public void The_parked_syringe_has_its_needle_on_the_patch_and_its_barrel_out_past_the_cheek()
    {
        var (game, syringe) = WithToolIn<InjectionTool>("Syringe");
        var run = game.Headless;
        run.Drag(run.Get("Syringe"), run.Get("InjectionSite"), 0.4);
        run.Seconds(1);

        var camera = run.Host.Rendering.MainCamera!;
        var barrel = run.Get("SyringeBarrel").Transform;
        // Local y +200 and -200 are the two ends of the barrel, the needle's tip and the plunger.
        // Projecting both through the camera takes in the barrel's turn and scale, so the limits
        // below are in screen pixels, with larger Y higher up.
        var tip = camera.WorldToScreenPoint(barrel.TransformPoint(new System.Numerics.Vector3(0f, 200f, 0f)));
        var plunger = camera.WorldToScreenPoint(barrel.TransformPoint(new System.Numerics.Vector3(0f, -200f, 0f)));
        var patch = run.ScreenPointOf(run.Get("FacePatch"));
        var face = run.ScreenPointOf(run.Get("PatientFace"));

        Assert.True(syringe.isCollided);
        Assert.InRange(tip.X - patch.X, -40f, 40f);
        Assert.InRange(tip.Y - patch.Y, -40f, 40f);
        Assert.True(plunger.X > patch.X + 150f, $"the plunger at {plunger} reaches back over the face (patch at {patch})");
        Assert.True(plunger.Y < face.Y, "the barrel rises towards the eyes");
        var hint = run.ScreenPointOf(run.Get("TapHint"));
        Assert.True(System.Numerics.Vector2.Distance(hint, new System.Numerics.Vector2(plunger.X, plunger.Y)) < 160f, $"the tap hint at {hint} is far from the plunger at {plunger}");
    }

    private static int StitchesShown(SewTool needle) => needle.stitches.Count(s => s.GetComponent<Engine.UI.Image>()!.Enabled);

    [Theory]
    [InlineData(0.2, 1)]
    [InlineData(0.9, 2)]
    [InlineData(8.2, 12)]
    public void The_needle_sews_the_stitches_in_order_0_75_s_apart(double seconds, int shown)
    {
        var (game, needle) = AtTheSeam();
        // The contact comes before the drag ends, so sewing has a small lead on the wait below.
        // That is why 8.2 s is enough for the twelfth stitch, due 11 × 0.75 = 8.25 s after the
        // first.
        game.Headless.Drag(game.Headless.Get("Needle"), game.Headless.Get("SewSite"), 0.3);

        game.Headless.Seconds(seconds);

        Assert.Equal(shown, StitchesShown(needle));
        // The count alone would also pass with a gap in the row; this checks that the shown
        // stitches are the first ones in the array.
        Assert.All(needle.stitches.Take(shown), s => Assert.True(s.GetComponent<Engine.UI.Image>()!.Enabled));
    }

    [Fact]
    public void The_level_ends_once_ten_seconds_after_the_contact_with_the_needle_home()
    {
        var (game, needle) = AtTheSeam();
        var run = game.Headless;
        run.Drag(run.Get("Needle"), run.Get("SewSite"), 0.3);

        // The waits of 9.8 s and then 0.4 s bracket the ten-second mark, and asking for a single
        // log line also catches an end that is reported twice.
        run.Seconds(9.8);
        Assert.DoesNotContain("GamePlayEnd", run.Log.Lines);
        run.Seconds(0.4);
        Assert.Single(run.Log.Lines, l => l == "GamePlayEnd");
        run.Seconds(1);

        Assert.Equal(needle.stationaryParent!.Transform, needle.Transform.Parent);
        Assert.False(needle.canMove);
        Assert.True(run.Get("PopUp").ActiveSelf);
    }

    [Fact]
    public void A_needle_dropped_between_two_stitches_still_sews_the_next_one_on_the_wound()
    {
        var (game, needle) = AtTheSeam();
        var run = game.Headless;
        var from = run.ScreenPointOf(run.Get("Needle"));
        var seam = run.ScreenPointOf(run.Get("SewSite"));
        run.PointerDown(from);
        run.MovePointer(seam, 10 * run.FrameSeconds);

        // The first stitch takes 0.75 s; in the first 0.1 s of the second the needle may move again.
        run.Until(() => needle.count == 1 && needle.canMove, 1.5);
        // The release happens well away from the wound, during the short spell in which the needle
        // follows the pointer. The next stitch therefore has to place the needle itself and cannot
        // rely on where it was left.
        run.PointerMove(seam + new Vector2(300f, -200f));
        run.PointerUp();
        run.Seconds(0.2);

        Assert.Equal(needle.moveableParent!.Transform, needle.Transform.Parent);
        var stitch = needle.stitches[1].Transform;
        // NeedleOffset is added in the space of the stitch's parent and then taken to world space.
        // The needle hangs under another parent, so comparing local positions would mean nothing.
        var expected = stitch.Parent!.TransformPoint(stitch.LocalPosition + SewTool.NeedleOffset);
        Assert.True(Vector3.Distance(expected, needle.Transform.Position) < 0.01f, $"needle at {needle.Transform.Position}, stitch wants {expected}");
    }

    [Fact]
    public void Stitch_problems_name_a_short_list_and_the_sewing_passes_over_a_gap_in_its_time()
    {
        // Ten empty entries break two rules at once, the length and the missing stitches, and the
        // message numbers the stitches from 1.
        var stitches = new GameObject?[10];
        Assert.Equal(["10 stitches where 12 are sewn", "no stitch 1, 2, 3, 4, 5, 6, 7, 8, 9, 10"], SewTool.StitchProblems(stitches));

        var (game, needle) = AtTheSeam();
        Assert.Empty(SewTool.StitchProblems(needle.stitches));
        // With eleven entries the twelfth step has nothing to show but must still use up its time,
        // so the level ends on the same ten-second mark, inside the 10.2 s waited here.
        needle.stitches = needle.stitches.Take(11).ToArray();
        game.Headless.Drag(game.Headless.Get("Needle"), game.Headless.Get("SewSite"), 0.3);
        game.Headless.Seconds(10.2);

        Assert.Equal(11, StitchesShown(needle));
        Assert.Single(game.Headless.Log.Lines, l => l == "GamePlayEnd");
    }
}
