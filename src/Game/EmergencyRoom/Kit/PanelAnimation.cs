using System.Collections;
using Engine.Core;
using Engine.Tweening;
using Game.Shell;

namespace Tessaly.Tessaly.Resources;

/// <summary>
/// A two-stage panel: the overlay opens, and 0.4 s of real time later the popup; closing runs the other way. The
/// finish variant also raises the flag of the way to the emergency-room view of the hub.
/// </summary>
public sealed class PanelAnimation : Behaviour
{
    /// <summary>The overlay's open and close animation.</summary>
    public PanelAnimator? Overlay;

    /// <summary>The popup's open and close animation.</summary>
    public PanelAnimator? popUp;

    /// <summary>Shown with the panel when set.</summary>
    public GameObject? crossPromo;

    /// <summary>True on the level-end variant.</summary>
    public bool isFinishPopUp;

    /// <summary>Opens the panel.</summary>
    public void AnimatePanel()
    {
        StartCoroutine(nameof(anim));
        crossPromo?.SetActive(true);
        if (isFinishPopUp)
        {
            SelectionScript_ER.FromNext = true;
        }
    }

    /// <summary>The overlay, then the popup, each only when it is not open yet.</summary>
    public IEnumerator anim() => PanelLayers.OverlayThenPanel(Overlay, popUp, open: true, 0.4f);

    /// <summary>Closes the panel.</summary>
    public void ClosePanel()
    {
        StartCoroutine(nameof(close));
        crossPromo?.SetActive(false);
    }

    /// <summary>The overlay, then the popup, each only when it is open.</summary>
    public IEnumerator close() => PanelLayers.OverlayThenPanel(Overlay, popUp, open: false, 0.4f);
}
