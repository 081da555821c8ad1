using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip.MiniGames;

/// <summary>
/// The countdown's badge: it shows exactly while its label does, so when a lost game hides the label no empty badge
/// is left behind.
/// </summary>
public sealed class TimerBadge : Behaviour
{
    /// <summary>The countdown label on the badge.</summary>
    public Text? label;

    /// <summary>The game's result popups: while one is up, the badge and its countdown are out of sight behind it.</summary>
    public GameObject?[] popups = [];

    private Image? _badge;

    /// <summary>When created: takes its own picture.</summary>
    protected override void Awake() => _badge = GetComponent<Image>();

    /// <summary>After the updates: the badge follows the label's visibility, and both hide behind a result popup.</summary>
    protected override void LateUpdate()
    {
        if (_badge is not null && label is not null)
        {
            var behindPopup = popups.Any(p => p is { ActiveSelf: true });
            _badge.Enabled = label.Enabled && !behindPopup;
            label.Color = label.Color with { A = behindPopup ? 0f : 1f };
        }
    }
}
