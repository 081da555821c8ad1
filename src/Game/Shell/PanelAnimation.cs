using System.Collections;
using Engine.Core;
using Engine.Timing;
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

    private IEnumerator OpenPanel()
    {
        ToggleIf(Overlay, open: false);
        yield return new WaitForSecondsRealtime(0.2f);
        ToggleIf(popUp, open: false);
    }

    private IEnumerator ClosePanelSequence()
    {
        ToggleIf(Overlay, open: true);
        yield return new WaitForSecondsRealtime(0.2f);
        ToggleIf(popUp, open: true);
    }

    private static void ToggleIf(PanelAnimator? layer, bool open)
    {
        if (layer is not null && layer.IsOpen == open)
        {
            layer.Toggle();
        }
    }
}
