/*
 * Tests the silicon mixing screen of the lip level, where two test tubes and then a powder are
 * brought to a flask in turn. OnSiliconScreen opens the screen and Touch puts a tool on the flask,
 * after which the tests let time run and check what the touch set off. A touch starts the pour,
 * the colour fade and the unlocking of the next tool. The powder ends the sequence by returning to
 * the lip screen or, when marked last, by ending the level.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using Game.FaceSurgery.NoseLip;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip;

public class SiliconScreenTests
{
    [Fact]
    public void The_first_tube_dropped_beside_the_flask_goes_home_pulsing_and_the_second_stays_locked()
    {
        var (game, _) = OnSiliconScreen();
        var run = game.Headless;
        var pink = run.Get("TestTubePink");
        var home = pink.Transform.LocalPosition;

        // The drop point is 250 above the tube's own place and misses the flask. The tube must
        // come back to exactly its starting position, still movable and pulsing, without unlocking
        // the blue one.
        run.Drag(pink, run.ScreenPointOf(pink) + new Vector2(0f, 250f), 0.3);
        run.Seconds(0.5);

        Assert.Equal(home, pink.Transform.LocalPosition);
        Assert.True(pink.GetComponent<Engine.Tweening.TweenScale>()!.Enabled);
        Assert.True(pink.GetComponent<TestTube>()!.canMove);
        Assert.False(run.Get("TestTubeBlue").GetComponent<TestTube>()!.canMove);
        Assert.False(run.Get("FlaskRing").ActiveSelf);
    }

    [Fact]
    public void At_the_flask_the_tube_leaves_the_pointer_at_once_and_its_release_does_nothing()
    {
        var (game, _) = OnSiliconScreen();
        var run = game.Headless;
        var pink = run.Get("TestTubePink");

        Touch(run, "TestTubePink");
        // The pointer is still down here, but the tube has already left it. Neither this move nor
        // the release may pull the tube away from its pour position.
        run.PointerMove(run.ScreenPointOf(pink) + new Vector2(-300f, -200f));
        run.PointerUp();
        run.Seconds(1.2);

        Assert.Equal(TestTube.PourPosition.X, pink.Transform.LocalPosition.X, 1);
        Assert.True(run.Get("TestTubePinkPour").ActiveSelf);
        Assert.True(run.Audio.WasPlayed("spray"));
    }

    /// <summary>
    /// Both times are measured from the touch and lie on either side of 5.6 s.
    /// </summary>
    [Theory]
    [InlineData(5.45, false)]
    [InlineData(5.75, true)]
    public void The_next_tube_can_be_picked_up_five_point_six_seconds_after_the_last_touched_the_flask(double seconds, bool unlocked)
    {
        var (game, _) = OnSiliconScreen();
        var run = game.Headless;

        Touch(run, "TestTubePink");
        // Releasing without running a frame adds no time, so the seconds below count from the
        // touch itself.
        run.PointerUp(runFrame: false);
        run.Seconds(seconds);

        Assert.Equal(unlocked, run.Get("TestTubeBlue").GetComponent<TestTube>()!.canMove);
    }

    [Fact]
    public void The_arrow_stands_over_the_tool_to_take_next_and_gives_way_while_a_tool_is_held()
    {
        var (game, _) = OnSiliconScreen();
        var run = game.Headless;
        bool Shown(string tool) => run.Get(tool + "Arrow").GetComponent<Image>()!.Enabled;
        Assert.Equal((true, false, false), (Shown("TestTubePink"), Shown("TestTubeBlue"), Shown("SiliconPowder")));

        var from = run.ScreenPointOf(run.Get("TestTubePink"));
        run.PointerDown(from);
        // This move goes upwards, away from the flask, so the tube is held but not yet poured when
        // the arrow is checked.
        run.PointerMove(from + new Vector2(0f, 200f));
        Assert.False(Shown("TestTubePink"));
        run.PointerMove(run.ScreenPointOf(run.Get("Flask")));
        run.PointerUp();
        // Six seconds are more than the 5.6 s the next tube needs to unlock, so the arrow has
        // moved on to the blue tube.
        run.Seconds(6);

        Assert.Equal((false, true, false), (Shown("TestTubePink"), Shown("TestTubeBlue"), Shown("SiliconPowder")));
    }

    [Theory]
    [InlineData("TestTubePink", "FlaskPink", true)]
    [InlineData("TestTubeBlue", "FlaskPinkBlue", false)]
    [InlineData("SiliconPowder", "FlaskGreen", false)]
    public void Each_tool_fades_its_own_colour_into_the_flask_over_three_seconds(string tool, string layer, bool bubbles)
    {
        var (game, _) = OnSiliconScreen();
        var run = game.Headless;
        // Unlocks the tool out of turn, so each case can start with an untouched flask. The
        // message is sent by name, and the powder has a method of the same name, so one call
        // serves the tubes and the powder alike.
        run.Get(tool).SendMessage(nameof(TestTube.EnableTweenAndCanMove));

        Touch(run, tool);
        run.PointerUp(runFrame: false);
        // Half of the three-second fade has passed. The range is wide because it only has to show
        // a layer partly faded in, neither missing nor complete; the next wait reaches 4 s, past
        // the end of the fade.
        run.Seconds(1.5);
        var half = run.Get(layer).GetComponent<Image>()!.Color.A;
        run.Seconds(2.5);

        Assert.InRange(half, 0.3f, 0.95f);
        Assert.Equal(1f, run.Get(layer).GetComponent<Image>()!.Color.A, 2);
        Assert.Equal(bubbles, run.Get("SoapBubbles").ActiveSelf);
        // The pink tube is not poured in the blue and powder cases, so their own layers must
        // appear while FlaskPink stays at 0.
        Assert.Equal(tool == "TestTubePink" ? 1f : 0f, run.Get("FlaskPink").GetComponent<Image>()!.Color.A, 2);
    }

    [Fact]
    public void After_the_powder_the_level_goes_back_to_the_lip_screen_and_brings_the_insert_syringe()
    {
        var (game, manager) = OnSiliconScreen();
        var run = game.Headless;
        run.Get("SiliconPowder").SendMessage(nameof(SiliconPowder.EnableTweenAndCanMove));

        Touch(run, "SiliconPowder");
        run.PointerUp(runFrame: false);
        run.Seconds(8);

        Assert.True(run.Get("LipPanel").ActiveSelf);
        Assert.False(run.Get("SiliconPanel").ActiveSelf);
        // The silicon screen was entered at slot 4, so 5 means the level has moved on by one tool,
        // and the check below shows that tool in its place on the tray.
        Assert.Equal(5, manager.trayToolLipCount);
        Assert.Equal(LipSurgeryManager.SlotInPlace.Y, manager.LipTrayTools[5].Transform.LocalPosition.Y, 1);
        Assert.True(run.Audio.WasPlayed("buzz"));
    }

    [Theory]
    [InlineData(6.45, false)]
    [InlineData(6.75, true)]
    public void A_powder_marked_last_ends_the_level_six_point_six_seconds_after_it_touched_the_flask(double seconds, bool ended)
    {
        var (game, manager) = OnSiliconScreen();
        var run = game.Headless;
        var powder = run.Get("SiliconPowder").GetComponent<SiliconPowder>()!;
        // The flag is set before the touch, since it decides where the powder leads: the level
        // ends and the silicon panel stays up instead of giving way to the lip screen.
        powder.isLastTool = true;
        powder.EnableTweenAndCanMove();

        Touch(run, "SiliconPowder");
        run.PointerUp(runFrame: false);
        run.Seconds(seconds);

        Assert.Equal(ended, manager.levelEnded);
        Assert.True(run.Get("SiliconPanel").ActiveSelf);
    }

    /// <summary>
    /// Brings the lip level to slot 4 and switches screens from there, which is why the return
    /// lands on slot 5. The 2.5 s let the switch finish before a test touches anything.
    /// </summary>
    private static (TestGame Game, LipSurgeryManager Manager) OnSiliconScreen()
    {
        var game = LipPlay.Start();
        var manager = LipPlay.AtSlot(game, 4);
        manager.SwitchToSiliconScreen();
        game.Headless.Seconds(2.5);
        return (game, manager);
    }

    /// <summary>Takes the tool and puts it on the flask in one frame, so the touch happens at a known moment.</summary>
    private static void Touch(HeadlessGame run, string tool)
    {
        var from = run.ScreenPointOf(run.Get(tool));
        // The pointer is still down on return, so each caller decides when to release it. The
        // short sideways move comes before the jump to the flask, so the drag begins at the tool
        // itself.
        run.PointerDown(from);
        run.PointerMove(from + new Vector2(20f, 0f));
        run.PointerMove(run.ScreenPointOf(run.Get("Flask")));
    }
}
