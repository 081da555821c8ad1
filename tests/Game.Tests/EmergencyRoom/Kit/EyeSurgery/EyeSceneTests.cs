/*
 * Checks how the eye levels look when they open and how the patient's blink stops. Each test
 * starts a scene through EyePlay.Start, which waits out the reveal, and reads sprites, scales and
 * alphas by object name. The tests send no pointer input.
 */
using Engine.Rendering;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Shell;

namespace Game.Tests.EmergencyRoom.Kit.EyeSurgery;

public class EyeSceneTests
{
    /// <summary>
    /// Both scenes share object names, so the resource paths are what tells the two patients apart.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Eye, "EmergencyRoom/Eye/patient", "EmergencyRoom/Common/er-room", "EmergencyRoom/Eye/eye-normal", "EmergencyRoom/Eye/eyes-closed")]
    [InlineData(SceneNames.Eye3, "EmergencyRoom/Eye/patient-3", "EmergencyRoom/Common/er-room-3", "EmergencyRoom/Eye/eye-normal-3", "EmergencyRoom/Eye/eyes-closed-3")]
    public void Each_eye_level_has_its_own_patient_ward_and_close_up(string scene, string patient, string room, string eye, string closedEyes)
    {
        var run = EyePlay.Start(scene).Headless;

        Assert.Equal(patient, run.Get("Patient").GetComponent<SpriteRenderer>()!.Sprite!.ResourcePath);
        Assert.Equal(room, run.Get("Room").GetComponent<SpriteRenderer>()!.Sprite!.ResourcePath);
        Assert.Equal(eye, run.Get("normal_eye").GetComponent<SpriteRenderer>()!.Sprite!.ResourcePath);
        Assert.Equal(closedEyes, run.FindComponent<CharEye_SP>()!.eyes[0]!.ResourcePath);
    }

    [Fact]
    public void The_eye_level_opens_on_the_patient_with_the_torch_and_every_problem_of_the_eye_hidden()
    {
        var run = EyePlay.Start().Headless;

        Assert.True(run.Get("CharacterView").ActiveSelf);
        Assert.False(run.Get("ZoomView").ActiveSelf);
        Assert.True(run.Get("red_eye").ActiveSelf);
        Assert.True(ThroatPlay.WaitForLive(run, "Torch").ActiveSelf);
        // The problems are hidden by zero scale and not by being inactive, so a later step can
        // grow them in place. The tissue and the stretched eye are hidden by zero alpha instead.
        foreach (var problem in new[] { "BoilParent", "TweezerCollider", "vein1", "vein2", "pearl" })
        {
            Assert.Equal(0f, run.Get(problem).Transform.LocalScale.X);
        }

        Assert.Equal(0f, run.Get("tissue1").GetComponent<SpriteRenderer>()!.Color.A);
        Assert.Equal(0f, run.Get("eye_strech").GetComponent<SpriteRenderer>()!.Color.A);
    }

    [Fact]
    public void The_eye_patient_stopped_mid_blink_is_left_with_the_eyes_closed()
    {
        var run = EyePlay.Start().Headless;
        var blink = run.FindComponent<CharEye_SP>()!;
        // The stop must land while the closed-eye picture is drawn, so the test waits for a blink
        // and doesn't assume its time.
        Assert.True(run.Until(() => blink.eyeCloseImg is { Enabled: true }, 3));

        blink.StopEyeAnim();
        // A blink loop that was still running would get time to open the eyes again here.
        run.Seconds(2.5);

        Assert.True(blink.eyeCloseImg!.Enabled);
        Assert.Equal("EmergencyRoom/Eye/eyes-closed", blink.eyeCloseImg.Sprite!.ResourcePath);
    }
}
