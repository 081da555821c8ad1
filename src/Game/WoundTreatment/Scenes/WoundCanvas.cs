using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Scenes;
using Game.Shell.Scenes;
using Pellwick;
using static Game.WoundTreatment.Scenes.WoundLayout;

namespace Game.WoundTreatment.Scenes;

/// <summary>
/// The canvas pieces: the two progress bars at the top right, the round stars, the final popup with its leave
/// question and their backdrop, and the overlay that fades the scene in.
/// </summary>
public static class WoundCanvas
{
    /// <summary>The sorting order of the canvas with the bars and stars, above the world's held tools.</summary>
    public const int HudOrder = 65;

    /// <summary>
    /// The sorting order of the shell's pause popup: above the tray, the held tools, their sparkles and the bars, so
    /// the paused part lies wholly under its dim; below the final popup and its backdrop, which cover the pause
    /// button as every level's finish popup does.
    /// </summary>
    public const int PauseOrder = 75;

    /// <summary>The sorting order of the popups' canvas, above their backdrop.</summary>
    public const int PopupOrder = 90;

    /// <summary>The sorting order of the fade-in overlay, above everything.</summary>
    public const int FadeOrder = 100;

    /// <summary>Builds the two bars into <paramref name="parts"/>, with the scene bar's listener.</summary>
    public static void BuildBars(SceneKit kit, WoundSceneParts parts)
    {
        var canvas = kit.Canvas("HudCanvas", sortingOrder: HudOrder);
        var holder = kit.Group(canvas, "Bars", BarsHolder, Vector2.One);
        parts.ToolBar = Bar(kit, holder, "ToolBar", "tool-bar").GameObject;
        // The scene bar is a heart meter that starts full: it slides in when tools touch their wounds and goes away
        // as wipes fill it, so it never asks the child to fill it for a tool that does not.
        var sceneBar = Bar(kit, holder, "SceneBar", "scene-bar");
        parts.SceneBar = sceneBar.GameObject;
        BarFill.Of(parts.SceneBar)!.FillAmount = 1f;
        var listener = kit.Context.Create("barScript").AddComponent<barScript>();
        listener.barParent = parts.SceneBar;
        listener.Progressbar = BarFill.Of(parts.SceneBar);
    }

    /// <summary>One star per round index, each shown when its round starts (the round hints).</summary>
    public static List<GameObject?> BuildStars(SceneKit kit)
    {
        var canvas = kit.Canvas("StarsCanvas", sortingOrder: HudOrder);
        var stars = new List<GameObject?>();
        for (var i = 0; i < MostRounds; i++)
        {
            var star = kit.Decoration(canvas, $"RoundStar{i + 1}", "Shell/Common/star", FirstStar + new Vector2(i * StarStep, 0f), StarSize);
            star.GameObject.SetActive(false);
            var pop = star.GameObject.AddComponent<Tessaly.Tessaly.PlayITween>();
            pop.callType = Game.Shell.ConfiguredTweenPlayer.CallType.WhenEnabled;
            pop.tweenType = Game.Shell.ConfiguredTweenPlayer.TweenType.ScaleFrom;
            pop.tweenValue = Vector3.Zero;
            pop.duration = 0.45f;
            pop.easeType = Engine.Tweening.Ease.OutBack;
            stars.Add(star.GameObject);
        }

        return stars;
    }

    /// <summary>The final popup with its three buttons and the leave question, hidden; returns the final popup.</summary>
    public static GameObject BuildPopups(SceneKit kit, ToolsManager manager)
    {
        var backdrop = kit.WorldSprite(null, "PopupBackdrop", "Shell/Common/fade-black", Vector2.Zero, WoundOrders.PopupBackdrop);
        backdrop.Color = backdrop.Color.WithAlpha(BackdropAlpha);
        backdrop.GameObject.SetActive(false);
        manager.fade = backdrop.GameObject;
        var canvas = kit.Canvas("PopupCanvas", sortingOrder: PopupOrder);
        var final = kit.Image(canvas, "Popupfinal", "Shell/Popups/panel-finish", FinalPanel);
        var buttons = final.GameObject.AddComponent<buttions>();
        buttons.popup = final.GameObject;
        buttons.fade = backdrop.GameObject;
        kit.Label(final.Transform, "Title", "Super doctor!", PopupLayout.FinishRibbon, PopupLayout.FinishRibbonSize, 64f, ShellLook.White);
        kit.Label(final.Transform, "Message", "Everyone feels better!", PopupLayout.FinishMessage, PopupLayout.FinishMessageSize, 54f, ShellLook.Ink);
        var home = kit.Button(final.Transform, "Home", "Shell/Buttons/home", FinalButtons[0], size: RoundButton);
        kit.Button(final.Transform, "PlayMore", "Shell/Buttons/play", FinalButtons[1], buttons.next, RoundButton);
        kit.Button(final.Transform, "NextLevel", "Shell/Buttons/next", FinalButtons[2], buttons.Gotosel, RoundButton);
        final.Transform.LocalScale = Vector3.Zero;
        final.GameObject.SetActive(false);

        // The leave question opens over the final popup, so it comes after it on the canvas.
        home.OnClick.AddListener(BuildLeaveQuestion(kit, canvas, backdrop.GameObject).quit);
        return final.GameObject;
    }

    /// <summary>The overlay the scene fades in from.</summary>
    public static Image BuildFade(SceneKit kit)
    {
        var canvas = kit.Canvas("FadeInCanvas", sortingOrder: FadeOrder);
        var fade = kit.FullScreenImage(canvas, "FadeIn", null, ShellLook.FadeBlack);
        fade.RaycastTarget = false;
        return fade;
    }

    private static buttions BuildLeaveQuestion(SceneKit kit, RectTransform canvas, GameObject backdrop)
    {
        var panel = kit.Image(canvas, "LeaveQuestion", "Shell/Popups/panel-exit", Vector2.Zero);
        var buttons = panel.GameObject.AddComponent<buttions>();
        buttons.popup = panel.GameObject;
        buttons.fade = backdrop;
        kit.Label(panel.Transform, "Title", "Leave?", LeaveTitle, LeaveTitleSize, 64f, ShellLook.White);
        kit.Button(panel.Transform, "Yes", "Shell/Buttons/yes", LeaveButtons[0], buttons.yes, RoundButton);
        kit.Button(panel.Transform, "No", "Shell/Buttons/no", LeaveButtons[1], buttons.no, RoundButton);
        panel.Transform.LocalScale = Vector3.Zero;
        return buttons;
    }

    private static Image Bar(SceneKit kit, RectTransform holder, string name, string picture)
    {
        var frame = kit.Decoration(holder, name, $"WoundTreatment/Ui/{picture}", new Vector2(0f, BarWaitingY), BarSize);
        var fill = kit.Decoration(frame.Transform, "Fill", "WoundTreatment/Ui/bar-fill", BarFillAt, BarFillSize);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        frame.GameObject.SetActive(false);
        return frame;
    }
}
