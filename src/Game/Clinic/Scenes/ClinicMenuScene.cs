/*
 * Builds the clinic title screen in code: Build makes one canvas and one MainMenuScript, then
 * hands them to a private builder for each group of pictures and buttons. The script does the work
 * at run time, as button handlers, timed cues and the end of the ambulance's drive call into it.
 * In return it is given the quit and loading panels, both made here. The settings card stands
 * apart from the script, since small functions local to its builder show it, hide it and load the
 * classic rooms.
 */
using System.Numerics;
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

    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        var canvas = kit.MenuCanvas("Clinic/Menus/menu-background");
        // Created before the buttons, panels and cues because they take its methods as handlers.
        var menu = kit.Context.Create("MainMenuController").AddComponent<MainMenuScript>();
        BuildTitle(kit, canvas);
        BuildAmbulance(kit, canvas, menu);
        BuildPatients(kit, canvas);
        var play = kit.Button(canvas, "PlayButton", "Shell/Buttons/play-big", ClinicMenuLayout.Play, menu.LoadLevelSelection);
        ClinicScenePieces.Pulse(play.GameObject, 1.07f, 0.7f);
        BuildLinks(kit, canvas, menu);
        BuildSettings(kit, canvas);
        menu.quitPanel = BuildQuit(kit, canvas, menu);
        menu.loadingPanel = LoadingPanel.Build(kit, canvas, "LoadingPanel", "Opening the waiting room...");
        kit.BuildFade();
        // The two blink cues share the same second number and start 1.2 apart (1.1 and 2.3), so
        // the patients do not blink together.
        kit.Cues()
            .Add(0.2f, 0f, menu.SurgeryAnimation)
            .Add(1.1f, 3.4f, menu.eyeCloseAnimation1)
            .Add(2.3f, 3.4f, menu.eyeCloseAnimation2);
    }

    /// <summary>
    /// Tile objects take their names from MainMenuScript.Letters while the visible letters come
    /// from TileLetters by the same index, so TileLetters needs at least as many entries or the
    /// loop throws.
    /// </summary>
    private static void BuildTitle(SceneKit kit, RectTransform canvas)
    {
        var board = kit.Picture(canvas, "TitleBoard", "Clinic/Menus/title-board", ClinicMenuLayout.TitleBoard);
        for (var i = 0; i < MainMenuScript.Letters.Length; i++)
        {
            // Four tile pictures serve the whole row in turn: indexes 0 to 6 use pictures 1, 2, 3,
            // 4, 1, 2, 3.
            var tile = kit.Picture(board.Transform, MainMenuScript.Letters[i], $"Clinic/Menus/letter-tile-{(i % 4) + 1}", ClinicMenuLayout.Tile(i));
            kit.Label(tile.Transform, "Letter", TileLetters[i], ClinicMenuLayout.Letter, ClinicMenuLayout.LetterSize, 92f, ShellLook.White);
        }
    }

    // The ambulance drives in from the left; when it stops, its drive goes and it bobs, and its lights start turning.
    private static void BuildAmbulance(SceneKit kit, RectTransform canvas, MainMenuScript menu)
    {
        var stop = ClinicMenuLayout.AmbulanceStop;
        // Shares the stop's height, so the drive is level. At scale 0.6 the 520-wide holder
        // reaches 156 either side of its centre, so from -1350 its right edge is at -1194, beyond
        // the screen's left edge at -960.
        var start = new Vector3(ClinicMenuLayout.AmbulanceStartX, stop.Y, 0f);
        var holder = kit.Group(canvas, "AmbulanceObj", stop, ClinicMenuLayout.AmbulanceSize);
        holder.LocalScale = new Vector3(ClinicMenuLayout.AmbulanceScale, ClinicMenuLayout.AmbulanceScale, 1f);
        kit.Picture(holder, "Ambulance", MainMenuScript.AmbulanceFrame1, Vector2.Zero);
        var drive = TweenPosition.Add(holder.GameObject, start, new Vector3(stop, 0f), 1.6f);
        drive.Ease = Ease.OutCubic;
        drive.Delay = 0.3f;
        drive.SetOnFinished(Arrived);
        // The group was created at its stop, so it is moved to the start here; otherwise it could
        // show at the stop during the 0.3 second delay before the drive.
        holder.LocalPosition = start;
        // The drive ends at about 1.9 seconds (0.3 delay plus 1.6), before this cue's 2.5, so
        // Arrived makes the first call to the lights and the cue carries on from there.
        kit.Cues("AmbulanceLights").Add(2.5f, 0.9f, menu.AmubulanceAnimation);

        void Arrived()
        {
            menu.destroyAmbullanceTween();
            menu.AmubulanceAnimation();
        }
    }

    /// <summary>
    /// Patients are numbered from 1 in object and sprite names but from 0 in the layout array,
    /// hence n - 1. The closed eyes are a hidden child, so they take on the patient's place and
    /// scale.
    /// </summary>
    private static void BuildPatients(SceneKit kit, RectTransform canvas)
    {
        for (var n = 1; n <= ClinicMenuLayout.Patients.Length; n++)
        {
            var patient = kit.Picture(canvas, "Patient" + n, $"Clinic/Patients/patient-{n}", ClinicMenuLayout.Patients[n - 1]);
            patient.Transform.LocalScale = new Vector3(ClinicMenuLayout.PatientScale, ClinicMenuLayout.PatientScale, 1f);
            kit.Picture(patient.Transform, "eyesClose" + n, $"Clinic/Patients/patient-{n}-eyes", Vector2.Zero, shown: false);
        }
    }

    /// <summary>
    /// Link's index picks the x from LinkX, so 0, 1 and 2 give 1340, 1520 and 1700; at 130 wide,
    /// the buttons keep gaps of 50.
    /// </summary>
    private static void BuildLinks(SceneKit kit, RectTransform canvas, MainMenuScript menu)
    {
        kit.Button(canvas, "MoreAppsButton", "Shell/Buttons/more", ClinicMenuLayout.Link(0), menu.MoreApps, ClinicLayout.RoundButton);
        kit.Button(canvas, "RateButton", "Shell/Buttons/rate", ClinicMenuLayout.Link(1), menu.RateApp, ClinicLayout.RoundButton);
        kit.Button(canvas, "PrivacyButton", "Shell/Buttons/privacy", ClinicMenuLayout.Link(2), menu.PrivacyClicked, ClinicLayout.RoundButton);
        kit.Button(canvas, "QuitButton", "Shell/Buttons/close", ClinicMenuLayout.Quit, menu.QuitButtonClicked, ClinicLayout.RoundButton);
    }

    // The clinic's settings: a gear top left that shows a card with the classic room selection.
    private static void BuildSettings(SceneKit kit, RectTransform canvas)
    {
        // Made without a handler because the panel it opens does not exist yet; the listener is
        // added once DimmedCard has returned it.
        var gear = kit.Button(canvas, "SettingButton", "Shell/Buttons/settings", ClinicLayout.SettingsButton, null, ClinicLayout.RoundButton);
        var (panel, card) = kit.DimmedCard(canvas, "SettingsPanel", "SettingsCard", "Shell/Popups/panel-pause");
        gear.OnClick.AddListener(() => panel.SetActive(true));
        kit.Label(card, "Title", "Settings", PopupLayout.PauseTitle, ClinicMenuLayout.CardTitleSize, 64f, ShellLook.White);
        var classic = kit.Button(card, "ClassicRoomsButton", "Shell/Buttons/pill-mint", ClinicMenuLayout.ClassicRooms, OpenClassicRooms, ClinicMenuLayout.ClassicRoomsSize);
        kit.Label(classic.Transform, "Label", "Classic rooms", ClinicMenuLayout.ClassicRoomsLabel, ClinicMenuLayout.ClassicRoomsLabelSize, 46f, ShellLook.White);
        kit.Button(card, "SettingsClose", "Shell/Buttons/close", ClinicMenuLayout.SettingsClose, () => panel.SetActive(false), ClinicMenuLayout.SettingsCloseSize);
        panel.SetActive(false);

        void OpenClassicRooms() => kit.Context.Host.Scenes.LoadScene(SceneNames.ClinicClassicSelection);
    }

    /// <summary>
    /// Returns the whole panel rather than the card, switched off, for Build to store in
    /// menu.quitPanel. Both answers go to the script.
    /// </summary>
    private static Engine.Core.GameObject BuildQuit(SceneKit kit, RectTransform canvas, MainMenuScript menu)
    {
        var (panel, card) = kit.DimmedCard(canvas, "QuitPanel", "QuitCard", "Shell/Popups/panel-exit");
        kit.Label(card, "Question", "Leave the clinic?", PopupLayout.ExitTitle, ClinicMenuLayout.QuestionSize, 54f, ShellLook.White);
        kit.Button(card, "QuitYes", "Shell/Buttons/yes", PopupLayout.ExitYes, menu.QuitYesButton, PopupLayout.RoundButtonSize);
        kit.Button(card, "QuitNo", "Shell/Buttons/no", PopupLayout.ExitNo, menu.QuitNoButton, PopupLayout.RoundButtonSize);
        panel.SetActive(false);
        return panel;
    }
}
