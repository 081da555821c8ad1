using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;

namespace Tessaly.Tessaly.Ferrow;

/// <summary>
/// The canvas tap hint: as soon as it is shown the hand taps once a second while a circle swells and fades. Hidden,
/// it only stops; shown again it goes on from the pose it was left in.
/// </summary>
public sealed class TapHintScriptRect : Behaviour
{
    /// <summary>The hand.</summary>
    public GameObject? hand;

    /// <summary>The circle under its fingertip.</summary>
    public GameObject? circle;

    /// <summary>Shown: the three repeating steps start at once.</summary>
    protected override void OnEnable()
    {
        InvokeRepeating(nameof(AnimationTap), 0f, 1f);
        InvokeRepeating(nameof(ScaleCircle), 0.6f, 1f);
        InvokeRepeating(nameof(FadeOutCircle), 0.7f, 1f);
    }

    /// <summary>Hidden: the repeats stop.</summary>
    protected override void OnDisable() => CancelInvoke();

    /// <summary>The hand rises to the spot, then presses.</summary>
    public void AnimationTap()
    {
        if (hand is not null && hand.ActiveInHierarchy)
        {
            StartCoroutine(Tap(hand.Transform));
        }
    }

    /// <summary>The circle swells from nothing.</summary>
    public void ScaleCircle() => HintCircle.Swell(circle, new Vector3(2.2f), 0.5f);

    /// <summary>The circle fades out; its image is looked up on every pass.</summary>
    public void FadeOutCircle() => HintCircle.FadeOut(circle?.GetComponent<Image>(), 0.4f);

    private static IEnumerator Tap(Transform t)
    {
        t.LocalPosition = t.LocalPosition with { Y = -100.7f };
        t.TweenLocalMoveY(-32.31f, 0.5f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(0.5f);
        t.LocalScale = new Vector3(0.4f);
        t.TweenScale(new Vector3(0.35f), 0.2f).SetEase(Ease.InOutQuart);
    }
}
