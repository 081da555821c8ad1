using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Game.EmergencyRoom.Kit;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// What the knee's dropper and syringe share: tools that snap onto one of two places and wait there for a press on
/// the tool itself. Arriving at a place arms the press, and after the work the tool goes home, live again for the
/// other place.
/// </summary>
public static class PressToolSteps
{
    /// <summary>
    /// Arriving at a place: the icon done with and under the place, settling at its pose; the place's collider off
    /// and its mark (the image on its first child) gone; the press armed (the held tool live) and its hint shown.
    /// Returns the place.
    /// </summary>
    public static GameObject Arrive(Behaviour tool, Collider2D place, GameObject? movingTool, Vector3 at, float seconds, Ease ease, GameObject? pressHint)
    {
        place.Enabled = false;
        TrayIcon.SnapOnto(tool.GameObject, place.GameObject, at, seconds, ease);
        movingTool?.Tag = ErTags.MoveToolTag;
        TrayIcon.SetImage(TrayIcon.Child(place.GameObject, 0), false);
        TrayIcon.Show(pressHint, true);
        return place.GameObject;
    }

    /// <summary>The tray picture back with the tool live again for its other place: its collider on and no drag under way.</summary>
    public static void BackOnTray(Behaviour tool, Engine.UI.Image? trayPicture, GameObject? movingTool)
    {
        TrayIcon.PutOnTray(trayPicture, movingTool);
        TrayIcon.SetCollider(tool.GameObject, true);
        tool.Tag = ErTags.MoveToolTag;
    }
}
