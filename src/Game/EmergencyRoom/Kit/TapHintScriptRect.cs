using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.EmergencyRoom.Kit;

namespace Tessaly.Tessaly.Ferrow;

/// <summary>
/// The canvas tap hint: as soon as it is shown the hand taps once a second while a circle swells and fades. Hidden,
/// it only stops; shown again it goes on from the pose it was left in.
/// </summary>
public sealed class TapHintScriptRect : Behaviour
{
    /// <summary>The circle swells 0.6 s and fades 0.7 s into each one-second pass, once the hand has pressed.</summary>
    public static readonly HintPassTimes Times = new(1f, 0.6f, 0.7f);

    public GameObject? hand;

    /// <summary>The circle under its fingertip.</summary>
    public GameObject? circle;

    /// <summary>Shown: the three repeating steps start at once.</summary>
    protected override void OnEnable() => HintPasses.Repeat(this, Times);

    /// <summary>Hidden: the repeats stop.</summary>
    protected override void OnDisable() => CancelInvoke();

    /// <summary>The hand rises to the spot, then presses.</summary>
    public void AnimationTap() => HintPasses.PlayPass(this, hand, Tap);

    /// <summary>The circle swells from nothing.</summary>
    public void ScaleCircle() => HintCircle.Swell(circle, new Vector3(2.2f), 0.5f);

    /// <summary>The circle fades out; its image is looked up on every pass.</summary>
    public void FadeOutCircle() => HintCircle.FadeOut(circle?.GetComponent<Image>(), 0.4f);

    private static IEnumerator Tap(Transform t)
    {
        yield return HintPasses.Rise(t, -100.7f, -32.31f);
        HintPasses.Press(t, new Vector3(0.4f), new Vector3(0.35f));
    }
}
