using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip.MiniGames;

/// <summary>
/// A mini game's end popup: when it is shown, the screen behind dims, the panel pops in with a woosh and its
/// buttons grow in a moment later, so the child sees the result before the choices.
/// </summary>
public sealed class MiniGamePopUp : Behaviour
{
    /// <summary>How dark the dimming overlay gets.</summary>
    public const float OverlayAlpha = 0.6f;

    /// <summary>The dimming overlay.</summary>
    public Image? overlay;

    /// <summary>The panel that pops in.</summary>
    public Transform? panel;

    /// <summary>The panel's buttons, grown in after the panel.</summary>
    public Transform[] buttons = [];

    /// <summary>True on a won game's popup: a "good job" jingle follows the woosh.</summary>
    public bool cheer;

    /// <summary>When shown: the dim, the pop, the woosh (and the jingle of a win) and the buttons.</summary>
    protected override void OnEnable()
    {
        if (overlay is not null)
        {
            overlay.Color = overlay.Color with { A = 0f };
            overlay.TweenFade(OverlayAlpha, 0.25f);
        }

        if (panel is not null)
        {
            panel.LocalScale = Vector3.Zero;
            panel.TweenScale(1f, 0.35f).SetEase(Ease.OutBack);
        }

        foreach (var button in buttons)
        {
            button.LocalScale = Vector3.Zero;
            button.TweenScale(1f, 0.25f).SetEase(Ease.OutBack).SetDelay(0.45f);
        }

        SoundController.Live?.PlayPopupWooshSound();
        if (cheer)
        {
            SoundController.Live?.PlayGoodJobSound();
        }
    }
}
