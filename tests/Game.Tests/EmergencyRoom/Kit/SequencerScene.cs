using System.Numerics;
using Common;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;
using Game.Tests.Support;

namespace Game.Tests.EmergencyRoom.Kit;

/// <summary>
/// A bare sprite-tool scene for the sequencer: a tray and three tools (a plain sprite, one that arrives after a view
/// switch, and a last one), each with a hint, with or without the finish popup.
/// </summary>
public static class SequencerScene
{
    /// <summary>The scene the test level stands in for.</summary>
    public const string Name = SceneNames.Asthma;

    /// <summary>The tools in order.</summary>
    public static readonly string[] Tools = ["PlainTool", "SwitchTool", "LastTool"];

    /// <summary>Starts a run at the test scene.</summary>
    public static TestGame Start(bool withPopup = true, bool showFirstTool = true) =>
        TestGame.StartAt(Name, registry => registry.With(Name, context => Build(context, withPopup, showFirstTool)));

    /// <summary>The scene's manager.</summary>
    public static ToolsManager Manager(TestGame game) => game.Headless.Get("ToolsManager").GetComponent<ToolsManager>()!;

    private static void Build(SceneContext context, bool withPopup, bool showFirstTool)
    {
        context.Host.Tags.Register(ErTags.All);
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var manager = context.Create("ToolsManager").AddComponent<ToolsManager>();
        manager.showFirstTool = showFirstTool;
        var tray = kit.WorldSprite(null, "bottom_tray", "EmergencyRoom/Common/tray", new Vector2(ToolsManager.TrayOutX, 0.5f), 10);
        tray.Enabled = false;
        manager.bottom_tray = tray.GameObject;
        foreach (var name in Tools)
        {
            var tool = kit.WorldSprite(tray.Transform, name, "EmergencyRoom/Throat/torch-tray", Vector2.Zero, 11).GameObject;
            tool.AddBox(new Vector2(1.9f, 1.9f));
            kit.WorldGroup(tool.Transform, name + "Held", Vector2.Zero).SetActive(false);
            if (name != "PlainTool")
            {
                var move = tool.AddComponent<MoveTool>();
                move.isSwitchScene = name == "SwitchTool";
                move.isLastTool = name == "LastTool";
            }

            tool.SetActive(false);
            manager.tools.Add(tool);
            var hint = kit.WorldGroup(null, name + "Hint", Vector2.Zero);
            hint.SetActive(false);
            manager.toolsHint.Add(hint);
        }

        manager.FinishParticles = kit.FinishSparkle("FinishParticles", 25);
        manager.wellDoneParticles = kit.Confetti("WellDoneParticles", 25);
        if (withPopup)
        {
            LevelShell.Add(kit);
        }
    }
}
