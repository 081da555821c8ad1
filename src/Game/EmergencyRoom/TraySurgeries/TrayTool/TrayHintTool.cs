using Engine.Core;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// A tray icon with one drag hint whose collider the pick-up and the release leave as they are: picked up, the hint
/// shows and the held tool replaces the tray picture; it follows the pointer; let go off its target, it goes home,
/// the hint goes and the tray picture comes back soon.
/// </summary>
public abstract class TrayHintTool<TManager> : TrayIconTool<TManager>
    where TManager : TrayToolsManager
{
    /// <summary>The hint of where the tool goes, shown while it is dragged.</summary>
    public GameObject? hint;

    /// <summary>Pick-up: the hint and the held tool (its collider stays as it is).</summary>
    public void BeginDrag() => TrayIcon.PickUp(this, tray_img, moving_tool, [hint], colliderOn: false);

    /// <summary>The held tool follows the pointer.</summary>
    public void Drag() => TrayIcon.FollowWhile(this);

    /// <summary>A release off target: home, the hint gone, the tray picture back soon.</summary>
    public void EndDrag() => TrayIcon.Release(this, returnPosition, [hint], colliderOff: false);
}
