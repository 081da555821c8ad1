using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Tweening;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// A tray tool of two halves dragged one after the other: first the right half, then, once its collision script has
/// placed it, the left one. The half a gesture moves is chosen when the pointer goes down and kept to the release,
/// so a half placed during the drag stays where it was put and its hint goes.
/// </summary>
public sealed class Forceps : Behaviour, IMouseDownHandler, IMouseDragHandler, IMouseUpHandler
{
    /// <summary>The local rest position of each half.</summary>
    public Vector3 returnPosition;

    /// <summary>The icon's tray picture.</summary>
    public SpriteRenderer? tray_img;

    /// <summary>The half dragged first.</summary>
    public GameObject? forcep_right;

    /// <summary>The half dragged second.</summary>
    public GameObject? forcep_left;

    /// <summary>The right half's hint.</summary>
    public GameObject? hint_top;

    /// <summary>The left half's hint.</summary>
    public GameObject? hint_bottom;

    /// <summary>Set by the collision script once the right half has reached its target.</summary>
    public bool hasTopCollided;

    /// <summary>The colliders that touch the target, on only while a half is held.</summary>
    public List<Collider2D?> movingCollider = [];

    /// <summary>The halves' rest scale.</summary>
    public Vector2 s = new(0.85f, 0.85f);

    private GameObject? _held;
    private bool _heldIsRight;

    /// <summary>The half the next press takes.</summary>
    public GameObject? CurrentHalf => hasTopCollided ? forcep_left : forcep_right;

    /// <summary>First arrival: takes the tray picture; the drag colliders start off.</summary>
    protected override void Start()
    {
        tray_img = GetComponent<SpriteRenderer>();
        SpriteToolMoves.SetColliders(movingCollider, false);
    }

    /// <summary>Press: the current half comes out at its held size with its hint; this gesture keeps that half.</summary>
    public void OnMouseDown()
    {
        if (CompareTag(ErTags.Untagged))
        {
            return;
        }

        CancelInvoke(nameof(ChangeImages));
        _heldIsRight = !hasTopCollided;
        _held = CurrentHalf;
        SpriteToolMoves.SetRenderer(tray_img, false);
        if (_held is not null)
        {
            _held.Transform.LocalScale = SpriteToolMoves.HeldScale(new Vector3(s, 1f));
            _held.SetActive(true);
            NamedTween.Stop(_held);
        }

        (_heldIsRight ? hint_top : hint_bottom)?.SetActive(true);
        SpriteToolMoves.SetColliders(movingCollider, true);
    }

    /// <summary>The held half follows the pointer until its collision script places it.</summary>
    public void OnMouseDrag()
    {
        if (CompareTag(ErTags.Untagged) || _held is null)
        {
            return;
        }

        if (WasPlaced)
        {
            hint_top?.SetActive(false);
            return;
        }

        SpriteToolMoves.FollowPointer(_held.Transform);
    }

    /// <summary>Release: a placed half stays and loses its hint; otherwise the half flies home and the tray picture returns.</summary>
    public void OnMouseUp()
    {
        if (_held is null)
        {
            return;
        }

        if (CompareTag(ErTags.Untagged))
        {
            // The second half was placed during this gesture and its script took the tool over: only its hint goes.
            (_heldIsRight ? hint_top : hint_bottom)?.SetActive(false);
            _held = null;
            return;
        }

        (_heldIsRight ? hint_top : hint_bottom)?.SetActive(false);
        SpriteToolMoves.SetColliders(movingCollider, false);
        if (WasPlaced)
        {
            SpriteToolMoves.SetRenderer(tray_img, true);
            _held = null;
            return;
        }

        SpriteToolMoves.FlyHome(_held, returnPosition);
        Invoke(nameof(ChangeImages), SpriteToolMoves.ChangeImagesDelaySeconds);
    }

    /// <summary>The tray picture again; the half of the last gesture is put away at its rest scale.</summary>
    public void ChangeImages()
    {
        SpriteToolMoves.SetRenderer(tray_img, true);
        SpriteToolMoves.HideAt(_held, new Vector3(s.X, s.Y, 0f));

        _held = null;
    }

    private bool WasPlaced => _heldIsRight && hasTopCollided;
}
