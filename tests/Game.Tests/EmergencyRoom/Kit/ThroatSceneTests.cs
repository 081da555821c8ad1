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
}
