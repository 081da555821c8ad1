using Engine.Core;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// A tray icon whose own collider is on only while it is held: off from the first frame, on at the pick-up (with its
/// drag hints shown), off again at a release off target (home, the hints hidden, the tray picture back soon).
/// </summary>
public abstract class TrayHeldTool<TManager> : TrayIconTool<TManager>
    where TManager : TrayToolsManager
{
    /// <summary>The hints shown while the tool is dragged.</summary>
    protected abstract IEnumerable<GameObject?> DragHints { get; }

    /// <summary>First frame: the family's parts and the manager; the collider off until the tool is held.</summary>
    protected override void Start()
    {
        base.Start();
        TrayIcon.SetCollider(GameObject, false);
    }

    /// <summary>Pick-up: the held tool, its hints, the collider on.</summary>
    public void BeginDrag() => TrayIcon.PickUp(this, tray_img, moving_tool, DragHints, colliderOn: true);

    /// <summary>The held tool follows the pointer.</summary>
    public void Drag() => TrayIcon.FollowWhile(this);

    /// <summary>A release off target: home, the hints hidden, the collider off.</summary>
    public void EndDrag() => TrayIcon.Release(this, returnPosition, DragHints, colliderOff: true);
}
