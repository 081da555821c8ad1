using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The nose patient blinks: the first blink 0.5 s after the start, then one every 3 s, each 0.35 s long.</summary>
public sealed class _EyeCloseAnim : Behaviour
{
    /// <summary>How long each eyelid frame shows.</summary>
    public const float FrameSeconds = 0.05f;

    /// <summary>Declared for the scene; nothing reads it.</summary>
    public static bool StopAnim;

    /// <summary>The eyelid layer object.</summary>
    public GameObject? eyeClose;

    public Image? eyeCloseImg;

    /// <summary>The path prefix of the three eyelid frames.</summary>
    public string eyesLocation1 = "";

    /// <summary>First frame: the layer's image, and the blinks.</summary>
    protected override void Start()
    {
        eyeCloseImg = eyeClose?.GetComponent<Image>();
        InvokeRepeating(nameof(eyeCloseAnimation), 0.5f, 3f);
    }

    /// <summary>Starts one blink.</summary>
    public void eyeCloseAnimation() => StartCoroutine(nameof(EyesAnim));

    /// <summary>Eyelid frames 1, 2, 3, a hold on 3, then 3, 2, 1, and the layer hidden.</summary>
    public IEnumerator EyesAnim()
    {
        foreach (var frame in new[] { 1, 2, 3, 3, 3, 2, 1 })
        {
            if (eyeCloseImg is not null)
            {
                eyeCloseImg.LoadSprite(eyesLocation1 + frame);
                eyeCloseImg.Enabled = true;
            }

            yield return new WaitForSeconds(FrameSeconds);
        }

        if (eyeCloseImg is not null)
        {
            eyeCloseImg.Enabled = false;
        }
    }
}
