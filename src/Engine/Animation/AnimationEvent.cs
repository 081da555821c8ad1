namespace Engine.Animation;

/// <summary>
/// An operation called by name on the animated object's components when playback passes <paramref name="Time"/>.
/// </summary>
/// <param name="Time">Seconds from the clip's start.</param>
/// <param name="Operation">The operation's name.</param>
/// <param name="Argument">An optional argument for operations that take one.</param>
public sealed record AnimationEvent(float Time, string Operation, object? Argument = null);
