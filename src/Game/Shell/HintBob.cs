using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Game.Shell;

/// <summary>Makes a pointing hint bob towards what it points at, for as long as it is shown.</summary>
public sealed class HintBob : Behaviour
{
    /// <summary>How far the hint moves, in its parent's units.</summary>
    public Vector3 offset = new(-12f, 16f, 0f);

    /// <summary>Seconds of one move.</summary>
    public float seconds = 0.45f;

    private Vector3 _rest;
    private Tween? _tween;

    /// <summary>Remembers where the hint rests.</summary>
    protected override void Awake() => _rest = Transform.LocalPosition;

    /// <summary>Starts bobbing from its resting place.</summary>
    protected override void OnEnable()
    {
        Transform.LocalPosition = _rest;
        _tween = Transform.TweenLocalMove(_rest + offset, seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Stops bobbing.</summary>
    protected override void OnDisable() => _tween?.Kill();
}
