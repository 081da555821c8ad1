using Engine.Core;
using Engine.Diagnostics;
using Engine.Timing;

namespace Engine.Animation;

/// <summary>
/// Plays one clip on an object: keeps the time, samples the pose and calls the events playback passes, each once,
/// in time order (a looping clip calls them again on every round). Events at time 0 are called by the first step.
/// </summary>
internal sealed class ClipPlayback(AnimationClip clip, GameObject root, Behaviour owner)
{
    private const int MaxRoundsPerStep = 1000;
    private bool _atStart = true;

    public AnimationClip Clip { get; } = clip;

    /// <summary>Seconds since the start, growing past the clip's length.</summary>
    public double Time { get; private set; }

    public bool Loops => Clip.Loop && Clip.Length > 0f;

    /// <summary>True once a clip that does not loop has reached its end.</summary>
    public bool IsFinished => !Loops && Time + GameTime.Epsilon >= Clip.Length;

    /// <summary>Time over length: its integer value counts completed rounds.</summary>
    public float NormalizedTime => Clip.Length <= 0f ? 1f : (float)(Time / GameTime.Seconds(Clip.Length));

    private float ClipTime
    {
        get
        {
            var length = GameTime.Seconds(Clip.Length);
            return (float)(Loops ? Time % length : Math.Min(Time, length));
        }
    }

    /// <summary>Jumps to a time without calling events; the next step calls events from there on.</summary>
    public void JumpTo(double time)
    {
        Time = Math.Max(0, time);
        _atStart = true;
    }

    public void Sample() => Clip.Sample(root, ClipTime);

    /// <summary>Moves on by <paramref name="seconds"/>, samples the new pose, then calls the events passed.</summary>
    public void Step(double seconds)
    {
        var from = Time;
        Time += Math.Max(0, seconds);
        Sample();
        FireEvents(from, Time, _atStart);
        _atStart = false;
    }

    private void FireEvents(double from, double to, bool includeStart)
    {
        if (Clip.Events.Count == 0)
        {
            return;
        }

        var length = GameTime.Seconds(Clip.Length);
        if (!Loops)
        {
            FireRound(0, from, Math.Min(to, length), includeStart);
            return;
        }

        var first = (long)Math.Floor((from + GameTime.Epsilon) / length);
        var last = Math.Min((long)Math.Floor((to + GameTime.Epsilon) / length), first + MaxRoundsPerStep);
        for (var round = first; round <= last && owner.IsActiveAndEnabled; round++)
        {
            FireRound(round * length, from, to, includeStart);
        }
    }

    private void FireRound(double roundStart, double from, double to, bool includeStart)
    {
        foreach (var e in Clip.Events.ToArray())
        {
            var at = roundStart + GameTime.Seconds(e.Time);
            var afterFrom = includeStart ? at + GameTime.Epsilon >= from : at > from + GameTime.Epsilon;
            if (afterFrom && at <= to + GameTime.Epsilon && owner.IsActiveAndEnabled)
            {
                Fire(e);
            }
        }
    }

    private void Fire(AnimationEvent e)
    {
        if (!root.Components.Any(c => OperationCaller.Has(c.GetType(), e.Operation)))
        {
            owner.Host.Log.Once(LogLevel.Warning, $"animation-event:{Clip.Name}:{e.Operation}",
                $"Animation event '{e.Operation}' of clip '{Clip.Name}' on {root.Name} has no receiver.");
            return;
        }

        root.SendMessage(e.Operation, e.Argument);
    }
}
