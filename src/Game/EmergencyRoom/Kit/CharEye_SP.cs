using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using Engine.Timing;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The patient's blink in the sprite scenes: an eyes-closed overlay over the open eyes, shown for a quick pass of
/// its frames every 2 s and hidden between blinks. <see cref="StopEyeAnim"/> ends the blinking with the eyes closed.
/// </summary>
public sealed class CharEye_SP : Behaviour
{
    /// <summary>Seconds each frame of a blink is held.</summary>
    public const float FrameSeconds = 0.05f;

    /// <summary>The overlay's sprite renderer.</summary>
    public SpriteRenderer? eyeCloseImg;

    /// <summary>True once the blinking was started; it is never started again.</summary>
    public bool calledOnce;

    /// <summary>The blink frames, from the first frame of closing to the last; the first is the closed frame.</summary>
    public List<Sprite?> eyes = [];

    /// <summary>The first enabling starts the blinking.</summary>
    protected override void OnEnable()
    {
        if (!calledOnce)
        {
            calledOnce = true;
            EyeAnimStart();
        }
    }

    /// <summary>Takes the overlay.</summary>
    protected override void Start() => eyeCloseImg ??= GetComponent<SpriteRenderer>();

    /// <summary>Disabled: the blinking stops for good.</summary>
    protected override void OnDisable()
    {
        CancelInvoke();
        StopAllCoroutines();
    }

    /// <summary>Blinks 0.5 s from now and every 2 s after.</summary>
    public void EyeAnimStart() => InvokeRepeating(nameof(eyeCloseAnimation), 0.5f, 2f);

    /// <summary>Ends the blinking and leaves the eyes closed.</summary>
    public void StopEyeAnim()
    {
        CancelInvoke();
        StopAllCoroutines();
        var overlay = Overlay;
        if (overlay is not null && eyes.Count > 0)
        {
            overlay.Sprite = eyes[0];
            overlay.Enabled = true;
        }
    }

    /// <summary>Starts one blink.</summary>
    public void eyeCloseAnimation() => StartCoroutine(nameof(EyesAnim));

    /// <summary>One blink: the frames forward, then back, then the overlay hidden.</summary>
    public IEnumerator EyesAnim()
    {
        var overlay = Overlay;
        for (var i = 0; i < eyes.Count; i++)
        {
            Show(overlay, eyes[i]);
            yield return new WaitForSeconds(FrameSeconds);
        }

        for (var i = eyes.Count - 1; i >= 0; i--)
        {
            Show(overlay, eyes[i]);
            yield return new WaitForSeconds(FrameSeconds);
        }

        if (overlay is not null)
        {
            overlay.Enabled = false;
        }
    }

    private SpriteRenderer? Overlay => eyeCloseImg ??= GetComponent<SpriteRenderer>();

    private static void Show(SpriteRenderer? overlay, Sprite? frame)
    {
        if (overlay is not null)
        {
            overlay.Sprite = frame;
            overlay.Enabled = true;
        }
    }
}
