using Engine.Core;
using Engine.Scenes;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.Scenes;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// The ribcage surgery ("Ribcage"), hub level 13: a boy with a hurt chest. A tap undresses him; the tweezer takes a
/// bone splinter out of the cut on his chest, the retractor spreads it open and the view goes into the chest, where
/// the marker and the scalpel open the membrane, the stick pulls its layers aside, and the grinder, two screws and the
/// drill mend the broken rib; the stick puts the layers back and the view returns to the boy while the retractor
/// closes the wound. Then the suction tube with its machine, the medicine and the cotton, the shock paddles, the clip,
/// four stitches and the bandage. The manager's Done leads to the emergency-room view of the hub.
/// </summary>
public static class RibcageScene
{
    /// <summary>The slots in playing order, as tool names; the stick fills two (its first use and its put-back).</summary>
    public static readonly IReadOnlyList<string> Slots =
    [
        "Tweezer", "Retractor", "Marker", "Knife", "Stick", "Grinder", "Screw", "Drill", "Stick",
        "Tube", "Medicine", "Cotton", "Shock", "Clip", "Needle", "Bandage",
    ];

    public static void Build(SceneContext context)
    {
        var kit = TrayLevelFrame.Open(context);
        var canvases = kit.BuildCanvases();
        kit.BuildRoom(canvases.Level);
        var chest = kit.BuildChest(canvases);
        var inside = kit.BuildInside(canvases);
        var (tray, sparkle) = kit.BuildTray(canvases.Tray);
        var manager = kit.BuildManagers(tray, sparkle, chest, inside);
        var tools = kit.BuildTools(tray, canvases, chest, inside);
        manager.tools = [.. Slots.Select(name => (GameObject?)tools[name])];
        TraySceneChecks.RequireStitches(chest.Stitches, Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery.G2_D_Needle.Stitches, SceneNames.Ribcage);
        kit.BuildShell(manager.DoneClick);
    }

    /// <summary>The level manager with its tray and bursts, and the view switch between the boy and his chest.</summary>
    private static ToolsManager_2 BuildManagers(this SceneKit kit, GameObject tray, Engine.Particles.ParticleSystem sparkle, RibcageChestParts chest, RibcageInsideParts inside)
    {
        var manager = kit.Context.Create("ToolsManager_2").AddComponent<ToolsManager_2>();
        (manager.tray, manager.toolParticles) = (tray, sparkle);
        (manager.FinishParticles, manager.wellDoneParticles) = kit.BuildBursts();
        var views = kit.Context.Create("RibSugery_Manager").AddComponent<RibSugery_Manager>();
        (views.myChar, views.zoom_bg, views.zoom_knee) = (chest.View, inside.Backdrop, inside.Close.GameObject);
        return manager;
    }

    /// <summary>Every tool of the level on the tray, by name.</summary>
    private static Dictionary<string, GameObject> BuildTools(this SceneKit kit, GameObject tray, TrayCanvases canvases, RibcageChestParts chest, RibcageInsideParts inside) => new()
    {
        ["Tweezer"] = kit.BuildTweezer(tray, canvases, chest),
        ["Retractor"] = kit.BuildRetractor(tray, canvases, chest),
        ["Marker"] = kit.BuildMarker(tray, canvases, inside),
        ["Knife"] = kit.BuildKnife(tray, canvases, inside, chest),
        ["Stick"] = kit.BuildStick(tray, canvases, inside),
        ["Grinder"] = kit.BuildGrinder(tray, canvases, inside),
        ["Screw"] = kit.BuildScrew(tray, canvases, inside),
        ["Drill"] = kit.BuildDrill(tray, canvases, inside, chest),
        ["Tube"] = kit.BuildTube(tray, canvases, chest),
        ["Medicine"] = kit.BuildMedicine(tray, canvases, chest),
        ["Cotton"] = kit.BuildCotton(tray, canvases, chest),
        ["Shock"] = kit.BuildShock(tray, canvases, chest),
        ["Clip"] = kit.BuildClip(tray, canvases, chest),
        ["Needle"] = kit.BuildNeedle(tray, canvases, chest),
        ["Bandage"] = kit.BuildBandage(tray, canvases, chest),
    };
}
