using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// The lip level ("Lips"): the lip screen with the patient's swollen lips and the tray (two clips, the blood tissue,
/// the splash tissue, the suck syringe and the insert syringe, in that order), and the silicon-mixing screen with the
/// flask, two test tubes and the powder.
/// </summary>
public static class LipScene
{
    /// <summary>Every tag the level's targets carry.</summary>
    public static readonly string[] Tags =
    [
        ClipTool.TargetTag, InjectionSuckTool.SuckTag, InjectionInsertTool.InsertTag, InjectionSuckTool.CollectorTag,
        SiliconPourMoves.FlaskTag,
    ];

    /// <summary>Builds the level.</summary>
    public static void Build(SceneContext context)
    {
        context.Host.Tags.Register(Tags);
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        var manager = kit.Group(canvas, "LipSurgeryManager", Vector2.Zero, Vector2.One).GameObject.AddComponent<LipSurgeryManager>();
        manager.lipBg = kit.FullScreenImage(canvas, "LipBg", "Cheeks/Face/bg-face", Color.White).GameObject;
        manager.lipBg.GetComponent<Image>()!.RaycastTarget = false;
        var panel = kit.Stretched(canvas, "LipPanel");
        manager.lipPanel = panel.GameObject;
        var parts = new LipSceneParts { Kit = kit, Panel = panel, Manager = manager };
        LipSceneFace.Build(parts);
        LipSceneTray.Build(parts);
        SiliconScreenScene.Build(kit, canvas, manager, parts.Collector);
        BuildShell(kit, manager);
    }

    private static void BuildShell(SceneKit kit, LipSurgeryManager manager)
    {
        var popup = LevelShell.Add(kit);
        popup.next?.GetComponent<Button>()?.OnClick.AddListener(manager.DoneButton);
    }
}
