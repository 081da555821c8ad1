using Engine.Core;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// A knee tray icon with one drag hint that takes one drag at a time: a pick-up while a drag is under way is
/// refused; the pick-up shows the hint and switches the collider on; a release off target ends the drag, switches
/// the collider off and sends the tool home.
/// </summary>
public abstract class TrayOneDragTool<TManager> : TrayIconTool<TManager>
    where TManager : TrayToolsManager
{
    /// <summary>The ring where the tool goes, shown while it is dragged.</summary>
    public GameObject? hint;

    /// <summary>Set while a drag of the icon is in progress.</summary>
    public bool canMove;

    /// <summary>How long after a release the tray picture comes back.</summary>
    protected virtual float ReleasePictureSeconds => TrayIcon.PictureAfterRelease;

    /// <summary>Whether a release counts only while a drag is under way.</summary>
    protected virtual bool ReleaseNeedsDrag => false;

    /// <summary>Pick-up, unless a drag is already under way: the held tool, the ring, the collider on.</summary>
    public void BeginDrag() => canMove |= TrayIcon.PickUpUnlessMoving(this, tray_img, moving_tool, [hint], canMove);

    /// <summary>The held tool follows the pointer while the drag is under way.</summary>
    public void Drag() => TrayIcon.FollowWhile(this, canMove);

    /// <summary>A release off target: the drag over, the collider off, home, the ring gone.</summary>
    public void EndDrag()
    {
        if (TrayIcon.IsLive(GameObject) && (canMove || !ReleaseNeedsDrag))
        {
            canMove = false;
            TrayIcon.Release(this, returnPosition, [hint], colliderOff: true, ReleasePictureSeconds);
        }
    }
}
