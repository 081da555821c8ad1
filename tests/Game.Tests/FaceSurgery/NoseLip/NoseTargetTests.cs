/*
 * Tests the places on the face where tools are dropped, from the mask to the screws and the drill.
 * Some tests play real drags through NosePlay; others start a target's coroutine, repeating call
 * or trigger handler directly, so that time runs from a known moment. Timed cases come in pairs
 * just before and just after the expected instant. The screw tests also depend on a static count
 * shared by the four holes.
 */
using System.Numerics;
using Engine.Physics2D;
using Engine.UI;
using Game.FaceSurgery.NoseLip;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

public class NoseTargetTests
{
    [Fact]
    public void A_target_takes_only_its_own_tool_and_not_while_that_tool_flies()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var mask = run.Get("movingMask").GetComponent<BoxCollider2D>()!;
        var spray = run.Get("SpraySpot").GetComponent<_PimpleCollisionScript>()!;
        var maskSpot = run.Get("MaskSpot").GetComponent<_MaskColliderScript>()!;

        // Accepts compares both tags, the target's and the tool's. The mask is refused by the
        // spray spot and taken by its own spot.
        Assert.False(NoseDropTarget.Accepts(spray, _PimpleCollisionScript.TargetTag, mask, _PimpleCollisionScript.ToolTag));
        Assert.True(NoseDropTarget.Accepts(maskSpot, _MaskColliderScript.TargetTag, mask, _MaskColliderScript.ToolTag));

        // The same mask and spot that were just accepted are now refused, because the tray tool
        // has a move tween running. No time passes in between, so the tween is the only
        // difference.
        NoseTweens.MoveLocal(run.Get("trayMask"), new Vector3(-7f, 0f, 0f), 0.25f);
        Assert.False(NoseDropTarget.Accepts(maskSpot, _MaskColliderScript.TargetTag, mask, _MaskColliderScript.ToolTag));
    }

    [Fact]
    public void A_target_writes_its_contact_line_for_its_own_tool_only()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var spray = run.Get("SpraySpot").GetComponent<_PimpleCollisionScript>()!;
        var before = run.Log.Lines.Count(l => l == "Collide");

        // The wrong tool goes first and must leave the count unchanged; the right one then adds
        // exactly one line.
        NoseDropTarget.LogContact(spray, run.Get("movingMask").GetComponent<BoxCollider2D>()!, _PimpleCollisionScript.ToolTag);
        Assert.Equal(before, run.Log.Lines.Count(l => l == "Collide"));
        NoseDropTarget.LogContact(spray, run.Get("movingSpray").GetComponent<BoxCollider2D>()!, _PimpleCollisionScript.ToolTag);
        Assert.Equal(before + 1, run.Log.Lines.Count(l => l == "Collide"));
    }

    [Fact]
    public void A_placed_tool_brings_the_next_one_without_a_slide_out_and_its_target_takes_no_second()
    {
        var game = NosePlay.Start();
        var run = game.Headless;

        NosePlay.Use(run, "trayMask", "MaskSpot", 1.6);

        Assert.Equal("MaskSpot", run.Get("movingMask").Transform.Parent!.GameObject.Name);
        Assert.False(run.Get("MaskSpot").GetComponent<BoxCollider2D>()!.Enabled);
        // The lock number is 2 once the first tool is ready, so 3 means that placing the mask has
        // brought in the next tool. The disabled collider is what keeps the spot from taking a
        // second one.
        Assert.Equal(3, run.FindComponent<_ToolLockCount>()!.globalLockNo);
    }

    /// <summary>
    /// By 1.75 s the 18 rubs have been made but the stain still has what they leave, 1 - 18 *
    /// RubStep. The finish comes before 1.85 s and takes the alpha to 0, sets isDone and switches
    /// off the pimple picture together.
    /// </summary>
    [Theory]
    [InlineData(1.75, false)]
    [InlineData(1.85, true)]
    public void The_cotton_wipes_a_full_stain_in_18_rubs_and_then_it_is_gone_with_the_pimples(double seconds, bool done)
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var cotton = run.Get("IodineStain").GetComponent<_CottonCollisionScript>()!;

        cotton.StartCoroutine(cotton.CleanPyodineE(run.Get("movingCotton").GetComponent<BoxCollider2D>()!));
        run.Seconds(seconds);

        Assert.Equal(done, cotton.isDone);
        Assert.Equal(done ? 0f : 1f - (18 * _CottonCollisionScript.RubStep), cotton.gObj!.Color.A, 2);
        Assert.Equal(!done, run.Get("Pimple1").GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void A_cotton_set_as_the_last_step_ends_the_level_half_a_second_after_the_wipe()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var cotton = run.Get("IodineStain").GetComponent<_CottonCollisionScript>()!;
        // With this flag the wipe leads to the level's end instead of the next tool. The wipe is
        // over by about 1.8 s and the end follows half a second later, so 2.4 s is just past it.
        cotton.isLastStep = true;

        cotton.StartCoroutine(cotton.CleanPyodineE(run.Get("movingCotton").GetComponent<BoxCollider2D>()!));
        run.Seconds(2.4);

        Assert.True(run.FindComponent<NoseSurgeryManagerScript>()!.levelEnded);
        Assert.DoesNotContain(run.Log.Lines, l => l == "ImagetrayCotton");
    }

    [Fact]
    public void The_stain_is_invisible_before_the_pour_and_full_3_s_after_it_starts()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var stain = run.Get("IodineStain").GetComponent<Image>()!;
        // The stain must start unseen, or the later check for full alpha would prove nothing about
        // the pour.
        Assert.Equal(0f, stain.VisibleAlpha);
        var iodine = run.Get("IodineSpot").GetComponent<_PyodineCollisionScript>()!;

        iodine.StartCoroutine(iodine.BottleAnimation(run.Get("movingPyodine")));
        run.Seconds(3.15);

        Assert.Equal(1f, stain.VisibleAlpha, 2);
    }

    [Fact]
    public void The_spray_sprays_three_times_0_4_s_apart()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var spray = run.Get("SpraySpot").GetComponent<_PimpleCollisionScript>()!;
        var before = run.Audio.PlayCount("spray");

        // Started by name, which passes the held spray as the coroutine's single argument.
        spray.StartCoroutine(nameof(_PimpleCollisionScript.PlaySprayParticles), run.Get("movingSpray"));
        // With 0.4 s between sprays, two have sounded by 0.55 s and the third by 0.95 s. The extra
        // second shows that no fourth follows.
        run.Seconds(0.55);
        Assert.Equal(before + 2, run.Audio.PlayCount("spray"));
        run.Seconds(0.4);
        Assert.Equal(before + 3, run.Audio.PlayCount("spray"));
        run.Seconds(1);
        Assert.Equal(before + 3, run.Audio.PlayCount("spray"));
    }

    /// <summary>
    /// A full gel has nothing to fill, so the repeating call should cancel itself the first time it
    /// runs. IsInvoking is still true at 0.55 s, while that first call is pending, and false at
    /// 0.65 s.
    /// </summary>
    [Theory]
    [InlineData(0.55, true)]
    [InlineData(0.65, false)]
    public void A_gel_that_starts_full_ends_at_its_first_call_0_6_s_after_the_drop(double seconds, bool filling)
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var gel = run.Get("GelSpot").GetComponent<_GelColliderScript>()!;
        gel.gelImage!.FillAmount = 1f;

        gel.StartCoroutine(gel.StartGelAnimation(run.Get("movingGel")));
        run.Seconds(seconds);

        Assert.Equal(filling, gel.IsInvoking(nameof(_GelColliderScript.FillAmountGel)));
    }

    [Theory]
    [InlineData(4.85, false)]
    [InlineData(5.05, true)]
    public void The_smoothed_bone_shows_fully_4_9_s_after_the_cutter_and_the_call_after_ends_it(double seconds, bool shown)
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var cutter = run.Get("SmoothBone").GetComponent<_CutterColliderScript>()!;

        // The first call comes after 0.1 s and the rest every FadeSeconds. Reaching full alpha and
        // finishing are separate calls: at 5.05 s the bone is fully shown but isDone is still
        // false, and only a later call sets it.
        cutter.InvokeRepeating(nameof(_CutterColliderScript.FadeIn), 0.1f, _CutterColliderScript.FadeSeconds);
        run.Seconds(seconds);
        Assert.Equal(shown, cutter.color.A >= 0.999f);
        Assert.False(cutter.isDone);
        run.Seconds(0.2);
        // In the early case this is 4.85 + 0.2 = 5.05 s, when the bone is full but not yet done;
        // in the late case it is 5.25 s, after the ending call.
        Assert.Equal(shown, cutter.isDone);
    }

    /// <summary>
    /// The two times lie 0.05 s either side of 1.15 s. The screw's picture and the count are the
    /// same in both cases; only the tray tool's tag, which makes it usable again, changes.
    /// </summary>
    [Theory]
    [InlineData(1.10, false)]
    [InlineData(1.20, true)]
    public void The_screw_tool_is_live_again_1_15_s_after_each_of_the_first_three_screws(double seconds, bool live)
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var spot = run.Get("screw1");
        var screw = spot.GetComponent<_ScrewCollisionScript>()!;
        var held = run.Get("movingScrew");

        Enter(screw, held.GetComponent<BoxCollider2D>()!);
        run.Seconds(seconds);

        Assert.Equal(live, run.Get("trayScrew").Tag == _ScrewCollisionScript.ToolTag);
        Assert.True(spot.GetComponent<Image>()!.Enabled);
        Assert.Equal(1, _ScrewCollisionScript.screwCount);
    }

    [Fact]
    public void The_fourth_screw_sends_the_screw_away_and_arms_the_four_spots_for_the_drill()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        var held = run.Get("movingScrew").GetComponent<BoxCollider2D>()!;
        // Each pass waits 1.2 s, just over the 1.15 s the tool needs to become live again, so the
        // next hole finds a usable screw.
        for (var i = 1; i <= 4; i++)
        {
            Enter(run.Get("screw" + i).GetComponent<_ScrewCollisionScript>()!, held);
            run.Seconds(1.2);
        }

        Assert.Equal("Untagged", run.Get("trayScrew").Tag);
        // The fourth screw resets the shared count to 0 rather than leaving it at 4, and the
        // colliders come back on so the same spots can receive the drill.
        Assert.Equal(0, _ScrewCollisionScript.screwCount);
        Assert.All(Enumerable.Range(1, 4), i => Assert.True(run.Get("screw" + i).GetComponent<BoxCollider2D>()!.Enabled));
    }

    /// <summary>
    /// The holes are filled out of order to show that the ring goes to the lowest open one. Filling
    /// 3 leaves it on 1, filling 1 moves it to 2, and filling 2 moves it to 4 because 3 is already
    /// taken. After the last screw the drill's ring starts over at 1.
    /// </summary>
    [Fact]
    public void The_screws_ring_stands_on_the_first_hole_still_open_and_moves_on_as_holes_fill()
    {
        var game = NosePlay.Start();
        var run = game.Headless;
        NosePlay.PlayToScrews(run);
        Assert.Equal([1], RingedHoles(run, "trayScrew"));

        NosePlay.Use(run, "trayScrew", "screw3", 1.4);
        Assert.Equal([1], RingedHoles(run, "trayScrew"));
        NosePlay.Use(run, "trayScrew", "screw1", 1.4);
        Assert.Equal([2], RingedHoles(run, "trayScrew"));
        NosePlay.Use(run, "trayScrew", "screw2", 1.4);
        Assert.Equal([4], RingedHoles(run, "trayScrew"));
        NosePlay.Use(run, "trayScrew", "screw4", 3.2);
        Assert.Empty(RingedHoles(run, "trayScrew"));
        Assert.Equal([1], RingedHoles(run, "trayDrill"));
    }

    /// <summary>The holes whose ring for the tool is drawn.</summary>
    private static int[] RingedHoles(Engine.Testing.HeadlessGame run, string tool) =>
        [.. Enumerable.Range(1, 4).Where(i => run.Get(tool + "Hole" + i) is { ActiveInHierarchy: true } ring && ring.GetComponent<Image>()!.Enabled)];

    /// <summary>
    /// Calls the trigger handler by name with the given collider, so a test needs no drag or
    /// physical overlap and the time of contact is exact.
    /// </summary>
    private static void Enter(Engine.Core.Behaviour target, Collider2D other) =>
        target.GameObject.SendMessage("OnTriggerEnter2D", other);
}
