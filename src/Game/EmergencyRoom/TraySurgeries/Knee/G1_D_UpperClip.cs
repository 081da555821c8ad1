using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.UI;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

/// <summary>
/// The knee clip for the upper bone: dropped on it, it stays clamped on the bone and the tray moves on at once.
/// </summary>
public sealed class G1_D_UpperClip : TrayIconTool<ToolsManager_knee>
{
    /// <summary>The object name of the bone the clip goes on.</summary>
    public const string TargetName = "UpperBone";

    /// <summary>Where the clip sits on the bone (its anchored position).</summary>
    public static readonly Vector2 OnBone = new(0f, -142f);

    /// <summary>Where the burst shows on the bone.</summary>
    public static readonly Vector3 BurstAt = new(0f, -200f, -100f);

    /// <summary>The ring where the clip goes, shown while it is dragged.</summary>
    public GameObject? hint;

    /// <summary>Set while a drag of the icon is in progress.</summary>
    public bool canMove;

    /// <summary>Pick-up, unless a drag is already under way: the held clip, the ring, the collider on.</summary>
    public void BeginDrag() => canMove |= TrayIcon.PickUpUnlessMoving(this, tray_img, moving_tool, [hint], canMove);

    /// <summary>The held clip follows the pointer while the drag is under way.</summary>
    public void Drag() => TrayIcon.FollowWhile(this, canMove);

    /// <summary>A release off the bone: the drag over, the collider off, home, the ring gone.</summary>
    public void EndDrag()
    {
        if (TrayIcon.IsLive(GameObject) && canMove)
        {
            canMove = false;
            ClipSteps.Release(this, returnPosition, hint);
        }
    }

    /// <summary>On the bone the clip stays clamped there; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name == TargetName)
        {
            ClipSteps.Place(this, other, OnBone, BurstAt, _toolsmanager, hint);
        }
    }

}
