using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Scenes;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Scenes;
using Game.Shell.Scenes;
using Pellwick;
using static Pellwick.GameConstants;

namespace Game.WoundTreatment.Scenes;

/// <summary>
/// The wound-treatment scene ("newMain"): a cartoon patient whose wounds are grouped by the tool that treats them.
/// The level data says which tools come in which round; the tray brings a round's tools, the current one glows
/// with a hand pointing at it, and held over the patient it shows rings on the wounds it treats. The bright cream
/// is painted over the face and dries into a mask. Every third level ends in the final popup.
/// </summary>
public static class WoundScene
{
    /// <summary>The hint group of the wound markers: the ones on screen belong to one tool's wounds, any of which counts.</summary>
    public const string WoundHintGroup = "WoundHints";

    /// <summary>Builds the scene.</summary>
    public static void Build(SceneContext context)
    {
        context.Host.Tags.Register(ToolTrigger.MaskTag);
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var parts = new WoundSceneParts();
        BuildRoom(kit);
        WoundSoundList.Build(kit);
        WoundPatients.Build(kit);
        WoundCanvas.BuildBars(kit, parts);
        BuildWoundGroups(kit, parts);
        var (game, tools) = BuildManagers(kit, parts);
        BuildTray(kit, parts, tools);
        WoundToolParts.Dress(kit, parts);
        LinkPainter(parts);
        tools.toolsHint = WoundCanvas.BuildStars(kit);
        PausePopUpScene.Build(kit, kit.Canvas("ShellCanvas", sortingOrder: WoundCanvas.PauseOrder));
        tools.Popupfinal = WoundCanvas.BuildPopups(kit, tools);
        game.fade = WoundCanvas.BuildFade(kit);
    }

    private static void BuildRoom(SceneKit kit)
    {
        var room = kit.WorldSprite(null, "Room", "WoundTreatment/Room/room", Vector2.Zero, WoundOrders.Room);
        room.GameObject.AddComponent<Others.ScaleWidthToScreenWidth>();
    }

    private static void BuildWoundGroups(SceneKit kit, WoundSceneParts parts)
    {
        foreach (var look in WoundGroups.All)
        {
            parts.Groups.Add(WoundGroups.Build(kit, look));
        }

        parts.Groups.Add(WoundMask.Build(kit, parts));
    }

    /// <summary>The part's managers; the wound manager gives every wound its hint marker from one template.</summary>
    private static (GameManager Game, ToolsManager Tools) BuildManagers(SceneKit kit, WoundSceneParts parts)
    {
        var game = kit.Context.Create("GameManager");
        game.AddComponent<GameConstants>();
        var manager = game.AddComponent<GameManager>();
        manager.levelsScriptable = LevelDataFile.Load(kit.Context.Host);
        var tools = kit.Context.Create("ToolsManager").AddComponent<ToolsManager>();
        var woundsObject = kit.Context.Create("WoundManager");
        var wounds = woundsObject.AddComponent<WoundManager>();
        wounds.wounds = parts.Groups;
        wounds.toolsManager = tools;
        var hints = woundsObject.AddComponent<HintsManager>();
        hints.Hint = BuildHintTemplate(kit);
        hints.AddHints();
        manager.toolsManager = tools;
        manager.woundManager = wounds;
        return (manager, tools);
    }

    private static GameObject BuildHintTemplate(SceneKit kit)
    {
        var ring = kit.WorldSprite(null, "WoundHint", "WoundTreatment/Hints/wound-ring", Vector2.Zero, WoundOrders.WoundHint);
        ring.GameObject.AddComponent<TargetPulse>();
        ring.GameObject.AddComponent<HintMark>().Set(HintMove.Rub, group: WoundHintGroup);
        ring.GameObject.SetActive(false);
        return ring.GameObject;
    }

    /// <summary>The tray, out of sight below the screen until it slides in, with every tool on it.</summary>
    private static void BuildTray(SceneKit kit, WoundSceneParts parts, ToolsManager manager)
    {
        var holder = kit.WorldGroup(null, "TrayHolder", WoundLayout.TrayHolder);
        var tray = kit.WorldSprite(holder.Transform, "Tray", "WoundTreatment/Tray/tray", new Vector2(0f, TrayScript.OutY), WoundOrders.Tray);
        var slide = tray.GameObject.AddComponent<TrayScript>();
        slide.toolsManager = manager;
        manager.trayScript = slide;
        foreach (var look in WoundTools.All)
        {
            parts.Tools.Add(WoundTools.Build(kit, tray.Transform, look));
        }

        manager.tools = parts.Tools;
    }

    private static void LinkPainter(WoundSceneParts parts)
    {
        var painter = parts.Mask?.GetComponent<TexturePainting>();
        var brush = parts.Tools.FirstOrDefault(t => t.triggerObj?.tag == ToolTag.BrightCream);
        if (painter is not null && brush is not null)
        {
            painter.toolTransform = brush.GameObject;
        }
    }
}
