using System.Numerics;
using Common;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;
using Game.Shell.Scenes;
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
    public static void Build(SceneContext context)
    {
        context.Host.Tags.Register(ErTags.All);
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        BuildRoom(kit);
        BuildPatient(kit);
        var manager = BuildManager(kit);
        var tray = manager.bottom_tray!.Transform;
        var glands = BuildGlands(kit);
        var spots = BuildSoreSpots(kit);
        var torch = kit.BuildTorch(tray, glands);
        var syringe = kit.BuildSyringe(tray);
        var dropper = kit.BuildDropper(tray);
        manager.tools = [torch.Tool, syringe, dropper];
        manager.toolsHint = [torch.Hint, null, spots];
        BuildShell(kit);
    }

    private static void BuildRoom(SceneKit kit)
    {
        var room = kit.WorldSprite(null, "Room", "EmergencyRoom/Common/er-room", Vector2.Zero, RoomOrder);
        room.GameObject.AddComponent<Others.ScaleWidthToScreenWidth>();
    }

    private static void BuildPatient(SceneKit kit)
    {
        var patient = kit.WorldSprite(null, "Patient", "EmergencyRoom/Throat/patient", Patient, PatientOrder);
        var eyes = kit.WorldSprite(patient.Transform, "EyesClosed", null, Vector2.Zero, EyesOrder);
        eyes.Enabled = false;
        var blink = eyes.GameObject.AddComponent<CharEye_SP>();
        blink.eyes = [kit.Context.Host.Resources.LoadSprite("EmergencyRoom/Throat/eyes-half"), kit.Context.Host.Resources.LoadSprite("EmergencyRoom/Throat/eyes-closed")];
    }

    private static ToolsManager BuildManager(SceneKit kit)
    {
        var manager = kit.Context.Create("ToolsManager").AddComponent<ToolsManager>();
        var holder = kit.WorldGroup(null, "TrayHolder", TrayHolder);
        var tray = kit.WorldSprite(holder.Transform, "bottom_tray", "EmergencyRoom/Common/tray", TrayOnHolder, TrayOrder);
        tray.Enabled = false;
        manager.bottom_tray = tray.GameObject;
        manager.FinishParticles = kit.FinishSparkle("FinishParticles", ParticleOrder);
        manager.wellDoneParticles = kit.Confetti("WellDoneParticles", ParticleOrder);
        return manager;
    }

    /// <summary>The two swollen glands, hidden until the torch lights the throat; each with its swelling and a ring.</summary>
    private static GameObject BuildGlands(SceneKit kit)
    {
        var glands = kit.WorldGroup(null, "InjectionPoints", Vector2.Zero);
        Spot(kit, glands.Transform, Thorat_Injection.FirstPointName, RightGland, ErTags.InjectionColliderTag, "swelling", "EmergencyRoom/Throat/swelling", Vector3.One);
        Spot(kit, glands.Transform, "2", LeftGland, ErTags.InjectionColliderTag, "swelling", "EmergencyRoom/Throat/swelling", Vector3.One);
        glands.SetActive(false);
        return glands;
    }

    /// <summary>The two sore spots, shown when the dropper arrives; each with its mark and a ring.</summary>
    private static GameObject BuildSoreSpots(SceneKit kit)
    {
        var spots = kit.WorldGroup(null, "SoreSpots", Vector2.Zero);
        for (var i = 0; i < SoreSpots.Length; i++)
        {
            Spot(kit, spots.Transform, $"SoreSpot{i + 1}", SoreSpots[i], ErTags.DropperColliderTag, "mark", "EmergencyRoom/Throat/sore-spot", SoreSpotRingScale);
        }

        spots.SetActive(false);
        return spots;
    }

    /// <summary>
    /// A spot a carried tool is put on: its mark is the first child, which the tool's tap clears, and its breathing
    /// ring the second, which is hidden once the tool sits there.
    /// </summary>
    private static void Spot(SceneKit kit, Transform parent, string name, Vector2 at, string tag, string markName, string markSprite, Vector3 ringScale)
    {
        var spot = kit.WorldGroup(parent, name, at);
        spot.Tag = tag;
        spot.AddCircle(SpotRadius);
        kit.WorldSprite(spot.Transform, markName, markSprite, Vector2.Zero, MarkOrder);
        var ring = kit.WorldSprite(spot.Transform, "marker", "EmergencyRoom/Throat/spot-ring", Vector2.Zero, RingOrder);
        ring.Transform.LocalScale = ringScale;
        ring.GameObject.AddComponent<TargetPulse>();
    }

    /// <summary>The sprite fader, the shell's popups and fade; the popup's own Done leads on.</summary>
    private static void BuildShell(SceneKit kit)
    {
        var fade = kit.WorldSprite(null, "FadeSP", "Shell/Common/fade-black", Vector2.Zero, FadeOrder);
        fade.GameObject.AddComponent<FadeSP>();
        var popup = LevelShell.Add(kit);
        popup.next?.GetComponent<Button>()?.OnClick.AddListener(popup.DoneButton);
    }
}
