using System.Numerics;
using Common;
using Engine.Scenes;
using Engine.Testing;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Shell.Scenes;
using Game.Tests.Support;

namespace Game.Tests.EmergencyRoom.Kit;

/// <summary>
/// A bare sprite-tool scene for the sequencer, made of the level frame's pieces: a tray and three tools (a plain sprite, one that arrives after a view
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

    /// <summary>A run of the scene that brings no tool, a moment in: a stage for tests of one component.</summary>
    public static HeadlessGame Idle(double seconds = 0.1)
    {
        var run = Start(showFirstTool: false).Headless;
        run.Seconds(seconds);
        return run;
    }

    /// <summary>The scene's manager.</summary>
    public static ToolsManager Manager(TestGame game) => game.Headless.Get("ToolsManager").GetComponent<ToolsManager>()!;

    private static void Build(SceneContext context, bool withPopup, bool showFirstTool)
    {
        var kit = ErLevelFrame.Open(context);
        var manager = kit.BuildManager(showFirstTool);
        foreach (var name in Tools)
        {
            var tool = kit.BuildIcon(manager.bottom_tray!.Transform, name, "EmergencyRoom/Throat/torch-tray");
            kit.WorldGroup(tool.Transform, name + "Held", Vector2.Zero).SetActive(false);
            if (name != "PlainTool")
            {
                var move = tool.AddComponent<MoveTool>();
                move.isSwitchScene = name == "SwitchTool";
                move.isLastTool = name == "LastTool";
            }

            manager.tools.Add(tool);
            var hint = kit.WorldGroup(null, name + "Hint", Vector2.Zero);
            hint.SetActive(false);
            manager.toolsHint.Add(hint);
        }

        if (withPopup)
        {
            LevelShell.Add(kit);
        }
    }
}
