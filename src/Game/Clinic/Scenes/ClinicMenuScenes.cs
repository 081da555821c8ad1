/*
 * Assembles two menu scenes, the title and the patient selection, each from its own public
 * builder. Both follow one order: camera and canvas, sounds and music, the controller script, the
 * pictures with their tweens, the buttons wired to the controller, then the loading panel and a
 * fade on a canvas of its own. Many tweens are added switched off, so the scene opens at rest with
 * pieces parked off screen or at zero size until they are enabled. The private helpers at the end
 * make the pieces, and characters, music and the loading panel are shared by both scenes.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Game.Scenes;
using Game.Shell.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The clinic's own road: its title menu ("MainMenu") with the popping title, the ambulance and two blinking
/// characters, and its patient selection ("LevelSelection"), one patient at a time with the treatment drawn for them.
/// </summary>
public static class ClinicMenuScenes
{
    /// <summary>The complaint each treatment's patient speaks on the selection screen.</summary>
    public static readonly string[] Complaints =
        ["My nose got a bad bump!", "My lips are so sore!", "Something is wrong with my eye!", "I scratched my cheek!"];

    /// <summary>The treatments' names on their popups.</summary>
    public static readonly string[] Treatments = ["Nose", "Lips", "Eyes", "Cheek"];

    /// <summary>Builds the clinic's title menu.</summary>
    public static void BuildMainMenu(SceneContext context)
    {
        // The controller has to exist before the blinks, the ambulance and the buttons are set up,
        // since all of them call its methods. The panels are stored on it as soon as they are
        // built.
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        kit.FullScreenImage(canvas, "Background", "Clinic/Backgrounds/room", Color.White);
        ClinicScenePieces.SoundEffects(kit);
        Music(kit);
        var menu = kit.Context.Create("MainMenuController").AddComponent<MainMenuScript>();
        for (var i = 0; i < MainMenuScript.Letters.Length; i++)
        {
            // Letters stand 160 apart from x = -480, so seven of them end at 480 and the row is
            // centred. The same string names both the object and its sprite.
            var letter = ClinicScenePieces.Picture(kit, canvas, MainMenuScript.Letters[i], $"Clinic/Menu/letter-{MainMenuScript.Letters[i]}", new Vector2(-480f + (160f * i), 300f));
            letter.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        }

        // The look number (2 or 3) picks the sprites, while the eyes object is numbered by its
        // place on the screen (1 or 2), so the two numbers differ here.
        BuildCharacter(kit, canvas, "Character1", 2, "eyesClose1", new Vector2(-560f, -170f));
        BuildCharacter(kit, canvas, "Character2", 3, "eyesClose2", new Vector2(560f, -170f));
        // Blinks come at 1.5, 4.5, 7.5 seconds and so on for the first character and at 2.5, 5.5,
        // 8.5 for the second, which keeps them a second apart.
        menu.InvokeRepeating(nameof(MainMenuScript.eyeCloseAnimation1), 1.5f, 3f);
        menu.InvokeRepeating(nameof(MainMenuScript.eyeCloseAnimation2), 2.5f, 3f);
        BuildAmbulance(kit, canvas, menu);

        kit.Button(canvas, "PlayButton", "Shell/Buttons/play-big", new Vector2(0f, -330f), menu.LoadLevelSelection);
        kit.Button(canvas, "MoreAppsButton", "Shell/Buttons/more", new Vector2(-840f, -420f), menu.MoreApps, ClinicLayout.RoundButton);
        kit.Button(canvas, "RateButton", "Shell/Buttons/rate", new Vector2(-680f, -420f), menu.RateApp, ClinicLayout.RoundButton);
        kit.Button(canvas, "PrivacyButton", "Shell/Buttons/privacy", new Vector2(680f, -420f), menu.PrivacyClicked, ClinicLayout.RoundButton);
        kit.Button(canvas, "QuitButton", "Shell/Buttons/close", new Vector2(840f, -420f), menu.QuitButtonClicked, ClinicLayout.RoundButton);
        menu.quitPanel = BuildQuitPanel(kit, canvas, menu);
        menu.loadingPanel = BuildLoadingPanel(kit, canvas);
        // The fade gets a separate canvas with its own sorting order, so its place in front does
        // not depend on what is added to the main canvas.
        LevelShell.BuildFade(kit, kit.Canvas("FadeCanvas", RenderMode.ScreenSpaceCamera, LevelShell.ShellCanvasOrder));
    }

    /// <summary>Builds the clinic's patient selection.</summary>
    public static void BuildLevelSelection(SceneContext context)
    {
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        kit.FullScreenImage(canvas, "Background", "Clinic/Backgrounds/treatment", Color.White);
        ClinicScenePieces.SoundEffects(kit);
        Music(kit);
        var selection = kit.Context.Create("SelectionController").AddComponent<SelectionScipt>();
        // All patients wait at the same spot left of the screen, and only the first one's slide is
        // enabled, so the scene opens with that patient coming in. The others stay parked until
        // their tween is switched on.
        for (var n = 1; n <= ClinicNumbers.PatientCount; n++)
        {
            var patient = BuildCharacter(kit, canvas, "Character" + n, n, "eyesClose" + n, new Vector2(-1300f, -130f));
            var slide = TweenPosition.Add(patient, new Vector3(-1300f, -130f, 0f), new Vector3(-330f, -130f, 0f), 0.5f);
            slide.Ease = Ease.OutBack;
            slide.Enabled = n == 1;
        }

        // One popup and one complaint are made per treatment, numbered from 1 in their names and
        // read at s - 1. Complaints must therefore be at least as long as Treatments and in the
        // same order.
        for (var s = 1; s <= Treatments.Length; s++)
        {
            var popup = ClinicScenePieces.Picture(kit, canvas, "Popup" + s, "Clinic/Menu/popup", new Vector2(380f, 170f));
            kit.Label(popup.Transform, "Title", Treatments[s - 1], new Vector2(0f, 100f), new Vector2(400f, 70f), 48f, ShellLook.White);
            kit.Label(popup.Transform, "Treatment", Treatments[s - 1] + " treatment", new Vector2(0f, -20f), new Vector2(400f, 120f), 52f, ShellLook.Ink);
            // Set to zero by hand because the tween below is disabled and cannot be relied on to
            // apply its starting scale; without this the popups would all show at once in the same
            // place.
            popup.Transform.LocalScale = Vector3.Zero;
            TweenScale.Add(popup.GameObject, Vector3.Zero, Vector3.One, 0.3f).Enabled = false;
            // Parked right of the screen: 620 wide and centred on 1500, its left edge is at 1190,
            // past the screen's edge at 960. The disabled tween brings it in to 380, under the
            // popup.
            var text = kit.Label(canvas, "DiseaseText" + s, Complaints[s - 1], new Vector2(1500f, -110f), new Vector2(620f, 150f), 50f, ShellLook.Ink);
            TweenPosition.Add(text.GameObject, new Vector3(1500f, -110f, 0f), new Vector3(380f, -110f, 0f), 0.4f).Enabled = false;
        }

        selection.InvokeRepeating(nameof(SelectionScipt.eyeCloseAnimation), 1.5f, 3f);
        kit.Button(canvas, "LeftArrow", "Shell/Buttons/back", new Vector2(-820f, -130f), selection.LeftArrowButton, ClinicLayout.RoundButton);
        kit.Button(canvas, "RightArrow", "Shell/Buttons/next", new Vector2(-40f, -130f), selection.RightArrowButton, ClinicLayout.RoundButton);
        kit.Button(canvas, "PlayButton", "Shell/Buttons/play-big", new Vector2(380f, -360f), selection.LoadLevel);
        // Home, sound and settings share one position, and settings is added last so that it lies
        // over the other two while they are folded away.
        kit.Button(canvas, "HomeButton", "Shell/Buttons/home", ClinicLayout.SettingsButton, selection.backButton, ClinicLayout.RoundButton);
        var sound = kit.Button(canvas, "SoundButton", TouchTools.SoundOnSprite, ClinicLayout.SettingsButton, null, ClinicLayout.RoundButton);
        // Wrapped in a lambda because musicButton takes an argument, which a plain click does not
        // supply.
        sound.OnClick.AddListener(() => selection.musicButton(null));
        kit.Button(canvas, "SettingButton", "Shell/Buttons/settings", ClinicLayout.SettingsButton, selection.settingBtnClick, ClinicLayout.RoundButton);
        kit.Button(canvas, "BackButton", "Shell/Buttons/back", ClinicLayout.PauseButton, selection.backButton, ClinicLayout.RoundButton);
        selection.loadingPanel = BuildLoadingPanel(kit, canvas);
        LevelShell.BuildFade(kit, kit.Canvas("FadeCanvas", RenderMode.ScreenSpaceCamera, LevelShell.ShellCanvasOrder));
    }

    /// <summary>
    /// Only prepares the looping source: with PlayOnAwake off, the music stays silent until other
    /// code plays it.
    /// </summary>
    private static void Music(SceneKit kit)
    {
        var source = kit.Context.Create("BackgroundMusic").AddComponent<AudioSource>();
        source.Clip = new AudioClip("music_menu");
        source.Loop = true;
        source.PlayOnAwake = false;
    }

    /// <summary>
    /// Builds a patient with the closed eyes as a hidden child, so the eyes follow every move and
    /// the 0.8 scale. The object is returned for callers that attach a slide to it; the title
    /// ignores it.
    /// </summary>
    private static GameObject BuildCharacter(SceneKit kit, Transform canvas, string name, int look, string eyes, Vector2 position)
    {
        var (normal, closed) = IntroScene.PatientSprites(look);
        var patient = ClinicScenePieces.Picture(kit, canvas, name, normal, position);
        patient.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        ClinicScenePieces.Picture(kit, patient.Transform, eyes, closed, Vector2.Zero, shown: false);
        return patient.GameObject;
    }

    /// <summary>
    /// The holder, not the picture, carries the drive, so the light frames and the movement run
    /// independently. It is created at the drive's starting point, and at 420 wide its right edge
    /// there is -1190, out of sight.
    /// </summary>
    private static void BuildAmbulance(SceneKit kit, Transform canvas, MainMenuScript menu)
    {
        var holder = kit.Group(canvas, "AmbulanceObj", new Vector2(-1400f, -30f), new Vector2(420f, 270f));
        var ambulance = ClinicScenePieces.Picture(kit, holder, "Ambulance", "1- Main Screen/ambulance_1", Vector2.Zero);
        var lights = ambulance.GameObject.AddComponent<FrameAnimation>();
        // Two frames of 0.3 seconds each make a full flash every 0.6 seconds, repeated by Loop.
        lights.FramePaths = ["1- Main Screen/ambulance_1", "1- Main Screen/ambulance_2"];
        lights.FrameSeconds = 0.3f;
        lights.TargetImage = ambulance;
        lights.Loop = true;
        var drive = TweenPosition.Add(holder.GameObject, new Vector3(-1400f, -30f, 0f), new Vector3(0f, -30f, 0f), 1.4f);
        drive.Ease = Ease.OutQuad;
        drive.OnFinished.AddListener(menu.destroyAmbullanceTween);
    }

    /// <summary>
    /// The dim layer is added before the card so that the card lies over it. Both sit under one
    /// stretched panel, so switching that single object shows or hides the whole dialog.
    /// </summary>
    private static GameObject BuildQuitPanel(SceneKit kit, Transform canvas, MainMenuScript menu)
    {
        var panel = kit.Stretched(canvas, "QuitPanel");
        kit.FullScreenImage(panel, "Dim", "Shell/Common/overlay-dim", new Color(1f, 1f, 1f, 0.7f));
        var card = kit.Image(panel, "QuitCard", "Shell/Popups/panel-exit", Vector2.Zero);
        kit.Label(card.Transform, "Question", "Leave the clinic?", new Vector2(0f, 60f), new Vector2(620f, 120f), 56f, ShellLook.Ink);
        kit.Button(card.Transform, "YesButton", "Shell/Buttons/yes", new Vector2(-130f, -110f), menu.QuitYesButton, ClinicLayout.RoundButton);
        kit.Button(card.Transform, "NoButton", "Shell/Buttons/no", new Vector2(130f, -110f), menu.QuitNoButton, ClinicLayout.RoundButton);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>
    /// Each scene calls this for its own copy and stores it on its controller. It is returned
    /// switched off, and the text goes with it as a child.
    /// </summary>
    private static GameObject BuildLoadingPanel(SceneKit kit, Transform canvas)
    {
        var panel = kit.FullScreenImage(canvas, "LoadingPanel", "Clinic/Menu/loading", Color.White);
        kit.Label(panel.Transform, "LoadingText", "Getting the clinic ready...", new Vector2(0f, 0f), new Vector2(1000f, 120f), 64f, ShellLook.White);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
