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
/// to the between-level step.
/// </summary>
public static class ThroatScene
{
    /// <summary>The patient: a boy with a sore throat, blinking.</summary>
    public static readonly PatientLook Patient = new("Patient", "EmergencyRoom/Throat/patient", ThroatLayout.Patient,
        ["EmergencyRoom/Throat/eyes-closed", "EmergencyRoom/Throat/eyes-half"]);

    /// <summary>A swollen gland: the swelling the syringe shrinks, under a ring.</summary>
    public static readonly SpotLook Gland = new(ErTags.InjectionColliderTag, "swelling", "EmergencyRoom/Throat/swelling", Vector3.One);

    /// <summary>A sore spot at the back of the throat, under a smaller ring.</summary>
    public static readonly SpotLook SoreSpot = new(ErTags.DropperColliderTag, "mark", "EmergencyRoom/Throat/sore-spot", SoreSpotRingScale);

    public static void Build(SceneContext context)
    {
        var kit = ErLevelFrame.Open(context);
        kit.BuildRoom();
        kit.BuildPatient(null, Patient);
        var manager = kit.BuildManager();
        var tray = manager.bottom_tray!.Transform;
        var glands = BuildGlands(kit);
        var spots = BuildSoreSpots(kit);
        var torch = kit.BuildTorch(tray, glands);
        var syringe = kit.BuildSyringe(tray);
        var dropper = kit.BuildDropper(tray);
        manager.tools = [torch.Tool, syringe, dropper];
        manager.toolsHint = [torch.Hint, null, spots];
        kit.BuildShell();
    }

    /// <summary>The two swollen glands, hidden until the torch lights the throat.</summary>
    private static GameObject BuildGlands(SceneKit kit)
    {
        var glands = kit.WorldGroup(null, "InjectionPoints", Vector2.Zero);
        kit.BuildSpot(glands.Transform, Thorat_Injection.FirstPointName, RightGland, Gland);
        kit.BuildSpot(glands.Transform, "2", LeftGland, Gland);
        glands.SetActive(false);
        return glands;
    }

    /// <summary>The two sore spots, shown when the dropper arrives.</summary>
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
