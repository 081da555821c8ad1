using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The two markers' own steps beyond the family's pattern: the snap onto the start of the line (turned to draw) and
/// the drawing, 0.007 of the line for each drag event that moves the pointer the line's way, 143 events for the
/// whole line.
/// </summary>
public static class MarkerSteps
{
    /// <summary>The object name of the markers' target.</summary>
    public const string TargetName = "MarkerCollider";

    /// <summary>How much of the line one qualifying drag event draws.</summary>
    public const float FillStep = 0.007f;

    /// <summary>
    /// The snap: the marker's own collider off and the icon done with, under the target at its point and turned to
    /// its angle (in the world); the snap sound and the drag hint gone. The marker arms its drawing itself.
    /// </summary>
    public static void Snap(Behaviour marker, GameObject target, GameObject? hint, MarkerLook look)
    {
        TrayIcon.SetCollider(marker.GameObject, false);
        TrayIcon.SnapOnto(marker.GameObject, target, look.SnapPoint, look.SnapSeconds, look.SnapEase);
        TrayIcon.TurnTo(marker.GameObject, look.Degrees, look.TurnSeconds, Ease.InOutSine, local: false);
        SoundControllerMulti.Live?.PlayInjectionInsertSound();
        TrayIcon.Show(hint, false);
    }

    /// <summary>
    /// One drawing event: the marker steps along and the line fills when the pointer moved the line's way; the event
    /// that fills it plays the sparkle sound and returns true (the marker then starts home).
    /// </summary>
    public static bool Draw(Behaviour marker, GameObject? movingTool, Image? line, bool rightWay, MarkerLook look)
    {
        if (!LineStroke.Advance(marker.GameObject, movingTool, line, rightWay, look.Step, FillStep, 1f))
        {
            return false;
        }

        SoundControllerMulti.Live?.particlesEffect();
        return true;
    }
}
