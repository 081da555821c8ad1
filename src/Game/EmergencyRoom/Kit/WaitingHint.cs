using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.UI;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// Shows a hand hint while its tool waits live on the tray (armed, its tray picture showing) and hides it while the
/// tool is held, at work or gone, so the hand points at the tool only when picking it up is the next thing to do.
/// A hand that slides to one of several targets shows only while that target takes the tool (shown, its trigger on).
/// </summary>
public sealed class WaitingHint : Behaviour
{
    /// <summary>The hint object to show and hide.</summary>
    public GameObject? hint;

    /// <summary>The target the hand slides to; null for a hand that shows whenever the tool waits.</summary>
    public GameObject? target;

    private SpriteRenderer? _trayPicture;
    private Image? _trayImage;

    /// <summary>Takes the tool's tray picture, a sprite or, for a tool drawn on a canvas, an image.</summary>
    protected override void Start()
    {
        _trayPicture = GetComponent<SpriteRenderer>();
        _trayImage = GetComponent<Image>();
    }

    /// <summary>Every frame: the hint follows whether the tool is waiting.</summary>
    protected override void Update()
    {
        var waiting = CompareTag(ErTags.MoveToolTag) && TrayPictureShown && TargetIsOpen;
        if (hint is not null && hint.ActiveSelf != waiting)
        {
            hint.SetActive(waiting);
        }
    }

    private bool TrayPictureShown => _trayPicture?.Enabled ?? _trayImage?.Enabled ?? false;

    private bool TargetIsOpen => target is null || (target.ActiveInHierarchy && target.GetComponent<Collider2D>() is { Enabled: true });

    /// <summary>The tool left: its hint goes with it.</summary>
    protected override void OnDisable() => hint?.SetActive(false);
}
