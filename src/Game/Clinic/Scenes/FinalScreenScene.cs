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
    /// <summary>Builds the screen.</summary>
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        var canvas = kit.ClinicCanvas(ClinicLayout.RoomBackground);
        var glow = kit.FullScreenImage(canvas, "bgAlpha", "Clinic/Backgrounds/thanks", Color.White);
        glow.Enabled = false;
        var screen = kit.Context.Create("FinalController").AddComponent<FinalTextScript>();
        var holder = kit.Group(canvas, "Patients", new Vector2(-480f, -120f), new Vector2(560f, 820f));
        screen.character = kit.Patients(holder, Vector2.Zero, IntroScene.PatientSprites);
        var blink = holder.GameObject.AddComponent<CharacterAnimInGameplay>();
        blink.character = screen.character;
        foreach (var patient in screen.character)
        {
            BuildTreatedLook(kit, patient);
        }

        var popup = kit.Picture(canvas, "TextPopup", "Clinic/Common/text-popup", new Vector2(1500f, 120f));
        popup.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        kit.Label(popup.Transform, "diseaseText", "", new Vector2(0f, -40f), new Vector2(900f, 290f), 54f, ShellLook.Ink);
        var slide = TweenPosition.Add(popup.GameObject, new Vector3(1500f, 120f, 0f), new Vector3(360f, 120f, 0f), 0.5f);
        slide.Ease = Ease.OutBack;
        slide.Enabled = false;
        screen.ParticlesEmit = kit.Sparkles(canvas, "ThanksSparkles", new Vector2(-480f, 120f));

        var shell = kit.Canvas("ShellCanvas", RenderMode.ScreenSpaceCamera, LevelShell.ShellCanvasOrder);
        var finish = LevelShell.BuildFinishPopUp(kit, shell);
        ClinicRoad.Configure(finish);
        finish.next?.GetComponent<Button>()?.OnClick.AddListener(finish.DoneButton);
        LevelShell.BuildFade(kit, shell);
    }

    // The patient picture is 560 x 820 with the face's centre at (0, 110): the nose plaster sits on the nose, the
    // cheek plaster on the right cheek.
    private static void BuildTreatedLook(SceneKit kit, Engine.Core.GameObject patient)
    {
        var look = patient.AddComponent<Game.Clinic.TreatedLook>();
        var nose = kit.Picture(patient.Transform, "PlasterNose", "Clinic/Patients/plaster-nose", new Vector2(0f, 95f)).GameObject;
        var cheek = kit.Picture(patient.Transform, "PlasterCheek", "Clinic/Patients/plaster-cheek", new Vector2(105f, 60f)).GameObject;
        look.marks = [nose, null, null, cheek];
    }
}
