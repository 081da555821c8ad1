using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>
/// The ribcage screw: dropped on the left or the right screw place it sets a screw there with a little pop, jumps
/// back to its place on the tray and is ready again 0.2 s later; after the second screw the tray moves on.
/// </summary>
public sealed class G2_D_Screw : TrayIconTool<ToolsManager_2>
{
    /// <summary>The object names of the two screw places.</summary>
    public static readonly IReadOnlyList<string> Places = ["screwColl_left", "screwColl_right"];

    /// <summary>Screws placed.</summary>
    public int collision_no;

    public GameObject? hint_left;
    public GameObject? hint_right;

    /// <summary>Set while a drag of the icon is in progress.</summary>
    public bool canMove;

    /// <summary>Pick-up: both places shown, the held screw, the drag under way (the collider stays on).</summary>
    public void BeginDrag() => canMove |= TrayIcon.PickUp(this, tray_img, moving_tool, [hint_left, hint_right], colliderOn: false);

    /// <summary>The held screw follows the pointer while the drag is under way.</summary>
    public void Drag() => TrayIcon.FollowWhile(this, canMove);

    /// <summary>A release off the places: home, both places hidden, the tray picture back soon.</summary>
    public void EndDrag() => TrayIcon.Release(this, returnPosition, [hint_left, hint_right], colliderOff: false);

    /// <summary>The tray picture back, the held screw hidden, no drag under way.</summary>
    public override void ChangeImages()
    {
        TrayIcon.PutOnTray(tray_img, moving_tool);
        canMove = false;
    }

    /// <summary>Re-arms the screw for the next place.</summary>
    public void ChangeTag() => GameObject.Tag = ErTags.MoveToolTag;

    /// <summary>On a screw place: the screw shows there with a pop, the icon is back on the tray at once, ready again soon.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Places.Contains(other.Name))
        {
            return;
        }

        collision_no++;
        other.Enabled = false;
        var screw = TrayIcon.Child(other.GameObject, 0);
        screw?.SetActive(true);
        _toolsmanager?.StartCoroutine(nameof(ToolsManager_2.Pop), screw);
        GameObject.Tag = ErTags.Untagged;
        Transform.LocalPosition = returnPosition;
        ChangeImages();
        Invoke(nameof(ChangeTag), 0.2f);
        TrayIcon.SetImage(TrayIcon.Child(other.GameObject, 2), false);
        SoundControllerMulti.Live?.PlayScrewAttached();
        _toolsmanager?.PlayFinishParticles(other.GameObject, new Vector3(0f, 0f, -100f));
        if (collision_no == 2)
        {
            TrayIcon.HandOver(_toolsmanager, 0.2f);
        }
    }
}
