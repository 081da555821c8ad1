using System.Numerics;
using Engine.Mathematics;
using Engine.Particles;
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
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        kit.FullScreenImage(canvas, "Background", "Clinic/Backgrounds/room", Color.White);
        var glow = kit.FullScreenImage(canvas, "bgAlpha", "Clinic/Backgrounds/thanks", Color.White);
        glow.Enabled = false;
        var screen = kit.Context.Create("FinalController").AddComponent<FinalTextScript>();
        var holder = kit.Group(canvas, "Patients", new Vector2(-480f, -120f), new Vector2(560f, 820f));
        screen.character = ClinicScenePieces.Patients(kit, holder, Vector2.Zero, IntroScene.PatientSprites);
        var blink = holder.GameObject.AddComponent<CharacterAnimInGameplay>();
        blink.character = screen.character;
        foreach (var patient in screen.character)
        {
            BuildTreatedLook(kit, patient);
        }

        var popup = ClinicScenePieces.Picture(kit, canvas, "TextPopup", "Clinic/Common/text-popup", new Vector2(1500f, 120f));
        popup.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        kit.Label(popup.Transform, "diseaseText", "", new Vector2(0f, -40f), new Vector2(900f, 290f), 54f, ShellLook.Ink);
        var slide = TweenPosition.Add(popup.GameObject, new Vector3(1500f, 120f, 0f), new Vector3(360f, 120f, 0f), 0.5f);
        slide.Ease = Ease.OutBack;
        slide.Enabled = false;
        screen.ParticlesEmit = BuildSparkles(kit, canvas);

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
        var nose = ClinicScenePieces.Picture(kit, patient.Transform, "PlasterNose", "Clinic/Patients/plaster-nose", new Vector2(0f, 95f)).GameObject;
        var cheek = ClinicScenePieces.Picture(kit, patient.Transform, "PlasterCheek", "Clinic/Patients/plaster-cheek", new Vector2(105f, 60f)).GameObject;
        look.marks = [nose, null, null, cheek];
    }

    private static Engine.Core.GameObject BuildSparkles(SceneKit kit, RectTransform canvas)
    {
        var obj = kit.Group(canvas, "ThanksSparkles", new Vector2(-480f, 120f), new Vector2(10f, 10f)).GameObject;
        var particles = obj.AddComponent<ParticleSystem>();
        particles.SpritePath = "Clinic/Common/star";
        particles.Looping = true;
        particles.Duration = 1f;
        particles.EmissionRate = 10f;
        particles.Shape = ParticleShape.Circle;
        particles.ShapeRadius = 2.5f;
        particles.StartSpeed = 0.3f;
        particles.StartSpeedMax = 0.9f;
        particles.StartSize = 0.25f;
        particles.StartSizeMax = 0.5f;
        particles.StartLifetime = 1f;
        particles.StartLifetimeMax = 1.6f;
        particles.EndSizeFactor = 0.1f;
        particles.SimulationSpace = ParticleSimulationSpace.World;
        particles.SortingOrder = 5;
        obj.SetActive(false);
        return obj;
    }
}
