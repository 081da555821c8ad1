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
    /// <summary>The treatments' popup titles, 1 nose to 4 cheek.</summary>
    public static readonly string[] TreatmentTitles = ["Nose", "Lips", "Eyes", "Cheek"];

    /// <summary>The complaints that slide in under the popup.</summary>
    public static readonly string[] Complaints =
        ["My nose hurts when I breathe!", "My lips are sore and stained!", "Something is stuck near my eye!", "I have a cut on my cheek!"];

    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        var canvas = kit.MenuCanvas(ClinicLayout.RoomBackground);
        var screen = kit.Context.Create("SelectionController").AddComponent<SelectionScipt>();
        for (var n = 1; n <= ClinicNumbers.PatientCount; n++)
        {
            BuildPatient(kit, canvas, screen, n);
        }

        for (var s = 1; s <= TreatmentTitles.Length; s++)
        {
            BuildPopup(kit, canvas, s);
            BuildComplaint(kit, canvas, s);
        }

        BuildPlayButtons(kit, canvas, screen);
        BuildSettings(kit, canvas, screen);
        screen.loadingPanel = LoadingPanel.Build(kit, canvas, "LoadingPanel", "Calling the patient in...");
        kit.BuildFade();
        kit.Cues().Add(1.5f, 2.5f, screen.eyeCloseAnimation);
    }

    // Patients stand on their feet (bottom pivots) and slide in from the left; the first walks in as the screen opens
    // and its treatment's popup follows it, the others wait for the arrows.
    private static void BuildPatient(SceneKit kit, RectTransform canvas, SelectionScipt screen, int n)
    {
        var patient = kit.Picture(canvas, "Character" + n, $"Clinic/Patients/patient-{n}", SelectionLayout.PatientOut);
        ((RectTransform)patient.Transform).Pivot = new Vector2(0.5f, 0f);
        patient.Transform.LocalScale = new Vector3(SelectionLayout.PatientScale, SelectionLayout.PatientScale, 1f);
        var eyes = kit.Picture(patient.Transform, "eyesClose" + n, $"Clinic/Patients/patient-{n}-eyes", Vector2.Zero, shown: false);
        ((RectTransform)eyes.Transform).Pivot = new Vector2(0.5f, 0f);
        var slide = TweenPosition.Add(patient.GameObject, new Vector3(SelectionLayout.PatientOut, 0f), new Vector3(SelectionLayout.PatientIn, 0f), 0.6f);
        slide.Ease = Ease.OutCubic;
        if (n == 1)
        {
            slide.Delay = 0.2f;
            slide.SetOnFinished(screen.FirstPatientIn);
        }
        else
        {
            slide.Enabled = false;
        }
    }

    private static void BuildPopup(SceneKit kit, RectTransform canvas, int s)
    {
        var popup = kit.Picture(canvas, "Popup" + s, "Clinic/Common/speech-popup", SelectionLayout.Popup);
        popup.Transform.LocalScale = Vector3.Zero;
        kit.Picture(popup.Transform, "Icon", $"Clinic/Menus/treatment-{s}", SelectionLayout.PopupIcon);
        kit.Label(popup.Transform, "Title", TreatmentTitles[s - 1], SelectionLayout.PopupTitle, SelectionLayout.PopupTitleSize, 96f, ShellLook.Ink);
        var open = TweenScale.Add(popup.GameObject, Vector3.Zero, new Vector3(SelectionLayout.PopupScale, SelectionLayout.PopupScale, 1f), 0.35f);
        open.Ease = Ease.OutBack;
        open.Enabled = false;
    }

    private static void BuildComplaint(SceneKit kit, RectTransform canvas, int s)
    {
        var text = kit.Picture(canvas, "DiseaseText" + s, "Shell/Common/ribbon", SelectionLayout.ComplaintOut, size: SelectionLayout.ComplaintRibbon);
        kit.Label(text.Transform, "Complaint", Complaints[s - 1], SelectionLayout.ComplaintText, SelectionLayout.ComplaintTextSize, 44f, ShellLook.White);
        ClinicScenePieces.WaitingSlide(text.GameObject, SelectionLayout.ComplaintOut, SelectionLayout.ComplaintIn, 0.4f, Ease.OutCubic);
    }

    private static void BuildPlayButtons(SceneKit kit, RectTransform canvas, SelectionScipt screen)
    {
        kit.Button(canvas, "LeftArrow", "Clinic/Menus/arrow-left", SelectionLayout.LeftArrow, screen.LeftArrowButton, SelectionLayout.ArrowSize);
        kit.Button(canvas, "RightArrow", "Clinic/Menus/arrow-right", SelectionLayout.RightArrow, screen.RightArrowButton, SelectionLayout.ArrowSize);
        var play = kit.Button(canvas, "PlayButton", "Shell/Buttons/play-big", SelectionLayout.Play, screen.LoadLevel, SelectionLayout.PlaySize);
        ClinicScenePieces.Pulse(play.GameObject, 1.07f, 0.7f);
        kit.Button(canvas, "BackButton", "Shell/Buttons/back", ClinicLayout.PauseButton, screen.backButton, ClinicLayout.RoundButton);
    }

    // Settings at the top left folds out Home, which leaves for the hub with a click, and the music button.
    private static void BuildSettings(SceneKit kit, RectTransform canvas, SelectionScipt screen)
    {
        kit.BuildSettingsFold(canvas, SelectionLayout.Fold, OpenHub, image => screen.musicButton(image.GameObject), screen.settingBtnClick);

        void OpenHub()
        {
            screen.MSState?.audioClipSound(0, 0f);
            kit.Context.Host.Scenes.LoadScene(SceneNames.SelectionScreen);
        }
    }
}
