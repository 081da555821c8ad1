using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Tessaly.Tessaly.Scripts.FiremanSurgery;

/// <summary>
/// The drag every fireman tray tool shares: a live tray icon picked up shows its large tool picture and its target
/// hints and switches its contact box on, follows the pointer, and released away from its target flies back to its
/// place on the tray. The tool's own step component reacts when the dragged icon touches its target and untags the
/// icon, which ends the drag.
/// </summary>
public sealed class FSurgery_ToolMove1 : Behaviour
{
    /// <summary>The seconds after a release at which the tray picture comes back.</summary>
    public const float PictureAfterRelease = 0.26f;

    /// <summary>True while a tool is being dragged; one flag for every tray icon of the scene.</summary>
    public static bool canMove;

    /// <summary>The tray icon's own image (the tool as it lies on the tray).</summary>
    public Image? tray_img;

    /// <summary>The large tool picture shown while the tool is held (the icon's first child).</summary>
    public GameObject? moving_tool;

    /// <summary>The tray icon's home on the tray, in the tray's local space.</summary>
    public Vector3 returnPosition;

    /// <summary>The scene's level manager.</summary>
    public FE_FSurgery_Manager? _Manager;

    /// <summary>First frame (the icon's arrival): no drag under way; the icon's parts and the manager.</summary>
    protected override void Start()
    {
        canMove = false;
        tray_img = GetComponent<Image>();
        moving_tool = CarriedToolParts.FirstChild(Transform);
        _Manager = FindObjectOfType<FE_FSurgery_Manager>();
    }

    /// <summary>A pick-up of a live icon: at scale 1, the large picture instead of the tray picture, the hints and the contact box on.</summary>
    public void BeginDrag()
    {
        if (CompareTag(ErTags.Untagged))
        {
            return;
        }

        Transform.LocalScale = Vector3.One;
        TrayIcon.TakeUp(this, tray_img, moving_tool);
        _Manager?.ShowHints();
        TrayIcon.SetCollider(GameObject, true);
        canMove = true;
    }

    /// <summary>The held icon follows the pointer.</summary>
    public void Drag() => TrayIcon.FollowWhile(this, canMove);

    /// <summary>A release away from the target: the contact box off, home in 0.25 s, the tray picture back at 0.26 s, the hints hidden.</summary>
    public void EndDrag()
    {
        if (!TrayIcon.IsLive(GameObject) || !canMove)
        {
            return;
        }

        TrayIcon.SetCollider(GameObject, false);
        canMove = false;
        TrayIcon.SendHome(this, returnPosition, PictureAfterRelease);
        _Manager?.DisbaleHints();
    }

    /// <summary>The tray picture back, the large picture hidden.</summary>
    public void ChangeImages() => TrayIcon.PutOnTray(tray_img, moving_tool);
}
