using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Tweening;

namespace Game.EmergencyRoom.Kit.StomachSurgery;

/// <summary>
/// The stomach's cotton on the tray, with a drag of its own: pressed, the moving cotton comes off the tray tilted in
/// the hand and follows the drag (<see cref="Stomach_CottonCollision"/> on it does the wiping); released, it goes
/// back into its place and the tray picture takes its place again.
/// </summary>
public sealed class Stomach_Cotton : Behaviour, IMouseDownHandler, IMouseDragHandler, IMouseUpHandler
{
    /// <summary>The angle the cotton is held at.</summary>
    public const float HeldDegrees = -45f;

    /// <summary>The moving cotton's home, local to the tray icon.</summary>
    public Vector3 returnPosition;

    /// <summary>The tray (the icon's parent).</summary>
    public GameObject? bottom_tray;

    /// <summary>The moving cotton (child 0).</summary>
    public GameObject? moving_tool;

    /// <summary>The icon's own picture.</summary>
    public SpriteRenderer? tray_img;

    /// <summary>Shown while the cotton is held.</summary>
    public List<GameObject?> hints = [];

    /// <summary>The moving cotton's rest scale.</summary>
    public Vector3 scale;

    /// <summary>True from the first press on; the drag follows the pointer only then.</summary>
    public bool canMove;

    /// <summary>Arrival: takes the tray, the moving cotton and its rest scale, and the icon's picture.</summary>
    protected override void Start()
    {
        (bottom_tray, moving_tool, scale) = CarriedToolParts.Of(this);
        tray_img = GetComponent<SpriteRenderer>();
    }

    /// <summary>The pick-up: the cotton lifts off the tray into the hand, tilting as it comes.</summary>
    public void OnMouseDown()
    {
        if (CompareTag(ErTags.Untagged) || moving_tool is null)
        {
            return;
        }

        Transform.LocalScale = Vector3.One;
        SpriteToolMoves.SetRenderer(tray_img, false);
        SpriteToolMoves.ShowAt(moving_tool, SpriteToolMoves.HeldScale(scale));
        if (bottom_tray is not null)
        {
            moving_tool.Transform.SetParent(bottom_tray.Transform, true);
        }

        canMove = true;
        SpriteToolMoves.SetActive(hints, true);
        NamedTween.RotateTo(moving_tool, TweenArgs.Of("z", HeldDegrees, "time", SpriteToolMoves.ReturnSeconds, "delay", 0.1f, "islocal", true));
    }

    /// <summary>The held cotton follows the pointer.</summary>
    public void OnMouseDrag()
    {
        if (!CompareTag(ErTags.Untagged) && canMove && moving_tool is not null)
        {
            SpriteToolMoves.FollowPointer(moving_tool.Transform);
        }
    }

    /// <summary>Letting go: the cotton flies back into its place upright, and the tray picture comes back.</summary>
    public void OnMouseUp()
    {
        if (CompareTag(ErTags.Untagged) || moving_tool is null || moving_tool.Transform.Parent == Transform)
        {
            return;
        }

        moving_tool.Transform.SetParent(Transform, true);
        SpriteToolMoves.FlyHome(moving_tool, returnPosition);
        Invoke(nameof(ChangeImages), SpriteToolMoves.ChangeImagesDelaySeconds);
        SpriteToolMoves.TurnTo(moving_tool, 0f);
        SpriteToolMoves.SetActive(hints, false);
    }

    /// <summary>
    /// The tray picture again, the moving cotton put away at its rest scale (so it lies on the tray only as that
    /// picture, and a press on the tray reaches the icon).
    /// </summary>
    public void ChangeImages()
    {
        SpriteToolMoves.SetRenderer(tray_img, true);
        SpriteToolMoves.HideAt(moving_tool, scale);
    }
}
