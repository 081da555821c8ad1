/*
 * Plays the fireman's steps one at a time and checks the wound, the timings and the way home of
 * each tool. AtSlot plays the steps before a slot and waits for its tool; FiremanPlay.Reach then
 * drags the tool until it touches its place and leaves the finger down, so times in the tests run
 * from about that contact. The sewing has extra tests, since one touch starts a long run of
 * stitches that a held finger or a second touch must not disturb. The last tests check the stitch
 * points, in the scene and as FiremanSceneChecks accepts or refuses them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Testing;
using Engine.UI;
using Game.EmergencyRoom.Fireman.Scenes;
using Game.EmergencyRoom.Kit;
using Tessaly;
using Tessaly.Scripts.Other;
using Tessaly.Tessaly.Scripts.FiremanSurgery;
using static Game.Tests.EmergencyRoom.TraySurgeries.TrayPlay;

namespace Game.Tests.EmergencyRoom.Fireman;

/// <summary>The fireman's seven tools: what each step does to the wound, its timings, and the edges of the sewing.</summary>
public class FiremanToolTests
{
    /// <summary>
    /// Counts plays by clip name. A source or clip that is missing gives -1, so it cannot pass for
    /// a sound that was played zero times.
    /// </summary>
    private static int Plays(HeadlessGame run, Func<SoundControllerMulti, Engine.Audio.AudioSource?> source) =>
        source(SoundControllerMulti.Live!)?.Clip?.Name is { } clip ? run.Audio.Played.Count(r => r.ClipName == clip) : -1;

    // The level with the steps before the slot played and that slot's tool live on the tray.
    private static (HeadlessGame Run, FE_FSurgery_Manager Manager, GameObject Tool) AtSlot(int slot)
    {
        var run = Start(SceneNames.Fireman).Headless;
        // Slots count from 0, the cotton, to 6, the bandage. PlayBefore plays as many steps as the
        // slot's number, so slot 6 needs all six entries of WoundSteps.
        FiremanPlay.PlayBefore(run, slot);
        var manager = run.FindComponent<FE_FSurgery_Manager>()!;
        var tool = manager.tools[slot]!;
        WaitForLive(run, tool.Name);
        return (run, manager, tool);
    }

    [Fact]
    public void The_cotton_stays_where_it_touched_dabs_ten_times_and_fills_the_bar_by_a_tenth_once()
    {
        var (run, _, cotton) = AtSlot(0);
        var medicine = run.Get(FSurgery_Cotton.TargetName).GetComponent<Image>()!;
        var bar = run.FindComponent<ProgressBar>()!;
        Assert.Equal(0f, medicine.Color.A);

        // The animation's object serves as the sign of contact here, because the finger has to be
        // still down for the next check.
        FiremanPlay.Reach(run, "Cotton", "CottonRingAim", () => run.Get("applyMedicineAnimation").ActiveSelf);
        var touched = cotton.Transform.Position;
        // The finger moves well away while held; once the cotton has touched, it must no longer
        // follow.
        run.MovePointer(At(run, "CottonRingAim") + new Vector2(-300f, -200f), 0.5);
        Assert.Equal(touched, cotton.Transform.Position);
        Assert.Equal(0.1f, bar.prevAmount, 4);
        run.PointerUp();
        run.Seconds(1.6);

        Assert.Equal(touched, cotton.Transform.Position);
        Assert.Equal(10, Plays(run, s => s._cottonBudRubbingSound));
        Assert.Equal(1f, medicine.Color.A, 3);
        Assert.False(run.Get("soot").ActiveSelf);
        Assert.False(medicine.GetComponent<Collider2D>()!.Enabled);
        Assert.True(cotton.CompareTag("Untagged"));
        run.Seconds(0.6);
        // The bar's prevAmount rises to 0.1 at the contact and falls back to 0 after the dabbing,
        // so the tenth is added a single time.
        Assert.Equal(0f, bar.prevAmount);
        run.Seconds(1.2);
        Assert.Equal(FSurgery_Cotton.Home, cotton.Transform.LocalPosition);
        // The count is taken again after the way home, to show that the rubbing stopped at ten.
        Assert.Equal(10, Plays(run, s => s._cottonBudRubbingSound));
        Assert.True(run.Get("fireman_zoom").ActiveSelf);
    }

    /// <summary>
    /// Raises come at 0.31 s, 0.41 s and so on, so 0.86 s has seen six. The line is full after 29,
    /// as 28 x 0.035 = 0.98 and 29 x 0.035 = 1.015, so the last row expects 29 although more ticks
    /// would fit into 3.5 s.
    /// </summary>
    [Theory]
    [InlineData(0.25, 0)]
    [InlineData(0.36, 1)]
    [InlineData(0.86, 6)]
    [InlineData(1.86, 16)]
    [InlineData(3.5, 29)]
    public void The_laser_draws_its_line_0_035_every_tenth_of_a_second_from_0_31_s(double seconds, int raises)
    {
        var (run, _, _) = AtSlot(1);
        var line = run.Get(FSurgery_laser.TargetName).GetComponent<Image>()!;

        FiremanPlay.Reach(run, "Laser", "LaserRingAim");
        run.PointerUp();
        run.Seconds(seconds - run.FrameSeconds);

        // Min caps the expected fill at 1, since 29 raises add up to slightly more.
        Assert.Equal(Math.Min(1f, raises * FSurgery_laser.FillStep), line.FillAmount, 3);
        Assert.False(run.Get("guide").ActiveSelf);
    }

    [Fact]
    public void The_laser_sits_turned_on_its_mark_while_it_cuts_and_comes_home_upright()
    {
        var (run, manager, laser) = AtSlot(1);

        FiremanPlay.Reach(run, "Laser", "LaserRingAim");
        run.PointerUp();
        run.Seconds(0.35);
        // While it cuts, the laser is a child of its mark, so OnMark is measured from the mark and
        // not from the tray.
        Assert.Same(run.Get(FSurgery_laser.TargetName).Transform, laser.Transform.Parent);
        Assert.Equal(FSurgery_laser.OnMark, laser.Transform.LocalPosition);
        // Adding 360 before the remainder turns a negative reading into the same angle between 0
        // and 360.
        Assert.Equal(FSurgery_laser.OnMarkDegrees, (laser.Transform.LocalEulerAngles.Z + 360f) % 360f, 1);
        run.Seconds(3.8);

        // Home is a local position, so it is the right spot only once the tray is the laser's
        // parent again.
        Assert.Same(manager.bottom_tray!.Transform, laser.Transform.Parent);
        Assert.Equal(FSurgery_laser.Home, laser.Transform.LocalPosition);
        Assert.Equal(0f, laser.Transform.LocalEulerAngles.Z % 360f, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tweezer_lifts_the_tissue_out_and_hands_over_or_as_last_tool_ends_the_level(bool last)
    {
        var (run, manager, tweezer) = AtSlot(2);
        // The flag is set before the contact, so that the step finds it when it decides how to
        // end.
        tweezer.GetComponent<F_Surgery_Tweezer>()!.isLastTool = last;

        FiremanPlay.Reach(run, "Tweezer", "TweezerRingAim");
        run.PointerUp();
        run.Seconds(0.2);
        Assert.Same(tweezer.Transform, run.Get("damaged_tissue").Transform.Parent);
        // The tissue becomes the tweezer's first child, so from here GetChild(0) on the tweezer
        // gives the tissue and not the tool's own picture.
        Assert.Equal(0, run.Get("damaged_tissue").Transform.GetSiblingIndex());
        Assert.True(run.Get("tissue_underneath").ActiveSelf);
        Assert.False(run.Get(FSurgery_laser.TargetName).ActiveSelf);
        run.Seconds(3.5);

        Assert.False(run.Get("damaged_tissue").ActiveSelf);
        Assert.Equal(last, run.Get("PopUp").ActiveSelf);
        // As last tool the tweezer opens the popup and the slot stays at 2; otherwise the slot
        // moves on to 3 and the skin arrives.
        Assert.Equal(last ? 2 : 3, manager.tool_no);
        Assert.Equal(!last, run.Get("Skin").ActiveSelf);
    }

    [Fact]
    public void The_skin_patch_shows_on_the_wound_and_its_tray_icon_is_empty_while_it_goes_home()
    {
        var (run, _, skin) = AtSlot(3);

        FiremanPlay.Reach(run, "Skin", "SkinRingAim");
        run.PointerUp();
        Assert.True(run.Get("patch").ActiveSelf);
        Assert.False(run.Get("outline").ActiveSelf);
        for (var i = 0; i < 30; i++)
        {
            // The check runs in each of 30 frames, because a picture that flashed up for one frame
            // on the way home would be missed by a look at the end.
            Assert.DoesNotContain(skin.GetComponentsInChildren<Image>(), image => image.Enabled && image.GameObject.ActiveInHierarchy);
            run.Frames(1);
        }

        Assert.Equal(Vector3.Zero, skin.Transform.LocalPosition);
    }

    /// <summary>
    /// At 0.15 s the blob has not started, at 0.35 s it is growing and may pass full size slightly,
    /// and at 0.8 s it has settled at 1.
    /// </summary>
    [Theory]
    [InlineData(0.15, 0f, 0.01f)]
    [InlineData(0.35, 0.2f, 1.1f)]
    [InlineData(0.8, 0.99f, 1.01f)]
    public void The_glue_blob_grows_on_the_patch_from_a_fifth_of_a_second_after_the_contact(double seconds, float min, float max)
    {
        var (run, _, _) = AtSlot(4);
        var blob = run.Get("glue");

        FiremanPlay.Reach(run, "Glue", "GlueRingAim");
        run.PointerUp();
        run.Seconds(seconds);

        Assert.InRange(blob.Transform.LocalScale.X, min, max);
        Assert.False(run.Get(F_Surgery_Glue.TargetName).GetComponent<Collider2D>()!.Enabled);
    }

    [Fact]
    public void One_touch_sews_all_ten_stitches_with_the_needle_held_fast_then_the_wound_closes_and_the_fireman_shows()
    {
        var (run, manager, needle) = AtSlot(5);
        var stitch = needle.GetComponent<F_Surgery_Stitch>()!;
        var points = stitch.stitches;
        var collider = needle.GetComponent<Collider2D>()!;

        // Contact is read from isSewing, so the frame loop below starts as soon as the sewing
        // does.
        FiremanPlay.Reach(run, "Needle", "StitchRing1Aim", () => stitch.isSewing);
        var pointer = At(run, "StitchRing1Aim");
        for (var frame = 0; frame < 290; frame++)
        {
            // A finger still held on the needle sweeps about the screen: the needle stays on its stitches all along.
            pointer += new Vector2(frame % 40 < 20 ? 14f : -14f, frame % 60 < 30 ? 6f : -6f);
            run.PointerMove(pointer);
            Assert.True(needle.CompareTag("Untagged"), $"the needle was live at frame {frame}");
            Assert.False(collider.Enabled, $"the needle's box was on at frame {frame}");
            // The distance to the nearest point must be close to zero in each frame, so the needle
            // has to sit on a stitch and may not be caught on the way between two.
            Assert.True(points.Min(p => Vector3.Distance(p.Transform.Position, needle.Transform.Position)) < 0.01f, $"the needle left its stitches at frame {frame}");
        }

        run.PointerUp();
        run.Seconds(0.8);

        Assert.Equal(F_Surgery_Stitch.Stitches, stitch.sewed);
        // Sewing swaps the pictures at each point: child 0, the open one, goes off and child 1
        // comes on.
        Assert.All(points, p => Assert.False(p.Transform.GetChild(0).GetComponent<Image>()!.Enabled));
        Assert.All(points, p => Assert.True(p.Transform.GetChild(1).GetComponent<Image>()!.Enabled));
        Assert.Equal(10, Plays(run, s => s._stitchesSound));
        Assert.False(run.Get("head_injury").ActiveSelf);
        Assert.True(run.Get("new_skin").ActiveSelf);
        // The bandage's place starts hidden and is shown when the wound closes, ready for slot 6.
        Assert.True(run.Get(F_Surgery_Bandage.TargetName).ActiveSelf);
        Assert.Equal(F_Surgery_Stitch.Home, needle.Transform.LocalPosition);
        Assert.Equal(6, manager.tool_no);
        // The zoomed-out view comes back a little after the needle is home, so it gets its own
        // wait.
        run.Seconds(0.6);
        Assert.True(run.Get("myChar").ActiveSelf);
        Assert.False(run.Get("fireman_close").ActiveInHierarchy);
    }

    [Fact]
    public void Touching_the_wound_again_while_it_is_sewn_sews_nothing_more()
    {
        var (run, _, needle) = AtSlot(5);
        var stitch = needle.GetComponent<F_Surgery_Stitch>()!;
        FiremanPlay.Reach(run, "Needle", "StitchRing1Aim", () => stitch.isSewing);
        run.PointerUp();
        run.Seconds(1.2);
        var sewn = stitch.sewed;

        // The needle made live and its box on by hand, then dragged over the wound once more.
        needle.Tag = "MoveToolTag";
        needle.GetComponent<Collider2D>()!.Enabled = true;
        var place = run.Get("StitchCollider");
        run.Drag(At(run, needle.Name), run.ScreenPointOf(place), 0.1);
        run.Seconds(0.1);
        // The running sewing may add one stitch during this short time; more would mean that the
        // touch had started a second run.
        Assert.InRange(stitch.sewed, sewn, sewn + 1);
        run.Seconds(5);

        Assert.Equal(F_Surgery_Stitch.Stitches, stitch.sewed);
        Assert.Equal(10, Plays(run, s => s._stitchesSound));
    }

    /// <summary>
    /// Fills come at 1.0 s, 1.1 s and so on, so 1.55 s has seen six. The bandage is full after ten,
    /// and 2.2 s therefore still expects ten.
    /// </summary>
    [Theory]
    [InlineData(0.95, 0)]
    [InlineData(1.05, 1)]
    [InlineData(1.55, 6)]
    [InlineData(2.2, 10)]
    public void The_bandage_wraps_on_a_tenth_every_tenth_of_a_second_from_one_second_after_the_contact(double seconds, int fills)
    {
        var (run, _, _) = AtSlot(6);
        var bandage = run.Get("bandage").GetComponent<Image>()!;

        FiremanPlay.Reach(run, "Bandage", "BandageRingAim");
        run.PointerUp();
        run.Seconds(seconds - run.FrameSeconds);

        Assert.Equal(fills * 0.1f, bandage.FillAmount, 3);
        // Child 1 is the mark that shows where the bandage goes; it is hidden once the bandage has
        // touched.
        Assert.False(run.Get(F_Surgery_Bandage.TargetName).Transform.GetChild(1).GameObject.ActiveSelf);
    }

    [Fact]
    public void The_scene_holds_the_ten_stitch_points_the_needle_sews()
    {
        var run = Start(SceneNames.Fireman).Headless;
        var stitch = run.FindComponent<FE_FSurgery_Manager>()!.tools[FE_FSurgery_Manager.StitchSlot]!.GetComponent<F_Surgery_Stitch>()!;

        Assert.Equal(F_Surgery_Stitch.Stitches, stitch.stitches.Count);
        // The points are numbered from 1, so there must be no StitchPoint11: an extra one would be
        // a point that the needle leaves unsewn.
        Assert.Null(run.Find("StitchPoint" + (F_Surgery_Stitch.Stitches + 1)));
        Assert.True(run.Get("StitchCollider").CompareTag("StitchColliderTag"));
        Assert.All(stitch.stitches, p => Assert.Same(run.Get("StitchCollider").Transform, p.Transform.Parent));
    }

    /// <summary>
    /// More points than stitches are accepted and fewer are not. In the last two rows the number is
    /// right, but one point lacks its box or its second picture.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true, true, false)]
    [InlineData(12, 10, true, true, false)]
    [InlineData(9, 10, true, true, true)]
    [InlineData(10, 10, false, true, true)]
    [InlineData(10, 10, true, false, true)]
    public void A_scene_with_fewer_complete_stitch_points_than_the_needle_sews_fails_when_built(int count, int stitches, bool boxes, bool pictures, bool fails)
    {
        var run = Start(SceneNames.Fireman).Headless;
        var points = Enumerable.Range(0, count).Select(i =>
        {
            var point = run.Host.CreateGameObject("Point" + i);
            // With boxes false it is the first point alone that goes without a box.
            if (boxes || i > 0)
            {
                point.AddComponent<BoxCollider2D>();
            }

            // A complete point has two pictures, before and after sewing; with pictures false the
            // last point gets just one. The defects sit at opposite ends of the list, so a check
            // of a single point would not find both.
            for (var c = 0; c < (pictures || i != count - 1 ? 2 : 1); c++)
            {
                run.Host.CreateGameObject("picture" + c, point.Transform);
            }

            // ToList builds the points once; a lazy query would create new objects each time the
            // check went through it.
            return point;
        }).ToList();

        var error = Record.Exception(() => FiremanSceneChecks.RequireStitchPoints(points, stitches, "Test"));

        Assert.Equal(fails, error is InvalidOperationException);
    }
}
