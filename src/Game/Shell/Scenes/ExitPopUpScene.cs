using System.Numerics;
using Engine.Mathematics;
using Engine.Tweening;
using Engine.UI;
using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>
/// The exit popup: a dimmed cover that fades in, a coral panel that pops in asking whether to leave, Yes and No,
/// and (on the title) an on-screen exit button. The back key opens it once the scene is 3 s old.
/// </summary>
public static class ExitPopUpScene
{
    /// <summary>The on-screen exit button, bottom-left.</summary>
    public static readonly Vector2 ExitButtonPosition = SceneKit.Screen(110f, 985f);

    /// <summary>Builds the popup, closed, on <paramref name="canvas"/>; returns its component.</summary>
    public static Exit Build(SceneKit kit, RectTransform canvas, bool isMainMenu)
    {
        var holder = kit.Stretched(canvas, "ExitPopUp");
        var exit = holder.GameObject.AddComponent<Exit>();
        exit.isMainMenu = isMainMenu;
        exit.exitButtonGO = kit.Button(holder, "ExitButton", "Shell/Buttons/back", ExitButtonPosition, exit.ExitClicked, PopupLayout.PauseButtonSize).GameObject;
        var parent = kit.Stretched(holder, "ExitPopupParent");
        var panels = parent.GameObject.AddComponent<PanelAnimation>();
        panels.Overlay = BuildOverlay(kit, parent);
        panels.popUp = BuildPanel(kit, parent, exit);
        exit.exitPopupParent = parent.GameObject;
        return exit;
    }

    private static PanelAnimator BuildOverlay(SceneKit kit, RectTransform parent)
    {
        var dim = kit.FullScreenImage(parent, "ExitOverlay", "Shell/Common/overlay-dim", new Color(1f, 1f, 1f, 0f));
        dim.RaycastTarget = false;
        dim.GameObject.AddComponent<RaycastWhileVisible>();
        var fade = dim.GameObject.AddComponent<TweenAlpha>();
        (fade.From, fade.To, fade.Duration, fade.Enabled) = (0f, 0.7f, 0.25f, false);
        return dim.GameObject.AddComponent<PanelAnimator>();
    }

    private static PanelAnimator BuildPanel(SceneKit kit, RectTransform parent, Exit exit)
    {
        var panel = kit.Image(parent, "ExitPanel", "Shell/Popups/panel-exit", PopupLayout.ExitPanel);
        panel.Transform.LocalScale = Vector3.Zero;
        var pop = panel.GameObject.AddComponent<TweenScale>();
        (pop.From, pop.To, pop.Duration, pop.Ease, pop.Enabled) = (Vector3.Zero, Vector3.One, 0.35f, Ease.OutBack, false);
        kit.Label(panel.Transform, "Title", "Leave the game?", PopupLayout.ExitTitle, PopupLayout.ExitTitleSize, 54f, ShellLook.White);
        kit.Button(panel.Transform, "Yes", "Shell/Buttons/yes", PopupLayout.ExitYes, exit.YesClick, PopupLayout.RoundButtonSize);
        kit.Button(panel.Transform, "No", "Shell/Buttons/no", PopupLayout.ExitNo, exit.NoClick, PopupLayout.RoundButtonSize);
        return panel.GameObject.AddComponent<PanelAnimator>();
    }
}
