namespace Bench;

/// <summary>
/// What the desktop build aims at under a software renderer. Start-up and memory are ratios to a bare raylib window
/// measured in the same run (the machines are shared, so only ratios hold from run to run): the first frame written to
/// a PNG under 1.5x the bare window doing the same; the first frame shown under 1.2x (warm sprite cache) and 1.5x
/// (empty) the bare window with the game's flags; peak memory under 1.5x in every scene and after 3 s in the hub and
/// the levels. Frames: warm scene loads under 50 ms, the hub's update p99 under 1 ms, its whole frame at 60 fps at
/// 1920x1080 and, with room to spare (p99 too), at 1280x720. The headless playthroughs over 100x real time. The game's
/// peak memory, in its heaviest run, under 200 MB.
/// </summary>
public static class Targets
{
    private const double LoadMilliseconds = 50;
    private const double UpdateMilliseconds = 1;
    private const double FrameMilliseconds = 1000.0 / 60.0;
    private const double PngRatio = 1.5;
    private const double WarmRatio = 1.2;
    private const double ColdRatio = 1.5;
    private const double MemoryRatio = 1.5;
    private const double PlaythroughSpeed = 100;
    private const double PeakMegabytes = 200;

    /// <summary>Adds the summary lines from the runs made.</summary>
    public static void Add(BenchReport report, SceneRuns runs, StartupRuns? startup, PlaythroughRuns? playthroughs)
    {
        if (startup is not null)
        {
            AddStartup(report, startup);
        }

        if (runs.WarmLoads.Count > 0)
        {
            var slowestLoad = runs.WarmLoads.Max();
            report.AddTarget("warm scene load (slowest scene)", $"< {LoadMilliseconds:F0} ms", $"{slowestLoad:F1} ms (median {BenchReport.Percentile(runs.WarmLoads, 0.5):F1})", slowestLoad < LoadMilliseconds);
        }

        if (runs.Hub is { } hub)
        {
            var updateP99 = BenchReport.Percentile(hub.Update, 0.99);
            report.AddTarget("hub update p99", $"< {UpdateMilliseconds:F0} ms", $"{updateP99:F2} ms", updateP99 < UpdateMilliseconds);
            AddFrame(report, "hub frame at 1280x720 (p50 and p99)", hub, withRoom: true);
        }

        if (runs.HubFullView is { } full)
        {
            AddFrame(report, "hub frame at 1920x1080 (p50)", full, withRoom: false);
        }

        if (playthroughs is { Speeds.Count: > 0 })
        {
            var speed = playthroughs.Speeds[0];
            report.AddTarget("playthroughs, game time per wall time (first pass)", $"> {PlaythroughSpeed:F0}x", $"{speed:F0}x (second pass {playthroughs.Speeds[^1]:F0}x)", speed > PlaythroughSpeed);
        }

        if (startup is { SceneMemory.Count: > 0 })
        {
            // The game as it runs: its heaviest process among every scene's first frame and the 3 s holds (the bench's
            // own process, which loads every scene in one, is reported beside it but is not the game).
            var (scene, peak) = startup.SceneMemory.Select(s => (s.Scene, s.Megabytes))
                .Concat(startup.Held.Select(h => ($"{h.Scene} after 3 s", h.Pairs.Game.Max(r => r.PeakMegabytes))))
                .MaxBy(p => p.Item2);
            report.AddTarget("peak memory of the game, heaviest run", $"< {PeakMegabytes:F0} MB", $"{peak:F0} MiB ({scene})", peak < PeakMegabytes);
        }
    }

    private static void AddStartup(BenchReport report, StartupRuns startup)
    {
        AddRatio(report, "first frame in a PNG, warm cache, vs bare", startup.ToPng!.TimeRatios, PngRatio);
        AddRatio(report, "first frame shown, warm cache, vs bare + flags", startup.FirstFrameWarm!.TimeRatios, WarmRatio);
        AddRatio(report, "first frame shown, empty cache, vs bare + flags", startup.FirstFrameCold!.TimeRatios, ColdRatio);
        AddRatio(report, "peak memory, first frame shown, vs bare + flags", startup.FirstFrameWarm.MemoryRatios, MemoryRatio);
        if (startup.SceneMemory.Count > 0)
        {
            var worst = startup.SceneMemory.MaxBy(s => s.Ratio);
            report.AddTarget("peak memory, every scene's first frame", $"< {MemoryRatio:F1}x", $"{worst.Ratio:F2}x at worst ({worst.Scene})", worst.Ratio < MemoryRatio);
        }

        foreach (var (scene, pairs) in startup.Held)
        {
            AddRatio(report, $"peak memory after 3 s in {scene}, vs bare + flags", pairs.MemoryRatios, MemoryRatio);
        }
    }

    private static void AddRatio(BenchReport report, string name, double[] ratios, double aim)
    {
        var median = BenchReport.Percentile(ratios, 0.5);
        report.AddTarget(name, $"< {aim:F1}x", StartupRuns.Spread(ratios), median < aim);
    }

    private static void AddFrame(BenchReport report, string name, HubRun.Frames frames, bool withRoom)
    {
        var whole = frames.Whole;
        var median = BenchReport.Percentile(whole, 0.5);
        var p99 = BenchReport.Percentile(whole, 0.99);
        var met = median <= FrameMilliseconds && (!withRoom || p99 <= FrameMilliseconds);
        report.AddTarget(name, "60 fps", $"{1000 / median:F0} fps ({median:F1} ms, p99 {p99:F1})", met);
    }
}
