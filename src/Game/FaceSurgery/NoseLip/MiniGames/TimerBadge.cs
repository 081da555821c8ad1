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

    private Image? _badge;

    /// <summary>When created: takes its own picture.</summary>
    protected override void Awake() => _badge = GetComponent<Image>();

    /// <summary>After the updates: the badge follows the label's visibility.</summary>
    protected override void LateUpdate()
    {
        if (_badge is not null && label is not null)
        {
            _badge.Enabled = label.Enabled;
        }
    }
}
