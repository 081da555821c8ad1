using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Engine.Rendering;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The drag-and-return tray tool of the sprite-tool surgeries. Pressed, the tray icon shows its full-size picture
/// under the pointer and follows the drag; released, it flies back to its spot on the tray. A tool script on the same
/// object takes it over when it touches its target, and hands it back with <see cref="ToolBack"/>, which returns it
/// and reports to the manager.
/// </summary>
public sealed class MoveTool : Behaviour, IMouseDownHandler, IMouseDragHandler, IMouseUpHandler
{
    /// <summary>The icon's local position on the tray.</summary>
    public Vector3 returnPosition;

    /// <summary>The local z angle the icon turns to when picked up.</summary>
    public float begin_rot;

    /// <summary>The local z angle it turns back to when returned.</summary>
    public float end_rot;

    /// <summary>The tray (the icon's parent), taken when the icon first arrives.</summary>
    public GameObject? bottom_tray;

    /// <summary>Child 0: the full-size picture shown while held.</summary>
    public GameObject? moving_tool;

    /// <summary>The icon's own small tray picture.</summary>
    public SpriteRenderer? tray_img;

    /// <summary>Shown while the tool is held.</summary>
    public List<GameObject?> hints = [];

    /// <summary>The held picture's rest scale.</summary>
    public Vector3 scale;

    public ToolsManager? _toolManager;

    /// <summary>The level ends after this tool.</summary>
    public bool isLastTool;

    /// <summary>This tool arrives after a view switch, so the tray brings it 2 s after leaving instead of 1 s.</summary>
    public bool isSwitchScene;

    /// <summary>The colliders that touch the target, enabled only while the tool is held.</summary>
    public List<Collider2D?> movingCollider = [];

    /// <summary>True from the pick-up until the tray picture is back.</summary>
    public bool canMove;

    /// <summary>How small the full-size picture gets as it flies back to the tray, beside its held size; 1 keeps it.</summary>
    public float homeShrink = 1f;

    /// <summary>First arrival: takes the tray, the pictures, the rest scale and the manager; the drag colliders start off.</summary>
    protected override void Start()
    {
        (bottom_tray, moving_tool, scale) = CarriedToolParts.Of(this);
        tray_img = GetComponent<SpriteRenderer>();
        _toolManager = FindObjectOfType<ToolsManager>();
        SpriteToolMoves.SetColliders(movingCollider, false);
    }

    /// <summary>Pick-up: the full-size picture, turned and enlarged by the screen fit, its hints and drag colliders on.</summary>
    public void OnMouseDown()
    {
        if (CompareTag(ErTags.Untagged) || canMove)
        {
            return;
        }

        SpriteToolMoves.SetRenderer(tray_img, false);
        SpriteToolMoves.ShowAt(moving_tool, SpriteToolMoves.HeldScale(scale));

        SpriteToolMoves.TurnTo(GameObject, begin_rot);
        SpriteToolMoves.SetActive(hints, true);
        SpriteToolMoves.SetCollider(GetComponent<BoxCollider2D>(), false);
        SpriteToolMoves.SetColliders(movingCollider, true);
        canMove = true;
    }

    /// <summary>The held tool stays under the pointer.</summary>
    public void OnMouseDrag() => SpriteToolMoves.FollowWhileHeld(this, canMove);

    /// <summary>Release away from a target: home to the tray spot, hints and drag colliders off, tray picture soon back.</summary>
    public void OnMouseUp()
    {
        if (CompareTag(ErTags.Untagged) || !canMove)
        {
            return;
        }

        SpriteToolMoves.ReturnToTray(this, Way);
        SpriteToolMoves.SetActive(hints, false);
        SpriteToolMoves.SetColliders(movingCollider, false);
    }

    /// <summary>The tray picture again: the full-size picture hidden at its rest scale, the icon pressable again.</summary>
    public void ChangeImages()
    {
        SpriteToolMoves.SetRenderer(tray_img, true);
        SpriteToolMoves.HideAt(moving_tool, scale);

        canMove = false;
        SpriteToolMoves.SetCollider(GetComponent<BoxCollider2D>(), true);
    }

    /// <summary>
    /// Started by name by a tool script when its step is over: after the delay the tool flies home onto the tray,
    /// and 0.2 s later the manager takes the tray out (or, after the last tool, ends the level 0.3 s after that).
    /// </summary>
    public IEnumerator ToolBack(float delay)
    {
        yield return SpriteToolMoves.BackOntoTray(this, Way, bottom_tray, delay);
        if (_toolManager is null)
        {
            yield break;
        }

        if (isLastTool)
        {
            _toolManager.Invoke(nameof(ToolsManager.GameplayEnd), 0.3f);
        }
        else
        {
            _toolManager.ToolOut();
        }
    }

    private TrayReturn Way => new(returnPosition, end_rot, nameof(ChangeImages), moving_tool, homeShrink);
}
