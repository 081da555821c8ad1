using System.Numerics;
using Engine.Core;
using Engine.Tweening;

namespace Game.EmergencyRoom.Kit;

/// <summary>Makes a target ring breathe (a little larger and back) for as long as it is shown.</summary>
public sealed class TargetPulse : Behaviour
{
    /// <summary>How much larger the ring grows at the top of a breath.</summary>
    public float grow = 0.15f;

    /// <summary>Seconds of one half of a breath.</summary>
    public float seconds = 0.5f;

    private Vector3 _rest;
    private Tween? _tween;

    /// <summary>Remembers the ring's resting size.</summary>
    protected override void Awake() => _rest = Transform.LocalScale;

    /// <summary>Starts breathing from its resting size.</summary>
    protected override void OnEnable()
    {
        Transform.LocalScale = _rest;
        _tween = Transform.TweenScale(_rest * (1f + grow), seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Stops breathing.</summary>
    protected override void OnDisable() => _tween?.Kill();
}
