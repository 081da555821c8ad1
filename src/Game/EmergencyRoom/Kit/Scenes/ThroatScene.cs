using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.ThroatLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The throat surgery ("Throat"), a close-up of a child with a sore throat. The torch looks into the mouth and shows
/// two swollen glands on the neck; the syringe treats each gland with a tap; the dropper puts two drops of medicine on
/// each of the two sore spots at the back of the throat, which ends the level. The finish popup's own Done goes on
/// to the between-level step. The hub plays it twice; the second time a girl is the patient, in a ward of other colours.
/// </summary>
public static class ThroatScene
{
    /// <summary>The first throat level's patient: a boy with a sore throat, blinking.</summary>
    public static readonly PatientLook Boy = new("Patient", "EmergencyRoom/Throat/patient", ThroatLayout.Patient,
        ["EmergencyRoom/Throat/eyes-closed", "EmergencyRoom/Throat/eyes-half"], PatientScale);

    /// <summary>The second throat level's patient: a girl with two puffs of hair, drawn to the boy's outline.</summary>
    public static readonly PatientLook Girl = Boy with
    {
        Picture = "EmergencyRoom/Throat/patient-2",
        Eyes = ["EmergencyRoom/Throat/eyes-closed-2", "EmergencyRoom/Throat/eyes-half-2"],
    };

    /// <summary>The ward of the second throat level, lilac and coral.</summary>
    public const string SecondRoom = "EmergencyRoom/Common/er-room-2";

    /// <summary>A swollen gland: the swelling the syringe shrinks, under a ring.</summary>
    public static readonly SpotLook Gland = new(ErTags.InjectionColliderTag, "swelling", "EmergencyRoom/Throat/swelling", GlandRingScale);

    /// <summary>A sore spot at the back of the throat, under a smaller ring.</summary>
    public static readonly SpotLook SoreSpot = new(ErTags.DropperColliderTag, "mark", "EmergencyRoom/Throat/sore-spot", SoreSpotRingScale, SoreSpotRadius);

    public static void Build(SceneContext context)
    {
        var kit = ErLevelFrame.Open(context);
        var second = ErLevelFrame.VisitOf(SceneNames.Throat) > 0;
        kit.BuildRoom(sprite: second ? SecondRoom : ErLevelFrame.RoomSprite);
        kit.BuildPatient(null, second ? Girl : Boy);
        var manager = kit.BuildManager();
        var tray = manager.bottom_tray!.Transform;
        var glands = BuildGlands(kit);
        var spots = BuildSoreSpots(kit);
        var torch = kit.BuildTorch(tray, MouthTorchTarget, glands);
        var syringe = kit.BuildSyringe(tray, glands);
        var dropper = kit.BuildDropper(tray, spots);
        manager.tools = [torch.Tool, syringe, dropper];
        manager.toolsHint = [torch.Ring, null, spots];
        kit.BuildShell();
    }

    /// <summary>The two swollen glands, hidden until the torch lights the throat, offered to the syringe in turn.</summary>
    private static GameObject BuildGlands(SceneKit kit)
    {
        var glands = kit.WorldGroup(null, "InjectionPoints", Vector2.Zero);
        kit.BuildSpot(glands.Transform, Thorat_Injection.FirstPointName, RightGland, Gland);
        kit.BuildSpot(glands.Transform, "2", LeftGland, Gland);
        glands.SetActive(false);
        return glands;
    }

    /// <summary>The two sore spots, shown when the dropper arrives and offered to it in turn.</summary>
    private static GameObject BuildSoreSpots(SceneKit kit)
    {
        var spots = kit.WorldGroup(null, "SoreSpots", Vector2.Zero);
        for (var i = 0; i < SoreSpots.Length; i++)
        {
            kit.BuildSpot(spots.Transform, $"SoreSpot{i + 1}", SoreSpots[i], SoreSpot);
        }

        spots.SetActive(false);
        return spots;
    }
}
