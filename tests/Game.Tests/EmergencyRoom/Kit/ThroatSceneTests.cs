using Engine.Rendering;
using Game.EmergencyRoom.Kit;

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
        run.Seconds(2.5);

        Assert.True(blink.eyeCloseImg!.Enabled);
        Assert.Equal("EmergencyRoom/Throat/eyes-closed", blink.eyeCloseImg.Sprite!.ResourcePath);
    }

    [Theory]
    [InlineData(0.25, 0.177, 0.823)]
    [InlineData(0.5, 0.031, 0.969)]
    [InlineData(1.0, 0.0, 1.0)]
    public void The_sprite_fader_reveals_and_darkens_out_expo_as_every_tween_that_names_no_ease(double seconds, float revealed, float darkened)
    {
        var run = ThroatPlay.Start(reveal: false).Headless;
        var fader = run.Get("FadeSP").GetComponent<SpriteRenderer>()!;
        run.Seconds(seconds);
        Assert.Equal(revealed, fader.Color.A, 0.06f);
        run.Seconds(1.2);

        FadeSP.Live!.FadeInFadeOut();
        run.Seconds(seconds);

        Assert.Equal(darkened, fader.Color.A, 0.06f);
    }
}
