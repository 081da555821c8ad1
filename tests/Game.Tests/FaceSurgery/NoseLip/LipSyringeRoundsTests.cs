/*
 * Plays the suck and insert syringes' cycles with simulated pointers and checks what each cycle
 * changes. AtSuckSyringe and InsertRounds jump to the right tray slot by hand, so the earlier
 * steps need not be played. SuckCycle and InsertCycle then perform one full round each, choosing a
 * spot whose collider is still enabled. The remaining tests break the usual order, with early
 * releases, wrong targets and extra taps, to show which touches are ignored.
 */
using Engine.UI;
using Game.FaceSurgery.NoseLip;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

/// <summary>
/// The two syringes' rounds, cycle by cycle: the suck syringe takes the lower lip's spots first (they lie nearest the
/// tray), then the upper lip's; the insert syringe does the same with its four spots.
/// </summary>
public class LipSyringeRoundsTests
{
    /// <summary>
    /// OpenSpot searches from the highest number down, so spots 6, 5 and 4 serve the lower lip
    /// before 3, 2 and 1 serve the upper. After 4 cycles that gives lower 3 and upper 1, with only
    /// the lower clip off.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, false, false, false)]
    [InlineData(2, 0, 2, false, false, false)]
    [InlineData(3, 0, 3, false, true, false)]
    [InlineData(4, 1, 3, false, true, false)]
    [InlineData(5, 2, 3, false, true, false)]
    [InlineData(6, 3, 3, true, true, true)]
    public void Each_suck_and_empty_cycle_counts_its_lip_takes_the_clip_off_at_the_third_and_the_sixth_opens_the_silicon_screen(
        int cycles, int upper, int lower, bool upperClipOff, bool lowerClipOff, bool silicon)
    {
        var game = AtSuckSyringe();
        var run = game.Headless;
        var manager = run.FindComponent<LipSurgeryManager>()!;

        for (var i = 1; i <= cycles; i++)
        {
            SuckCycle(run);
        }

        // The clip removal and the switch to the silicon screen follow the last cycle with a
        // delay, so they get extra time before the checks.
        run.Seconds(4);
        Assert.Equal((upper, lower), (manager.upperLipSuckCount, manager.lowerLipSuckCount));
        Assert.Equal(upperClipOff, run.Get("UpperClip").Transform.Parent!.GameObject.Name == "RemovedClips");
        Assert.Equal(lowerClipOff, run.Get("LowerClip").Transform.Parent!.GameObject.Name == "RemovedClips");
        Assert.Equal(silicon, run.Get("SiliconPanel").ActiveSelf);
        Assert.Equal(cycles, run.Get("SuckSyringe").GetComponent<InjectionSuckTool>()!.count);
    }

    /// <summary>
    /// The four insert spots are also used from the highest number down, two to a lip. After 3
    /// cycles the lower lip has 2 and its layer is gone, while the upper has 1 and keeps its layer
    /// at full alpha.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1f, 1f, false)]
    [InlineData(2, 0, 2, 1f, 0f, false)]
    [InlineData(3, 1, 2, 1f, 0f, false)]
    [InlineData(4, 2, 2, 0f, 0f, true)]
    public void Each_fill_and_inject_cycle_counts_its_lip_the_second_on_a_lip_fades_its_thin_layer_and_the_fourth_ends_the_level(
        int cycles, int upper, int lower, float upperThin, float lowerThin, bool ended)
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var manager = LipPlay.AtSlot(game, 5);
        run.Seconds(0.5);

        for (var i = 1; i <= cycles; i++)
        {
            InsertCycle(run);
        }

        run.Seconds(3);
        Assert.Equal((upper, lower), (manager.upperLipInsertCount, manager.lowerLipInsertCount));
        Assert.Equal(upperThin, run.Get("UpperShrinkLip").GetComponent<Image>()!.Color.A, 2);
        Assert.Equal(lowerThin, run.Get("LowerShrinkLip").GetComponent<Image>()!.Color.A, 2);
        Assert.Equal(ended, manager.levelEnded);
        Assert.Equal(ended, run.Get("InsertSyringe").GetComponent<InjectionInsertTool>()!.allDone);
    }

    [Fact]
    public void A_syringe_let_go_before_it_holds_fluid_flies_home_and_pulses_two_seconds_later()
    {
        var game = AtSuckSyringe();
        var run = game.Headless;
        var syringe = run.Get("SuckSyringe");
        var pulse = syringe.GetComponent<Engine.Tweening.TweenScale>()!;
        var home = syringe.Transform.LocalPosition;

        run.Drag(syringe, run.ScreenPointOf(syringe) + new System.Numerics.Vector2(-400f, 200f), 0.3);
        // The syringe is home after 1.5 s but not yet pulsing; 0.7 s more makes 2.2 s, just past
        // the two-second delay.
        run.Seconds(1.5);
        Assert.Equal(home, syringe.Transform.LocalPosition);
        Assert.False(pulse.Enabled);
        run.Seconds(0.7);

        Assert.True(pulse.Enabled);
    }

    [Fact]
    public void The_full_suck_syringe_on_a_lip_spot_and_the_empty_one_on_the_collector_do_nothing()
    {
        var game = AtSuckSyringe();
        var run = game.Headless;
        var suck = run.Get("SuckSyringe").GetComponent<InjectionSuckTool>()!;

        // An empty syringe is taken to the collector first, and the count of emptied loads must
        // stay at 0.
        LipPlay.Needle(run, "SuckSyringe", "SyrumCollector", 1);
        Assert.Equal(0, suck.count);
        LipPlay.Needle(run, "SuckSyringe", "SuckSpot6", 0.7);
        run.Tap(run.Get("SuckSyringe"));
        run.Seconds(2.4);
        // Now full, the syringe is led to an unused spot. The spot's collider staying enabled
        // shows that it was not used up, and the lower lip's count stays at the one suck already
        // made.
        LipPlay.Lead(run, "SuckSyringe", "SuckSpot5", 1);

        Assert.True(suck.hasCollected);
        Assert.True(run.Get("SuckSpot5").GetComponent<Engine.Physics2D.BoxCollider2D>()!.Enabled);
        Assert.Equal(1, run.FindComponent<LipSurgeryManager>()!.lowerLipSuckCount);
    }

    [Fact]
    public void A_tap_on_the_insert_syringe_during_the_sparkle_after_its_fourth_injection_fills_nothing()
    {
        var (run, manager) = InsertRounds(4);
        var insert = run.Get("InsertSyringe").GetComponent<InjectionInsertTool>()!;

        // This check proves that the tap below falls in the gap between the fourth injection and
        // the level end; if the level had already ended, the test would say nothing about that
        // gap.
        Assert.False(manager.levelEnded);
        run.Tap(run.Get("InsertSyringe"));
        run.Seconds(1.5);

        Assert.True(insert.allDone);
        Assert.False(insert.isPressed);
        Assert.Equal(0f, insert.fillAmountSyrum, 3);
    }

    [Fact]
    public void The_insert_syringe_back_home_after_its_fourth_injection_gets_no_tray_arrow_before_the_level_ends()
    {
        var (run, manager) = InsertRounds(3);
        var arrow = run.Get("InsertSyringeSlotArrow").GetComponent<Engine.UI.Image>()!;

        // After three rounds the arrow must be showing, which proves that it does return between
        // rounds and gives its absence after the fourth a meaning.
        Assert.True(arrow.Enabled && arrow.GameObject.ActiveInHierarchy);
        InsertCycle(run);
        var drawn = false;
        // The arrow is sampled after every frame, since a brief flash would be missed by a single
        // check at the end. The 120-second limit stops the loop if the level never ends, and the
        // levelEnded check after it then fails.
        while (!manager.levelEnded && run.ElapsedSeconds < 120)
        {
            run.Frames(1);
            drawn |= arrow.Enabled && arrow.GameObject.ActiveInHierarchy;
        }

        Assert.True(manager.levelEnded);
        Assert.False(drawn);
    }

    [Fact]
    public void A_second_tap_on_the_insert_syringe_while_it_fills_starts_no_second_fill()
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        LipPlay.AtSlot(game, 5);
        var insert = run.Get("InsertSyringe").GetComponent<InjectionInsertTool>()!;

        LipPlay.Needle(run, "InsertSyringe", "SyrumCollector", 0.7);
        run.Tap(run.Get("InsertSyringe"));
        run.Seconds(0.3);
        // The second tap comes 0.3 s into the fill. One fill ends at 0.4 with one "woosh", so a
        // restarted fill would show in the sound count.
        run.Tap(run.Get("InsertSyringe"));
        run.Seconds(1.5);

        Assert.Equal(0.4f, insert.fillAmountSyrum, 3);
        Assert.Equal(1, run.Audio.PlayCount("woosh"));
    }

    [Fact]
    public void The_full_insert_syringe_only_follows_drags_and_stays_where_it_is_let_go()
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        LipPlay.AtSlot(game, 5);
        var syringe = run.Get("InsertSyringe");
        LipPlay.Needle(run, "InsertSyringe", "SyrumCollector", 0.7);
        run.Tap(syringe);
        run.Seconds(2.4);

        var from = run.ScreenPointOf(syringe);
        var to = from + new System.Numerics.Vector2(-300f, 80f);
        run.Drag(from, to, 0.4);
        run.Seconds(1);

        Assert.True(syringe.GetComponent<InjectionInsertTool>()!.hasCollected);
        // The comparison is rounded to whole units, which leaves room for small differences
        // between the drag's end and the syringe's centre.
        Assert.Equal(to.X, run.ScreenPointOf(syringe).X, 0);
        Assert.True(run.Get("InsertRings").ActiveSelf);
    }

    [Fact]
    public void A_touch_while_the_full_suck_syringe_is_still_turning_is_ignored_and_the_next_entry_docks()
    {
        var game = AtSuckSyringe();
        var run = game.Headless;
        var suck = run.Get("SuckSyringe").GetComponent<InjectionSuckTool>()!;
        LipPlay.Needle(run, "SuckSyringe", "SuckSpot6", 0.7);
        run.Tap(run.Get("SuckSyringe"));
        run.Seconds(2);

        var cup = run.ScreenPointOf(run.Get("SyrumCollector"));
        var from = run.ScreenPointOf(run.Get("SuckSyringe"));
        run.PointerDown(from);
        run.PointerMove(from + new System.Numerics.Vector2(-20f, 0f));
        // The test waits until a tween is running on the syringe, so the jump to the cup is sure
        // to happen during the turn.
        Assert.True(run.Until(() => run.Host.Tweens.IsTweening(suck.GameObject), 1));
        var turn = suck.Transform.WorldRotationZ * MathF.PI / 180f;
        // The hold point is worked out from the tilt at this moment so that the needle's tip, not
        // the syringe's centre, lands on the cup. At a turn of 0 the offset is (0, 113), so the
        // pointer goes 113 units below the cup.
        run.PointerMove(cup - (new System.Numerics.Vector2(-MathF.Sin(turn), MathF.Cos(turn)) * LipPlay.NeedleReach));
        run.Frames(3);
        Assert.Equal(0, suck.count);

        // The syringe is taken away from the cup and given time to finish turning, so that Lead
        // brings it in as a new entry.
        run.PointerMove(cup + new System.Numerics.Vector2(-400f, 300f));
        run.Seconds(0.8);
        LipPlay.Lead(run, "SuckSyringe", "SyrumCollector", 0.5);

        Assert.Equal(1, suck.count);
    }

    /// <summary>
    /// Jumping to slot 4 skips the clip tools, so both clips are switched on by hand; the third
    /// suck on each lip needs a clip to take off.
    /// </summary>
    private static TestGame AtSuckSyringe()
    {
        var game = LipPlay.Start();
        LipPlay.AtSlot(game, 4);
        game.Headless.Get("UpperClip").SetActive(true);
        game.Headless.Get("LowerClip").SetActive(true);
        game.Headless.Seconds(0.5);
        return game;
    }

    /// <summary>
    /// The order matters: dock at a lip spot, tap to draw, wait for the fill, dock at the
    /// collector, tap to empty. The last wait lets the syringe get back to its place before another
    /// cycle picks it up.
    /// </summary>
    private static void SuckCycle(Engine.Testing.HeadlessGame run)
    {
        LipPlay.Needle(run, "SuckSyringe", LipPlay.OpenSpot(run, "SuckSpot", 6), 0.7);
        run.Tap(run.Get("SuckSyringe"));
        run.Seconds(2.4);
        LipPlay.Lead(run, "SuckSyringe", "SyrumCollector", 0.5);
        run.Tap(run.Get("SuckSyringe"));
        run.Seconds(5.5);
    }

    /// <summary>The insert syringe brought up by hand and its first rounds played: a fill from the cup and an injection each.</summary>
    private static (Engine.Testing.HeadlessGame Run, LipSurgeryManager Manager) InsertRounds(int rounds)
    {
        var game = LipPlay.Start();
        var manager = LipPlay.AtSlot(game, 5);
        game.Headless.Seconds(0.5);
        for (var i = 1; i <= rounds; i++)
        {
            InsertCycle(game.Headless);
        }

        return (game.Headless, manager);
    }

    /// <summary>
    /// This runs opposite to the suck cycle: the syringe fills at the collector first and is
    /// emptied at a lip spot. The 2.4 s wait lets the fill end, since a syringe without fluid flies
    /// home when let go.
    /// </summary>
    private static void InsertCycle(Engine.Testing.HeadlessGame run)
    {
        LipPlay.Needle(run, "InsertSyringe", "SyrumCollector", 0.7);
        run.Tap(run.Get("InsertSyringe"));
        run.Seconds(2.4);
        LipPlay.Lead(run, "InsertSyringe", LipPlay.OpenSpot(run, "InsertSpot", 4), 0.7);
        run.Tap(run.Get("InsertSyringe"));
        run.Seconds(5.5);
    }
}
