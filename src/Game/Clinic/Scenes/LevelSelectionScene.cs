using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Game.Scenes;
using Game.Shell.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The clinic's patient selection ("LevelSelection"): the waiting room with one patient at a time between two arrows,
/// the popup of the treatment drawn for them and their complaint beside them, a big Play under the popup, Back to the
/// clinic title, and settings with Home and music.
/// </summary>
public static class LevelSelectionScene
{
    /// <summary>Where a patient stands when shown.</summary>
    public static readonly Vector2 PatientIn = new(-430f, -440f);

    /// <summary>Where a patient waits out of view.</summary>
    public static readonly Vector2 PatientOut = new(-1500f, -440f);

    /// <summary>The treatments' popup titles, 1 nose to 4 cheek.</summary>
    public static readonly string[] TreatmentTitles = ["Nose", "Lips", "Eyes", "Cheek"];

    /// <summary>The complaints that slide in under the popup.</summary>
    public static readonly string[] Complaints =
        ["My nose hurts when I breathe!", "My lips are sore and stained!", "Something is stuck near my eye!", "I have a cut on my cheek!"];

    // Home and music fold out 100 apart under settings, so they are a little smaller than the round buttons.
    private static readonly Vector2 FoldButton = new(92f, 92f);

    private static readonly Vector2 PopupAt = new(420f, 170f);
    private static readonly Vector2 TextIn = new(420f, -150f);
    private static readonly Vector2 TextOut = new(1500f, -150f);

    /// <summary>Builds the screen.</summary>
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        var canvas = kit.MenuCanvas(ClinicLayout.RoomBackground);
        var screen = kit.Context.Create("SelectionController").AddComponent<SelectionScipt>();

        for (var n = 1; n <= 4; n++)
        {
            var patient = kit.Picture(canvas, "Character" + n, $"Clinic/Patients/patient-{n}", PatientOut);
            ((RectTransform)patient.Transform).Pivot = new Vector2(0.5f, 0f);
            patient.Transform.LocalScale = new Vector3(0.95f, 0.95f, 1f);
            var eyes = kit.Picture(patient.Transform, "eyesClose" + n, $"Clinic/Patients/patient-{n}-eyes", Vector2.Zero, shown: false);
            ((RectTransform)eyes.Transform).Pivot = new Vector2(0.5f, 0f);
            var slide = TweenPosition.Add(patient.GameObject, new Vector3(PatientOut, 0f), new Vector3(PatientIn, 0f), 0.6f);
            slide.Ease = Ease.OutCubic;
            if (n == 1)
            {
                // The first patient walks in as the screen opens; their treatment's popup follows them.
                slide.Delay = 0.2f;
                slide.SetOnFinished(screen.FirstPatientIn);
            }
            else
            {
                slide.Enabled = false;
            }
        }

        for (var s = 1; s <= 4; s++)
        {
            var popup = kit.Picture(canvas, "Popup" + s, "Clinic/Common/speech-popup", PopupAt);
            popup.Transform.LocalScale = Vector3.Zero;
            kit.Picture(popup.Transform, "Icon", $"Clinic/Menus/treatment-{s}", new Vector2(-250f, -10f));
            kit.Label(popup.Transform, "Title", TreatmentTitles[s - 1], new Vector2(110f, -10f), new Vector2(460f, 150f), 96f, ShellLook.Ink);
            var open = TweenScale.Add(popup.GameObject, Vector3.Zero, new Vector3(0.8f, 0.8f, 1f), 0.35f);
            open.Ease = Ease.OutBack;
            open.Enabled = false;

            var text = kit.Picture(canvas, "DiseaseText" + s, "Shell/Common/ribbon", TextOut, size: new Vector2(860f, 130f));
            kit.Label(text.Transform, "Complaint", Complaints[s - 1], new Vector2(0f, 8f), new Vector2(760f, 100f), 44f, ShellLook.White);
            var slide = TweenPosition.Add(text.GameObject, new Vector3(TextOut, 0f), new Vector3(TextIn, 0f), 0.4f);
            slide.Ease = Ease.OutCubic;
            slide.Enabled = false;
        }

        kit.Button(canvas, "LeftArrow", "Clinic/Menus/arrow-left", new Vector2(-840f, -60f), screen.LeftArrowButton, new Vector2(150f, 150f));
        kit.Button(canvas, "RightArrow", "Clinic/Menus/arrow-right", new Vector2(20f, -60f), screen.RightArrowButton, new Vector2(150f, 150f));
        var play = kit.Button(canvas, "PlayButton", "Shell/Buttons/play-big", new Vector2(420f, -370f), screen.LoadLevel, new Vector2(260f, 260f));
        TweenScale.Add(play.GameObject, Vector3.One, new Vector3(1.07f, 1.07f, 1f), 0.7f, TweenStyle.PingPong).Ease = Ease.InOutSine;
        kit.Button(canvas, "BackButton", "Shell/Buttons/back", ClinicLayout.PauseButton, screen.backButton, ClinicLayout.RoundButton);

        var home = kit.Button(canvas, "HomeButton", "Shell/Buttons/home", ClinicLayout.SettingsButton, () =>
        {
            screen.MSState?.audioClipSound(0, 0f);
            kit.Context.Host.Scenes.LoadScene(SceneNames.SelectionScreen);
        }, FoldButton);
        _ = home;
        var sound = kit.Button(canvas, "SoundButton", TouchTools.SoundOnSprite, ClinicLayout.SettingsButton, null, FoldButton);
        sound.OnClick.AddListener(() => screen.musicButton(sound.GameObject));
        kit.Button(canvas, "SettingButton", "Shell/Buttons/settings", ClinicLayout.SettingsButton, screen.settingBtnClick, ClinicLayout.RoundButton);

        screen.loadingPanel = LoadingPanel.Build(kit, canvas, "LoadingPanel", "Calling the patient in...");
        kit.BuildFade();
        kit.Context.Create("MenuCues").AddComponent<MenuCues>().Add(1.5f, 2.5f, screen.eyeCloseAnimation);
    }
}
