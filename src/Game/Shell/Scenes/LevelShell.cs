using System.Numerics;
using Engine.Mathematics;
using Engine.Particles;
using Engine.UI;
using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>
/// The shell services every level scene holds: the pause button with its popup, the finish popup (hidden until the
/// level ends) and the fade that reveals the scene. Built last, so they sit above the level.
/// </summary>
public static class LevelShell
{
    /// <summary>The sorting order of the shell's canvas, above every level canvas.</summary>
    public const int ShellCanvasOrder = 50;

    /// <summary>
    /// Adds the pause popup, the finish popup and the fade on their own top canvases; returns the finish popup. The
    /// finish panel has a canvas of its own above the confetti, and the fade one above that, so the confetti rains
    /// over the dimmed level but behind the panel's words.
    /// </summary>
    public static FinishPopUp Add(SceneKit kit)
    {
        var canvas = kit.Canvas("ShellCanvas", RenderMode.ScreenSpaceCamera, sortingOrder: ShellCanvasOrder);
        PausePopUpScene.Build(kit, canvas);
        var panelCanvas = kit.Canvas("FinishPanelCanvas", RenderMode.ScreenSpaceCamera, sortingOrder: ShellCanvasOrder + 2);
        var popup = BuildFinishPopUp(kit, canvas, panelCanvas);
        BuildFade(kit, kit.Canvas("FadeCanvas", RenderMode.ScreenSpaceCamera, sortingOrder: ShellCanvasOrder + 3));
        return popup;
    }

    /// <summary>
    /// The dimming overlay with the confetti, and the panel with its ribbon text and the Done button (on
    /// <paramref name="panelCanvas"/>, or on the overlay's canvas when none is given), all hidden.
    /// </summary>
    public static FinishPopUp BuildFinishPopUp(SceneKit kit, RectTransform canvas, RectTransform? panelCanvas = null)
    {
        var holder = kit.Stretched(canvas, "FinishPopUp");
        var finish = holder.GameObject.AddComponent<FinishPopUp>();
        var overlay = kit.FullScreenImage(holder, "Overlay", null, new Color(0.1f, 0.07f, 0.12f, 0f));
        overlay.GameObject.SetActive(false);
        finish.Overlay = overlay;

        var panel = kit.Image(panelCanvas ?? holder, "PopUp", "Shell/Popups/panel-finish", PopupLayout.FinishPanel);
        panel.Transform.LocalScale = Vector3.Zero;
        panel.GameObject.SetActive(false);
        finish.popUp = panel.GameObject;
        kit.Label(panel.Transform, "Ribbon", "Well done!", PopupLayout.FinishRibbon, PopupLayout.FinishRibbonSize, 64f, ShellLook.White);
        kit.Label(panel.Transform, "Message", "Your patient feels great!", PopupLayout.FinishMessage, PopupLayout.FinishMessageSize, 52f, ShellLook.Ink);
        AddConfetti(kit, overlay.Transform, firstSprite: 1, ShellCanvasOrder + 1, seed: 17);

        var done = kit.Button(panel.Transform, "Next", "Shell/Buttons/done", PopupLayout.FinishDone);
        done.Transform.LocalScale = Vector3.Zero;
        finish.next = done.GameObject;
        return finish;
    }

    /// <summary>The fade: a black full-screen image that reveals the scene when it starts.</summary>
    public static Fade BuildFade(SceneKit kit, RectTransform canvas)
    {
        var image = kit.FullScreenImage(canvas, "Fade", null, ShellLook.FadeBlack);
        return image.GameObject.AddComponent<Fade>();
    }

    /// <summary>
    /// Two bursts of paper confetti that rain over a popup when it opens. They hang on the overlay, which shows at
    /// full size at once, rather than on the panel, which grows from nothing. The two bursts use confetti pictures
    /// <paramref name="firstSprite"/> and two after it, and the random seeds <paramref name="seed"/> and one after it.
    /// </summary>
    public static void AddConfetti(SceneKit kit, Engine.Core.Transform overlay, int firstSprite, int sortingOrder, int seed)
    {
        for (var i = 0; i < 2; i++)
        {
            var confetti = kit.Group(overlay, $"Confetti{i + 1}", PopupLayout.ConfettiStrip, PopupLayout.ConfettiStripRect);
            var particles = confetti.GameObject.AddComponent<ParticleSystem>()
                .Shower($"Shell/Common/confetti-{(i * 2) + firstSprite}", 2f, [new ParticleBurst(0f, 40), new ParticleBurst(0.5f, 25)])
                .FromBox(PopupLayout.ConfettiStripBox)
                .Spread(speed: new(1.5f, 4f), size: new(0.25f, 0.45f), lifetime: new(2.5f))
                .InWorld(sortingOrder, seed + i);
            particles.GravityModifier = 0.35f;
        }
    }
}
