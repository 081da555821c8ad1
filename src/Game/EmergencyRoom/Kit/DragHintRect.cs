using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.UI;
using Game.EmergencyRoom.Kit;

namespace Tessaly;

/// <summary>
/// The canvas drag hint: a second after it is shown, every 2 s the hand presses and slides sideways while a circle
/// swells and fades under it. Hidden, every pending step is cancelled.
/// </summary>
public sealed class DragHintRect : Behaviour
{
    /// <summary>The seconds between passes (the repeat field is not what sets it).</summary>
    public const float PeriodSeconds = 2f;

    /// <summary>The hand's local x in its resting pose.</summary>
    public const float HandRestX = 8.5f;

    /// <summary>The hand's scale in its resting pose, and where each press starts.</summary>
    public const float RestScale = 0.4f;

    /// <summary>The circle swells 0.2 s and fades 0.3 s into each pass.</summary>
    public static readonly HintPassTimes Times = new(PeriodSeconds, 0.2f, 0.3f);

    /// <summary>How far the hand slides in local x.</summary>
    public float movementInX = 80f;

    /// <summary>Seconds of the slide and of the circle's fade.</summary>
    public float duration = 0.4f;

    /// <summary>Kept for the scenes that set it; the period is fixed.</summary>
    public float repeatDuration = 2f;

    /// <summary>The hand's pressed scale.</summary>
    public float scale = 0.35f;

    public GameObject? hand;

    /// <summary>The circle under it.</summary>
    public GameObject? circle;

    /// <summary>True: the hand slides left; false: right.</summary>
    public bool isRightToLeft = true;

    public Image? circleImage;

    /// <summary>Takes the circle's image.</summary>
    protected override void Awake() => circleImage = circle?.GetComponent<Image>();

    /// <summary>Shown: resting pose, the passes start a second later.</summary>
    protected override void OnEnable()
    {
        ResetPose();
        Invoke(nameof(AnimStart), 1f);
    }

    /// <summary>Hidden: nothing pending.</summary>
    protected override void OnDisable() => CancelInvoke();

    /// <summary>Shows hand and circle and starts the three repeating steps.</summary>
    public void AnimStart() => HintPasses.ShowAndRepeat(this, hand, circle, Times);

    /// <summary>One pass of the hand: it presses, waits and slides.</summary>
    public void AnimationTap() => HintPasses.PlayPass(this, hand, Pass);

    /// <summary>The circle swells from nothing.</summary>
    public void ScaleCircle() => HintCircle.Swell(circle, new Vector3(2.2f), duration + 0.1f);

    /// <summary>The circle fades out.</summary>
    public void FadeOutCircle() => HintCircle.FadeOut(circleImage, duration);

    private IEnumerator Pass(Transform t)
    {
        HintPasses.Press(t, new Vector3(RestScale), new Vector3(scale));
        yield return new WaitForSeconds(0.5f);
        HintPasses.Slide(t, HandRestX, isRightToLeft ? -movementInX : movementInX, duration);
    }

    private void ResetPose()
    {
        if (hand is not null)
        {
            hand.Transform.LocalPosition = hand.Transform.LocalPosition with { X = HandRestX };
            hand.Transform.LocalScale = new Vector3(RestScale);
            hand.SetActive(false);
        }

        HintCircle.Hide(circle, circleImage);
    }
}
