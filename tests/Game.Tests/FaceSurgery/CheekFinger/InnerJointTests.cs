/*
 * Exercises the joint panel, where the inner tool treats a joint and the laser then beams it while
 * their two trays take turns. AtJointPanel reaches it by setting the tray to the camera slot and
 * using the camera. The joint treated last decides which one the laser may mark, and the tools'
 * own counters show whether a turn was accepted. After the fifth beam the finger view returns and
 * the level ends. The remaining tests cover the glove hints, which lose a glove when its joint is
 * touched.
 */
using Engine.Core;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.CheekFinger;

public class InnerJointTests
{
    /// <summary>The finger level with the joint panel swapped in by the camera.</summary>
    private static TestGame AtJointPanel()
    {
        var game = FingerPlay.Start();
        FingerPlay.AtSlot(game, 4);
        FacePlay.Use(game.Headless, "Camera", "CameraTarget", 3);
        return game;
    }

    [Fact]
    public void A_treated_joint_takes_on_its_healed_look_over_the_beam_and_the_others_keep_theirs()
    {
        var game = AtJointPanel();
        var run = game.Headless;
        float Healed(string joint) => run.Get(joint + "Treated").GetComponent<Image>()!.Color.A;
        Assert.Equal(0f, Healed("RightFront"));

        FingerPlay.Treat(run, "RightFront", 1.7);
        // Treatment alone leaves the healed picture transparent; its alpha goes from 0 to 1 with
        // the beam.
        Assert.Equal(0f, Healed("RightFront"));
        FingerPlay.Beam(run, "RightFront", 4.9);

        Assert.Equal(1f, Healed("RightFront"));
        Assert.All(new[] { "RightBack", "Middle", "LeftFront", "LeftBack" }, j => Assert.Equal(0f, Healed(j)));
    }

    [Fact]
    public void The_laser_trays_arrow_shows_over_the_slot_in_use_not_below_it()
    {
        var game = AtJointPanel();
        var run = game.Headless;

        FingerPlay.Treat(run, "RightFront", 1.7);

        var slotInUse = run.ScreenPointOf(run.Get("FingerJointTray"));
        var shown = new[] { "InnerToolTrayHint", "LaserTrayHint" }.Select(run.Get).Where(a => a.ActiveInHierarchy).ToList();
        // Without this the check on the arrows would pass on an empty list.
        Assert.NotEmpty(shown);
        // Screen Y grows upwards here, so the larger value is the higher one on the screen.
        Assert.All(shown, arrow => Assert.True(run.ScreenPointOf(arrow).Y > slotInUse.Y, $"{arrow.Name} at {run.ScreenPointOf(arrow)} hangs below the slot at {slotInUse}"));
    }

    /// <summary>Each joint is reached over joints already treated only: a tool that passes over an untreated joint treats it.</summary>
    [Fact]
    public void The_inner_tool_and_the_laser_take_five_alternating_turns_in_any_order_and_the_last_beam_goes_back_to_the_finger()
    {
        var game = AtJointPanel();
        var run = game.Headless;
        var inner = run.FindComponent<InnerTool>()!;
        var laser = run.Get("Laser").GetComponent<InnerLaserTool>()!;
        string[] order = ["RightFront", "RightBack", "Middle", "LeftFront", "LeftBack"];

        for (var turn = 0; turn < order.Length; turn++)
        {
            FingerPlay.Treat(run, order[turn], 1.7);
            Assert.Equal(turn + 1, inner.count);
            Assert.Equal(order[turn], inner.NextToolTarget!.Name);
            // After a treatment the inner tray must rest at its Away height and the laser tray at
            // height 0, both to one decimal.
            Assert.Equal(0f, run.Get("InnerToolTray").Transform.LocalPosition.Y - InnerTrays.Away.Y, 1);
            Assert.Equal(0f, run.Get("LaserTray").Transform.LocalPosition.Y, 1);
            // The last beam gets a wait of 1 s instead of 4.9 s, so that the check after the loop
            // sees the inner tool locked before the level moves on.
            FingerPlay.Beam(run, order[turn], turn == order.Length - 1 ? 1 : 4.9);
            Assert.Equal(turn + 1, laser.count);
        }

        Assert.False(inner.canMove);
        // Lets the rest of the last beam and the switch back to the finger view run out.
        run.Seconds(5.2);
        Assert.True(run.Get("FingerView").ActiveSelf);
        Assert.False(run.Get("FingerJointPanel").ActiveSelf);
        Assert.Contains("GamePlayEnd", run.Log.Lines);
    }

    [Fact]
    public void A_treated_joint_is_never_accepted_twice_and_the_laser_marks_only_the_joint_treated_last()
    {
        var game = AtJointPanel();
        var run = game.Headless;
        var inner = run.FindComponent<InnerTool>()!;
        FingerPlay.Treat(run, "RightFront", 1.7);
        var joint = run.FindComponent<InnerJointManager>()!.rightFront!;
        Assert.Equal(1f, joint.Transform.LocalScale.Y, 2);
        var rings = run.Get("LaserHint").GetComponent<LaserToolHint>()!.hints;

        run.PointerDown(run.ScreenPointOf(run.Get("Laser")));
        // Holding the laser is enough to draw the rings. They bear the joints' names, so the one
        // enabled ring must be that of the joint just treated.
        Assert.All(rings, r => Assert.Equal(r!.Name == "RightFront", r.GetComponent<Image>()!.Enabled));
        run.PointerUp();
        run.Seconds(0.7);
        FingerPlay.Beam(run, "RightFront", 4.9);
        Assert.False(rings.Single(r => r!.Name == "RightFront")!.ActiveSelf);
        // With this collider off, the second treatment below has nothing to touch, and the inner
        // tool's count stays at 1.
        Assert.False(FingerPlay.LowerOf(run, "RightFront").GetComponent<Engine.Physics2D.BoxCollider2D>()!.Enabled);

        FingerPlay.Treat(run, "RightFront", 1.7);
        Assert.Equal(1, inner.count);
    }

    [Fact]
    public void The_inner_tools_first_touch_of_a_joint_takes_its_glove_out_of_the_cycle()
    {
        var game = AtJointPanel();
        var run = game.Headless;
        FingerPlay.Treat(run, "RightBack", 1.7);

        var cycle = run.Get("InnerToolHint").GetComponent<HintParentInnerTool>()!;
        Assert.Null(run.Find("RightBackGlove"));
        // Counts live entries, since a destroyed glove may still have its place in the collection;
        // four remain for the four untreated joints.
        Assert.Equal(4, cycle.hints.Count(h => h.IsAlive()));
    }

    [Fact]
    public void The_glove_cycle_with_every_glove_gone_waits_a_frame_per_pass_and_the_game_goes_on()
    {
        var game = AtJointPanel();
        var run = game.Headless;
        var cycle = run.Get("InnerToolHint").GetComponent<HintParentInnerTool>()!;
        foreach (var glove in cycle.hints)
        {
            run.Host.Destroy(glove);
        }

        // Runs a frame before the cycle is switched on, so that it starts with its gloves already
        // destroyed.
        run.Frames(1);
        cycle.GameObject.SetActive(true);
        var before = run.ElapsedSeconds;
        // A pass that found no glove and did not yield would loop for ever inside one frame, and
        // this call would not return.
        run.Seconds(0.5);

        Assert.True(run.ElapsedSeconds > before);
        Assert.True(cycle.GameObject.ActiveSelf);
    }
}
