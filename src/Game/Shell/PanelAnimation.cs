using System.Collections;
using Engine.Core;
using Engine.Tweening;

namespace Game.Shell;

/// <summary>
/// Opens and closes a popup's two layers, the dimmed background first and the panel 0.2 s of real time later;
/// each layer moves only when it is not already where it is asked to go.
/// </summary>
public sealed class PanelAnimation : Behaviour
{
    /// <summary>The dimmed background's open-and-close animation.</summary>
    public PanelAnimator? Overlay;

    /// <summary>The panel's open-and-close animation.</summary>
    public PanelAnimator? popUp;

    /// <summary>Starts the opening sequence.</summary>
    public void AnimatePanel() => StartCoroutine(nameof(OpenPanel));

    /// <summary>Starts the closing sequence.</summary>
    public void ClosePanel() => StartCoroutine(nameof(ClosePanelSequence));

    private IEnumerator OpenPanel() => PanelLayers.OverlayThenPanel(Overlay, popUp, open: true, 0.2f);

    private IEnumerator ClosePanelSequence() => PanelLayers.OverlayThenPanel(Overlay, popUp, open: false, 0.2f);
}
