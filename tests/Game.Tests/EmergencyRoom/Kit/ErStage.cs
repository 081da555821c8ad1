using System.Numerics;
using Common;
using Engine.Core;
using Engine.Scenes;
using Engine.Testing;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Scenes;
using Game.Tests.Support;

namespace Game.Tests.EmergencyRoom.Kit;

/// <summary>
/// A bare emergency-room scene of a chosen name, for the tools whose work depends on the scene they are in: the frame's
/// manager (which brings nothing by itself) with three stand-in tools, so each hand-over shows as one step of its
/// count, and whatever the test builds into it.
/// </summary>
public static class ErStage
{
    /// <summary>Starts a run at a stage named <paramref name="scene"/>, built with <paramref name="build"/>, a moment in.</summary>
    public static HeadlessGame Start(string scene, Action<SceneKit>? build = null, Action? beforeStart = null)
    {
        var game = TestGame.StartAt(scene, registry => registry.With(scene, context => Build(context, build)), beforeStart: beforeStart);
        game.Headless.Seconds(0.1);
        return game.Headless;
    }

    /// <summary>The stage's tray, while the stage is being built.</summary>
    public static Transform Tray(SceneKit kit) => kit.Context.Host.FindObjectOfType<ToolsManager>()!.bottom_tray!.Transform;

    /// <summary>The stage's manager.</summary>
    public static ToolsManager Manager(HeadlessGame run) => run.FindComponent<ToolsManager>()!;

    private static void Build(SceneContext context, Action<SceneKit>? build)
    {
        var kit = ErLevelFrame.Open(context);
        var manager = kit.BuildManager(showFirstTool: false);
        for (var i = 0; i < 3; i++)
        {
            var stand = kit.WorldGroup(manager.bottom_tray!.Transform, "Stand" + i, Vector2.Zero);
            stand.SetActive(false);
            manager.tools.Add(stand);
            manager.toolsHint.Add(null);
        }

        build?.Invoke(kit);
    }
}
