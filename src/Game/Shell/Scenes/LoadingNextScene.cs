using Engine.Scenes;

namespace Game.Shell.Scenes;

/// <summary>The between-level step: a loading screen while the next patient is fetched.</summary>
public static class LoadingNextScene
{
    /// <summary>Builds "LoadingNext".</summary>
    public static void Build(SceneContext context)
    {
        var canvas = LoadingPanel.BuildScreen(context, "Here comes your next patient!");
        var step = canvas.GameObject.AddComponent<NextSceneManager>();
        step.SceneNames = [.. SceneNames.Levels];
    }
}
