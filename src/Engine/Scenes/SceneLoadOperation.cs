using Engine.Timing;

namespace Engine.Scenes;

/// <summary>
/// A scene loading in the background. It counts as loaded after a fixed number of frames; it then activates at the
/// end of that frame unless activation is held, in which case progress stays at 0.9 until activation is allowed.
/// </summary>
public sealed class SceneLoadOperation : CustomYieldInstruction
{
    internal SceneLoadOperation(string sceneName, int framesToLoad)
    {
        SceneName = sceneName;
        FramesLeft = framesToLoad;
    }

    /// <summary>The scene being loaded.</summary>
    public string SceneName { get; }

    /// <summary>When false, the loaded scene waits; setting it true later (even twice) lets it activate.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>True once the scene has been activated.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>0 to 0.9 while loading, 0.9 while held, 1 when done.</summary>
    public float Progress => IsDone ? 1f : FramesLeft <= 0 ? 0.9f : 0.9f * (1f - (FramesLeft / (float)Math.Max(1, TotalFrames)));

    /// <summary>True when this load was replaced by a later one and will never activate.</summary>
    public bool IsCancelled { get; internal set; }

    internal int FramesLeft { get; set; }

    internal int TotalFrames { get; init; }

    /// <inheritdoc />
    public override bool KeepWaiting => !IsDone && !IsCancelled;
}
