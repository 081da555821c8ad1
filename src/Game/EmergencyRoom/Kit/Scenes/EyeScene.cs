using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.EyeLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The eye surgery ("Eye", and "Eye 3" with another patient in a ward of other colours), a child with a sore red eye.
/// The torch looks into the eye and the magnifier takes the view to a close-up of it; there the eyelid forceps open
/// it wide and its problems show: the tweezer carries a piece of tissue away, the syringe shrinks the boil (a pearl
/// grows in its place) and two drops of the dropper clear the pearl, which brings the view back to the patient; the
/// ice pack cools the eye and the bandage covers it, which ends the level. The finish popup's own Done goes on to the
/// between-level step.
/// </summary>
public static class EyeScene
{
    /// <summary>
    /// A patient of the eye surgery: the look of the character view, the ward, and the ending of the names of its
    /// own pictures (the close-up drawn in its skin and eye colours, the red of the sore eye).
    /// </summary>
    public sealed record EyePatient(PatientLook Look, string Room, string Suffix)
    {
        /// <summary>The resource path of one of the patient's own pictures.</summary>
        public string Art(string name) => $"EmergencyRoom/Eye/{name}{Suffix}";
    }

    /// <summary>The first eye level's patient: a boy with a sore red eye, in the usual ward.</summary>
    public static readonly EyePatient Boy = new(
        new PatientLook("Patient", "EmergencyRoom/Eye/patient", Patient, ["EmergencyRoom/Eye/eyes-closed", "EmergencyRoom/Eye/eyes-half"], PatientScale),
        ErLevelFrame.RoomSprite,
        "");

    /// <summary>The second eye level's patient ("Eye 3"): a girl with green eyes, in a sky-blue and sunflower ward.</summary>
    public static readonly EyePatient Girl = new(
        new PatientLook("Patient", "EmergencyRoom/Eye/patient-3", Patient, ["EmergencyRoom/Eye/eyes-closed-3", "EmergencyRoom/Eye/eyes-half-3"], PatientScale),
        "EmergencyRoom/Common/er-room-3",
        "-3");

    /// <summary>The patient of the scene being built.</summary>
    public static EyePatient PatientOf(string scene) => scene == SceneNames.Eye3 ? Girl : Boy;

    public static void Build(SceneContext context)
    {
        var kit = ErLevelFrame.Open(context);
        var patient = PatientOf(context.Scene.Name);
        kit.BuildRoom(sprite: patient.Room);
        var views = kit.BuildViews();
        var person = kit.BuildPatient(views.Character, patient.Look);
        var redEye = kit.WorldSprite(person.Picture.Transform, "red_eye", patient.Art("red-eye"), Vector2.Zero, ErFrameLayout.PatientOrder).GameObject;
        var closeUp = kit.BuildCloseUp(views.Zoom, patient);
        var manager = kit.BuildManager();
        var tray = manager.bottom_tray!.Transform;
        var torch = kit.BuildTorch(tray, new ErTools.TorchTarget(SoreEye, SoreEyeBox, SoreEyeRingScale), view: views.Character);
        var magnifier = kit.BuildMagnifier(tray, views.Character, redEye);
        var forceps = kit.BuildForceps(tray, closeUp);
        var tweezer = kit.BuildTweezer(tray, closeUp);
        var syringe = kit.BuildEyeSyringe(tray, views.Zoom, closeUp);
        var dropper = kit.BuildEyeDropper(tray, closeUp);
        var ice = kit.BuildIcePack(tray, views.Character);
        var bandage = kit.BuildBandage(tray, views.Character);
        manager.tools = [torch.Tool, magnifier.Tool, forceps, tweezer, syringe, dropper, ice.Tool, bandage.Tool];
        manager.toolsHint = [torch.Ring, magnifier.Ring, closeUp.UpperTarget.Transform.GetChild(0).GameObject, closeUp.TissueRing, closeUp.BoilRing, closeUp.PearlRing, ice.Ring, bandage.Ring];
        kit.BuildShell();
    }
}
