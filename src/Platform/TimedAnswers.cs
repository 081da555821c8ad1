namespace Platform;

/// <summary>
/// The answers a stand-in service owes, each due at a real time: given with <see cref="After"/>, given out in due
/// order by <see cref="Advance"/> once a frame. An answer may ask for another; one due by then is given in the same
/// advance.
/// </summary>
public sealed class TimedAnswers
{
    private readonly List<(double Due, Action Work)> _pending = [];

    /// <summary>The real time reached so far.</summary>
    public double Now { get; private set; }

    /// <summary>Owes <paramref name="work"/> <paramref name="seconds"/> from now.</summary>
    public void After(double seconds, Action work) => _pending.Add((Now + seconds, work));

    /// <summary>Moves on to the real time <paramref name="realSeconds"/> and gives every answer due by then.</summary>
    public void Advance(double realSeconds)
    {
        Now = Math.Max(Now, realSeconds);
        while (_pending.FindIndex(p => p.Due <= Now + 1e-9) is var index and >= 0)
        {
            var work = _pending[index].Work;
            _pending.RemoveAt(index);
            work();
        }
    }
}
