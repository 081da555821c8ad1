using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;

namespace Game.EmergencyRoom.Kit;

/// <summary>When a hint's three repeating steps run: each starts this far into the period, once a period.</summary>
public readonly record struct HintPassTimes(float PeriodSeconds, float SwellAtSeconds, float FadeAtSeconds);

/// <summary>
/// The passes every hand hint repeats, drag and tap, sprite and canvas alike: the three steps each hint names (the
/// hand's pass, the circle's swell and its fade) started on one period, and the hand's moves within a pass.
/// </summary>
public static class HintPasses
{
    /// <summary>The hint operation that plays one pass of the hand.</summary>
    public const string HandStep = "AnimationTap";

    /// <summary>The hint operation that swells the circle.</summary>
    public const string SwellStep = "ScaleCircle";

    /// <summary>The hint operation that fades the circle out.</summary>
    public const string FadeStep = "FadeOutCircle";

    /// <summary>Hand and circle shown, then the three steps repeating on the hint's period.</summary>
    public static void ShowAndRepeat(Behaviour hint, GameObject? hand, GameObject? circle, HintPassTimes times)
    {
        hand?.SetActive(true);
        circle?.SetActive(true);
        Repeat(hint, times);
    }

    /// <summary>The three steps repeating on the hint's period, the hand's from the period's start.</summary>
    public static void Repeat(Behaviour hint, HintPassTimes times)
    {
        hint.InvokeRepeating(HandStep, 0f, times.PeriodSeconds);
        hint.InvokeRepeating(SwellStep, times.SwellAtSeconds, times.PeriodSeconds);
        hint.InvokeRepeating(FadeStep, times.FadeAtSeconds, times.PeriodSeconds);
    }

    /// <summary>One pass of the hand, played only while the hand is shown (a hidden hint skips its passes).</summary>
    public static void PlayPass(Behaviour hint, GameObject? hand, Func<Transform, IEnumerator> pass)
    {
        if (hand is not null && hand.ActiveInHierarchy)
        {
            hint.StartCoroutine(pass(hand.Transform));
        }
    }

    /// <summary>The hand comes up evenly from one local height to another in half a second, and the pass waits for it.</summary>
    public static IEnumerator Rise(Transform hand, float fromY, float toY)
    {
        hand.LocalPosition = hand.LocalPosition with { Y = fromY };
        hand.TweenLocalMoveY(toY, 0.5f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(0.5f);
    }

    /// <summary>The press: the hand jumps to one scale and eases down to another over 0.2 s.</summary>
    public static void Press(Transform hand, Vector3 from, Vector3 to)
    {
        hand.LocalScale = from;
        hand.TweenScale(to, 0.2f).SetEase(Ease.InOutQuart);
    }

    /// <summary>The drag: the hand jumps to one local x and slides evenly to another.</summary>
    public static void Slide(Transform hand, float fromX, float toX, float seconds)
    {
        hand.LocalPosition = hand.LocalPosition with { X = fromX };
        hand.TweenLocalMoveX(toX, seconds).SetEase(Ease.Linear);
    }
}
