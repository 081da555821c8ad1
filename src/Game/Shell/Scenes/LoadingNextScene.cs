using Engine.Scenes;

namespace Game.Shell.Scenes;

/// <summary>The between-level step: a loading screen while the next patient is fetched.</summary>
public static class LoadingNextScene
{
    /// <summary>What the step says while the next level's patient is fetched.</summary>
    public const string NextPatientLine = "Here comes your next patient!";

    /// <summary>
    /// What it says after the last level, which has no next patient: the step leads back to the hub, every patient
    /// cured.
    /// </summary>
    public const string AllCuredLine = "Every patient is well again!";

    /// <summary>Builds "LoadingNext".</summary>
    public static void Build(SceneContext context)
    {
        var last = SelectionManager.currentLevel >= SceneNames.Levels.Count;
        var canvas = LoadingPanel.BuildScreen(context, last ? AllCuredLine : NextPatientLine);
        var step = canvas.GameObject.AddComponent<NextSceneManager>();
        step.SceneNames = [.. SceneNames.Levels];
    }
}
