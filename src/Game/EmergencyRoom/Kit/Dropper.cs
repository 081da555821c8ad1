using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Engine.Rendering;
using Game;
using Game.EmergencyRoom.Kit;

namespace Eye;

/// <summary>
/// The dropper's tray icon, with a drag of its own: dropped on the eye's pearl or on a spot, the big dropper stays
/// there waiting for a tap (the tap component on it makes the drops) and the icon goes back to its spot on the tray;
/// released anywhere else it flies home.
/// </summary>
public sealed class Dropper : Behaviour, IMouseDownHandler, IMouseDragHandler, IMouseUpHandler
{
    /// <summary>The name of the eye's pearl.</summary>
    public const string PearlName = "pearl";

    /// <summary>Where the big dropper settles on the pearl.</summary>
    public static readonly SnapPose PearlPose = new(new Vector3(0.5f, 1.5f, 0f), 0.05f);

    /// <summary>Where the big dropper settles on a spot, whose ring goes once it is there.</summary>
    public static readonly SnapPose SpotPose = new(new Vector3(0.55f, 1.5f, 0f), 0.05f, Marker: TargetMark.SecondChild);

    /// <summary>The icon's local position on the tray.</summary>
    public Vector3 returnPosition;

    /// <summary>Child 0: the big dropper.</summary>
    public GameObject? moving_tool;

    /// <summary>The icon's small tray picture.</summary>
    public SpriteRenderer? tray_img;

    /// <summary>Shown while the dropper is held; the first is hidden at a snap.</summary>
    public List<GameObject?> hints = [];

    /// <summary>The mark of the spot the dropper sits on, which the drops wash away.</summary>
    public GameObject? dropper_obj;

    /// <summary>The tap hint shown when the dropper waits for a tap; may be empty.</summary>
    public GameObject? pressHint;

    /// <summary>Set on pointer down; the drag follows only while it is set.</summary>
    public bool canMove;

    /// <summary>First arrival: takes the pictures; the big dropper's collider starts off.</summary>
    protected override void Start()
    {
        moving_tool = CarriedToolParts.FirstChild(Transform);
        tray_img = GetComponent<SpriteRenderer>();
        SpriteToolMoves.SetCollider(MovingCollider, false);
    }

    /// <summary>Pick-up: the big dropper shown under the pointer, enlarged by the screen fit outside the blood count.</summary>
    public void OnMouseDown()
    {
        if (!TrayIconMoves.PickUp(this, tray_img, hints))
        {
            return;
        }

        SpriteToolMoves.SetRenderer(MovingRenderer, true);
        SpriteToolMoves.SetCollider(MovingCollider, true);
        TrayIconMoves.ScaleHeld(moving_tool, Scenes, holding: true);
        canMove = true;
    }

    /// <summary>The held dropper follows the pointer.</summary>
    public void OnMouseDrag() => SpriteToolMoves.FollowWhileHeld(this, canMove);

    /// <summary>Release away from a target: home to the tray, hints off, the tray picture back soon.</summary>
    public void OnMouseUp() => TrayIconMoves.Release(this, Way, hints, MovingCollider);

    /// <summary>The tray picture again; the icon can be pressed again.</summary>
    public void ChangeImages()
    {
        SpriteToolMoves.SetRenderer(tray_img, true);
        SpriteToolMoves.SetRenderer(MovingRenderer, false);
        TrayIconMoves.ScaleHeld(moving_tool, Scenes, holding: false);

        SpriteToolMoves.SetCollider(GetComponent<Collider2D>(), true);
    }

    /// <summary>The snap: onto the pearl in the eye scenes, onto a spot in the throat and blood-count scenes.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (CompareTag(ErTags.Untagged) || moving_tool is null)
        {
            return;
        }

        var scene = Scenes.ActiveSceneName;
        if (other.Name == PearlName && scene is SceneNames.Eye or SceneNames.Eye3 or SceneNames.BloodCount3)
        {
            TrayIconMoves.Park(this, moving_tool, other, returnPosition, PearlPose);
            HideFirstHint();
        }
        else if (other.CompareTag(ErTags.DropperColliderTag) && scene is SceneNames.BloodCount or SceneNames.Throat or SceneNames.BloodCount3)
        {
            HideFirstHint();
            TrayIconMoves.Park(this, moving_tool, other, returnPosition, SpotPose);
            dropper_obj = CarriedToolParts.FirstChild(other.Transform);
            SpriteToolMoves.SetCollider(GetComponent<Collider2D>(), true);
        }
        else
        {
            return;
        }

        pressHint?.SetActive(true);
    }

    private void HideFirstHint()
    {
        if (hints.Count > 0)
        {
            hints[0]?.SetActive(false);
        }
    }

    private SpriteRenderer? MovingRenderer => moving_tool?.GetComponent<SpriteRenderer>();

    private Collider2D? MovingCollider => moving_tool?.GetComponent<Collider2D>();

    private TrayReturn Way => new(returnPosition, null, nameof(ChangeImages));
}
