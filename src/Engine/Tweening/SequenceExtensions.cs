using Engine.Core;

namespace Engine.Tweening;

/// <summary>Starting sequences from game code.</summary>
public static class SequenceExtensions
{
    /// <summary>A new, empty sequence owned by this component's object; it dies with that object.</summary>
    public static TweenSequence CreateSequence(this Component component) => component.Host.Tweens.Sequence(component.GameObject);
}
