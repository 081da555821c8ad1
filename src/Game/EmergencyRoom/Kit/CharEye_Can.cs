using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.UI;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The patient's blink in the canvas scenes: every 3 s the eyes-closed image (frame 1 of its numbered frames) shows
/// for a tenth of a second. <see cref="StopEyeAnim"/> ends the blinking with the eyes closed.
/// </summary>
public sealed class CharEye_Can : Behaviour
{
    /// <summary>Seconds each frame of a blink is held.</summary>
    public const float FrameSeconds = 0.05f;

    /// <summary>The resource path prefix of the numbered frames; frame 1 is this followed by "1".</summary>
    public string eyesLocation = "";

    /// <summary>The overlay image.</summary>
    public Image? eyeCloseImg;

    /// <summary>First frame: takes the image and blinks 0.5 s from now and every 3 s after.</summary>
    protected override void Start()
    {
        eyeCloseImg = GetComponent<Image>();
        InvokeRepeating(nameof(eyeCloseAnimation), 0.5f, 3f);
    }

    /// <summary>Disabled: the blinking stops for good.</summary>
    protected override void OnDisable()
    {
        CancelInvoke();
        StopAllCoroutines();
    }

    /// <summary>Ends the blinking and leaves the eyes closed.</summary>
    public void StopEyeAnim()
    {
        CancelInvoke();
        StopAllCoroutines();
        ShowFrame(1);
    }

    /// <summary>Starts one blink.</summary>
    public void eyeCloseAnimation() => StartCoroutine(nameof(EyesAnim));

    /// <summary>One blink over frame 1 forward and back, then the overlay hidden.</summary>
    public IEnumerator EyesAnim()
    {
        ShowFrame(1);
        yield return new WaitForSeconds(FrameSeconds);
        ShowFrame(1);
        yield return new WaitForSeconds(FrameSeconds);
        if (eyeCloseImg is not null)
        {
            eyeCloseImg.Enabled = false;
        }
    }

    private void ShowFrame(int number)
    {
        if (eyeCloseImg is null)
        {
            return;
        }

        eyeCloseImg.Sprite = Host.Resources.LoadSprite(eyesLocation + number);
        eyeCloseImg.Enabled = true;
    }
}
