using Engine.Core;
using Engine.Timing;

namespace Engine.Tweening;

/// <summary>
/// Base of the small canvas tween components: a factor that runs between 0 (from) and 1 (to) over the duration, in
/// scaled time and linearly unless an ease is set. Enabling plays it (also when it is added, since new components
/// start enabled) and disabling stops it where it is; it keeps its factor, so enabling again goes on from there.
/// The delay is read when a play starts: at once for <see cref="PlayForward"/> and <see cref="PlayReverse"/>, and at
/// the next tween phase after an enable, so fields set right after adding the component still count. It runs in
/// the tween phase of the frame; removing it leaves the object as the last step left it.
/// </summary>
public abstract class TweenComponent : Behaviour, ISteppedTween
{
    [NotCopied]
    private double _factor;
    [NotCopied]
    private bool _registered;
    [NotCopied]
    private bool _pendingStart = true;
    [NotCopied]
    private double _startAt;
    [NotCopied]
    private double _lastClock;
    private int _direction = 1;

    /// <summary>Seconds for one play from start to end.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Seconds to wait when a play starts.</summary>
    public float Delay { get; set; }

    /// <summary>Once, loop or ping-pong.</summary>
    public TweenStyle Style { get; set; } = TweenStyle.Once;

    /// <summary>The curve; linear unless the scene names one.</summary>
    public Ease Ease { get; set; } = Ease.Linear;

    /// <summary>A curve of the scene's own, used instead of <see cref="Ease"/> when set.</summary>
    public Func<float, float>? Curve { get; set; }

    /// <summary>With true the tween runs on real time.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Runs when a once-style play reaches its end (the component has just disabled itself).</summary>
    public GameEvent OnFinished { get; } = new();

    /// <summary>Where the tween is between from (0) and to (1).</summary>
    public float Factor => (float)_factor;

    /// <summary>True when playing towards <c>to</c>.</summary>
    public bool IsForward => _direction > 0;

    /// <summary>True while enabled, active and not yet finished.</summary>
    public bool IsPlaying => IsActiveAndEnabled && !IsDestroyPending;

    /// <summary>Plays towards the end values, enabling the component.</summary>
    public void PlayForward() => Play(true);

    /// <summary>Plays back towards the start values, enabling the component.</summary>
    public void PlayReverse() => Play(false);

    /// <summary>Plays in the other direction.</summary>
    public void Toggle() => Play(!IsForward);

    /// <summary>Plays in the given direction; a play that was not running starts now and reads its delay now.</summary>
    public void Play(bool forward)
    {
        _direction = forward ? 1 : -1;
        Enabled = true;
        if (IsActiveAndEnabled)
        {
            Register();
            BeginIfPending();
        }
    }

    /// <summary>Puts the tween back at the start of its direction and shows it there; the next play reads the delay again.</summary>
    public void ResetToBeginning()
    {
        _factor = IsForward ? 0 : 1;
        _pendingStart = true;
        Sample(Factor);
    }

    /// <summary>Replaces every finished handler with one.</summary>
    public void SetOnFinished(Action handler)
    {
        OnFinished.RemoveAllListeners();
        OnFinished.AddListener(handler);
    }

    /// <summary>Shows the tween at <paramref name="factor"/> (0 = from, 1 = to) through its curve.</summary>
    public void Sample(float factor) => Apply(Curve?.Invoke(factor) ?? Easing.Evaluate(Ease, factor));

    /// <summary>Writes the property for an eased factor (it may go past 0..1 for curves that overshoot).</summary>
    protected abstract void Apply(float eased);

    /// <summary>Starts a play when enabled (or added enabled).</summary>
    protected internal override void OnEnable()
    {
        _pendingStart = true;
        Register();
    }

    /// <summary>Stops the play where it is; the next enable starts a new one.</summary>
    protected internal override void OnDisable() => _pendingStart = true;

    bool ISteppedTween.Step()
    {
        if (!IsActiveAndEnabled || IsDestroyPending)
        {
            _registered = false;
            return false;
        }

        BeginIfPending();
        var now = Clock;
        if (now + GameTime.Epsilon < _startAt)
        {
            return true;
        }

        var delta = now - Math.Max(_lastClock, _startAt);
        _lastClock = now;
        Advance(Math.Max(0, delta));
        _registered = IsActiveAndEnabled;
        return _registered;
    }

    private double Clock => IgnoreTimeScale ? Time.UnscaledTimeAsDouble : Time.TimeAsDouble;

    private void Register()
    {
        if (!_registered)
        {
            _registered = true;
            Host.Tweens.Track<ISteppedTween>(this);
        }
    }

    private void BeginIfPending()
    {
        if (_pendingStart)
        {
            _pendingStart = false;
            _lastClock = Clock;
            _startAt = _lastClock + GameTime.Seconds(Math.Max(0f, Delay));
        }
    }

    private void Advance(double delta)
    {
        var duration = GameTime.Seconds(Math.Max(0f, Duration));
        var step = duration <= GameTime.Epsilon ? 1.0 : delta / duration;
        _factor += step * _direction;
        if (Style == TweenStyle.Once || duration <= GameTime.Epsilon)
        {
            FinishOrSample();
            return;
        }

        if (Style == TweenStyle.Loop)
        {
            _factor -= Math.Floor(_factor + GameTime.Epsilon);
        }
        else
        {
            Reflect();
        }

        Sample(Factor);
    }

    private void Reflect()
    {
        while (_factor > 1 + GameTime.Epsilon || _factor < -GameTime.Epsilon)
        {
            _factor = _factor > 1 ? 2 - _factor : -_factor;
            _direction = -_direction;
        }

        _factor = Math.Clamp(_factor, 0, 1);
    }

    private void FinishOrSample()
    {
        var done = IsForward ? _factor + GameTime.Epsilon >= 1 : _factor - GameTime.Epsilon <= 0;
        if (!done)
        {
            Sample(Factor);
            return;
        }

        _factor = IsForward ? 1 : 0;
        Sample(Factor);
        if (Style == TweenStyle.Once)
        {
            Enabled = false;
            OnFinished.Invoke();
        }
    }
}
