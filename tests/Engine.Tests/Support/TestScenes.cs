using Engine.Core;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Support;

/// <summary>Small scene lists for engine tests.</summary>
public static class TestScenes
{
    /// <summary>A headless game over scenes "A", "B" and "C" built by the given builders, started at "A".</summary>
    public static HeadlessGame Game(
        Action<SceneContext>? a = null,
        Action<SceneContext>? b = null,
        Action<SceneContext>? c = null,
        Action<GameHost>? bootstrap = null)
    {
        var registry = new SceneRegistry(
            [new SceneEntry("A", a ?? (_ => { })), new SceneEntry("B", b ?? (_ => { })), new SceneEntry("C", c ?? (_ => { }))],
            bootstrap);
        return new HeadlessGame(registry).Start();
    }
}
