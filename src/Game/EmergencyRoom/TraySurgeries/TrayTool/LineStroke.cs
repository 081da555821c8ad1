using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.UI;
using Game.EmergencyRoom.Kit;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The stroke of the tools that work along a line once they sit on it (the markers drawing it, the scalpels cutting
/// it): every drag event that moves the pointer the stroke's way steps the tool along and fills the line a little,
/// so progress counts events, not distance; and the tool's way home once the line is done.
/// </summary>
public static class LineStroke
{
    /// <summary>The seconds from the end of a stroke until the tool starts home.</summary>
    public const float HomeAfterSeconds = 0.2f;

    /// <summary>The seconds from the start home until the level manager takes the tray out.</summary>
    public const float TrayBackAfterSeconds = 0.3f;

    /// <summary>
    /// One drag event of the stroke. While <paramref name="armed"/> is live, the pointer moved the stroke's way
    /// (<paramref name="rightWay"/>) and <paramref name="line"/> is below <paramref name="fullAt"/>, the icon steps by
    /// <paramref name="step"/> in its parent's plane (its z set to 0) and the line fills by
    /// <paramref name="fillStep"/>. Returns true when this event completed the line; <paramref name="armed"/> is then
    /// untagged, so nothing later steps it again.
    /// </summary>
    public static bool Advance(GameObject icon, GameObject? armed, Image? line, bool rightWay, Vector2 step, float fillStep, float fullAt)
    {
        if (!TrayIcon.IsLive(armed) || !rightWay || line is null || line.FillAmount >= fullAt)
        {
            return false;
        }

        var at = icon.Transform.LocalPosition;
        icon.Transform.LocalPosition = new Vector3(at.X + step.X, at.Y + step.Y, 0f);
        line.FillAmount += fillStep;
        if (line.FillAmount < fullAt)
        {
            return false;
        }

        armed!.Tag = ErTags.Untagged;
        return true;
    }

    /// <summary>
    /// The way home after the stroke: 0.2 s on, the icon goes back under the tray, home and upright, its tray picture
    /// back 0.25 s later, and the level manager takes the tray out 0.3 s after it starts home.
    /// </summary>
    public static IEnumerator HomeAfterStroke(Behaviour icon, GameObject? tray, Vector3 home, Behaviour? manager)
    {
        yield return new WaitForSeconds(HomeAfterSeconds);
        TrayIcon.BackToTray(icon, tray, home);
        TrayIcon.HandOver(manager, TrayBackAfterSeconds);
    }
}
