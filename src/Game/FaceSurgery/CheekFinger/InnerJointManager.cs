using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The inner-joint panel's own keeper: pops a joint when the inner tool treats it, and holds the panel tray's slots
/// (the inner tool's tray, then the laser's) and their hints. The tools count their own turns.
/// </summary>
public sealed class InnerJointManager : Behaviour
{
    /// <summary>Where a used tray goes, out of sight below.</summary>
    public static readonly Vector3 TrayOut = new(0f, -350f, 0f);

    /// <summary>The names of the five joints, as their lower colliders are named.</summary>
    public static readonly string[] JointNames = ["RightBack", "RightFront", "Middle", "LeftFront", "LeftBack"];

    public GameObject? rightBack;
    public GameObject? rightFront;
    public GameObject? middle;
    public GameObject? leftFront;
    public GameObject? leftBack;

    /// <summary>The panel tray's slots in order of use.</summary>
    public GameObject[] FingerJointTrayTools = [];

    /// <summary>The panel tray's hints, same index.</summary>
    public GameObject[] FingerJointTrayToolsHintGo = [];

    /// <summary>Index of the panel tray's slot in use; raised once, after the inner tool's fifth joint.</summary>
    public int trayToolFingerJointCount;

    /// <summary>The joint for a lower collider's name, or null for any other name.</summary>
    public GameObject? JointNamed(string name) => name switch
    {
        "RightBack" => rightBack,
        "RightFront" => rightFront,
        "Middle" => middle,
        "LeftFront" => leftFront,
        "LeftBack" => leftBack,
        _ => null,
    };

    /// <summary>The joint pop: only its height grows to 1.2 and back, 0.28 s in all.</summary>
    public IEnumerator PopE(GameObject? joint)
    {
        joint?.Transform.TweenScale(new Vector3(1f, 1.2f, 1f), 0.15f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.13f);
        joint?.Transform.TweenScale(Vector3.One, 0.15f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.13f);
    }

    /// <summary>Pops the back joint on the right.</summary>
    public void RightBackM() => StartCoroutine(PopE(rightBack));

    /// <summary>Pops the front joint on the right.</summary>
    public void RightFrontM() => StartCoroutine(PopE(rightFront));

    /// <summary>Pops the middle joint.</summary>
    public void MiddleM() => StartCoroutine(PopE(middle));

    /// <summary>Pops the front joint on the left.</summary>
    public void LeftFrontM() => StartCoroutine(PopE(leftFront));

    /// <summary>Pops the back joint on the left.</summary>
    public void LeftBackM() => StartCoroutine(PopE(leftBack));

    /// <summary>Advances the panel tray's counter and swipes it.</summary>
    public void NextTool()
    {
        trayToolFingerJointCount++;
        StartCoroutine(FingerJointTraySwipeAnimE());
    }

    /// <summary>The panel tray swipe, 1 s after the request: the used tray out, the next one in. No hints change.</summary>
    public IEnumerator FingerJointTraySwipeAnimE()
    {
        var c = trayToolFingerJointCount;
        yield return new WaitForSeconds(1f);
        TraySlotMoves.MoveSlot(FingerJointTrayTools, c - 1, TrayOut, Ease.OutBack);
        yield return new WaitForSeconds(0.25f);
        TraySlotMoves.MoveSlot(FingerJointTrayTools, c, Vector3.Zero, Ease.OutBack);
        yield return new WaitForSeconds(0.2f);
    }

    /// <summary>Shows the hint of the panel tray's next slot, if there is one.</summary>
    public void EnableHint()
    {
        var c = trayToolFingerJointCount;
        TraySlotMoves.SetShown(FingerJointTrayToolsHintGo, c + 1, true);

        Log.Info(c.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
