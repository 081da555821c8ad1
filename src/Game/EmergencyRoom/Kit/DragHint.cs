using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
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

    /// <summary>The hand.</summary>
    public GameObject? hand;

    /// <summary>The circle under it.</summary>
    public GameObject? circle;

    /// <summary>True: the hand slides to <see cref="handToLeft"/>; false: to <see cref="handToRight"/>.</summary>
    public bool isRightToLeft = true;

    /// <summary>The circle's sprite renderer.</summary>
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
    public void AnimStart()
    {
        hand?.SetActive(true);
        circle?.SetActive(true);
        InvokeRepeating(nameof(AnimationTap), 0f, PeriodSeconds);
        InvokeRepeating(nameof(ScaleCircle), 0.2f, PeriodSeconds);
        InvokeRepeating(nameof(FadeOutCircle), 0.3f, PeriodSeconds);
    }

    /// <summary>One pass of the hand: it comes down, presses, waits and slides.</summary>
    public void AnimationTap()
    {
        if (hand is not null && hand.ActiveInHierarchy)
        {
            StartCoroutine(Pass(hand.Transform));
        }
    }

    /// <summary>The circle swells from nothing.</summary>
    public void ScaleCircle() => HintCircle.Swell(circle, new Vector3(3.96f, 2.2f, 0f), 0.5f);

    /// <summary>The circle fades out.</summary>
    public void FadeOutCircle() => HintCircle.FadeOut(circleImage, 0.4f);

    private IEnumerator Pass(Transform t)
    {
        t.LocalPosition = t.LocalPosition with { Y = -100.7f };
        t.TweenLocalMoveY(-32.31f, 0.5f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(0.5f);
        var pressed = new Vector3(globalScale.X, globalScale.Y * 1.085967f, 0f);
        t.LocalScale = pressed;
        t.TweenScale(pressed / 1.3f, 0.2f).SetEase(Ease.InOutQuart);
        yield return new WaitForSeconds(0.5f);
        t.LocalPosition = t.LocalPosition with { X = handFrom };
        t.TweenLocalMoveX(isRightToLeft ? handToLeft : handToRight, 0.4f).SetEase(Ease.Linear);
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

        if (circle is not null)
        {
            circle.Transform.LocalScale = Vector3.Zero;
            SpriteToolMoves.SetAlpha(circleImage, 1f);
            circle.SetActive(false);
        }
    }
}
