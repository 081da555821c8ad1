using Engine.Core;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// A knee tray icon with one drag hint, its collider on only while it is held, whose drag stays under way from the
/// pick-up until a release (or the swap back to the tray picture, where the tool clears it).
/// </summary>
public abstract class TrayDragTool<TManager> : TrayIconTool<TManager>
    where TManager : TrayToolsManager
{
    /// <summary>The ring where the tool goes, shown while it is dragged.</summary>
    public GameObject? hint;

    /// <summary>Set while a drag of the icon is in progress.</summary>
    public bool canMove;

    /// <summary>First frame: the family's parts and manager; the collider is on only while the tool is held.</summary>
    protected override void Start()
    {
        base.Start();
        TrayIcon.SetCollider(GameObject, false);
    }

    /// <summary>Pick-up: the ring, the held tool, the collider on, and the drag under way.</summary>
    public void BeginDrag() => canMove |= TrayIcon.PickUp(this, tray_img, moving_tool, [hint], colliderOn: true);

    /// <summary>The held tool follows the pointer while the drag is under way.</summary>
    public void Drag() => TrayIcon.FollowWhile(this, canMove);

    /// <summary>A release off target: the drag over, home, the ring gone, the tray picture back soon and the collider off.</summary>
    public void EndDrag()
    {
        if (TrayIcon.IsLive(GameObject))
        {
            canMove = false;
            TrayIcon.Release(this, returnPosition, [hint], colliderOff: true);
        }
    }
}
