using Engine.Testing;
using Game.FaceSurgery.NoseLip.MiniGames;
using Game.FaceSurgery.NoseLip.MiniGames.Scenes;

namespace Game.Tests.FaceSurgery.NoseLip.MiniGames;

/// <summary>
/// How a careful player picks the catch game's lane: every germ falls straight at a steady speed, so each one marks a
/// span of time during which its lane is unsafe, and a lane is chosen when the bucket can stay or step its way through
/// the next second and a half without meeting one. A step takes a tap and the bucket's cool-down; while it runs the
/// bucket still covers the lane it leaves.
/// </summary>
public static class CatchDodger
{
    /// <summary>Seconds from a lane-button tap until the next one is taken (the tap's frames and the step's cool-down).</summary>
    private const double StepPeriod = 0.32;

    /// <summary>Seconds the bucket still covers the lane it steps out of.</summary>
    private const double Leaving = 0.1;

    /// <summary>Seconds added before and after each germ's span, for the frames a decision waits.</summary>
    private const double Margin = 0.06;

    /// <summary>How far ahead the player looks.</summary>
    private const double Horizon = 1.5;

    /// <summary>The rim's top and bottom, world y, where a falling item touches the bucket.</summary>
    private static readonly (float Top, float Bottom) Rim = (
        MiniGame1Layout.Bucket.Y + MiniGame1Layout.BucketColliderOffset.Y + (MiniGame1Layout.BucketColliderSize.Y / 2f),
        MiniGame1Layout.Bucket.Y + MiniGame1Layout.BucketColliderOffset.Y - (MiniGame1Layout.BucketColliderSize.Y / 2f));

    /// <summary>The lane to be in now: the bucket's own while it stays safe that way, else a neighbour that is.</summary>
    public static int SafeLane(HeadlessGame run, int lane)
    {
        var spans = GermSpans(run);
        if (Survives(spans, lane, 0, stayOnly: true))
        {
            return lane;
        }

        return new[] { lane - 1, lane + 1 }
            .Where(IsLane)
            .Where(next => Clear(spans, lane, 0, Leaving) && Clear(spans, next, 0, StepPeriod) && Survives(spans, next, StepPeriod, stayOnly: false))
            .DefaultIfEmpty(lane)
            .First();
    }

    /// <summary>True when, from <paramref name="lane"/> at time <paramref name="at"/>, some way of staying and stepping meets no germ.</summary>
    private static bool Survives(List<(int Lane, double From, double To)> spans, int lane, double at, bool stayOnly)
    {
        if (at >= Horizon)
        {
            return true;
        }

        if (Clear(spans, lane, at, at + StepPeriod) && Survives(spans, lane, at + StepPeriod, stayOnly: false))
        {
            return true;
        }

        return !stayOnly && new[] { lane - 1, lane + 1 }.Where(IsLane).Any(next =>
            Clear(spans, lane, at, at + Leaving) && Clear(spans, next, at, at + StepPeriod) && Survives(spans, next, at + StepPeriod, stayOnly: false));
    }

    private static bool IsLane(int lane) => lane is >= 0 and <= 2;

    private static bool Clear(List<(int Lane, double From, double To)> spans, int lane, double from, double to) =>
        !spans.Any(s => s.Lane == lane && s.From < to && s.To > from);

    /// <summary>For every germ not yet past the rim: its lane and the seconds from now during which it touches the rim's height.</summary>
    private static List<(int Lane, double From, double To)> GermSpans(HeadlessGame run)
    {
        var speed = MiniGame1Layout.FallSpeed;
        var radius = MiniGame1Layout.ItemRadius;
        return [.. run.Host.FindObjectsOfType<FallingItem>()
            .Where(i => i.IsActiveAndEnabled && i.GameObject.CompareTag(Bucket.NotTargetTag))
            .Select(i => i.Transform.Position)
            .Where(g => g.Y + radius > Rim.Bottom)
            .Select(g => (MiniGamePlay.LaneOf(g.X), ((g.Y - radius - Rim.Top) / speed) - Margin, ((g.Y + radius - Rim.Bottom) / speed) + Margin))];
    }
}
