using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

/// <summary>
/// The retractor's tray icon, in both the ribcage and the knee surgery: its two jaws are dragged out one after the
/// other (the first until its collision script has placed it, then the second); the icon's own picture stays on the
/// tray throughout. A jaw released away from its place flies back into the icon and hides.
/// </summary>
public sealed class G1_D_Forcep : Behaviour
{
    public GameObject? bottom_tray;
    public Image? tray_img;

    /// <summary>The jaw placed first ("forcep_top" in the ribcage, "forcep_right" in the knee).</summary>
    public GameObject? forcep_right;

    /// <summary>The jaw placed second ("forcep_bottom" / "forcep_left").</summary>
    public GameObject? forcep_left;

    /// <summary>A jaw's local position at rest in the icon.</summary>
    public Vector3 returnPosition;

    /// <summary>Set once the first jaw is in place.</summary>
    public bool hasRightCollided;

    /// <summary>The first jaw's drag hint.</summary>
    public GameObject? hint_right;

    /// <summary>The second jaw's drag hint.</summary>
    public GameObject? hint_left;

    /// <summary>Colliders on only while a jaw is dragged; empty entries are allowed.</summary>
    public List<Collider2D?> movingCollider = [];

    /// <summary>The jaw the player moves now: the second once the first is in place.</summary>
    public GameObject? ActiveJaw => hasRightCollided ? forcep_left : forcep_right;

    /// <summary>First frame: the tray picture and the tray; the drag colliders start off.</summary>
    protected override void Start()
    {
        tray_img = GetComponent<Image>();
        bottom_tray = Transform.Parent?.GameObject;
        SpriteToolMoves.SetColliders(movingCollider, false);
    }

    /// <summary>Pick-up: the current jaw comes out with its hint, any tween on it stopped, and the drag colliders on.</summary>
    public void BeginDrag()
    {
        if (!TrayIcon.IsLive(GameObject) || ActiveJaw is not { } jaw)
        {
            return;
        }

        CancelInvoke(nameof(ChangeImages));
        jaw.SetActive(true);
        TrayIcon.Show(hasRightCollided ? hint_left : hint_right, true);
        NamedTween.Stop(jaw);
        SpriteToolMoves.SetColliders(movingCollider, true);
    }

    /// <summary>The current jaw follows the pointer.</summary>
    public void Drag()
    {
        if (TrayIcon.IsLive(GameObject) && ActiveJaw is { } jaw)
        {
            TrayIcon.Follow(jaw.Transform);
        }
    }

    /// <summary>A release: the current jaw flies back into the icon and hides, both hints go, the drag colliders off.</summary>
    public void EndDrag()
    {
        if (!TrayIcon.IsLive(GameObject))
        {
            return;
        }

        if (ActiveJaw is { } jaw)
        {
            SpriteToolMoves.FlyHome(jaw, returnPosition, TrayIcon.HomeSeconds);
        }

        Invoke(nameof(ChangeImages), TrayIcon.PictureAfterRelease);
        TrayIcon.Show([hint_right, hint_left], false);
        SpriteToolMoves.SetColliders(movingCollider, false);
    }

    /// <summary>The tray picture on and the current jaw hidden.</summary>
    public void ChangeImages()
    {
        TrayIcon.SetImage(tray_img, true);
        ActiveJaw?.SetActive(false);
    }
}
