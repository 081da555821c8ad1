using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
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

    /// <summary>The hand's local height in its resting pose, where each tap rises from.</summary>
    public const float RestY = -2f;

    /// <summary>The hand's scale in its resting pose, where each press starts.</summary>
    public const float RestScale = 0.65f;

    /// <summary>The circle swells 0.6 s and fades 0.7 s into each pass, once the hand has pressed.</summary>
    public static readonly HintPassTimes Times = new(PeriodSeconds, 0.6f, 0.7f);

    public GameObject? hand;

    /// <summary>The circle under the fingertip.</summary>
    public GameObject? circle;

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
    public void StartAnimation() => HintPasses.ShowAndRepeat(this, hand, circle, Times);

    /// <summary>The hand rises to the spot, then presses.</summary>
    public void AnimationTap() => HintPasses.PlayPass(this, hand, Tap);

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

    private static IEnumerator Tap(Transform t)
    {
        yield return HintPasses.Rise(t, RestY, -0.5f);
        HintPasses.Press(t, new Vector3(RestScale), new Vector3(0.5f));
    }

    private void ResetPose()
    {
        if (hand is not null)
        {
            var t = hand.Transform;
            t.LocalPosition = t.LocalPosition with { Y = RestY };
            t.LocalScale = new Vector3(RestScale);
            hand.SetActive(false);
        }

        HintCircle.Hide(circle, circleSprite);
    }
}
