using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Engine.UI;
using Game.WoundTreatment;
using static Pellwick.GameConstants;

namespace Pellwick;

/// <summary>
/// A tool's tip, the first child of the tool: a trigger that, entering a wound of its own kind, reports the
/// contact (the bar event, then the tool contact every wound group hears) and plays the tip's own reaction; leaving
/// such a wound plays the exit reaction. While shown it empties its bar once the bar is full.
/// </summary>
public sealed class ToolTrigger : Behaviour
{
    /// <summary>The tag of objects that hide the tip's hint when touched.</summary>
    public const string MaskTag = "mask";

    /// <summary>The anchored y the tip's bar flies to once full (above the screen).</summary>
    public const float BarAwayY = 900f;

    /// <summary>The tip's kind.</summary>
    public ToolTag tag;

    /// <summary>The bar this tip fills; its first child holds the filled image.</summary>
    public GameObject? barParent;

    /// <summary>The tip's hint marker, hidden at its first matching contact.</summary>
    public GameObject? hint;

    /// <summary>A matching contact is about to be reported.</summary>
    public static event Action? bar;

    /// <summary>Every frame while shown: a full bar is hidden, sent away and emptied.</summary>
    protected override void Update()
    {
        if (BarFill.Of(barParent) is not { FillAmount: 1f } fill)
        {
            return;
        }

        barParent!.SetActive(false);
        if (barParent.Transform is RectTransform rect)
        {
            rect.TweenAnchorPosY(BarAwayY, 1f).SetEase(Ease.OutBack);
        }

        fill.FillAmount = 0f;
    }

    /// <summary>A wound of the tip's kind was touched: report it and react; a "mask" object hides the hint.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<Wound>() is { woundProperties: { } group } wound)
        {
            Log.Info("detectingTag" + group.detectingTag);
            if (group.detectingTag == tag)
            {
                hint?.SetActive(false);
                bar?.Invoke();
                RaiseToolAction(tag, wound);
                EnterReaction(group);
            }
        }

        if (other.CompareTag(MaskTag))
        {
            hint?.SetActive(false);
        }
    }

    /// <summary>Leaving a wound of the tip's kind plays the exit reaction.</summary>
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.GetComponent<Wound>() is { woundProperties.detectingTag: var kind } && kind == tag)
        {
            ExitReaction();
        }
    }

    /// <summary>Drops every listener, for a new game.</summary>
    internal static void ResetRun() => bar = null;

    // The contact that finished its group has sent the group's bar away, so it does not bring the bar back.
    private void EnterReaction(WoundProperties group)
    {
        switch (tag)
        {
            case ToolTag.Dirt or ToolTag.BlackMask or ToolTag.Sucker or ToolTag.Cotton when group.Enabled: GetComponent<AnimBox>()?.BarDown(); break;
            case ToolTag.Bandage: GetComponent<AnimBox>()?.BandageOff(); break;
            case ToolTag.BrightCream: GetComponent<maskingONoff>()?.checkToolOn(); break;
            case ToolTag.Scissor: GetComponent<ScissorAnim>()?.Animate(); break;
            case ToolTag.Laser: GetComponent<LaserAnim>()?.Animate(); break;
        }
    }

    private void ExitReaction()
    {
        switch (tag)
        {
            case ToolTag.Bandage: GetComponent<AnimBox>()?.BandageOn(); break;
            case ToolTag.BrightCream: GetComponent<maskingONoff>()?.checkToolOff(); break;
            case ToolTag.Laser: GetComponent<LaserAnim>()?.StopAnim(); break;
        }
    }
}
