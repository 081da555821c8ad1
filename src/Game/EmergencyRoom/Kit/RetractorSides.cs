using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// What the two-half retractors of the stomach and the blood count do alike: a half hooks onto its anchor, the two
/// sides of the cut are pulled apart as the cut opens wide, and at the end they close a little and are pulled out of
/// the picture as the cut narrows again.
/// </summary>
public static class RetractorSides
{
    /// <summary>The seconds a half takes to settle on its anchor.</summary>
    public const float HookSeconds = 0.25f;

    /// <summary>The halves' size once they hold the cut.</summary>
    public const float HookedScale = 0.34f;

    /// <summary>The seconds the sides take to pull apart or close.</summary>
    public const float SpreadSeconds = 0.7f;

    /// <summary>
    /// A half onto its anchor: both their colliders off, the half under the anchor (where it is on screen) settling at
    /// <paramref name="at"/> (turned to <paramref name="degrees"/> when given) at its hooked size, and the anchor's mark
    /// (its first child) hidden, with the click of the forceps.
    /// </summary>
    public static void Hook(GameObject half, Collider2D anchor, Vector3 at, float? degrees = null)
    {
        SpriteToolMoves.SetCollider(half.GetComponent<BoxCollider2D>(), false);
        ToolSnap.Onto(half, anchor, new SnapPose(at, HookSeconds, degrees, Marker: new TargetMark(0)));
        half.Transform.LocalScale = new Vector3(HookedScale);
        SoundControllerMulti.Live?.PlayForcepAttach();
    }

    /// <summary>The sides pulled to their local x places and the cut widened to its x scale, together over 0.7 s.</summary>
    public static void Spread(GameObject? top, GameObject? bottom, GameObject? cut, float topX, float bottomX, float cutWidth)
    {
        MoveX(top, topX, SpreadSeconds);
        MoveX(bottom, bottomX, SpreadSeconds);
        if (cut is not null)
        {
            NamedTween.ScaleTo(cut, TweenArgs.Of("x", cutWidth, "time", SpreadSeconds));
        }
    }

    /// <summary>
    /// The withdrawal: half a second on, the sides close in and the cut narrows; then the sides are pulled out of
    /// the picture with a woosh.
    /// </summary>
    public static IEnumerator Withdraw(GameObject? top, GameObject? bottom, GameObject? cut)
    {
        yield return new WaitForSeconds(0.5f);
        Spread(top, bottom, cut, 0.65f, -0.65f, 0.2f);
        yield return new WaitForSeconds(SpreadSeconds);
        MoveX(top, 6f, 0.5f);
        MoveX(bottom, -6f, 0.5f);
        SoundControllerMulti.Live?.PlayPopupWooshSound();
    }

    private static void MoveX(GameObject? side, float x, float seconds)
    {
        if (side is not null)
        {
            NamedTween.MoveTo(side, TweenArgs.Of("x", x, "time", seconds, "islocal", true));
        }
    }
}
