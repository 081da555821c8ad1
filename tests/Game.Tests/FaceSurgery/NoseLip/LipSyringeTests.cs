/*
 * Runs the lip level headless and checks its two syringes, the one that sucks fluid out of the
 * lips and the one that injects it back. The tests start a game through LipPlay, jump to the
 * wanted tray tool with UpTo, then dock and tap the syringe as a player would. Results are read
 * from the counts on LipSurgeryManager, from the syringe component and from the scene objects. The
 * collector's scale links the two syringes: sucking raises it and injecting lowers it.
 */
using Engine.UI;
using Game.FaceSurgery.NoseLip;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

public class LipSyringeTests
{
    /// <summary>
    /// The suck syringe's six cycles, in the order a player docks them: which lip each works on, and what each
    /// changes: the lip's suck count, the collector's fluid (0.2 more each time), and at the third on a lip its clip.
    /// </summary>
    [Theory]
    [InlineData(1, "SuckSpot1", true, 1, 0, false)]
    [InlineData(2, "SuckSpot4", false, 1, 1, false)]
    [InlineData(3, "SuckSpot2", true, 2, 1, false)]
    [InlineData(4, "SuckSpot5", false, 2, 2, false)]
    [InlineData(5, "SuckSpot3", true, 3, 2, true)]
    [InlineData(6, "SuckSpot6", false, 3, 3, true)]
    public void Each_suck_cycle_counts_on_its_lip_fills_the_collector_and_the_third_takes_a_clip_off(int cycle, string lastSpot, bool upper, int upperSucks, int lowerSucks, bool upperClipOff)
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var manager = run.FindComponent<LipSurgeryManager>()!;
        // Tray index 4 holds the suck syringe; the injection test uses index 5 for the insert
        // syringe.
        var syringe = UpTo(run, manager, 4);
        var order = new[] { ("SuckSpot1", true), ("SuckSpot4", false), ("SuckSpot2", true), ("SuckSpot5", false), ("SuckSpot3", true), ("SuckSpot6", false) };
        // Counts build up over the cycles, so a row replays the ones before it. Row 3 docks
        // SuckSpot1, SuckSpot4 and SuckSpot2, which leaves two sucks on the upper lip and one on
        // the lower.
        for (var i = 0; i < cycle; i++)
        {
            LipPlay.Suck(run, order[i].Item1, order[i].Item2);
        }

        // These two checks compare the row with the order table, so that the two lists of spots
        // cannot drift apart.
        Assert.Equal(lastSpot, order[cycle - 1].Item1);
        Assert.Equal(upper, order[cycle - 1].Item2);
        Assert.Equal(upperSucks, manager.upperLipSuckCount);
        Assert.Equal(lowerSucks, manager.lowerLipSuckCount);
        Assert.Equal(cycle, syringe.GetComponent<InjectionSuckTool>()!.count);
        Assert.Equal(0.2f * cycle, run.Get("CollectorFluid").Transform.LocalScale.X, 2);
        Assert.Equal(upperClipOff, run.Get("UpperClip").Transform.Parent!.GameObject.Name == "RemovedClips");
        // The lower lip gets its third suck in the sixth cycle, so its clip needs no column in the
        // rows.
        Assert.Equal(cycle == 6, run.Get("LowerClip").Transform.Parent!.GameObject.Name == "RemovedClips");
    }

    /// <summary>The insert syringe's four cycles: each fills from the collector (0.2 lower) and injects a lip.</summary>
    [Theory]
    [InlineData(1, 1, 0, false)]
    [InlineData(2, 1, 1, false)]
    [InlineData(3, 2, 1, false)]
    [InlineData(4, 2, 2, true)]
    public void Each_injection_cycle_counts_on_its_lip_drains_the_collector_and_the_fourth_ends_the_level(int cycle, int upperInserts, int lowerInserts, bool ended)
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var manager = run.FindComponent<LipSurgeryManager>()!;
        // UpTo skips the suck syringe, so the fluid its six cycles would collect is set by hand: 6
        // x 0.2 = 1.2. Four injections then bring it down to 0.4.
        run.Get("CollectorFluid").Transform.LocalScale = new System.Numerics.Vector3(1.2f);
        var syringe = UpTo(run, manager, 5).GetComponent<InjectionInsertTool>()!;
        var order = new[] { ("InsertSpot1", true), ("InsertSpot3", false), ("InsertSpot2", true), ("InsertSpot4", false) };
        for (var i = 0; i < cycle; i++)
        {
            LipPlay.Inject(run, order[i].Item1, order[i].Item2);
        }

        run.Seconds(2.2);
        Assert.Equal(upperInserts, manager.upperLipInsertCount);
        Assert.Equal(lowerInserts, manager.lowerLipInsertCount);
        Assert.Equal(1.2f - (0.2f * cycle), run.Get("CollectorFluid").Transform.LocalScale.Y, 2);
        Assert.Equal(ended, syringe.allDone);
        Assert.Equal(ended, manager.levelEnded);
    }

    [Fact]
    public void A_fill_takes_40_ticks_of_at_least_a_frame_each_and_a_second_tap_while_it_fills_changes_nothing()
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var manager = run.FindComponent<LipSurgeryManager>()!;
        var syringe = UpTo(run, manager, 4).GetComponent<InjectionSuckTool>()!;
        LipPlay.Dock(run, "SuckSyringe", "SuckSpot1", true, 0.7);

        LipPlay.TapSyringe(run, "SuckSyringe");
        run.Seconds(0.3);
        LipPlay.TapSyringe(run, "SuckSyringe");

        // At 60 frames a second each 0.02 s wait lasts two frames: 40 ticks take 1.33 s.
        run.Seconds(0.5);
        // About 0.8 s after the first tap some 24 of the 40 ticks have run, at 0.01 each, so the
        // fill is near 0.24. Had the second tap started another fill alongside, it would be near
        // 0.39 and out of range.
        Assert.InRange(syringe.fillAmountSyrum, 0.2f, 0.35f);
        run.Seconds(0.7);

        Assert.Equal(0.4f, syringe.fillAmountSyrum, 3);
        Assert.Equal(0.4f, run.Get("SuckSyringeFluid").GetComponent<Image>()!.FillAmount, 3);
        Assert.Equal(1, manager.upperLipSuckCount);
    }

    [Fact]
    public void An_empty_syringe_let_go_away_from_the_spots_goes_home_and_pulses_2_s_later()
    {
        var game = LipPlay.Start();
        var run = game.Headless;
        var manager = run.FindComponent<LipSurgeryManager>()!;
        var syringe = UpTo(run, manager, 4).GetComponent<InjectionSuckTool>()!;
        var home = syringe.Transform.LocalPosition;

        run.Drag(syringe.GameObject, new System.Numerics.Vector2(300f, 200f), 0.3);
        // The two waits end 1.9 s and 2.1 s after the drag, one on either side of the 2 s delay.
        run.Seconds(1.9);
        Assert.False(syringe._tweenScaleOfTool!.Enabled);
        run.Seconds(0.2);

        Assert.True(syringe._tweenScaleOfTool.Enabled);
        Assert.Equal(home.X, syringe.Transform.LocalPosition.X, 1);
        Assert.Equal("SuckSyringeSlot", syringe.Transform.Parent!.GameObject.Name);
    }

    /// <summary>
    /// Sets the tray counter and runs the swipe coroutine itself, so the earlier tools are never
    /// played and leave no effects behind. The returned object is the first child of its tray slot,
    /// which is why it is fetched before any docking.
    /// </summary>
    private static Engine.Core.GameObject UpTo(Engine.Testing.HeadlessGame run, LipSurgeryManager manager, int tool)
    {
        manager.trayToolLipCount = tool;
        manager.StartCoroutine(manager.LipTraySwipeAnimE());
        run.Seconds(1);
        return manager.LipTrayTools[tool].Transform.GetChild(0).GameObject;
    }
}
