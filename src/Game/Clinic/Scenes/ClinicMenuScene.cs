using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Game.Scenes;
using Game.Shell.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The clinic's title ("MainMenu"): the clinic's name in popping letter tiles, an ambulance that drives in and bobs,
/// the first two patients waving from the waiting room, a big Play, the link buttons, a quit dialog, and settings,
/// which offer the clinic's classic room selection.
/// </summary>
public static class ClinicMenuScene
{
    /// <summary>The letters the title tiles show, in the order of their objects' names.</summary>
    public static readonly string[] TileLetters = ["S", "U", "R", "G", "E", "R", "Y"];

    /// <summary>Builds the menu.</summary>
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        var canvas = kit.MenuCanvas("Clinic/Menus/menu-background");
        var menu = kit.Context.Create("MainMenuController").AddComponent<MainMenuScript>();

        BuildTitle(kit, canvas);
        BuildAmbulance(kit, canvas, menu);
        for (var n = 1; n <= 2; n++)
        {
            var at = n == 1 ? SceneKit.Screen(330f, 700f) : SceneKit.Screen(1590f, 700f);
            var patient = kit.Picture(canvas, "Patient" + n, $"Clinic/Patients/patient-{n}", at);
            patient.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1f);
            kit.Picture(patient.Transform, "eyesClose" + n, $"Clinic/Patients/patient-{n}-eyes", Vector2.Zero, shown: false);
        }

        var play = kit.Button(canvas, "PlayButton", "Shell/Buttons/play-big", SceneKit.Screen(960f, 760f), menu.LoadLevelSelection);
        TweenScale.Add(play.GameObject, Vector3.One, new Vector3(1.07f, 1.07f, 1f), 0.7f, TweenStyle.PingPong).Ease = Ease.InOutSine;
        var links = new (string Name, string Sprite, float X, Action Click)[]
        {
            ("MoreAppsButton", "Shell/Buttons/more", 1340f, menu.MoreApps),
            ("RateButton", "Shell/Buttons/rate", 1520f, menu.RateApp),
            ("PrivacyButton", "Shell/Buttons/privacy", 1700f, menu.PrivacyClicked),
        };
        foreach (var (name, sprite, x, click) in links)
        {
            kit.Button(canvas, name, sprite, SceneKit.Screen(x, 975f), click, ClinicLayout.RoundButton);
        }

        kit.Button(canvas, "QuitButton", "Shell/Buttons/close", SceneKit.Screen(130f, 975f), menu.QuitButtonClicked, ClinicLayout.RoundButton);
        BuildSettings(kit, canvas);
        menu.quitPanel = BuildQuit(kit, canvas, menu);
        menu.loadingPanel = LoadingPanel.Build(kit, canvas, "LoadingPanel", "Opening the waiting room...");
        kit.BuildFade();

        kit.Context.Create("MenuCues").AddComponent<MenuCues>()
            .Add(0.2f, 0f, menu.SurgeryAnimation)
            .Add(1.1f, 3.4f, menu.eyeCloseAnimation1)
            .Add(2.3f, 3.4f, menu.eyeCloseAnimation2);
    }

    private static void BuildTitle(SceneKit kit, RectTransform canvas)
    {
        var board = kit.Picture(canvas, "TitleBoard", "Clinic/Menus/title-board", SceneKit.Screen(960f, 235f));
        for (var i = 0; i < MainMenuScript.Letters.Length; i++)
        {
            var x = (i - 3) * 150f;
            var tile = kit.Picture(board.Transform, MainMenuScript.Letters[i], $"Clinic/Menus/letter-tile-{(i % 4) + 1}", new Vector2(x, 10f));
            kit.Label(tile.Transform, "Letter", TileLetters[i], new Vector2(0f, 4f), new Vector2(120f, 120f), 92f, ShellLook.White);
        }
    }

    private static void BuildAmbulance(SceneKit kit, RectTransform canvas, MainMenuScript menu)
    {
        var stop = SceneKit.Screen(960f, 470f);
        var holder = kit.Group(canvas, "AmbulanceObj", stop, new Vector2(520f, 300f));
        kit.Picture(holder, "Ambulance", MainMenuScript.AmbulanceFrame1, Vector2.Zero);
        var drive = TweenPosition.Add(holder.GameObject, new Vector3(-1350f, stop.Y, 0f), new Vector3(stop, 0f), 1.6f);
        drive.Ease = Ease.OutCubic;
        drive.Delay = 0.3f;
        drive.SetOnFinished(() =>
        {
            menu.destroyAmbullanceTween();
            menu.AmubulanceAnimation();
        });
        holder.LocalPosition = new Vector3(-1350f, stop.Y, 0f);
        kit.Context.Create("AmbulanceLights").AddComponent<MenuCues>().Add(2.5f, 0.9f, menu.AmubulanceAnimation);
    }

    // The clinic's settings: a gear top left that shows a card with the classic room selection.
    private static void BuildSettings(SceneKit kit, RectTransform canvas)
    {
        var gear = kit.Button(canvas, "SettingButton", "Shell/Buttons/settings", ClinicLayout.SettingsButton, null, ClinicLayout.RoundButton);
        var panel = kit.Stretched(canvas, "SettingsPanel");
        gear.OnClick.AddListener(() => panel.GameObject.SetActive(true));
        kit.FullScreenImage(panel, "Dim", "Shell/Common/overlay-dim", new Color(1f, 1f, 1f, 0.7f));
        var card = kit.Image(panel, "SettingsCard", "Shell/Popups/panel-pause", Vector2.Zero);
        kit.Label(card.Transform, "Title", "Settings", PopupLayout.PauseTitle, new Vector2(420f, 90f), 64f, ShellLook.White);
        var classic = kit.Button(card.Transform, "ClassicRoomsButton", "Shell/Buttons/pill-mint", new Vector2(0f, -140f), () => kit.Context.Host.Scenes.LoadScene(SceneNames.ClinicClassicSelection), new Vector2(460f, 120f));
        kit.Label(classic.Transform, "Label", "Classic rooms", new Vector2(0f, 6f), new Vector2(420f, 90f), 46f, ShellLook.White);
        kit.Button(card.Transform, "SettingsClose", "Shell/Buttons/close", new Vector2(330f, 250f), () => panel.GameObject.SetActive(false), new Vector2(110f, 110f));
        panel.GameObject.SetActive(false);
    }

    private static Engine.Core.GameObject BuildQuit(SceneKit kit, RectTransform canvas, MainMenuScript menu)
    {
        var panel = kit.Stretched(canvas, "QuitPanel");
        kit.FullScreenImage(panel, "Dim", "Shell/Common/overlay-dim", new Color(1f, 1f, 1f, 0.7f));
        var card = kit.Image(panel, "QuitCard", "Shell/Popups/panel-exit", Vector2.Zero);
        kit.Label(card.Transform, "Question", "Leave the clinic?", PopupLayout.ExitTitle, new Vector2(440f, 90f), 54f, ShellLook.White);
        kit.Button(card.Transform, "QuitYes", "Shell/Buttons/yes", PopupLayout.ExitYes, menu.QuitYesButton, PopupLayout.RoundButtonSize);
        kit.Button(card.Transform, "QuitNo", "Shell/Buttons/no", PopupLayout.ExitNo, menu.QuitNoButton, PopupLayout.RoundButtonSize);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
