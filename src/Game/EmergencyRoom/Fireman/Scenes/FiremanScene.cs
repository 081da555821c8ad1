using Engine.Core;
using Engine.Scenes;
using Game.EmergencyRoom.TraySurgeries.Scenes;
using Game.Scenes;
using Tessaly.Tessaly.Scripts.FiremanSurgery;

namespace Game.EmergencyRoom.Fireman.Scenes;

/// <summary>
/// The fireman surgery ("Fireman"), hub level 23: a fireman with a scrape on his forehead. A tap on the magnifier
/// zooms in on the wound; the cotton dabs medicine on it, the laser draws a cut round the sooty damaged tissue and
/// the tweezer lifts it out, the skin patch goes on, the glue holds it and the needle sews ten stitches round it; the
/// view goes back to the fireman, and the bandage wraps his head. The manager's Done leads to the emergency-room view
/// of the hub.
/// </summary>
public static class FiremanScene
{
    public static void Build(SceneContext context)
    {
        var kit = TrayLevelFrame.Open(context);
        var canvases = kit.BuildCanvases();
        kit.BuildRoom(canvases.Level);
        var parts = kit.BuildViews(canvases);
        var (tray, _) = kit.BuildTray(canvases.Tray);
        var manager = kit.BuildManager(tray);
        kit.BuildTools(manager, tray, canvases, parts);
        kit.BuildBar(canvases.Tray);
        FiremanSceneChecks.RequireStitchPoints(parts.StitchPoints, F_Surgery_Stitch.Stitches, SceneNames.Fireman);
        kit.BuildShell(manager.DoneClick);
    }

    /// <summary>The level manager with its tray and bursts.</summary>
    private static FE_FSurgery_Manager BuildManager(this SceneKit kit, GameObject tray)
    {
        var manager = kit.Context.Create(nameof(FE_FSurgery_Manager)).AddComponent<FE_FSurgery_Manager>();
        manager.bottom_tray = tray;
        (manager.FinishParticles, manager.wellDoneParticles) = kit.BuildBursts();
        return manager;
    }
}
