/*
 * Plays the real stomach scene with the pointer and checks how each tool behaves at its edges:
 * releases short of a target, reversed strokes, timing, and the order in which steps end. Later
 * tools need the earlier steps played first, so StartAtCotton and StartAtStick run the StomachPlay
 * moves up to the tool under test. The checks then read the tool components, colliders, renderers
 * and the manager's step. Tools are waited for with WaitForLive, because a drag begun before a
 * tool is live would not test it.
 */
using System.Numerics;
using Engine.Physics2D;
using Engine.Rendering;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;
using Game.EmergencyRoom.Kit.StomachSurgery;
using Tessaly;
using static Game.Tests.EmergencyRoom.Kit.ErLevelPlay;

namespace Game.Tests.EmergencyRoom.Kit.StomachSurgery;

public class StomachToolTests
{
    [Fact]
    public void The_knife_s_arrival_puts_the_patient_to_sleep_for_good()
    {
        var run = StomachPlay.Start().Headless;
        var blink = run.FindComponent<CharEye_SP>()!;

        ThroatPlay.WaitForLive(run, "Knife");
        // Three seconds leave room for a blink to reopen the eyes. With no invocation pending on
        // the component, nothing it scheduled that way can wake the patient later.
        run.Seconds(3);

        Assert.True(blink.eyeCloseImg!.Enabled);
        Assert.Equal("EmergencyRoom/Stomach/eyes-closed", blink.eyeCloseImg.Sprite!.ResourcePath);
        Assert.False(blink.IsInvoking());
    }

    [Fact]
    public void The_snapped_knife_waits_for_its_tap_and_the_tap_draws_the_whole_cut()
    {
        var run = StomachPlay.Start().Headless;
        ThroatPlay.WaitForLive(run, "Knife");
        ThroatPlay.DragOnto(run, "Knife", "KnifeRing");
        run.Seconds(1);
        var cut = run.Get("cut").Transform;
        // A second after the knife has snapped to its ring the cut still has no height, so the tap
        // alone must draw it.
        Assert.Equal(0f, cut.LocalScale.Y);

        run.Tap(run.Get("KnifeTapHint"));
        run.Seconds(0.6);

        Assert.True(cut.LocalScale.Y >= 1f);
    }

    [Fact]
    public void The_organ_cut_ends_after_its_last_segment_whichever_end_it_starts_from()
    {
        var run = StomachPlay.Start().Headless;
        StomachPlay.CutTheSkin(run);
        StomachPlay.SpreadTheCut(run);
        var icon = ThroatPlay.WaitForLive(run, "OrganKnife", 8);
        var knife = icon.GetComponent<Stomach_Knife>()!;

        // The stroke runs from the right end to the left, the reverse of
        // StomachPlay.OpenTheStomach, and overshoots by 0.3 so that the last segment is crossed as
        // well. The step must end by the number of segments cut, not by which one came last.
        DragThrough(run, run.ScreenPointOf(icon), AtWorld(run, StomachLayout.OrganCutTo), AtWorld(run, StomachLayout.OrganCutFrom - new Vector2(0.3f, 0f)));

        Assert.Equal(StomachLayout.OrganSegments, knife.cut_no);
        Assert.True(run.Until(() => run.Get("StomachFull").GetComponent<SpriteRenderer>()!.Color.A < 0.05f, 2.5));
        ThroatPlay.WaitForLive(run, "Cotton");
    }

    [Fact]
    public void A_dirt_spot_already_faint_goes_at_the_first_touch_and_still_adds_its_share_to_the_bar()
    {
        var run = StartAtCotton();
        var spot = run.Get("Dirt3");
        var picture = spot.GetComponent<SpriteRenderer>()!;
        // An alpha of 0.3 is faint enough for the first touch to clear the spot, so the test needs
        // no rubbing.
        picture.Color = picture.Color.WithAlpha(0.3f);

        DragThrough(run, run.ScreenPointOf(run.Get("Cotton")), run.ScreenPointOf(spot));

        Assert.False(spot.GetComponent<Collider2D>()!.Enabled);
        // The bar gains one touch's share, 0.2 divided by the number of dirt spots, and not the
        // 0.3 that was still visible.
        Assert.Equal(0.2f / StomachLayout.Dirt.Length, ProgressBar.Live!.prevAmount, 0.001f);
    }

    [Fact]
    public void A_dirt_spot_takes_five_touches_and_the_cotton_let_go_short_of_the_dirt_brings_no_bar()
    {
        var run = StartAtCotton();
        // This release happens away from the dirt, and half a second later the bar must still be
        // closed; only a real touch may open it.
        run.Drag(run.Get("Cotton"), AtWorld(run, new Vector2(2.5f, 2.5f)), 0.4);
        run.Seconds(0.5);
        Assert.False(ProgressBar.Live!.Bar!.IsOpen);

        var spot = AtWorld(run, StomachLayout.Dirt[0]);
        run.PointerDown(run.ScreenPointOf(ThroatPlay.WaitForLive(run, "Cotton")));
        run.MovePointer(spot, 0.3);
        // Moving onto the spot is the first touch, so three rubs make four and leave the collider
        // enabled. One more rub makes the fifth touch, which clears the spot.
        Rub(run, spot, 3);
        Assert.True(run.Get("Dirt1").GetComponent<Collider2D>()!.Enabled);
        Rub(run, spot, 1);
        run.PointerUp();

        Assert.False(run.Get("Dirt1").GetComponent<Collider2D>()!.Enabled);
        Assert.True(ProgressBar.Live.Bar.IsOpen);
    }

    [Fact]
    public void The_laser_shoots_the_first_germ_from_its_place_and_the_second_from_the_other_and_a_dead_germ_hides_the_beam()
    {
        var run = StartAtCotton();
        StomachPlay.WipeTheDirt(run);
        var laser = ThroatPlay.WaitForLive(run, "Laser", 6).GetComponent<Stomach_Laser>()!;
        var beam = laser.beam!;

        run.Drag(run.Get("Laser"), run.Get("Germ1"), 0.5);
        // While it shoots, the laser sits at a fixed local place instead of where the pointer let
        // it go, and that place differs between the first germ and the second.
        Assert.Equal(laser.shootingPlace, laser.Transform.LocalPosition);
        Assert.True(run.Until(() => !run.Get("Germ1").GetComponent<Collider2D>()!.Enabled, 2.5));
        Assert.False(beam.Enabled);
        // The laser's own sprite has to be shown again before the second drag, otherwise the press
        // would come while the tool is still hidden.
        Assert.True(run.Until(() => laser.GetComponent<SpriteRenderer>()!.Enabled, 1));

        run.Drag(run.Get("Laser"), run.Get("Germ2"), 0.5);
        Assert.Equal(laser.secondShootingPlace, laser.Transform.LocalPosition);
    }

    /// <summary>
    /// The two times bracket the tenth shot, due two seconds after contact: at 1.95 seconds the
    /// germ's collider is still enabled, at 2.1 it is not.
    /// </summary>
    [Theory]
    [InlineData(1.95, true)]
    [InlineData(2.1, false)]
    public void A_germ_dies_at_the_tenth_shot_two_seconds_after_the_contact(double seconds, bool alive)
    {
        var run = StartAtCotton();
        StomachPlay.WipeTheDirt(run);
        ThroatPlay.WaitForLive(run, "Laser", 6);
        var germ = run.Get("Germ1").GetComponent<Collider2D>()!;
        run.PointerDown(run.ScreenPointOf(run.Get("Laser")));
        run.MovePointer(run.ScreenPointOf(germ.GameObject), 0.3);
        // The wait starts from the frame that reports the contact, not from the end of the
        // pointer's move, because a margin of 0.05 seconds leaves no room for an uncertain start.
        // The pointer stays down throughout.
        Assert.True(run.Until(() => run.Get("Laser").GetComponent<Stomach_Laser>()!.isCollided, 0.2));

        run.Seconds(seconds);

        Assert.Equal(alive, germ.Enabled);
    }

    [Fact]
    public void A_press_released_short_of_a_flap_leaves_that_flap_the_next_press_opens()
    {
        var run = StartAtStick();
        var left = run.Get(Stomach_Stick.LeftTissue);

        // The release at (3, 2.5) misses the flap, so its collider must be off again. The next
        // press has to offer the same left flap and keep the right one closed, since leftDone is
        // set only once the stick reaches its target.
        run.Drag(run.Get("Stick"), AtWorld(run, new Vector2(3f, 2.5f)), 0.4);
        Assert.False(left.GetComponent<Collider2D>()!.Enabled);
        run.Seconds(0.3);
        run.PointerDown(run.ScreenPointOf(run.Get("Stick")));
        run.Frames(2);

        Assert.True(left.GetComponent<Collider2D>()!.Enabled);
        Assert.True(left.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.False(run.Get(Stomach_Stick.RightTissue).GetComponent<Collider2D>()!.Enabled);
        run.MovePointer(run.ScreenPointOf(left), 0.4);
        run.PointerUp();
        Assert.True(run.Get("Stick").GetComponent<Stomach_Stick>()!.leftDone);
    }

    [Fact]
    public void A_press_for_the_second_flap_released_short_closes_that_flap_again()
    {
        var run = StartAtStick();
        var right = run.Get(Stomach_Stick.RightTissue);
        StomachPlay.PullTheFlaps(run, Stomach_Stick.LeftTissue);
        ThroatPlay.WaitForLive(run, "Stick");

        // With the left flap already pulled, this press opens the right one. Releasing short must
        // undo both signs of that, the enabled collider and the shown child, or the flap would
        // stay open with no stick held.
        run.PointerDown(run.ScreenPointOf(run.Get("Stick")));
        run.Frames(2);
        Assert.True(right.GetComponent<Collider2D>()!.Enabled);
        run.MovePointer(AtWorld(run, new Vector2(3f, 2.5f)), 0.4);
        run.PointerUp();
        run.Frames(2);

        Assert.False(right.GetComponent<Collider2D>()!.Enabled);
        Assert.False(right.Transform.GetChild(0).GameObject.ActiveSelf);
    }

    [Fact]
    public void Tapping_the_placed_stick_pulls_its_flap_away_and_the_stick_ends_only_after_both()
    {
        var run = StartAtStick();
        var manager = run.FindComponent<Common.ToolsManager>()!;
        // The step number is remembered because the stick is not the first tool. It must be
        // unchanged after the left flap and exactly one higher after the right.
        var step = manager.tool_no;
        run.Drag(run.Get("Stick"), run.Get(Stomach_Stick.LeftTissue), 0.5);
        run.Seconds(0.6);
        run.Tap(run.Get("StickTapHint"));
        run.Seconds(1.5);

        Assert.True(run.Get("stick_inpos").GetComponent<StickDrag>()!.isLeftRemoved);
        Assert.Equal(step, manager.tool_no);
        StomachPlay.PullTheFlaps(run, Stomach_Stick.RightTissue);
        run.Seconds(1.5);

        Assert.Equal(step + 1, manager.tool_no);
    }

    [Fact]
    public void The_needle_is_handed_the_retractor_with_the_scene_though_its_halves_are_hidden_and_its_arrival_withdraws_it_before_any_stitch()
    {
        var run = StomachPlay.Start().Headless;
        var needle = run.Get("Needle").GetComponent<Stomach.Needle>()!;
        // A component search finds nothing while the retractor's halves are hidden, so the needle
        // cannot look the retractor up that way on arrival. The reference must therefore be set
        // when the scene is built, which the next check confirms by fetching the half by name.
        Assert.Null(run.FindComponent<ForcepCollision_Stomach>());
        Assert.Same(run.Get(ForcepCollision_Stomach.RightHalf).GetComponent<ForcepCollision_Stomach>(), needle._forcep);
        var top = run.Get(ForcepCollision_Stomach.RightAnchor).Transform;

        StomachPlay.CutTheSkin(run);
        StomachPlay.SpreadTheCut(run);
        StomachPlay.OpenTheStomach(run);
        StomachPlay.WipeTheDirt(run);
        StomachPlay.ShootTheGerms(run);
        StomachPlay.DrainTheLiquid(run);
        StomachPlay.TakeOutTheCatches(run);
        StomachPlay.PullTheFlaps(run);
        StomachPlay.SealTheStomach(run);
        ThroatPlay.WaitForLive(run, "Needle", 10);
        run.Seconds(0.5);

        // The right anchor has reached x = 6 while the needle's collision count is still 0, so the
        // withdrawal came from the arrival and not from a stitch.
        Assert.Equal(6f, top.LocalPosition.X, 0.05f);
        Assert.Equal(0, needle.current_collision);
    }

    /// <summary>
    /// Plays the three cutting steps and returns once the cotton is live, with all dirt still in
    /// place.
    /// </summary>
    private static Engine.Testing.HeadlessGame StartAtCotton()
    {
        var run = StomachPlay.Start().Headless;
        StomachPlay.CutTheSkin(run);
        StomachPlay.SpreadTheCut(run);
        StomachPlay.OpenTheStomach(run);
        ThroatPlay.WaitForLive(run, "Cotton");
        return run;
    }

    /// <summary>
    /// Continues from StartAtCotton through dirt, germs, liquid and catches, and returns with the
    /// stick live and both flaps unpulled. A change to any of those moves in StomachPlay therefore
    /// affects the stick tests too.
    /// </summary>
    private static Engine.Testing.HeadlessGame StartAtStick()
    {
        var run = StartAtCotton();
        StomachPlay.WipeTheDirt(run);
        StomachPlay.ShootTheGerms(run);
        StomachPlay.DrainTheLiquid(run);
        StomachPlay.TakeOutTheCatches(run);
        ThroatPlay.WaitForLive(run, "Stick");
        return run;
    }
}
