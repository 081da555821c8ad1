using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Engine.Rendering;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The throat syringe's tray icon, with a drag of its own: held, the syringe follows the pointer; touching an
/// injection point it snaps there and waits for a tap (<see cref="Thorat_InjectionClick"/>); released anywhere else
/// it flies back to the tray.
/// </summary>
public sealed class Thorat_Injection : Behaviour, IMouseDownHandler, IMouseDragHandler, IMouseUpHandler
{
    /// <summary>The name of the injection point that takes the syringe from the right.</summary>
    public const string FirstPointName = "1";

    /// <summary>How the syringe settles on the point named "1": from the lower right, nearly upright.</summary>
    public static readonly SnapPose FirstPointPose = new(new Vector3(0.7f, -2.25f, 0f), 0.1f, -13f, Marker: TargetMark.SecondChild);

    /// <summary>How it settles on the other point: from the lower left, leaning over.</summary>
    public static readonly SnapPose OtherPointPose = new(new Vector3(-1f, -2f, 0f), 0.1f, -60f, Marker: TargetMark.SecondChild);

    /// <summary>The icon's local position on the tray.</summary>
    public Vector3 returnPosition;

    /// <summary>The syringe (child 0).</summary>
    public GameObject? moving_tool;

    /// <summary>The icon's small tray picture.</summary>
    public SpriteRenderer? tray_img;

    /// <summary>The touched point's swelling, which shrinks away after the injection.</summary>
    public GameObject? inj_obj;

    /// <summary>Shown while the syringe is held.</summary>
    public List<GameObject?> hints = [];

    /// <summary>The tap hint shown while the syringe waits on a point; may be empty.</summary>
    public GameObject? pressHint;

    /// <summary>Set when the syringe is picked up.</summary>
    public bool canMove;

    /// <summary>First arrival: takes the pictures; the syringe's own collider starts off.</summary>
    protected override void Start()
    {
        tray_img = GetComponent<SpriteRenderer>();
        moving_tool = CarriedToolParts.FirstChild(Transform);
        SpriteToolMoves.SetCollider(SyringeCollider, false);
    }

    /// <summary>Pick-up: the syringe shown under the pointer, enlarged by the screen fit outside the blood count.</summary>
    public void OnMouseDown()
    {
        if (!TrayIconMoves.PickUp(this, tray_img, hints))
        {
            return;
        }

        moving_tool?.SetActive(true);
        TrayIconMoves.ScaleHeld(moving_tool, Scenes, holding: true);
        canMove = true;
        SpriteToolMoves.SetCollider(GetComponent<Collider2D>(), true);
    }

    /// <summary>The held syringe follows the pointer.</summary>
    public void OnMouseDrag() => SpriteToolMoves.FollowWhileHeld(this, canMove);

    /// <summary>Release away from a point: home to the tray, hints off, the tray picture back soon.</summary>
    public void OnMouseUp() => TrayIconMoves.Release(this, Way, hints, SyringeCollider);

    /// <summary>The tray picture again; the icon can be pressed again.</summary>
    public void ChangeImages()
    {
        SpriteToolMoves.SetRenderer(tray_img, true);
        moving_tool?.SetActive(false);
        SpriteToolMoves.SetCollider(GetComponent<Collider2D>(), true);
        TrayIconMoves.ScaleHeld(moving_tool, Scenes, holding: false);
    }

    /// <summary>The snap onto an injection point: the syringe stays there, armed for the tap; the icon goes home hidden.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ErTags.InjectionColliderTag) || moving_tool is null)
        {
            return;
        }

        TrayIconMoves.Park(this, moving_tool, other, returnPosition, other.Name == FirstPointName ? FirstPointPose : OtherPointPose);
        inj_obj = CarriedToolParts.FirstChild(other.Transform);
        SpriteToolMoves.SetCollider(SyringeCollider, true);
        pressHint?.SetActive(true);
    }

    private BoxCollider2D? SyringeCollider => moving_tool?.GetComponent<BoxCollider2D>();

    private TrayReturn Way => new(returnPosition, null, nameof(ChangeImages));
}
