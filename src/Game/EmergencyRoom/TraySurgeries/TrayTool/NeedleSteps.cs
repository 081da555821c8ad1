using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Game.EmergencyRoom.Kit;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The needles' own moves, the same in the ribcage and the knee: arriving at a stitch place (which then takes no more
/// touches and is drawn over the others), the dip and rise of a stitch, the stitch shown, and the needle left waiting
/// at the place, live for the next one.
/// </summary>
public static class NeedleSteps
{
    /// <summary>
    /// Arriving at a stitch place: the needle done with, the place last among its siblings with its collider off, the
    /// needle's own collider off, and the needle under the place settling at its point over 0.2 s.
    /// </summary>
    public static void Arrive(Behaviour needle, Collider2D place, Vector3 at)
    {
        needle.Tag = ErTags.Untagged;
        place.Transform.SetAsLastSibling();
        place.Enabled = false;
        TrayIcon.SetCollider(needle.GameObject, false);
        TrayIcon.SnapOnto(needle.GameObject, place.GameObject, at, 0.2f);
    }

    /// <summary>One move of a stitch: the needle turns (and, when a point is given, moves) over the seconds, ease in-out sine.</summary>
    public static void Sew(GameObject needle, float degrees, float seconds, Vector3? at = null)
    {
        TrayIcon.TurnTo(needle, degrees, seconds, Ease.InOutSine);
        if (at is { } point)
        {
            TrayIcon.MoveTo(needle, point, seconds, Ease.InOutSine);
        }
    }

    /// <summary>The stitch itself, the place's first child, shown.</summary>
    public static void ShowStitch(GameObject? place) => TrayIcon.Show(TrayIcon.Child(place, 0), true);

    /// <summary>Between stitches: the needle live again where it stands, its collider on, for the next place.</summary>
    public static void WaitForNext(GameObject needle)
    {
        needle.Tag = ErTags.MoveToolTag;
        TrayIcon.SetCollider(needle, true);
    }
}
