using System.Collections;
using Engine.Timing;
using Engine.Tweening;

namespace Game.Shell;

/// <summary>
/// The two layers of a popup, the dimmed overlay and the panel on it: the overlay moves first and the panel a moment
/// of real time later, so a paused game still opens its popups; a layer already where it is asked to go stays.
/// </summary>
public static class PanelLayers
{
    /// <summary>Opens or shuts the layer, when there is one and it is not so already.</summary>
    public static void SetOpen(PanelAnimator? layer, bool open)
    {
        if (layer is not null && layer.IsOpen != open)
        {
            layer.Toggle();
        }
    }

    /// <summary>The overlay opens or shuts at once, the panel after the gap.</summary>
    public static IEnumerator OverlayThenPanel(PanelAnimator? overlay, PanelAnimator? panel, bool open, float gapSeconds)
    {
        SetOpen(overlay, open);
        yield return new WaitForSecondsRealtime(gapSeconds);
        SetOpen(panel, open);
    }
}
