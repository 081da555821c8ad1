using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Tessaly.Tessaly.Scripts.FiremanSurgery;

/// <summary>
/// What the fireman's step components share: the parts they take on their icon's first frame, the snap onto the
/// target (out-back, as all fireman snaps are), and the way back to the tray that ends most steps (under the tray
/// again, home with ease out-back, then the tray picture instead of the large one).
/// </summary>
public static class FiremanSteps
{
    /// <summary>The tray icon's parent (the tray), its first child (the large tool picture) and the scene's level manager.</summary>
    public static (GameObject? Tray, GameObject? Held, FE_FSurgery_Manager? Manager) PartsOf(Behaviour step) =>
        (step.Transform.Parent?.GameObject, CarriedToolParts.FirstChild(step.Transform), step.FindObjectOfType<FE_FSurgery_Manager>());

    /// <summary>
    /// The snap: the icon untagged, the target's box off, the icon under the target tweened to <paramref name="at"/>
    /// (and turned to <paramref name="degrees"/>) with ease out-back, and the target's child <paramref name="markChild"/>
    /// switched off when one is named.
    /// </summary>
    public static void SnapOnto(Behaviour step, Collider2D target, Vector3 at, float seconds, float? degrees = null, int? markChild = null) =>
        ToolSnap.Onto(step.GameObject, target, new SnapPose(at, seconds, degrees, null, Ease.OutBack, Ease.OutBack, markChild is { } child ? new TargetMark(child, SwitchOff: true) : null));

    /// <summary>
    /// The way back: under <paramref name="tray"/> (when given) where the icon is on screen, to <paramref name="home"/>
    /// (and turned upright when <paramref name="turnUpright"/>) over the seconds with ease out-back; 0.01 s after it
    /// lands the tray picture shows and the large picture goes.
    /// </summary>
    public static IEnumerator Home(Behaviour step, GameObject? tray, Vector3 home, float seconds, GameObject? held, bool turnUpright = false)
    {
        if (tray is not null)
        {
            step.Transform.SetParent(tray.Transform, true);
        }

        TrayIcon.MoveTo(step.GameObject, home, seconds, Ease.OutBack);
        if (turnUpright)
        {
            TrayIcon.TurnTo(step.GameObject, 0f, seconds, Ease.OutBack);
        }

        yield return new WaitForSeconds(seconds + 0.01f);
        TrayIcon.SetImage(step.GetComponent<Image>(), true);
        TrayIcon.Show(held, false);
    }

    /// <summary>The tray icon's own contact box, on or off.</summary>
    public static void SetOwnBox(Behaviour step, bool on) => TrayIcon.SetCollider(step.GameObject, on);
}
