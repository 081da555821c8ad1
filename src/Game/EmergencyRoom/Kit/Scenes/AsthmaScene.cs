using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.AsthmaLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The asthma surgery ("Asthma"), a breathless child. It opens on a close-up of the open mouth: the sucker clears the
/// throat and three presses of the spray soothe it, which brings the view back to the whole patient, sweaty and
/// frowning. The cotton wipes the sweat away, the inhaler gives two puffs, the oxygen mask lets the patient breathe
/// easily (the frown goes, the eyes close) and the dryer dries the damp hair, which ends the level. The finish popup's
/// own Done goes on to the between-level step.
/// </summary>
public static class AsthmaScene
{
    /// <summary>The patient: a boy with curly red hair, blinking, drawn without a face of his own (the faces lie over him).</summary>
    public static readonly PatientLook Boy = new("Patient", "EmergencyRoom/Asthma/patient", Patient,
        ["EmergencyRoom/Asthma/eyes-closed", "EmergencyRoom/Asthma/eyes-half"], PatientScale);

    public static void Build(SceneContext context)
    {
        var kit = ErLevelFrame.Open(context);
        kit.BuildRoom();
        var views = kit.BuildViews();
        // The level opens on the close-up; the patient's view waits hidden, so his blink starts when it first shows.
        views.Character.GameObject.SetActive(false);
        views.Zoom.GameObject.SetActive(true);
        var person = kit.BuildPatient(views.Character, Boy);
        var faces = BuildFaces(kit, person);
        var throat = kit.BuildThroatCloseUp(views.Zoom);
        var sweat = kit.BuildSweatDrops(views.Character);
        var manager = kit.BuildManager();
        var tray = manager.bottom_tray!.Transform;
        var sucker = kit.BuildSucker(tray, views.Zoom, throat);
        var spray = kit.BuildSpray(tray, views.Zoom);
        var cotton = kit.BuildCotton(tray, sweat);
        var inhaler = kit.BuildInhaler(tray, views.Character);
        var mask = kit.BuildOxygenMask(tray, views.Character, person, faces);
        var dryer = kit.BuildDryer(tray, views.Character);
        manager.tools = [sucker.Tool, spray.Tool, cotton, inhaler.Tool, mask.Tool, dryer.Tool];
        manager.toolsHint = [sucker.Ring, spray.Ring, null, inhaler.Ring, mask.Ring, dryer.Ring];
        kit.BuildShell();
    }

    /// <summary>The patient's two faces over his picture: frowning and breathless at first, calm once he has had oxygen.</summary>
    private static (GameObject Angry, GameObject Normal) BuildFaces(SceneKit kit, ErPatient person)
    {
        var angry = kit.WorldSprite(person.Picture.Transform, "angryExpression", "EmergencyRoom/Asthma/face-angry", Vector2.Zero, ErFrameLayout.PatientOrder);
        var normal = kit.WorldSprite(person.Picture.Transform, "normalExpression", "EmergencyRoom/Asthma/face-calm", Vector2.Zero, ErFrameLayout.PatientOrder);
        normal.GameObject.SetActive(false);
        return (angry.GameObject, normal.GameObject);
    }
}
