/*
 * Keeps a flat list of pending calls that Schedule adds to, Cancel only marks, and RunDue works
 * through against the host's scaled time. RunDue asks NextDue for one call at a time, so
 * operations it runs may schedule or cancel others mid-pass. Marked entries stay listed until the
 * pass ends, and lookups skip them.
 */
using Engine.Core;

namespace Engine.Timing;

/// <summary>
/// Delayed and repeating calls by operation name, in scaled time. Repeats keep their nominal schedule, so a period
/// shorter than a frame gives several calls in one frame. Calls survive their object's deactivation and die with
/// their component.
/// </summary>
internal sealed class CallScheduler(GameHost host)
{
    private readonly List<ScheduledCall> _calls = [];
    private long _sequence;

    public void Schedule(Behaviour owner, string operation, float delay, float period)
    {
        // Zero passes without an error and means a single call, which is also what a negative or
        // NaN period becomes.
        if (period < 0f || float.IsNaN(period))
        {
            host.Log.Error($"Repeat period of {operation} must be positive; calling it once.");
            period = 0f;
        }

        _calls.Add(new ScheduledCall
        {
            Owner = owner,
            Operation = operation,
            Start = host.Time.TimeAsDouble,
            FirstDelay = Math.Max(0, GameTime.Seconds(delay)),
            Period = GameTime.Seconds(period),
            Sequence = _sequence++,
        });
    }

    /// <summary>
    /// A null operation matches all of the owner's calls.
    /// </summary>
    public void Cancel(Behaviour owner, string? operation)
    {
        foreach (var call in _calls)
        {
            if (call.Owner == owner && (operation is null || call.Operation == operation))
            {
                call.Cancelled = true;
            }
        }
    }

    public bool IsPending(Behaviour owner, string? operation) =>
        _calls.Any(c => !c.Cancelled && c.Owner == owner && (operation is null || c.Operation == operation));

    /// <summary>Runs every due call in due-time order, then scheduling order.</summary>
    public void RunDue()
    {
        var now = host.Time.TimeAsDouble + GameTime.Epsilon;
        while (true)
        {
            var next = NextDue(now);
            if (next is null)
            {
                break;
            }

            // Updated before the operation runs, so a one-shot is no longer pending inside its own
            // call and an exception cannot leave it due again.
            if (next.Period > 0)
            {
                next.Count++;
            }
            else
            {
                next.Cancelled = true;
            }

            if (next.Owner.IsDestroyPending || next.Owner.IsDestroyed)
            {
                next.Cancelled = true;
                continue;
            }

            host.Calls.TryCall(next.Owner, next.Operation, null, logMissing: true);
        }

        // Removal waits until no loop is enumerating the list.
        _calls.RemoveAll(c => c.Cancelled);
    }

    private ScheduledCall? NextDue(double now)
    {
        ScheduledCall? best = null;
        foreach (var call in _calls)
        {
            if (call.Cancelled || call.Due > now)
            {
                continue;
            }

            // Equal due times fall back to the lower sequence number, the call scheduled first.
            if (best is null || call.Due < best.Due || (call.Due == best.Due && call.Sequence < best.Sequence))
            {
                best = call;
            }
        }

        return best;
    }
}
