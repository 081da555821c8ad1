/*
 * Checks what the throat scene shows: the blink, the fader, the pictures of each level and where
 * the patient stands. Most tests start the scene directly with ThroatPlay.Start; the picture test
 * goes through the hub, since the level picked there decides the artwork.
 */
using Engine.Rendering;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;

namespace Game.Tests.EmergencyRoom.Kit;

public class ThroatSceneTests
{
    [Fact]
    public void The_throat_patient_stopped_mid_blink_is_left_with_the_eyes_closed()
    {
        var run = ThroatPlay.Start().Headless;
        var blink = run.FindComponent<CharEye_SP>()!;
        Assert.True(run.Until(() => blink.eyeCloseImg is { Enabled: true }, 3));

        blink.StopEyeAnim();
        // The wait gives a blink that was still running time to open the eyes again.
        run.Seconds(2.5);

        Assert.True(blink.eyeCloseImg!.Enabled);
        Assert.Equal("EmergencyRoom/Throat/eyes-closed", blink.eyeCloseImg.Sprite!.ResourcePath);
    }

    /// <summary>
    /// The values follow 1 - 2^(-10t) over a one-second fade. At 0.25 s, 2^-2.5 is about 0.177,
    /// which is the alpha left while revealing, and 1 - 0.177 = 0.823 is the alpha reached while
    /// darkening.
    /// </summary>
    [Theory]
    [InlineData(0.25, 0.177, 0.823)]
    [InlineData(0.5, 0.031, 0.969)]
    [InlineData(1.0, 0.0, 1.0)]
    public void The_sprite_fader_reveals_and_darkens_out_expo_as_every_tween_that_names_no_ease(double seconds, float revealed, float darkened)
    {
        // The usual wait for the reveal is skipped, because that reveal is the first fade
        // measured.
        var run = ThroatPlay.Start(reveal: false).Headless;
        var fader = run.Get("FadeSP").GetComponent<SpriteRenderer>()!;
        run.Seconds(seconds);
        Assert.Equal(revealed, fader.Color.A, 0.06f);
        // Lets the reveal finish, so that the darkening starts from a clear screen.
        run.Seconds(1.2);

        FadeSP.Live!.FadeInFadeOut();
        run.Seconds(seconds);

        Assert.Equal(darkened, fader.Color.A, 0.06f);
    }

    [Theory]
    [InlineData(8, "EmergencyRoom/Throat/patient", "EmergencyRoom/Common/er-room")]
    [InlineData(21, "EmergencyRoom/Throat/patient-2", "EmergencyRoom/Common/er-room-2")]
    public void Each_throat_level_has_its_own_patient_and_ward(int level, string patient, string room)
    {
        var run = ThroatPlay.OpenFromHub(level).Headless;

        Assert.Equal(patient, run.Get("Patient").GetComponent<SpriteRenderer>()!.Sprite!.ResourcePath);
        Assert.Equal(room, run.Get("Room").GetComponent<SpriteRenderer>()!.Sprite!.ResourcePath);
        var blink = run.FindComponent<CharEye_SP>()!;
        Assert.Equal(level == 21 ? "EmergencyRoom/Throat/eyes-closed-2" : "EmergencyRoom/Throat/eyes-closed", blink.eyes[0]!.ResourcePath);
    }

    [Fact]
    public void The_patient_stands_clear_of_the_top_banner_and_reaches_the_bottom_edge()
    {
        var run = ThroatPlay.Start().Headless;
        var picture = run.Get("Patient").GetComponent<SpriteRenderer>()!;
        // Screen y grows upwards, so the top edge is the centre plus half the scaled height, and
        // the lines below subtract from it.
        var top = run.ScreenPointOf(run.Get("Patient")).Y + (picture.Sprite!.Height * ThroatLayout.PatientScale / 2f);
        // The hair starts 44 reference pixels below the top of the patient's picture.
        var hairTop = top - (44f * ThroatLayout.PatientScale);
        var bottom = top - (picture.Sprite.Height * ThroatLayout.PatientScale);

        // Keeps the hair at or below y = 910, which leaves the top 170 of 1080 pixels free.
        Assert.InRange(hairTop, 0f, 1080f - 170f);
        Assert.True(bottom <= 0f, $"the gown ends {bottom} px above the bottom edge");
    }
}
