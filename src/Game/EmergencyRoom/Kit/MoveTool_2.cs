using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The drag-and-return tray tool for a tray icon drawn as a canvas image: the same pick-up, drag, return and hand-back
/// as <see cref="MoveTool"/>, without its drag colliders, and always handing over with <c>ToolOut</c>. A new pick-up
/// cancels a tray-picture swap still pending from the release before it, so the held tool is never hidden mid-drag.
/// </summary>
public sealed class MoveTool_2 : Behaviour, IMouseDownHandler, IMouseDragHandler, IMouseUpHandler
{
    /// <summary>The icon's local position on the tray.</summary>
    public Vector3 returnPosition;

    /// <summary>The local z angle the icon turns to when picked up.</summary>
    public float begin_rot;

    /// <summary>The local z angle it turns back to when returned.</summary>
    public float end_rot;

    /// <summary>The tray (the icon's parent).</summary>
    public GameObject? bottom_tray;

    /// <summary>Child 0: the full-size picture shown while held.</summary>
    public GameObject? moving_tool;

    /// <summary>The icon's own small tray picture.</summary>
    public Image? tray_img;

    /// <summary>Shown while the tool is held; hidden when the tray picture is back.</summary>
    public List<GameObject?> hints = [];

    /// <summary>The held picture's rest scale.</summary>
    public Vector3 scale;

    public ToolsManager? _toolManager;

    /// <summary>Set at the pick-up; tool scripts also set it.</summary>
    public bool canMove;

    /// <summary>First arrival: takes the tray, the pictures, the rest scale and the manager.</summary>
    protected override void Start()
    {
        (bottom_tray, moving_tool, scale) = CarriedToolParts.Of(this);
        tray_img = GetComponent<Image>();
        _toolManager = FindObjectOfType<ToolsManager>();
    }

    /// <summary>Pick-up: the full-size picture, turned and enlarged by the screen fit, and its hints.</summary>
    public void OnMouseDown()
    {
        if (CompareTag(ErTags.Untagged))
        {
            return;
        }

        CancelInvoke(nameof(ChangeImages));
        SetTrayPicture(false);
        SpriteToolMoves.ShowAt(moving_tool, SpriteToolMoves.HeldScale(scale));

        SpriteToolMoves.TurnTo(GameObject, begin_rot);
        canMove = true;
        SpriteToolMoves.SetActive(hints, true);
    }

    /// <summary>The held tool stays under the pointer.</summary>
    public void OnMouseDrag() => SpriteToolMoves.FollowWhileHeld(this, canMove);

    /// <summary>Release: home to the tray spot, the tray picture back soon.</summary>
    public void OnMouseUp() => SpriteToolMoves.ReleaseToTray(this, Way);

    /// <summary>The tray picture again, the full-size picture hidden at its rest scale, the hints off.</summary>
    public void ChangeImages()
    {
        SetTrayPicture(true);
        SpriteToolMoves.HideAt(moving_tool, scale);

        SpriteToolMoves.SetActive(hints, false);
    }

    /// <summary>Started by name when the tool's step is over: home onto the tray, then the manager moves on.</summary>
    public IEnumerator ToolBack(float delay)
    {
        yield return SpriteToolMoves.BackOntoTray(this, Way, bottom_tray, delay);
        _toolManager?.ToolOut();
    }

    private TrayReturn Way => new(returnPosition, end_rot, nameof(ChangeImages));

    private void SetTrayPicture(bool shown) => tray_img?.Enabled = shown;
}
