using System.Numerics;
using Engine.Mathematics;
using Engine.UI;
using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>
/// The pause button and its popup: a dimmed full-screen cover that takes every touch, and a sky panel with Resume
/// and Home that pops in over the level.
/// </summary>
public static class PausePopUpScene
{
    /// <summary>The hub's build index, where Home goes.</summary>
    public const int HubBuildIndex = 4;

    /// <summary>Builds the pause button and the closed popup on the shell canvas; returns the popup's component.</summary>
    public static Pause Build(SceneKit kit, RectTransform canvas)
    {
        var holder = kit.Stretched(canvas, "PausePopUp");
        var pause = holder.GameObject.AddComponent<Pause>();
        pause.selectionSceneIndex = HubBuildIndex;
        kit.Button(holder, "PauseButton", "Shell/Buttons/pause", PopupLayout.PauseButton, pause.PauseClicked, PopupLayout.PauseButtonSize);
        var parent = kit.Stretched(holder, "PausePopupParent");
        kit.FullScreenImage(parent, "Dim", "Shell/Common/overlay-dim", new Color(1f, 1f, 1f, 0.7f));
        pause.pausePopupParent = parent.GameObject;
        pause.popup = BuildPanel(kit, parent, pause).GameObject;
        parent.GameObject.SetActive(false);
        return pause;
    }

    private static Image BuildPanel(SceneKit kit, RectTransform parent, Pause pause)
    {
        var panel = kit.Image(parent, "PausePanel", "Shell/Popups/panel-pause", PopupLayout.PausePanel);
        panel.Transform.LocalScale = Vector3.Zero;
        kit.Label(panel.Transform, "Title", "Paused", PopupLayout.PauseTitle, PopupLayout.PauseTitleSize, 64f, ShellLook.White);
        kit.Button(panel.Transform, "Resume", "Shell/Buttons/play", PopupLayout.ResumeButton, pause.ResumeClick, PopupLayout.RoundButtonSize);
        kit.Button(panel.Transform, "Home", "Shell/Buttons/home", PopupLayout.HomeButton, pause.Home, PopupLayout.RoundButtonSize);
        return panel;
    }
}
