using Engine.Core;
using Engine.Particles;
using Engine.Scenes;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.Scenes;
using Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// The knee surgery ("Knee"), hub level 20: a girl with a hurt knee. A tap on the knee zooms in; the marker and the
/// scalpel open it, the tissue stick holds the skin aside and the retractor spreads the wound, the grinder trims both
/// bones and two clips hold them, the tweezer takes the knee cap's broken piece, and the syringe treats both bones.
/// The stick puts the skin back and the retractor closes; then the dropper, the medicine and the cotton, seven
/// stitches and the bandage, and the view goes back to the girl. The manager's Done leads to the emergency-room view
/// of the hub.
/// </summary>
public static class KneeScene
{
    /// <summary>The slots in playing order, as tool names; the grinder fills two (the lower bone, then the upper).</summary>
    public static readonly IReadOnlyList<string> Slots =
    [
        "Marker", "Knife", "Stick", "Retractor", "Grinder", "LowerClip", "Grinder", "UpperClip", "Tweezer",
        "Injection", "Dropper", "Medicine", "Cotton", "Needle", "Bandage",
    ];

    public static void Build(SceneContext context)
    {
        var kit = TrayLevelFrame.Open(context);
        var canvases = kit.BuildCanvases();
        kit.BuildRoom(canvases.Level);
        var views = context.Create("KneeSurgery_Manager").AddComponent<KneeSurgery_Manager>();
        var knee = kit.BuildViews(canvases, views);
        var (tray, sparkle) = kit.BuildTray(canvases.Tray, KneeLayout.TrayAt);
        var manager = kit.BuildManager(tray, sparkle);
        var tools = kit.BuildTools(tray, canvases, knee);
        manager.tools = [.. Slots.Select(name => (GameObject?)tools[name])];
        TraySceneChecks.RequireStitches(knee.Stitches, G1_D_Needle.Stitches, SceneNames.Knee);
        kit.BuildShell(manager.DoneClick);
    }

    /// <summary>The level manager with its tray and bursts.</summary>
    private static ToolsManager_knee BuildManager(this SceneKit kit, GameObject tray, ParticleSystem sparkle)
    {
        var manager = kit.Context.Create("ToolsManager_knee").AddComponent<ToolsManager_knee>();
        (manager.tray, manager.toolParticles) = (tray, sparkle);
        (manager.FinishParticles, manager.wellDoneParticles) = kit.BuildBursts();
        return manager;
    }

    /// <summary>Every tool of the level on the tray, by name.</summary>
    private static Dictionary<string, GameObject> BuildTools(this SceneKit kit, GameObject tray, TrayCanvases canvases, KneeParts knee)
    {
        var (stick, stickHint) = kit.BuildStick(tray, canvases, knee);
        var standing = stick.Transform.GetChild(0).GetChild(0).GameObject;
        return new Dictionary<string, GameObject>
        {
            ["Marker"] = kit.BuildMarker(tray, canvases, knee),
            ["Knife"] = kit.BuildKnife(tray, canvases, knee),
            ["Stick"] = stick,
            ["Retractor"] = kit.BuildRetractor(tray, canvases, knee),
            ["Grinder"] = kit.BuildGrinder(tray, canvases, knee),
            ["LowerClip"] = kit.BuildClip<G1_D_LowerClip>(tray, canvases, knee, "LowerClip", (G1_D_LowerClip.TargetName, KneeLayout.LowerClipPlace), G1_D_LowerClip.OnBone),
            ["UpperClip"] = kit.BuildClip<G1_D_UpperClip>(tray, canvases, knee, "UpperClip", (G1_D_UpperClip.TargetName, KneeLayout.UpperClipPlace), G1_D_UpperClip.OnBone),
            ["Tweezer"] = kit.BuildTweezer(tray, canvases, knee),
            ["Injection"] = kit.BuildSyringe(tray, canvases, knee, standing, stickHint),
            ["Dropper"] = kit.BuildDropper(tray, canvases, knee),
            ["Medicine"] = kit.BuildMedicine(tray, canvases, knee),
            ["Cotton"] = kit.BuildCotton(tray, canvases, knee),
            ["Needle"] = kit.BuildNeedle(tray, canvases, knee),
            ["Bandage"] = kit.BuildBandage(tray, canvases, knee),
        };
    }
}
