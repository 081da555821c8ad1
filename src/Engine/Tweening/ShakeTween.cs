using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>
/// Shakes a vector property around the value it had at the start: every frame a random offset within the amount on
/// each axis, shrinking to nothing over the duration; the property is back at its start value at the end.
/// </summary>
internal sealed class ShakeTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _amount;
    private readonly Random _random;
    private Vector3 _start;

    public ShakeTween(GameObject owner, Func<Vector3> getter, Action<Vector3> setter, Vector3 amount, float seconds, Random random)
        : base(owner)
    {
        _getter = getter;
        _setter = setter;
        _amount = amount;
        _random = random;
        Ease = Ease.Linear;
        LoopDuration = Timing.GameTime.Seconds(Math.Max(0f, seconds));
    }

    protected override void OnBegin() => _start = _getter();

    protected override void RenderLoop(int loopIndex, float fraction)
    {
        if (fraction >= 1f)
        {
            _setter(_start);
            return;
        }

        var strength = 1f - EaseAt(fraction);
        _setter(_start + (new Vector3(Next(_amount.X), Next(_amount.Y), Next(_amount.Z)) * strength));
    }

    private float Next(float amount) => amount == 0f ? 0f : ((float)_random.NextDouble() * 2f - 1f) * amount;
}
