using Engine.Scenes;
using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>The between-level step: a loading screen while the next patient is fetched.</summary>
public static class LoadingNextScene
{
    /// <summary>Builds "LoadingNext".</summary>
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        LoadingPanel.Build(kit, canvas, "Loading", "Here comes your next patient!", active: true);
        var step = canvas.GameObject.AddComponent<NextSceneManager>();
        step.SceneNames = [.. SceneNames.Levels];
    }
}
