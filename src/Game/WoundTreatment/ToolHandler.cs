using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Tweening;
using Game.WoundTreatment;

namespace Pellwick;

/// <summary>
/// A tool's state: whether it is the current one (its collider takes the pointer and its pick-up hint plays) or
/// spent, where its home in the tray is, and which wound group it treats.
/// </summary>
public sealed class ToolHandler : Behaviour
{
    /// <summary>Whether the tool can be worked with.</summary>
    public enum ToolState
    {
        Active = 0,
        Deactivated = 1,
    }

    /// <summary>Seconds a spent tool waits before it is put back.</summary>
    public const float PutBackDelaySeconds = 1f;

    /// <summary>Seconds the flight home takes.</summary>
    public const float HomeSeconds = 0.7f;

    /// <summary>The tip (the first child).</summary>
    public ToolTrigger? triggerObj;

    /// <summary>The tool's own hint component.</summary>
    public ToolHintAnim? hintAnim;

    /// <summary>The tool's own collider, which takes the pointer.</summary>
    public BoxCollider2D? collider2D;

    /// <summary>Home local position, recorded at the tool's first frame.</summary>
    public Vector3 defaultPos;

    /// <summary>The tool's state.</summary>
    public ToolState toolState = ToolState.Active;

    /// <summary>The wound group this tool treats (none: the tool shows no wound hints).</summary>
    public WoundProperties? correspondingWound;

    /// <summary>When created: takes its hint and its collider, and says so when the collider is missing.</summary>
    protected override void Awake()
    {
        hintAnim = GetComponent<ToolHintAnim>();
        collider2D = GetComponent<BoxCollider2D>();
        if (collider2D is null)
        {
            Log.Error("colliderNotFound: " + Name);
        }
    }

    /// <summary>First frame: records the home and looks up the wound group.</summary>
    protected override void Start()
    {
        defaultPos = Transform.LocalPosition;
        AssignCorrespondingWound();
    }

    /// <summary>
    /// The first wound group of the tool's kind that still has a wound to treat, so a kind used in two steps works
    /// on its second group the second time; none when there is no such group.
    /// </summary>
    public void AssignCorrespondingWound()
    {
        var groups = GameManager.Live?.woundManager?.wounds ?? [];
        correspondingWound = triggerObj is null ? null : groups.FirstOrDefault(g => g.detectingTag == triggerObj.tag && g.IsIncomplete);
    }

    /// <summary>Makes the tool the current one: its collider takes the pointer and its pick-up hint plays.</summary>
    public void ActivateTool()
    {
        if (collider2D is null)
        {
            Log.Error("colliderNotFound: " + Name);
        }
        else
        {
            collider2D.Enabled = true;
        }

        AssignCorrespondingWound();
        StartHint();
        toolState = ToolState.Active;
    }

    /// <summary>
    /// Spends the tool: no pointer, no hint, its effect fades; a second later it shows its tray picture again and
    /// flies home.
    /// </summary>
    public void DeactivateTool()
    {
        if (collider2D is not null)
        {
            collider2D.Enabled = false;
        }

        if (hintAnim is not null)
        {
            hintAnim.isActiveTool = false;
        }

        ResetTool();
        hintAnim?.StopHint();
        toolState = ToolState.Deactivated;
        Log.Info("DeactivateTool");
        var putBack = this.CreateSequence();
        putBack.AppendInterval(PutBackDelaySeconds);
        putBack.AppendCallback(ShowInTray);
        putBack.Append(Transform.TweenLocalMove(defaultPos, HomeSeconds).SetEase(Ease.OutBack));
    }

    /// <summary>Fades the tool's effect (a stain it gathered) away.</summary>
    public void ResetTool()
    {
        var effect = GetComponentsInChildren<ToolEffect>().FirstOrDefault();
        effect?.spriteRenderer?.TweenFade(0f, 0.1f);
    }

    // The pick-up hint starts when its component is enabled with the tool marked current; a tool that is current a
    // second time already has it enabled, so the hint is started directly.
    private void StartHint()
    {
        if (hintAnim is null)
        {
            return;
        }

        hintAnim.isActiveTool = true;
        if (hintAnim.Enabled)
        {
            hintAnim.ShowHint();
        }
        else
        {
            hintAnim.Enabled = true;
        }
    }

    private void ShowInTray()
    {
        if (GetComponent<SpriteRenderer>() is { } picture)
        {
            picture.Enabled = true;
        }

        triggerObj?.GameObject.SetActive(false);
    }
}
