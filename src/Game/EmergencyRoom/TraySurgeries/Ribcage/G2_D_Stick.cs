using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>
/// The ribcage tissue stick's tray icon. First it is set on each of the two tissue layers in turn, where the stick
/// stands in the wound until the player pulls the layer aside (its <see cref="G2_D_StickAnimation"/>); after each
/// pull it flies home, live again for the other layer. Brought again later, it is set on the two put-back places and
/// pushes each layer back.
/// </summary>
public sealed class G2_D_Stick : TrayIconTool<ToolsManager_2>
{
    /// <summary>How the stick settles on each of its places: the local point, and whether it stands mirrored.</summary>
    public static readonly IReadOnlyDictionary<string, (Vector3 At, bool Mirrored)> Places = new Dictionary<string, (Vector3, bool)>
    {
        ["tissueColl_top"] = (new Vector3(-40f, 170f, 0f), false),
        ["tissueColl_bottom"] = (new Vector3(25f, 170f, 0f), true),
        ["tissueBack_top"] = (new Vector3(45f, 170f, 0f), true),
        ["tissueBack_bottom"] = (new Vector3(-60f, 170f, 0f), false),
    };

    /// <summary>Kept with the family's fields; the stick has none.</summary>
    public GameObject? cap;

    /// <summary>The stick standing in the wound, which the player pulls.</summary>
    public GameObject? stick_inpos;

    /// <summary>Where the stick goes the first time, shown while it is dragged.</summary>
    public GameObject? hint_1;

    /// <summary>The put-back place of the top layer, shown while the stick is dragged the second time.</summary>
    public GameObject? hint_top;

    /// <summary>The put-back place of the bottom layer, shown while the stick is dragged the second time.</summary>
    public GameObject? hint_bottom;

    /// <summary>Set once both layers are pulled aside.</summary>
    public bool tissueRemoved;

    /// <summary>The hint that invites the pull, when the scene has one.</summary>
    public GameObject? dragHint;

    /// <summary>First frame: the family's parts and manager; the collider is on only while the stick is held.</summary>
    protected override void Start()
    {
        base.Start();
        TrayIcon.SetCollider(GameObject, false);
    }

    /// <summary>Pick-up: the held stick, the places of this use, the collider on and the pull's hint gone.</summary>
    public void BeginDrag()
    {
        if (TrayIcon.PickUp(this, tray_img, moving_tool, tissueRemoved ? [hint_top, hint_bottom] : [hint_1], colliderOn: true))
        {
            TrayIcon.Show(dragHint, false);
        }
    }

    /// <summary>The held stick follows the pointer.</summary>
    public void Drag() => TrayIcon.FollowWhile(this);

    /// <summary>A release off its places: home, every place hint gone, the tray picture back soon and the collider off.</summary>
    public void EndDrag() => TrayIcon.Release(this, returnPosition, [hint_1, hint_top, hint_bottom], colliderOff: true);

    /// <summary>On one of its places the stick snaps there and stands in the wound, ready to be pulled; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Places.TryGetValue(other.Name, out var place))
        {
            return;
        }

        GameObject.Tag = ErTags.Untagged;
        other.Enabled = false;
        TrayIcon.SetCollider(GameObject, false);
        TrayIcon.SnapOnto(GameObject, other.GameObject, place.At, 0.2f);
        if (place.Mirrored)
        {
            Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        }

        MarkPlace(other.GameObject);
        StandInWound();
    }

    /// <summary>By name, after a pull: the burst on the place it stood on, then home to the tray.</summary>
    public void StickBack()
    {
        _toolsmanager?.PlayFinishParticles(Transform.Parent?.GameObject, Vector3.Zero);
        TrayIcon.BackToTray(this, bottom_tray, returnPosition);
    }

    /// <summary>The tray picture back, the stick out of the wound, its full size and its collider on.</summary>
    public override void ChangeImages()
    {
        TrayIcon.PutOnTray(tray_img, moving_tool);
        TrayIcon.Show(stick_inpos, false);
        TrayIcon.SetImage(moving_tool, true);
        Transform.LocalScale = Vector3.One;
        TrayIcon.SetCollider(GameObject, true);
    }

    // The first use hides the ring of the layers; a put-back place hides its own mark.
    private void MarkPlace(GameObject place)
    {
        if (tissueRemoved)
        {
            TrayIcon.SetImage(TrayIcon.Child(place, 0), false);
        }
        else
        {
            TrayIcon.Show(hint_1, false);
        }
    }

    private void StandInWound()
    {
        if (stick_inpos is not null)
        {
            stick_inpos.SetActive(true);
            stick_inpos.Tag = ErTags.MoveToolTag;
        }

        TrayIcon.SetImage(moving_tool, false);
        SoundControllerMulti.Live?.PlayCollisionSound();
        TrayIcon.Show(dragHint, true);
    }
}
