using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Timing;
using Game.EmergencyRoom.Kit;

namespace Tessaly;

/// <summary>
/// The sprite drag hint: a second after it is shown, the hand presses and slides sideways once a second while a
/// circle swells and fades under it. Hidden, every pending step is cancelled.
/// </summary>
public sealed class DragHint : Behaviour
{
    /// <summary>The seconds between passes (a pass lasts 1.4 s, so each overlaps the next).</summary>
    public const float PeriodSeconds = 1f;

    /// <summary>The hand's world scale in its resting pose.</summary>
    public const float RestWorldScale = 0.4f;

    /// <summary>The circle swells 0.2 s and fades 0.3 s into each pass.</summary>
    public static readonly HintPassTimes Times = new(PeriodSeconds, 0.2f, 0.3f);

    public GameObject? hand;

    /// <summary>The circle under it.</summary>
    public GameObject? circle;

    /// <summary>True: the hand slides to <see cref="handToLeft"/>; false: to <see cref="handToRight"/>.</summary>
    public bool isRightToLeft = true;

    public SpriteRenderer? circleImage;

    /// <summary>The hand's local scale in its resting pose, taken each time the hint is shown.</summary>
    public Vector3 globalScale;

    /// <summary>The hand's local x at the start of a slide.</summary>
    public float handFrom;

    /// <summary>The hand's local x at the end of a slide to the right.</summary>
    public float handToRight;

    /// <summary>The hand's local x at the end of a slide to the left.</summary>
    public float handToLeft;

    /// <summary>Takes the circle's renderer.</summary>
    protected override void Awake() => circleImage = circle?.GetComponent<SpriteRenderer>();

    /// <summary>Shown: resting pose, the passes start a second later.</summary>
    protected override void OnEnable()
    {
        ResetPose();
        Invoke(nameof(AnimStart), 1f);
        globalScale = hand?.Transform.LocalScale ?? Vector3.One;
    }

    /// <summary>Hidden: nothing pending.</summary>
    protected override void OnDisable() => CancelInvoke();

    /// <summary>Shows hand and circle and starts the three repeating steps.</summary>
    public void AnimStart() => HintPasses.ShowAndRepeat(this, hand, circle, Times);

    /// <summary>One pass of the hand: it comes down, presses, waits and slides.</summary>
    public void AnimationTap() => HintPasses.PlayPass(this, hand, Pass);

    /// <summary>The circle swells from nothing.</summary>
    public void ScaleCircle() => HintCircle.Swell(circle, new Vector3(3.96f, 2.2f, 0f), 0.5f);

    /// <summary>The circle fades out.</summary>
    public void FadeOutCircle() => HintCircle.FadeOut(circleImage, 0.4f);

    private IEnumerator Pass(Transform t)
    {
        yield return HintPasses.Rise(t, -100.7f, -32.31f);
        var pressed = new Vector3(globalScale.X, globalScale.Y * 1.085967f, 0f);
        HintPasses.Press(t, pressed, pressed / 1.3f);
        yield return new WaitForSeconds(0.5f);
        HintPasses.Slide(t, handFrom, isRightToLeft ? handToLeft : handToRight, 0.4f);
    }

    private void ResetPose()
    {
        if (hand is not null)
        {
            var t = hand.Transform;
            t.LocalPosition = t.LocalPosition with { X = handFrom };
            var parent = t.Parent;
            t.SetParent(null, true);
            t.LocalScale = new Vector3(RestWorldScale);
            t.SetParent(parent, true);
            hand.SetActive(false);
        }

        HintCircle.Hide(circle, circleImage);
    }
}
