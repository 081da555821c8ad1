using Engine.Core;

namespace Engine.Tweening;

/// <summary>
/// Runs every tween of one game (named-argument, fluent, sequences and the small tween components) once per frame,
/// after sequences and delayed calls and before the after-update hooks, in the order they started: where several
/// tweens write one property, the one started last wins. Tweens started during this phase (from a callback) take
/// their first step in the same phase.
/// </summary>
public sealed class TweenEngine
{
    private readonly GameHost _host;
    private readonly List<ISteppedTween?> _running = [];
    private readonly List<ISteppedTween> _added = [];

    internal TweenEngine(GameHost host)
    {
        _host = host;
        ShakeRandom = new Random(20240611);
    }

    /// <summary>Number of tweens and tween components currently running.</summary>
    public int RunningCount => _running.Count + _added.Count;

    /// <summary>The random source of shakes, kept apart from the game's own so shakes never change its draws.</summary>
    internal Random ShakeRandom { get; }

    /// <summary>A fluent tween of any float, vector or colour value reached through a getter and a setter.</summary>
    public ValueTween<T> To<T>(GameObject owner, Func<T> getter, Action<T> setter, T endValue, float seconds)
        where T : struct =>
        Track(new ValueTween<T>(owner, getter, setter, _ => endValue, seconds));

    /// <summary>A new, empty sequence owned by <paramref name="owner"/>; it starts with the next tween phase.</summary>
    public TweenSequence Sequence(GameObject owner) => Track(new TweenSequence(owner));

    /// <summary>True while a tween runs on <paramref name="obj"/> (inside a sequence too); tween components not counted.</summary>
    public bool IsTweening(GameObject obj) => Tweens(obj).Any(Running);

    /// <summary>Number of running tweens on <paramref name="obj"/>, optionally of one kind ("move", "scale", ...).</summary>
    public int Count(GameObject obj, string? kind = null) => Count(obj, kind, namedOnly: false);

    internal int Count(GameObject obj, string? kind, bool namedOnly) =>
        Tweens(obj).Count(t => Running(t) && (kind is null || t.Kind == kind) && (!namedOnly || t.IsNamed));

    /// <summary>Kills every tween on <paramref name="obj"/> (with <paramref name="complete"/>, jumping to its end first).</summary>
    public int KillAll(GameObject obj, bool complete = false) => Kill(obj, null, complete);

    /// <summary>Kills the tweens on <paramref name="obj"/> that match <paramref name="filter"/>; returns how many.</summary>
    internal int Kill(GameObject obj, Func<Tween, bool>? filter, bool complete = false)
    {
        var victims = Tweens(obj).Where(t => Running(t) && (filter is null || filter(t))).ToArray();
        foreach (var tween in victims)
        {
            tween.Kill(complete);
        }

        return victims.Length;
    }

    internal T Track<T>(T step)
        where T : ISteppedTween
    {
        _added.Add(step);
        return step;
    }

    /// <summary>The tween phase of the frame.</summary>
    internal void Update()
    {
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            Advance(i);
        }

        while (_added.Count > 0)
        {
            var first = _running.Count;
            _running.AddRange(_added);
            _added.Clear();
            for (var i = first; i < _running.Count; i++)
            {
                Advance(i);
            }
        }

        _running.RemoveAll(step => step is null);
    }

    private void Advance(int index)
    {
        if (_running[index] is { } step && !_host.Guard(step.Step, false, step as Component))
        {
            _running[index] = null;
        }
    }

    private static bool Running(Tween tween) => tween.IsActive && !tween.IsComplete && !tween.OwnerGone;

    private IEnumerable<Tween> Tweens(GameObject obj)
    {
        foreach (var tween in _running.Concat(_added).OfType<Tween>())
        {
            if (tween.Owner == obj)
            {
                yield return tween;
            }

            foreach (var inner in tween.Children())
            {
                if (inner.Owner == obj)
                {
                    yield return inner;
                }
            }
        }
    }
}
