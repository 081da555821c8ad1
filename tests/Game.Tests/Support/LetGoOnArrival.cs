using System.Numerics;
using Engine.Testing;
using Engine.Timing;

namespace Game.Tests.Support;

/// <summary>
/// A drag whose last move lands on the target and whose release comes in the very next frame, cut short so that no
/// fixed step runs in it: the contact the last move makes has not been seen yet when the finger lets go.
/// </summary>
public static class LetGoOnArrival
{
    /// <summary>Presses at <paramref name="from"/>, moves half way, jumps onto <paramref name="to"/> and lets go at once.</summary>
    public static void Drag(HeadlessGame run, Vector2 from, Vector2 to)
    {
        run.PointerDown(from);
        run.MovePointer(from + ((to - from) * 0.5f), 0.3);
        run.PointerMove(to);
        Release(run);
    }

    /// <summary>Lets go in the next frame, cut short so that no fixed step runs in it.</summary>
    public static void Release(HeadlessGame run)
    {
        var time = run.Host.Time;
        var steps = time.FixedTimeAsDouble;
        var frame = run.FrameSeconds;
        run.FrameSeconds = (time.FixedTimeAsDouble + GameTime.FixedStep - time.TimeAsDouble) / 2;
        run.PointerUp();
        run.FrameSeconds = frame;
        Assert.Equal(steps, time.FixedTimeAsDouble);
    }

    /// <summary>True when <paramref name="now"/> is nearer <paramref name="target"/> than <paramref name="home"/>.</summary>
    public static bool Stayed(Vector2 now, Vector2 target, Vector2 home) =>
        Vector2.Distance(now, target) < Vector2.Distance(now, home);
}
