using Engine.Scenes;
using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>The start-up scene: creates the objects that live across loads, then the title loads behind it.</summary>
public static class PreSplashScene
{
    /// <summary>Builds "PreSplash".</summary>
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        LoadingPanel.Build(kit, canvas, "Loading", "Getting the hospital ready...", active: true);
        PersistentObjects.Create(context.Host);
    }
}
