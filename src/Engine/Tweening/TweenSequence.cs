using Engine.Core;
using Engine.Timing;

namespace Engine.Tweening;

/// <summary>
/// A timeline of tweens, intervals and callbacks. Appended items follow each other, joined ones start with the last
/// appended one, inserted ones start at a given time. Items that meet in one frame play in timeline order (equal
/// times in the order they were added), so a tween appended after another starts from where the first left its
/// property. A nested tween is driven by the sequence only; it cannot loop endlessly inside it.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<SequenceItem> _items = [];
    private double _end;
    private double _lastStart;
    private double _cursor = -1;
    private int _renderedLoop = -1;
    private bool _muted;

    internal TweenSequence(GameObject owner)
        : base(owner) => Ease = Ease.Linear;

    /// <summary>Seconds of one loop of the timeline.</summary>
    public float TimelineDuration => (float)_end;

    /// <summary>Adds a tween at the end of the timeline.</summary>
    public TweenSequence Append(Tween tween) => Place(_end, tween, asLast: true);

    /// <summary>Adds a tween that starts together with the last appended or inserted one.</summary>
    public TweenSequence Join(Tween tween) => Place(_lastStart, tween, asLast: false);

    /// <summary>Adds a tween starting <paramref name="atSeconds"/> into the timeline.</summary>
    public TweenSequence Insert(float atSeconds, Tween tween) => Place(GameTime.Seconds(Math.Max(0f, atSeconds)), tween, asLast: true);

    /// <summary>Adds a pause at the end of the timeline.</summary>
    public TweenSequence AppendInterval(float seconds)
    {
        if (CanChange())
        {
            _lastStart = _end;
            _end += GameTime.Seconds(Math.Max(0f, seconds));
        }

        return this;
    }

    /// <summary>Adds a callback at the end of the timeline (it runs once the items before it have ended).</summary>
    public TweenSequence AppendCallback(Action callback) => PlaceCallback(_end, callback);

    /// <summary>Adds a callback <paramref name="atSeconds"/> into the timeline.</summary>
    public TweenSequence InsertCallback(float atSeconds, Action callback) =>
        PlaceCallback(GameTime.Seconds(Math.Max(0f, atSeconds)), callback);

    /// <summary>Jumps to the end without running the callbacks placed on the timeline; the completion callback runs.</summary>
    public override void Complete() => Complete(withCallbacks: false);

    /// <summary>Jumps to the end, running the timeline's skipped callbacks only when asked; the sequence is then gone.</summary>
    public void Complete(bool withCallbacks)
    {
        _muted = !withCallbacks;
        try
        {
            base.Complete();
        }
        finally
        {
            _muted = false;
        }
    }

    internal override double Span() => Delay + (_end * Math.Max(1, Loops));

    internal override IEnumerable<Tween> Children()
    {
        foreach (var item in _items)
        {
            if (item.Tween is { } tween)
            {
                yield return tween;
                foreach (var inner in tween.Children())
                {
                    yield return inner;
                }
            }
        }
    }

    /// <inheritdoc />
    protected override void OnBegin() => LoopDuration = _end;

    /// <inheritdoc />
    protected override void RenderLoop(int loopIndex, float fraction)
    {
        var backwards = LoopType is LoopType.PingPong or LoopType.Yoyo && loopIndex % 2 == 1;
        var time = Ease == Ease.Linear && CustomEase is null ? LoopTime : EaseAt(fraction) * _end;
        time = backwards ? _end - time : time;
        if (loopIndex != _renderedLoop)
        {
            BeginLoop(backwards);
            _renderedLoop = loopIndex;
        }

        if (backwards)
        {
            PlayBackwards(time);
        }
        else
        {
            PlayForwards(time);
        }

        _cursor = time;
    }

    private void BeginLoop(bool backwards)
    {
        foreach (var item in _items)
        {
            item.Fired = false;
        }

        if (_renderedLoop < 0)
        {
            return;
        }

        if (backwards)
        {
            _cursor = _end;
            return;
        }

        var showStart = LoopType is LoopType.Restart or LoopType.Incremental;
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            _items[i].Tween?.Rewind(showStart);
        }

        _cursor = -1;
    }

    private void PlayForwards(double time)
    {
        foreach (var item in _items)
        {
            if (!IsActive || item.Start > time + GameTime.Epsilon)
            {
                return;
            }

            if (item.Tween is { } tween)
            {
                if (!tween.IsComplete && tween.IsActive && !tween.OwnerGone)
                {
                    tween.Goto(time - item.Start);
                }
            }
            else if (!item.Fired)
            {
                item.Fired = true;
                RunCallback(item.Callback);
            }
        }
    }

    private void PlayBackwards(double time)
    {
        for (var i = _items.Count - 1; i >= 0 && IsActive; i--)
        {
            var item = _items[i];
            if (item.Start > _cursor + GameTime.Epsilon)
            {
                continue;
            }

            if (item.Tween is { } tween)
            {
                if (tween.IsActive && !tween.OwnerGone)
                {
                    tween.Seek(Math.Max(0, time - item.Start));
                }
            }
            else if (!item.Fired && item.Start + GameTime.Epsilon >= time)
            {
                item.Fired = true;
                RunCallback(item.Callback);
            }
        }
    }

    private void RunCallback(Action? callback)
    {
        if (!_muted)
        {
            Invoke(callback);
        }
    }

    private TweenSequence Place(double start, Tween tween, bool asLast)
    {
        if (!CanChange() || !CanAdopt(tween))
        {
            return this;
        }

        tween.IsNested = true;
        Insert(new SequenceItem(start, tween, null));
        if (asLast)
        {
            _lastStart = start;
        }

        _end = Math.Max(_end, start + tween.Span());
        return this;
    }

    private TweenSequence PlaceCallback(double start, Action callback)
    {
        if (CanChange())
        {
            Insert(new SequenceItem(start, null, callback));
            _end = Math.Max(_end, start);
        }

        return this;
    }

    private void Insert(SequenceItem item)
    {
        var index = _items.FindLastIndex(i => i.Start <= item.Start + GameTime.Epsilon);
        _items.Insert(index + 1, item);
    }

    private bool CanChange()
    {
        if (IsStarted || !IsActive)
        {
            Host.Log.Warning("A sequence that has started or ended cannot take new items.");
            return false;
        }

        return true;
    }

    private bool CanAdopt(Tween tween)
    {
        if (tween == this || tween.IsNested || tween.IsStarted || !tween.IsActive)
        {
            Host.Log.Warning("Only a new tween that has not started can be added to a sequence.");
            return false;
        }

        if (tween.Loops < 0)
        {
            Host.Log.Warning("An endless tween inside a sequence plays one loop.");
            tween.Loops = 1;
        }

        return true;
    }

    private sealed class SequenceItem(double start, Tween? tween, Action? callback)
    {
        public double Start { get; } = start;

        public Tween? Tween { get; } = tween;

        public Action? Callback { get; } = callback;

        public bool Fired { get; set; }
    }
}
