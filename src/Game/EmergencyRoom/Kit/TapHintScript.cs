using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.EmergencyRoom.Kit;

namespace Tessaly.Tessaly.Ferrow;

/// <summary>
/// The sprite tap hint: a second after it is shown, the hand taps in place once a second while a circle swells and
/// fades under its fingertip. Hidden, it goes back to its resting pose and stops.
/// </summary>
public sealed class TapHintScript : Behaviour
{
    /// <summary>The seconds of one pass of the hint.</summary>
    public const float PeriodSeconds = 1f;

    /// <summary>The hand.</summary>
    public GameObject? hand;

    /// <summary>The circle under the fingertip.</summary>
    public GameObject? circle;

    /// <summary>The circle's sprite renderer.</summary>
    public SpriteRenderer? circleSprite;

    /// <summary>Takes the circle's renderer.</summary>
    protected override void Awake() => circleSprite = circle?.GetComponent<SpriteRenderer>();

    /// <summary>Shown: resting pose, the taps start a second later.</summary>
    protected override void OnEnable()
    {
        ResetPose();
        Invoke(nameof(StartAnimation), 1f);
    }

    /// <summary>Hidden: resting pose, nothing pending.</summary>
    protected override void OnDisable()
    {
        ResetPose();
        CancelInvoke();
    }

    /// <summary>Shows hand and circle and starts the three repeating steps.</summary>
    public void StartAnimation()
    {
        hand?.SetActive(true);
        circle?.SetActive(true);
        InvokeRepeating(nameof(AnimationTap), 0f, PeriodSeconds);
        InvokeRepeating(nameof(ScaleCircle), 0.6f, PeriodSeconds);
        InvokeRepeating(nameof(FadeOutCircle), 0.7f, PeriodSeconds);
    }

    /// <summary>The hand rises to the spot, then presses.</summary>
    public void AnimationTap()
    {
        if (hand is not null && hand.ActiveInHierarchy)
        {
            StartCoroutine(Tap(hand));
        }
    }

    /// <summary>The circle swells from nothing.</summary>
    public void ScaleCircle()
    {
        if (circle is not null)
        {
            circle.Transform.LocalScale = Vector3.Zero;
            NamedTween.ScaleTo(circle, TweenArgs.Of("scale", new Vector3(2.2f), "time", 0.5f, "easetype", Ease.Linear));
        }
    }

    /// <summary>The circle fades out.</summary>
    public void FadeOutCircle() => HintCircle.FadeOut(circleSprite, 0.4f);

    private static IEnumerator Tap(GameObject hand)
    {
        var t = hand.Transform;
        t.LocalPosition = t.LocalPosition with { Y = -2f };
        t.TweenLocalMoveY(-0.5f, 0.5f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(0.5f);
        t.LocalScale = new Vector3(0.65f);
        t.TweenScale(new Vector3(0.5f), 0.2f).SetEase(Ease.InOutQuart);
    }

    private void ResetPose()
    {
        if (hand is not null)
        {
            var t = hand.Transform;
            t.LocalPosition = t.LocalPosition with { Y = -2f };
            t.LocalScale = new Vector3(0.65f);
            hand.SetActive(false);
        }

        if (circle is not null)
        {
            circle.Transform.LocalScale = Vector3.Zero;
            SpriteToolMoves.SetAlpha(circleSprite, 1f);
            circle.SetActive(false);
        }
    }
}
