namespace Engine.Core;

/// <summary>
/// Base of everything that lives in a scene: game objects and their components.
/// An object counts as gone once its end-of-frame destroy has run; test with <see cref="ObjectExtensions.IsAlive"/>.
/// </summary>
public abstract class EngineObject
{
    /// <summary>True once the object has been destroyed (at the end of the frame in which destroy was asked).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the call that asked for the destroy until the object is gone.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>The game this object belongs to.</summary>
    public abstract GameHost Host { get; }
}
