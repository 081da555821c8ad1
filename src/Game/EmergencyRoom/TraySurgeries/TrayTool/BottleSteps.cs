using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The medicine bottles' cap and tilt, the same in the ribcage and the knee: the cap laid down on the tray while the
/// bottle is held, put back on the bottle when it comes home, and the bottle tilted over the wound at the hit.
/// </summary>
public static class BottleSteps
{
    /// <summary>The object name of the medicine's place.</summary>
    public const string TargetName = "MedicineCollider";

    /// <summary>Where the cap lies on the tray while the bottle is held.</summary>
    public static readonly Vector3 CapOnTray = new(-170f, -10f, 0f);

    /// <summary>Where the cap sits on the bottle.</summary>
    public static readonly Vector3 CapOnBottle = new(0f, 115f, 0f);

    /// <summary>The bottle's tilt over the wound.</summary>
    public const float TiltDegrees = 45f;

    /// <summary>The pick-up's cap: it goes onto the tray, shows, and slides to its spot there over 0.25 s.</summary>
    public static void CapOff(GameObject? cap, GameObject? tray)
    {
        if (cap is null || tray is null)
        {
            return;
        }

        cap.Transform.SetParent(tray.Transform, true);
        TrayIcon.SetImage(cap, true);
        TrayIcon.MoveTo(cap, CapOnTray, 0.25f);
    }

    /// <summary>The cap back on the bottle over 0.25 s, turned upright too when asked.</summary>
    public static void CapOn(GameObject? cap, GameObject bottle, bool upright)
    {
        if (cap is null)
        {
            return;
        }

        cap.Transform.SetParent(bottle.Transform, true);
        TrayIcon.MoveTo(cap, CapOnBottle, 0.25f);
        if (upright)
        {
            TrayIcon.TurnTo(cap, 0f, 0.25f);
        }
    }

    /// <summary>
    /// The hit: the bottle done with, under the place, both colliders off, tilted over the wound at a point over the
    /// given seconds with the given ease.
    /// </summary>
    public static void Tilt(Behaviour bottle, GameObject place, Vector3 at, float seconds, Ease ease)
    {
        TrayIcon.SnapOnto(bottle.GameObject, place, at, seconds, ease);
        TrayIcon.SetCollider(bottle.GameObject, false);
        TrayIcon.SetCollider(place, false);
        TrayIcon.TurnTo(bottle.GameObject, TiltDegrees, seconds, ease);
    }

    /// <summary>The stain grows to its full size over 0.8 s (ease out-back).</summary>
    public static void Spread(GameObject? stain)
    {
        if (stain is not null)
        {
            NamedTween.ScaleTo(stain, TweenArgs.Of("scale", Vector3.One, "time", 0.8f, "easetype", Ease.OutBack));
        }
    }
}
