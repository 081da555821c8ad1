/*
 * Steps iterators held in one shared list. Start appends a coroutine and Advance runs it until it
 * yields something to wait on; ResumeDue and ResumeEndOfFrame later call Advance again, each for
 * its own kind of wait. Stopping only clears IsRunning, and the entry leaves the list in the sweep
 * that closes either pass. Frame numbers and clocks come from host.Time, so the frame must have
 * begun before ResumeDue can find a wait over.
 */
using System.Collections;
using Engine.Core;

namespace Engine.Timing;

/// <summary>
/// Runs timed sequences: each runs synchronously to its first wait when started and is then resumed by the frame
/// loop, in start order, on the first frame its wait is over. Every wait lasts at least one frame, and a wait is
/// measured from the frame in which it was yielded (the overshoot is not carried over).
/// </summary>
internal sealed class CoroutineScheduler(GameHost host)
{
    /// <summary>
    /// Entries are only appended, which keeps start order. Stopped ones linger until a sweep, so
    /// readers must check IsRunning.
    /// </summary>
    private readonly List<Coroutine> _running = [];
    private long _nextOrder;
    private bool _inEndOfFrame;

    public Coroutine Start(Behaviour owner, IEnumerator routine, string? name)
    {
        var coroutine = new Coroutine(owner, routine, name ?? NameOf(routine), _nextOrder++);
        // Listed before its first step, so that StopAll or StopByName called from inside that step
        // can find it.
        _running.Add(coroutine);
        Advance(coroutine);
        return coroutine;
    }

    /// <summary>
    /// Never enters the list; a sequence that yields it goes on one frame later, because IsReady
    /// sees it as ended.
    /// </summary>
    public static Coroutine Stopped(Behaviour owner) =>
        new(owner, Enumerable.Empty<object>().GetEnumerator(), null, -1) { IsRunning = false };

    public void Stop(Coroutine? coroutine)
    {
        if (coroutine is not null)
        {
            coroutine.IsRunning = false;
        }
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var c in _running)
        {
            if (c.Owner == owner)
            {
                c.IsRunning = false;
            }
        }
    }

    public void StopByName(Behaviour owner, string name)
    {
        foreach (var c in _running)
        {
            if (c.Owner == owner && c.Name == name)
            {
                c.IsRunning = false;
            }
        }
    }

    public int CountRunning(Behaviour owner) => _running.Count(c => c.Owner == owner && c.IsRunning);

    /// <summary>The sequences phase of the frame.</summary>
    public void ResumeDue()
    {
        // Iterates a copy, since a resumed sequence may start others and so append to the list.
        foreach (var c in _running.ToArray())
        {
            if (c.IsRunning && c.Wait is not WaitForEndOfFrame && IsReady(c))
            {
                Advance(c);
            }
        }

        _running.RemoveAll(c => !c.IsRunning);
    }

    /// <summary>The end-of-frame phase: sequences that yielded an end-of-frame wait earlier resume here.</summary>
    public void ResumeEndOfFrame()
    {
        _inEndOfFrame = true;
        try
        {
            foreach (var c in _running.ToArray())
            {
                // A wait yielded in frame 7's end-of-frame pass is held until a later frame, while
                // one yielded earlier in frame 7 resumes in this pass.
                if (c.IsRunning && c.Wait is WaitForEndOfFrame
                    && !(c.YieldedAtEndOfFrame && c.YieldFrame == host.Time.FrameCount))
                {
                    Advance(c);
                }
            }
        }
        finally
        {
            _inEndOfFrame = false;
        }

        _running.RemoveAll(c => !c.IsRunning);
    }

    private bool IsReady(Coroutine c)
    {
        var time = host.Time;
        if (time.FrameCount <= c.YieldFrame)
        {
            return false;
        }

        // A 0.1f wait yielded at 2.0 is over at 2.1: widened directly, 0.1f exceeds 0.1 by about
        // 1.5e-9, more than Epsilon, hence GameTime.Seconds. A parent listed before the child it
        // awaits is tested first, so it resumes the frame after the child ends. Null and
        // unrecognised values wait one frame.
        return c.Wait switch
        {
            null => true,
            WaitForSeconds w => time.TimeAsDouble - c.WaitStartScaled + GameTime.Epsilon >= GameTime.Seconds(w.Seconds),
            WaitForSecondsRealtime w => time.UnscaledTimeAsDouble - c.WaitStartReal + GameTime.Epsilon >= GameTime.Seconds(w.Seconds),
            WaitUntil w => host.Guard(w.Condition, false, c.Owner),
            WaitWhile w => !host.Guard(w.Condition, true, c.Owner),
            CustomYieldInstruction w => !host.Guard(() => w.KeepWaiting, true, c.Owner),
            Coroutine other => !other.IsRunning,
            _ => true,
        };
    }

    private void Advance(Coroutine c)
    {
        while (c.IsRunning)
        {
            var top = c.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                // An exception in a nested iterator ends the whole sequence; the outer iterators
                // are not resumed.
                c.IsRunning = false;
                host.ReportException(e, c.Owner);
                return;
            }

            // The step may have stopped its own coroutine, so what it yielded must not be
            // recorded.
            if (!c.IsRunning)
            {
                return;
            }

            // A finished nested iterator hands control back to its parent in the same frame.
            if (!moved)
            {
                c.Stack.Pop();
                if (c.Stack.Count == 0)
                {
                    c.IsRunning = false;
                    return;
                }

                continue;
            }

            // A yielded iterator runs at once, costing no frame. A Coroutine is not an
            // IEnumerator, so it becomes a wait instead.
            if (top.Current is IEnumerator nested)
            {
                c.Stack.Push(nested);
                continue;
            }

            c.Wait = top.Current;
            c.YieldFrame = host.Time.FrameCount;
            c.YieldedAtEndOfFrame = _inEndOfFrame;
            c.WaitStartScaled = host.Time.TimeAsDouble;
            c.WaitStartReal = host.Time.UnscaledTimeAsDouble;
            return;
        }
    }

    /// <summary>The operation name of a compiler-made sequence ("&lt;PopE&gt;d__3" gives "PopE").</summary>
    private static string? NameOf(IEnumerator routine)
    {
        var typeName = routine.GetType().Name;
        var open = typeName.IndexOf('<');
        var close = typeName.IndexOf('>');
        // Requires at least one character between the brackets; otherwise the name is null and
        // StopByName cannot match it.
        return open == 0 && close > 1 ? typeName[1..close] : null;
    }
}
