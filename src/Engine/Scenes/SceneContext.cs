using Engine.Core;

namespace Engine.Scenes;

/// <summary>What a scene builder works with: the game and the scene being filled.</summary>
public sealed class SceneContext(GameHost host, Scene scene)
{
    /// <summary>The game.</summary>
    public GameHost Host { get; } = host;

    /// <summary>The scene being built.</summary>
    public Scene Scene { get; } = scene;

    /// <summary>Creates an object in the scene (or under a parent).</summary>
    public GameObject Create(string name, Transform? parent = null) => Host.CreateGameObject(name, parent);

    /// <summary>Creates an object whose transform is of a special kind (a rect transform for canvas objects).</summary>
    public GameObject Create<TTransform>(string name, Transform? parent = null) where TTransform : Transform, new() =>
        Host.CreateGameObject<TTransform>(name, parent);
}
