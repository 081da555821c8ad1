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
/// The thank-you screen ("FinalScreen"): the treated patient, a warm background that fades in, and the thanks typed
/// into a popup that slides in; then the shell's finish popup, whose Done goes on to the between-level step.
/// </summary>
public static class FinalScreenScene
{
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        var canvas = kit.ClinicCanvas(ClinicLayout.RoomBackground);
        var glow = kit.FullScreenImage(canvas, "bgAlpha", "Clinic/Backgrounds/thanks", Color.White);
        glow.Enabled = false;
        var screen = kit.Context.Create("FinalController").AddComponent<FinalTextScript>();
        BuildPatients(kit, canvas, screen);
        BuildPopup(kit, canvas);
        screen.ParticlesEmit = kit.Sparkles(canvas, "ThanksSparkles", ThanksLayout.Sparkles);
        BuildFinish(kit);
    }

    private static void BuildPatients(SceneKit kit, RectTransform canvas, FinalTextScript screen)
    {
        var holder = kit.Group(canvas, "Patients", ThanksLayout.Patient, ThanksLayout.PatientSize);
        screen.character = kit.Patients(holder, Vector2.Zero, IntroScene.PatientSprites);
        var blink = holder.GameObject.AddComponent<CharacterAnimInGameplay>();
        blink.character = screen.character;
        foreach (var patient in screen.character)
        {
            BuildTreatedLook(kit, patient);
        }
    }

    // The popup waits off the screen until the background has faded in; the script starts its slide.
    private static void BuildPopup(SceneKit kit, RectTransform canvas)
    {
        var popup = kit.Picture(canvas, "TextPopup", "Clinic/Common/text-popup", ThanksLayout.PopupAway);
        popup.Transform.LocalScale = new Vector3(ThanksLayout.PopupScale, ThanksLayout.PopupScale, 1f);
        kit.Label(popup.Transform, "diseaseText", "", ThanksLayout.Thanks, ThanksLayout.ThanksSize, ThanksLayout.ThanksFontSize, ShellLook.Ink);
        ClinicScenePieces.WaitingSlide(popup.GameObject, ThanksLayout.PopupAway, ThanksLayout.PopupIn, 0.5f, Ease.OutBack);
    }

    // The shell's finish popup, whose Done goes on to the between-level step, and its fade.
    private static void BuildFinish(SceneKit kit)
    {
        var shell = kit.Canvas("ShellCanvas", RenderMode.ScreenSpaceCamera, LevelShell.ShellCanvasOrder);
        var finish = LevelShell.BuildFinishPopUp(kit, shell);
        ClinicRoad.Configure(finish);
        finish.next?.GetComponent<Button>()?.OnClick.AddListener(finish.DoneButton);
        BuildAllCured(kit, shell, finish);
        LevelShell.BuildFade(kit, shell);
    }

    // After the last patient: a ribbon over the finish popup with all four patients, cured, and the popup's line.
    private static void BuildAllCured(SceneKit kit, RectTransform shell, Game.Shell.FinishPopUp finish)
    {
        var cured = kit.Context.Create("AllCuredMoment").AddComponent<AllCured>();
        cured.popUp = finish.popUp;
        cured.message = finish.popUp?.Transform.Find("Message")?.GameObject.GetComponent<Text>();
        var ribbon = kit.Picture(shell, "AllCuredRibbon", "Shell/Common/ribbon", ThanksLayout.CuredRibbon, size: ThanksLayout.CuredRibbonSize);
        kit.Label(ribbon.Transform, "AllCuredLine", "Every patient is well again!", ThanksLayout.CuredLine, ThanksLayout.CuredLineSize, 50f, ShellLook.White);
        for (var n = 1; n <= ClinicNumbers.PatientCount; n++)
        {
            var face = kit.Picture(ribbon.Transform, "CuredPatient" + n, $"Clinic/Patients/patient-{n}", ThanksLayout.CuredFace(n));
            face.Transform.LocalScale = new Vector3(ThanksLayout.CuredFaceScale, ThanksLayout.CuredFaceScale, 1f);
        }

        cured.ribbon = ribbon.GameObject;
    }

    // Only the nose and the cheek treatments leave a plaster; the lips and the eyes heal without a mark.
    private static void BuildTreatedLook(SceneKit kit, Engine.Core.GameObject patient)
    {
        var look = patient.AddComponent<Game.Clinic.TreatedLook>();
        var nose = kit.Picture(patient.Transform, "PlasterNose", "Clinic/Patients/plaster-nose", ThanksLayout.NosePlaster).GameObject;
        var cheek = kit.Picture(patient.Transform, "PlasterCheek", "Clinic/Patients/plaster-cheek", ThanksLayout.CheekPlaster).GameObject;
        look.marks = [nose, null, null, cheek];
    }
}
