/*
 * Checks the timing and end state of the asthma surgery's tools in a headless run. A test starts
 * the scene through Run, then waits for the sucker or jumps to a later tool with
 * AsthmaPlay.JumpTo. Most then drag the tool until its tag turns to Untagged, which marks the
 * snap, and count time from there. Paired times just before and just after a limit pin down when a
 * change happens.
 */
using System.Numerics;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Testing;
using Engine.Tweening;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.AsthmaSurgery;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Tests.EmergencyRoom.Kit.EyeSurgery;

namespace Game.Tests.EmergencyRoom.Kit.AsthmaSurgery;

public class AsthmaToolsTests
{
    private static HeadlessGame Run() => AsthmaPlay.Start().Headless;

    [Fact]
    public void The_level_opens_on_the_close_up_and_the_patient_starts_to_blink_only_once_he_shows()
    {
        var run = Run();
        var blink = run.Get("EyesClosed").GetComponent<CharEye_SP>()!;
        Assert.True(run.Get("ZoomView").ActiveSelf);
        Assert.False(run.Get("CharacterView").ActiveSelf);
        Assert.False(blink.calledOnce);
        Assert.False(run.Get("nerve2").GetComponent<SpriteRenderer>()!.Enabled);

        // Swapping the two views by hand brings up the patient without playing the sucker and the
        // spray first.
        run.Get("ZoomView").SetActive(false);
        run.Get("CharacterView").SetActive(true);

        // The pattern is false for a null eyeCloseImg as well as a disabled one, so the wait
        // simply goes on until the closed eyes show.
        Assert.True(run.Until(() => blink.eyeCloseImg is { Enabled: true }, 3), "the patient never blinked");
    }

    /// <summary>
    /// The sucking lasts seven seconds. At 7.05 the last blob is still on its way, by 7.15 it is
    /// over, and 9.3 leaves two more seconds in which another blob would show.
    /// </summary>
    [Theory]
    [InlineData(7.05, true)]
    [InlineData(7.15, false)]
    [InlineData(9.3, false)]
    public void The_blob_running_when_the_sucking_ends_finishes_its_pass_and_no_other_follows(double afterSnap, bool running)
    {
        var run = Run();
        ThroatPlay.WaitForLive(run, "Sucker");
        EyePlay.DragUntil(run, "Sucker", AsthmaPlay.ScreenOf(run, AsthmaLayout.Mouth - AsthmaLayout.SuckerTip), () => run.Get("Sucker").CompareTag("Untagged"));

        // One frame of a sixtieth of a second is taken off, so 7.05 runs about 7.033 seconds from
        // the moment the drag returns.
        run.Seconds(afterSnap - (1 / 60.0));

        var bulge = run.Get("bulge").Transform;
        Assert.Equal(running, bulge.LocalScale.X > 0.5f);
        if (!running)
        {
            Assert.Equal(Asthma_Sucker.BulgeStart, bulge.LocalPosition);
        }

        // These hold in all three cases: the wobble stops and the throat is clear by 7.05, without
        // waiting for the last blob.
        Assert.False(run.Get("Sucker").GetComponent<TweenRotation>()!.Enabled);
        Assert.Equal(1f, run.Get("nerve3").GetComponent<SpriteRenderer>()!.Color.A, 0.01f);
    }

    [Fact]
    public void The_sucker_wobbles_while_it_sucks()
    {
        var run = Run();
        ThroatPlay.WaitForLive(run, "Sucker");
        AsthmaPlay.Suck(run);
        run.Seconds(1);

        Assert.True(run.Get("Sucker").GetComponent<TweenRotation>()!.Enabled);
    }

    [Fact]
    public void The_inhaler_is_puffed_twice_its_canister_pressed_and_let_up_each_time()
    {
        var run = Run();
        AsthmaPlay.JumpTo(run, "Inhaler");
        var canister = run.Get("medicine").Transform;
        EyePlay.DragUntil(run, "Inhaler", "AsthmaColliderRing", () => run.Get("Inhaler").CompareTag("Untagged"));
        var lows = 0;
        var pressed = false;
        // Watches 180 single frames, since a press could begin and end between two longer waits.
        for (var i = 0; i < 180; i++)
        {
            run.Frames(1);
            var down = canister.LocalPosition.Y < 0.7f;
            // Counts only the frame where the canister first drops below 0.7. For heights 0.8,
            // 0.6, 0.6, 0.8 it adds one, because pressed is already true on the third frame.
            lows += down && !pressed ? 1 : 0;
            pressed = down;
        }

        Assert.Equal(2, lows);
        Assert.Equal(Asthma_Inhaler.RestY, canister.LocalPosition.Y, 0.01f);
        Assert.False(run.Get("AsthmaColliderRing").GetComponent<SpriteRenderer>()!.Enabled);
    }

    [Fact]
    public void After_three_seconds_of_oxygen_the_frown_is_gone_and_the_stopped_blink_leaves_the_eyes_closed()
    {
        var run = Run();
        AsthmaPlay.JumpTo(run, "OxygenMask");
        EyePlay.DragUntil(run, "OxygenMask", "OxygenColliderRing", () => run.Get("OxygenMask").CompareTag("Untagged"));
        run.Seconds(2.9);
        Assert.True(run.Get("angryExpression").ActiveSelf);
        Assert.True(run.Get("oxygenParticles").GetComponent<Engine.Particles.ParticleSystem>()!.IsEmitting);

        // Brings the total to 3.1 seconds, just past the three seconds of oxygen that the check at
        // 2.9 was still inside.
        run.Seconds(0.2);
        var blink = run.FindComponent<CharEye_SP>()!;
        // Another 2.5 seconds show that the closed eyes and the calm face last, rather than being
        // caught in passing.
        run.Seconds(2.5);

        Assert.False(run.Get("angryExpression").ActiveSelf);
        Assert.True(run.Get("normalExpression").ActiveSelf);
        Assert.True(blink.eyeCloseImg!.Enabled);
        Assert.Equal("EmergencyRoom/Asthma/eyes-closed", blink.eyeCloseImg.Sprite!.ResourcePath);
        Assert.False(run.Get("oxygenParticles").GetComponent<Engine.Particles.ParticleSystem>()!.IsEmitting);
    }

    [Theory]
    [InlineData(3.9, false)]
    [InlineData(4.1, true)]
    public void The_dryer_settles_beside_the_hair_pointing_at_it_and_blows_for_four_seconds(double afterSnap, bool done)
    {
        var run = Run();
        AsthmaPlay.JumpTo(run, "Dryer");
        EyePlay.DragUntil(run, "Dryer", "DryerRing", () => run.Get("Dryer").CompareTag("Untagged"));
        // The dryer gets 0.6 seconds to reach its place before position and turn are compared.
        // That time is taken off the later wait, so 3.9 is 0.6 plus 3.3.
        run.Seconds(0.6);
        var dryer = run.Get("Dryer").Transform;
        Assert.Equal(AsthmaLayout.DryerPlace.X, dryer.Position.X, 0.02f);
        Assert.Equal(AsthmaLayout.DryerPlace.Y, dryer.Position.Y, 0.02f);
        Assert.Equal(AsthmaLayout.DryerHeldTurn, dryer.WorldRotationZ, 0.5f);

        run.Seconds(afterSnap - 0.6);

        Assert.Equal(!done, run.Get("dryerParticle").GetComponent<Engine.Particles.ParticleSystem>()!.IsEmitting);
        // The finish particles may have no parent yet. The null name then differs from the
        // target's, which is the expected result while the dryer still blows.
        Assert.Equal(done, run.Get("FinishParticles").Transform.Parent?.Name == Asthma_Dryer.TargetName);
    }
}
