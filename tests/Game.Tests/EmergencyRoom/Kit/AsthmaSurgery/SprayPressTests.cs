/*
 * Tests the spray's pump after the spray has been brought to the mouth. Placed does that setup,
 * and Press gives the component whose clicks field counts the accepted presses. The bottle carries
 * MoveToolTag while it can take a press, so tests that need several accepted presses wait for that
 * tag between taps.
 */
using Engine.Rendering;
using Engine.Testing;
using Game.EmergencyRoom.Kit.AsthmaSurgery;
using Game.Tests.EmergencyRoom.Kit.EyeSurgery;

namespace Game.Tests.EmergencyRoom.Kit.AsthmaSurgery;

public class SprayPressTests
{
    /// <summary>
    /// The close-up stays on because the spray works there, not in the patient's view. The last 0.3
    /// seconds let the spray settle before a test begins.
    /// </summary>
    private static HeadlessGame Placed()
    {
        var run = AsthmaPlay.Start().Headless;
        AsthmaPlay.JumpTo(run, "Spray", patientView: false);
        EyePlay.Bring(run, "Spray", "SprayRing");
        run.Seconds(0.3);
        return run;
    }

    private static Asthma_SprayPress Press(HeadlessGame run) => run.Get("SprayBottle").GetComponent<Asthma_SprayPress>()!;

    [Fact]
    public void The_spray_stays_at_the_mouth_armed_for_a_press_while_its_empty_icon_waits_above_the_tray()
    {
        var run = Placed();

        Assert.Equal(Asthma_Spray.TargetName, run.Get("SprayBottle").Transform.Parent!.Name);
        Assert.True(run.Get("SprayBottle").CompareTag("MoveToolTag"));
        Assert.Equal("Untagged", run.Get("Spray").Tag);
        Assert.Equal(Asthma_Spray.WaitingIconAt, run.Get("Spray").Transform.LocalPosition);
        Assert.True(run.Get("SprayPressHint").ActiveSelf);
        Assert.False(run.Get("SprayRing").ActiveSelf);
    }

    /// <summary>
    /// The gaps 0.45 and 0.55 sit on either side of the half second: the first leaves the count at
    /// one, the second brings it to two.
    /// </summary>
    [Theory]
    [InlineData(0.1, 1)]
    [InlineData(0.45, 1)]
    [InlineData(0.55, 2)]
    [InlineData(1.0, 2)]
    public void A_press_within_half_a_second_of_the_last_is_not_counted(double gap, int clicks)
    {
        var run = Placed();

        run.Tap(run.Get("SprayPressHint"));
        run.Seconds(gap);
        // Aims at the bottle itself, slightly off its centre, so the second tap does not depend on
        // the hint.
        run.Tap(run.ScreenPointOf(run.Get("SprayBottle")) + new System.Numerics.Vector2(20f, 10f));

        Assert.Equal(clicks, Press(run).clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Holding_the_spray_shows_it_pressed_and_letting_go_shows_it_at_rest_even_after_the_third_press(bool third)
    {
        var run = Placed();
        // Two full presses come first when the third is under test. Waiting for the tag after each
        // makes sure that the next one is accepted.
        for (var i = 0; i < (third ? 2 : 0); i++)
        {
            run.Tap(run.Get("SprayPressHint"));
            Assert.True(run.Until(() => run.Get("SprayBottle").CompareTag("MoveToolTag"), 1));
        }

        run.PointerDown(run.ScreenPointOf(run.Get("SprayPressHint")));
        Assert.True(run.Get("pressed_spray").ActiveSelf);
        Assert.False(run.Get("SprayBottle").GetComponent<SpriteRenderer>()!.Enabled);
        run.PointerUp();

        // Checked right after the release with no time run, so the swap back to the resting
        // picture must not wait for the pump to be ready again.
        Assert.False(run.Get("pressed_spray").ActiveSelf);
        Assert.True(run.Get("SprayBottle").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(third ? 3 : 1, Press(run).clicks);
    }

    /// <summary>
    /// The spray changes parent between 0.9 and 1.1 seconds after the last tap. At 1.1 the close-up
    /// is still on, and by 2.6 the patient is back.
    /// </summary>
    [Theory]
    [InlineData(0.9, "SprayCollider", false)]
    [InlineData(1.1, "SprayHeld", false)]
    [InlineData(2.6, "SprayHeld", true)]
    public void The_third_press_sends_the_spray_home_a_second_later_and_the_view_back_to_the_patient(double after, string sprayParent, bool patientShown)
    {
        var run = Placed();
        for (var i = 0; i < 3; i++)
        {
            // Waiting before the tap rather than after it means the loop ends on the third press,
            // so the time below is counted from there.
            Assert.True(run.Until(() => run.Get("SprayBottle").CompareTag("MoveToolTag"), 1));
            run.Tap(run.Get("SprayPressHint"));
        }

        run.Seconds(after - (1 / 60.0));

        Assert.Equal(sprayParent, run.Get("SprayBottle").Transform.Parent!.Name);
        Assert.Equal(patientShown, run.Get("CharacterView").ActiveSelf);
        // True in every case, even at 0.9 seconds, so the finish particles are at the mouth before
        // the spray leaves it.
        Assert.Equal(Asthma_Spray.TargetName, run.Get("FinishParticles").Transform.Parent!.Name);
    }
}
