using Engine.Timing;

namespace Engine.Tweening;

/// <summary>A wait for a timed sequence that lasts until the tween has completed or was killed.</summary>
public sealed class TweenCompletion : CustomYieldInstruction
{
    private readonly Tween _tween;

    internal TweenCompletion(Tween tween) => _tween = tween;

    /// <inheritdoc />
    public override bool KeepWaiting => _tween.IsActive && !_tween.IsComplete;
}
