using Engine.Core;
using Engine.Timing;

namespace Engine.Tweening;

/// <summary>
/// One tween: a delay, then loops of one duration each, driven in the tween phase of the frame (after sequences and
/// delayed calls, before the after-update hooks). It belongs to its owner object and dies with it without calling
/// anything; it keeps running while the owner is hidden. Its start value is taken when it starts moving, after the
/// delay. A tween made during a frame starts from that frame's time, so it first moves on the next frame.
/// </summary>
public abstract class Tween : ISteppedTween
{
    private double _delay;
    private double _position;
    private double _lastScaled;
    private double _lastUnscaled;
    private int _loopIndex;
    private int _loops = 1;

    /// <summary>Creates a tween owned by <paramref name="owner"/>, clocked from the current frame.</summary>
    protected Tween(GameObject owner)
    {
        Owner = owner;
        Host = owner.Host;
        _lastScaled = Host.Time.TimeAsDouble;
        _lastUnscaled = Host.Time.UnscaledTimeAsDouble;
    }

    /// <summary>The object the tween belongs to; destroying it kills the tween silently.</summary>
    public GameObject Owner { get; }

    /// <summary>The component the tween writes to, when it is not the owner's transform; removing it kills the tween.</summary>
    public EngineObject? Target { get; internal set; }

    /// <summary>What the tween animates ("move", "scale", "fade", ...), for stopping and counting by kind.</summary>
    public string? Kind { get; internal set; }

    /// <summary>Seconds before the tween starts moving.</summary>
    public float Delay => (float)_delay;

    /// <summary>Seconds of one loop (for a speed-based tween, known once it has started).</summary>
    public float Duration => (float)LoopDuration;

    /// <summary>The easing curve.</summary>
    public Ease Ease { get; internal set; } = Ease.OutQuad;

    /// <summary>How loops follow each other.</summary>
    public LoopType LoopType { get; internal set; }

    /// <summary>Number of loops; -1 loops until killed or completed.</summary>
    public int Loops
    {
        get => _loops;
        internal set => _loops = value < 0 ? -1 : Math.Max(1, value);
    }

    /// <summary>True when the tween runs on real time and ignores the time scale.</summary>
    public bool IgnoreTimeScale { get; internal set; }

    /// <summary>True when the end value is an offset from the start value.</summary>
    public bool IsRelative { get; internal set; }

    /// <summary>False once killed, or once completed (a finished tween is gone).</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True while paused.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>True once the delay is over and the start value has been taken.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>True once every loop has played.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True while the tween is alive, unfinished and not paused (its delay included).</summary>
    public bool IsPlaying => IsActive && !IsComplete && !IsPaused;

    /// <summary>Loops played to their end so far.</summary>
    public int CompletedLoops => _loopIndex;

    /// <summary>Seconds of tween time played so far, the delay included.</summary>
    public float Elapsed => (float)_position;

    /// <summary>Seconds of one loop, kept in double so nominal durations land exactly.</summary>
    protected double LoopDuration { get; set; }

    /// <summary>Seconds into the loop being shown, exact, for timelines that place items by time.</summary>
    protected double LoopTime { get; private set; }

    /// <summary>The game this tween runs in.</summary>
    protected GameHost Host { get; }

    internal Func<float, float>? CustomEase { get; set; }

    internal bool IsNested { get; set; }

    internal bool IsNamed { get; set; }

    internal Action? StartHandler { get; set; }

    internal Action? UpdateHandler { get; set; }

    internal Action? StepCompleteHandler { get; set; }

    internal Action? CompleteHandler { get; set; }

    internal Action? KillHandler { get; set; }

    internal bool OwnerGone => Owner.IsDestroyed || (Target is not null && Target.IsDestroyed);

    /// <summary>Stops the tween where it is until <see cref="Play"/>.</summary>
    public void Pause() => IsPaused = true;

    /// <summary>Resumes a paused tween.</summary>
    public void Play() => IsPaused = false;

    /// <summary>Pauses a playing tween or resumes a paused one.</summary>
    public void TogglePause() => IsPaused = !IsPaused;

    /// <summary>Kills the tween; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete)
        {
            Complete();
            return;
        }

        IsActive = false;
        Invoke(KillHandler);
    }

    /// <summary>
    /// Jumps to the end and completes (the completion callback runs and the tween is gone). An endless tween ends
    /// at the end of its current loop.
    /// </summary>
    public virtual void Complete()
    {
        if (!IsActive || IsComplete)
        {
            return;
        }

        if (!IsStarted)
        {
            Goto(_delay);
        }

        if (Loops < 0)
        {
            _loops = _loopIndex + 1;
        }

        Goto(_delay + (LoopDuration * Loops));
    }

    /// <summary>A wait for timed sequences: resumes once this tween has completed or was killed.</summary>
    public TweenCompletion WaitForCompletion() => new(this);

    bool ISteppedTween.Step()
    {
        if (!IsActive || IsNested)
        {
            return false;
        }

        if (OwnerGone)
        {
            IsActive = false;
            return false;
        }

        var scaled = Host.Time.TimeAsDouble;
        var unscaled = Host.Time.UnscaledTimeAsDouble;
        var delta = IgnoreTimeScale ? unscaled - _lastUnscaled : scaled - _lastScaled;
        _lastScaled = scaled;
        _lastUnscaled = unscaled;
        if (!IsPaused)
        {
            Goto(_position + delta);
        }

        return IsActive && !IsComplete;
    }

    internal void AssignDelay(float seconds) => _delay = Math.Max(0, GameTime.Seconds(seconds));

    /// <summary>Plays up to <paramref name="position"/> seconds of tween time, running callbacks as loops pass.</summary>
    internal void Goto(double position)
    {
        _position = position;
        if (IsComplete || !IsActive || position + GameTime.Epsilon < _delay || !EnsureStarted())
        {
            return;
        }

        var time = position - _delay;
        while (true)
        {
            var ends = LoopDuration <= GameTime.Epsilon || time + GameTime.Epsilon >= (_loopIndex + 1) * LoopDuration;
            LoopTime = ends ? LoopDuration : time - (_loopIndex * LoopDuration);
            RenderLoop(_loopIndex, ends ? 1f : (float)(LoopTime / LoopDuration));
            if (!ends)
            {
                Invoke(UpdateHandler);
                return;
            }

            _loopIndex++;
            if (Loops < 0 ? LoopDuration <= GameTime.Epsilon : _loopIndex >= Loops)
            {
                Invoke(UpdateHandler);
                Invoke(StepCompleteHandler);
                Finish();
                return;
            }

            Invoke(StepCompleteHandler);
            if (!IsActive || IsComplete)
            {
                return;
            }
        }
    }

    /// <summary>Shows the tween at <paramref name="position"/> without running any callback (sequences playing back).</summary>
    internal void Seek(double position)
    {
        if (!IsStarted)
        {
            if (position + GameTime.Epsilon < _delay)
            {
                return;
            }

            IsStarted = true;
            OnBegin();
        }

        var time = Math.Max(0, position - _delay);
        var last = Loops < 0 ? int.MaxValue : Loops - 1;
        if (LoopDuration <= GameTime.Epsilon)
        {
            LoopTime = LoopDuration;
            RenderLoop(Loops < 0 ? 0 : last, 1f);
            return;
        }

        var index = (int)Math.Min(last, Math.Floor((time + GameTime.Epsilon) / LoopDuration));
        LoopTime = Math.Clamp(time - (index * LoopDuration), 0, LoopDuration);
        RenderLoop(index, (float)(LoopTime / LoopDuration));
    }

    /// <summary>Makes a nested tween ready to play again from its start (a sequence's next loop).</summary>
    internal void Rewind(bool showStart)
    {
        if (showStart && IsStarted)
        {
            LoopTime = 0;
            RenderLoop(0, 0f);
        }

        _loopIndex = 0;
        _position = 0;
        IsComplete = false;
    }

    /// <summary>Seconds this tween spans inside a sequence: its delay and all its loops (an endless one counts once).</summary>
    internal virtual double Span() => _delay + (LoopDuration * Math.Max(1, Loops));

    /// <summary>The tweens nested inside this one, at any depth (sequences only).</summary>
    internal virtual IEnumerable<Tween> Children() => [];

    /// <summary>Takes the start values; runs once, when the delay is over.</summary>
    protected abstract void OnBegin();

    /// <summary>Shows loop <paramref name="loopIndex"/> at <paramref name="fraction"/> (0..1 of its time, not eased).</summary>
    protected abstract void RenderLoop(int loopIndex, float fraction);

    /// <summary>The eased fraction for a time fraction.</summary>
    protected float EaseAt(float fraction) => CustomEase?.Invoke(fraction) ?? Easing.Evaluate(Ease, fraction);

    /// <summary>Runs a callback; what game code throws is logged and the tween goes on.</summary>
    protected void Invoke(Action? handler)
    {
        if (handler is not null)
        {
            Host.Guard(handler, null);
        }
    }

    private bool EnsureStarted()
    {
        if (IsStarted)
        {
            return true;
        }

        IsStarted = true;
        OnBegin();
        Invoke(StartHandler);
        return IsActive;
    }

    private void Finish()
    {
        IsComplete = true;
        Invoke(CompleteHandler);
        if (!IsNested && IsActive)
        {
            IsActive = false;
            Invoke(KillHandler);
        }
    }
}
