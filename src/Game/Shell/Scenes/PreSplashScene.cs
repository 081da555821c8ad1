using Engine.Scenes;

namespace Game.Shell.Scenes;

/// <summary>The start-up scene: creates the objects that live across loads, then the title loads behind it.</summary>
public static class PreSplashScene
{
    /// <summary>Builds "PreSplash".</summary>
    public static void Build(SceneContext context)
    {
        LoadingPanel.BuildScreen(context, "Getting the hospital ready...");
        PersistentObjects.Create(context.Host);
    }
}
