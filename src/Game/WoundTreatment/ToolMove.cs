using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Tweening;
using Game.EmergencyRoom.Kit;
using Game.WoundTreatment;

namespace Pellwick;

/// <summary>
/// The drag of a tool, bound to its begin-drag, drag and end-drag events: only the current tool is picked up; while
/// held, its tray picture is hidden, its tip is shown and the wounds it treats show their hints; it trails the
/// pointer; let go, it flies back to its place in the tray.
/// </summary>
public sealed class ToolMove : Behaviour
{
    /// <summary>Seconds of each move towards the pointer, so the tool trails the finger.</summary>
    public const float TrailSeconds = 0.3f;

    /// <summary>Seconds a picture hidden after a drag waits when <see cref="SetTool"/> is off.</summary>
    public const float HideDelaySeconds = 1f;

    /// <summary>Home local position for the return after a drag.</summary>
    public Vector3 toolDefaultPos;

    /// <summary>The tool's tray picture.</summary>
    public SpriteRenderer? spriteRenderer;

    /// <summary>The tool's own collider.</summary>
    public BoxCollider2D? boxCollider2D;

    /// <summary>The tool's state.</summary>
    public ToolHandler? toolHandler;

    /// <summary>True while the next enable should record the home again.</summary>
    public bool defaultPosReset = true;

    /// <summary>True: the tray picture shows again as soon as a drag ends; false: it is hidden a second later.</summary>
    public bool SetTool;

    /// <summary>Shown: a tool shown again after use records its new laid-out place as home.</summary>
    protected override void OnEnable()
    {
        if (defaultPosReset)
        {
            defaultPosReset = false;
            toolDefaultPos = Transform.LocalPosition;
        }
    }

    /// <summary>Hidden after use: the next show records the home again.</summary>
    protected override void OnDisable()
    {
        if (toolHandler?.toolState == ToolHandler.ToolState.Deactivated)
        {
            defaultPosReset = true;
        }
    }

    /// <summary>First frame: finds its parts and records the home.</summary>
    protected override void Start()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        boxCollider2D = GetComponent<BoxCollider2D>();
        toolHandler = GetComponent<ToolHandler>();
        toolDefaultPos = Transform.LocalPosition;
    }

    /// <summary>Picks the current tool up: tray picture off, collider off, tip on, the wounds' hints on.</summary>
    public void BeginDrag()
    {
        if (!IsActive)
        {
            return;
        }

        SetPictureShown(false);
        SetColliderOn(false);
        toolHandler?.triggerObj?.GameObject.SetActive(true);
        HintsManager.EnableHints(WoundsTreated());
    }

    /// <summary>Each drag event starts a move towards the pointer, so the held tool trails it.</summary>
    public void Drag()
    {
        if (IsActive)
        {
            Transform.TweenMove(SpriteToolMoves.PointerWorld(Host), TrailSeconds);
        }
    }

    /// <summary>Lets go: hints off, tip off, the picture back (at once or a second later) and the flight home.</summary>
    public void EndDrag()
    {
        if (IsActive)
        {
            SetColliderOn(true);
        }

        HintsManager.DisableHints(WoundsTreated());
        if (SetTool)
        {
            SetPictureShown(true);
        }
        else
        {
            Invoke(nameof(HidePicture), HideDelaySeconds);
        }

        toolHandler?.triggerObj?.GameObject.SetActive(false);
        Transform.TweenLocalMove(toolDefaultPos, ToolHandler.HomeSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>Hides the tray picture (the end of a drag with <see cref="SetTool"/> off).</summary>
    public void HidePicture() => SetPictureShown(false);

    private bool IsActive => toolHandler?.toolState == ToolHandler.ToolState.Active;

    // A tool whose kind has no wound group shows no wound hints.
    private IEnumerable<Wound> WoundsTreated() => toolHandler?.correspondingWound?.wounds ?? [];

    private void SetPictureShown(bool shown)
    {
        if (spriteRenderer is not null)
        {
            spriteRenderer.Enabled = shown;
        }
    }

    private void SetColliderOn(bool on)
    {
        if (boxCollider2D is not null)
        {
            boxCollider2D.Enabled = on;
        }
    }
}
