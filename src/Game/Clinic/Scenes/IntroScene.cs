using System.Numerics;
using Engine.Scenes;
using Game.Scenes;
using Game.Shell.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The patient intro ("GamePlayFirst"): the waiting room, the patient who slides in from the left, the speech popup
/// with the complaint, and Next, which waits below the screen until the text stands.
/// </summary>
public static class IntroScene
{
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        var canvas = kit.ClinicCanvas(ClinicLayout.RoomBackground);
        kit.SoundEffects();
        var intro = kit.Context.Create("IntroController").AddComponent<DiseaseSCript>();

        var patient = kit.Group(canvas, "Patient", IntroLayout.PatientAway, IntroLayout.PatientSize);
        patient.Pivot = new Vector2(0.5f, 0f);
        var display = patient.GameObject.AddComponent<CharacterAnimInGameplay>();
        display.character = kit.Patients(patient, Vector2.Zero, PatientSprites);
        intro.character = patient.GameObject;

        var popup = kit.Picture(canvas, "SpeechPopup", "Clinic/Common/speech-popup", IntroLayout.Popup);
        popup.Transform.LocalScale = Vector3.Zero;
        kit.Label(popup.Transform, "diseaseText", "", IntroLayout.Complaint, IntroLayout.ComplaintSize, IntroLayout.ComplaintFontSize, ShellLook.Ink);
        intro.popup = popup.GameObject;

        var next = kit.Button(canvas, "NextButton", "Shell/Buttons/next", IntroLayout.NextAway, () => intro.NextClicked(null), IntroLayout.NextSize);
        ((Engine.UI.RectTransform)next.Transform).Pivot = new Vector2(0.5f, 0f);
        intro.next = next.GameObject;
        kit.Button(canvas, "HomeButton", "Shell/Buttons/home", ClinicLayout.SettingsButton, () => intro.homeClicked(null), ClinicLayout.RoundButton);
        kit.BuildFade();
    }

    /// <summary>The picture and the closed-eye picture of patient n in the clinic's plain scenes.</summary>
    public static (string Normal, string Eyes) PatientSprites(int n) => ($"Clinic/Patients/patient-{n}", $"Clinic/Patients/patient-{n}-eyes");
}
