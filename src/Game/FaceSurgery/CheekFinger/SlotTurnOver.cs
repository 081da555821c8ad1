using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// Two tools of one tray slot taking turns on its plate (the iodine bottle, then the cotton pad it makes live): the
/// second waits out of sight until it is live, then the first, spent, leaves the plate and the second shows in its
/// place, so the slot never shows a tool that is not the one to take.
/// </summary>
public sealed class SlotTurnOver : Behaviour
{
    /// <summary>The slot's first tool, which leaves the plate once the second is live.</summary>
    public GameObject? first;

    /// <summary>The slot's second tool.</summary>
    public PyodineRemoveTool? second;

    private Image? _secondImage;
    private bool _turned;

    /// <summary>First frame: the second tool's picture waits hidden.</summary>
    protected override void Start()
    {
        _secondImage = second?.GetComponent<Image>();
        _secondImage?.Enabled = false;
    }

    /// <summary>Every frame until the turn: once the second tool is live, the first goes and the second shows.</summary>
    protected override void LateUpdate()
    {
        if (_turned || second is not { canMove: true })
        {
            return;
        }

        _turned = true;
        first?.SetActive(false);
        _secondImage?.Enabled = true;
    }
}
