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
    /// <summary>Builds the scene.</summary>
    public static void Build(SceneContext context)
    {
        context.Host.Tags.Register(ErTags.All);
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        BuildRoom(context);
        BuildPatient(context);
        var manager = BuildManager(context);
        var tray = manager.bottom_tray!.Transform;
        var glands = BuildGlands(context);
        var spots = BuildSoreSpots(context);
        var torch = ThroatTools.Torch(context, tray, glands);
        var syringe = ThroatTools.Syringe(context, tray);
        var dropper = ThroatTools.Dropper(context, tray);
        manager.tools = [torch.Tool, syringe, dropper];
        manager.toolsHint = [torch.Hint, null, spots];
        BuildShell(kit, context);
    }

    private static void BuildRoom(SceneContext context)
    {
        var room = ErPieces.Sprite(context, null, "Room", "EmergencyRoom/Common/er-room", Vector2.Zero, RoomOrder);
        room.GameObject.AddComponent<Others.ScaleWidthToScreenWidth>();
    }

    private static void BuildPatient(SceneContext context)
    {
        var patient = ErPieces.Sprite(context, null, "Patient", "EmergencyRoom/Throat/patient", Patient, PatientOrder);
        var eyes = ErPieces.Sprite(context, patient.Transform, "EyesClosed", null, Vector2.Zero, EyesOrder);
        eyes.Enabled = false;
        var blink = eyes.GameObject.AddComponent<CharEye_SP>();
        blink.eyes = [context.Host.Resources.LoadSprite("EmergencyRoom/Throat/eyes-half"), context.Host.Resources.LoadSprite("EmergencyRoom/Throat/eyes-closed")];
    }

    private static ToolsManager BuildManager(SceneContext context)
    {
        var manager = context.Create("ToolsManager").AddComponent<ToolsManager>();
        var holder = ErPieces.Group(context, null, "TrayHolder", TrayHolder);
        var tray = ErPieces.Sprite(context, holder.Transform, "bottom_tray", "EmergencyRoom/Common/tray", new Vector2(ToolsManager.TrayOutX, 0.5f), TrayOrder);
        tray.Enabled = false;
        manager.bottom_tray = tray.GameObject;
        manager.FinishParticles = ErPieces.FinishSparkle(context, "FinishParticles", ParticleOrder);
        manager.wellDoneParticles = ErPieces.Confetti(context, "WellDoneParticles", ParticleOrder);
        return manager;
    }

    /// <summary>The two swollen glands, hidden until the torch lights the throat; each with its swelling and a ring.</summary>
    private static GameObject BuildGlands(SceneContext context)
    {
        var glands = ErPieces.Group(context, null, "InjectionPoints", Vector2.Zero);
        Gland(context, glands.Transform, Thorat_Injection.FirstPointName, RightGland);
        Gland(context, glands.Transform, "2", LeftGland);
        glands.SetActive(false);
        return glands;
    }

    private static void Gland(SceneContext context, Transform parent, string name, Vector2 at)
    {
        var point = ErPieces.Group(context, parent, name, at);
        point.Tag = ErTags.InjectionColliderTag;
        ErPieces.Circle(point, 0.3f);
        ErPieces.Sprite(context, point.Transform, "swelling", "EmergencyRoom/Throat/swelling", Vector2.Zero, MarkOrder);
        var ring = ErPieces.Sprite(context, point.Transform, "marker", "EmergencyRoom/Throat/spot-ring", Vector2.Zero, RingOrder);
        ring.GameObject.AddComponent<TargetPulse>();
    }

    /// <summary>The two sore spots, shown when the dropper arrives; each with its mark and a ring.</summary>
    private static GameObject BuildSoreSpots(SceneContext context)
    {
        var spots = ErPieces.Group(context, null, "SoreSpots", Vector2.Zero);
        for (var i = 0; i < SoreSpots.Length; i++)
        {
            var spot = ErPieces.Group(context, spots.Transform, $"SoreSpot{i + 1}", SoreSpots[i]);
            spot.Tag = ErTags.DropperColliderTag;
            ErPieces.Circle(spot, 0.3f);
            ErPieces.Sprite(context, spot.Transform, "mark", "EmergencyRoom/Throat/sore-spot", Vector2.Zero, MarkOrder);
            var ring = ErPieces.Sprite(context, spot.Transform, "marker", "EmergencyRoom/Throat/spot-ring", Vector2.Zero, RingOrder);
            ring.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
            ring.GameObject.AddComponent<TargetPulse>();
        }

        spots.SetActive(false);
        return spots;
    }

    /// <summary>The sprite fader, the shell's popups and fade; the popup's own Done leads on.</summary>
    private static void BuildShell(SceneKit kit, SceneContext context)
    {
        var fade = ErPieces.Sprite(context, null, "FadeSP", "Shell/Common/fade-black", Vector2.Zero, FadeOrder);
        fade.GameObject.AddComponent<FadeSP>();
        var popup = LevelShell.Add(kit);
        popup.next?.GetComponent<Button>()?.OnClick.AddListener(popup.DoneButton);
    }
}
