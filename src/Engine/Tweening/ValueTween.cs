using Engine.Core;

namespace Engine.Tweening;

/// <summary>
/// A tween of one value read and written through a getter and a setter: a position, a scale, an alpha, a fill
/// amount. The start value is read when the tween starts moving; the end value is worked out from it then (an
/// offset when relative, single axes kept from the start value where only some are given).
/// </summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly TweenMath<T> _math = TweenMath<T>.Instance;
    private Func<T, T> _endFromStart;
    private T? _from;
    private float _speed;

    internal ValueTween(GameObject owner, Func<T> getter, Action<T> setter, Func<T, T> endFromStart, float seconds)
        : base(owner)
    {
        _getter = getter;
        _setter = setter;
        _endFromStart = endFromStart;
        LoopDuration = Timing.GameTime.Seconds(Math.Max(0f, seconds));
    }

    /// <summary>The value the tween started from (once started).</summary>
    public T StartValue { get; private set; }

    /// <summary>The value the tween goes to (once started).</summary>
    public T EndValue { get; private set; }

    /// <summary>True when the duration was given as a speed in units per second.</summary>
    public bool IsSpeedBased => _speed > 0f;

    /// <summary>
    /// Turns this into a "from" tween: the property jumps at once to the given end value and the tween brings it
    /// back to the value it has now.
    /// </summary>
    public ValueTween<T> From()
    {
        var now = _getter();
        var start = IsRelative ? _math.Add(now, _endFromStart(now)) : _endFromStart(now);
        IsRelative = false;
        return From(start, now);
    }

    /// <summary>Sets an explicit start value, shown at once; the end value stays as configured.</summary>
    public ValueTween<T> From(T startValue)
    {
        _from = startValue;
        _setter(startValue);
        return this;
    }

    internal ValueTween<T> From(T startValue, T endValue)
    {
        _endFromStart = _ => endValue;
        return From(startValue);
    }

    /// <summary>Makes the duration a speed: the time is the distance divided by it, worked out at the start.</summary>
    internal void UseSpeed(float unitsPerSecond) => _speed = Math.Max(0f, unitsPerSecond);

    internal override double Span()
    {
        if (IsSpeedBased && !IsStarted)
        {
            var start = _from ?? _getter();
            LoopDuration = DurationFor(start, ResolveEnd(start));
        }

        return base.Span();
    }

    /// <inheritdoc />
    protected override void OnBegin()
    {
        StartValue = _from ?? _getter();
        EndValue = ResolveEnd(StartValue);
        if (IsSpeedBased)
        {
            LoopDuration = DurationFor(StartValue, EndValue);
        }
    }

    /// <inheritdoc />
    protected override void RenderLoop(int loopIndex, float fraction)
    {
        var odd = loopIndex % 2 == 1;
        var progress = LoopType switch
        {
            LoopType.PingPong when odd => EaseAt(1f - fraction),
            LoopType.Yoyo when odd => 1f - EaseAt(fraction),
            _ => EaseAt(fraction),
        };
        var value = progress switch
        {
            0f => StartValue,
            1f => EndValue,
            _ => _math.Lerp(StartValue, EndValue, progress),
        };
        if (LoopType == LoopType.Incremental && loopIndex > 0)
        {
            value = _math.Add(value, _math.Scale(_math.Subtract(EndValue, StartValue), loopIndex));
        }

        _setter(value);
    }

    private T ResolveEnd(T start) => IsRelative ? _math.Add(start, _endFromStart(start)) : _endFromStart(start);

    private double DurationFor(T start, T end) => Timing.GameTime.Seconds(_math.Distance(start, end) / _speed);
}
