namespace Bench;

/// <summary>
/// What the desktop build aims at under a software renderer. Start-up and memory are ratios to the bare raylib window
/// built the same way and measured in the same run (the machines are shared, so only ratios hold from run to run):
/// the first frame written to a PNG under 1.5x the bare window doing the same; the first frame shown under 1.2x (warm
/// sprite cache) and 1.5x (empty) the bare window with the game's flags; peak memory of the native build under 1.25x
/// in every scene's first frame and under 1.3x after 3 s in the hub and every level (1.5x for the build run under
/// dotnet, which carries its compiler). Frames: warm scene loads under 50 ms, a warm scene's first paint under twice
/// its repaint, the hub's update p99 under 1 ms, its whole frame at 60 fps at 1920x1080 and, with room to spare (p99
/// too), at 1280x720. The headless playthroughs over 100x real time, in the bench and in the README's dotnet test,
/// which in a fresh clone takes at most a third of the revision it is set against. The game's peak memory, in its
/// heaviest run, under 200 MB.
/// </summary>
public static class Targets
{
    private const double LoadMilliseconds = 50;
    private const double FirstPaintRatio = 2;
    private const double UpdateMilliseconds = 1;
    private const double FrameMilliseconds = 1000.0 / 60.0;
    private const double PngRatio = 1.5;
    private const double WarmRatio = 1.2;
    private const double ColdRatio = 1.5;
    private const double MemoryRatio = 1.5;
    private const double NativeFirstFrameMemoryRatio = 1.25;
    private const double NativeHeldMemoryRatio = 1.3;
    private const double PlaythroughSpeed = 100;
    private const double SuiteShare = 1.0 / 3.0;
    private const double PeakMegabytes = 200;

    /// <summary>Adds the summary lines from the runs made.</summary>
    public static void Add(BenchReport report, SceneRuns runs, IReadOnlyList<StartupRuns> startups, PlaythroughRuns? playthroughs, SuiteRuns? suite)
    {
        foreach (var startup in startups)
        {
            AddStartup(report, startup);
        }

        AddFrames(report, runs);
        if (playthroughs is { Speeds.Count: > 0 })
        {
            var speed = playthroughs.Speeds[0];
            report.AddTarget("playthroughs in the bench, game time per wall time (first pass)", $"> {PlaythroughSpeed:F0}x", $"{speed:F0}x (second pass {playthroughs.Speeds[^1]:F0}x)", speed > PlaythroughSpeed);
        }

        if (suite is not null)
        {
            AddSuite(report, suite);
        }

        foreach (var startup in startups.Where(s => s.FirstFrames.Count > 0))
        {
            // The game as it runs: its heaviest process among every scene's first frame and the 3 s holds (the bench's
            // own process, which loads every scene in one, is reported beside it but is not the game).
            var heaviest = startup.FirstFrames.Concat(startup.Held.Select(h => h with { Scene = $"{h.Scene} after 3 s" })).MaxBy(s => s.Megabytes)!;
            report.AddTarget($"{startup.Build.Name}: peak memory of the game, heaviest run", $"< {PeakMegabytes:F0} MB", $"{heaviest.Megabytes:F0} MiB ({heaviest.Scene})", heaviest.Megabytes < PeakMegabytes);
        }
    }

    private static void AddStartup(BenchReport report, StartupRuns startup)
    {
        var name = startup.Build.Name;
        var native = name == "native";
        AddRatio(report, $"{name}: first frame in a PNG, warm cache, vs bare", startup.ToPng!.TimeRatios, PngRatio);
        AddRatio(report, $"{name}: first frame shown, warm cache, vs bare + flags", startup.FirstFrameWarm!.TimeRatios, WarmRatio);
        AddRatio(report, $"{name}: first frame shown, empty cache, vs bare + flags", startup.FirstFrameCold!.TimeRatios, ColdRatio);
        AddWorst(report, $"{name}: peak memory, every scene's first frame", startup.FirstFrames, native ? NativeFirstFrameMemoryRatio : MemoryRatio);
        AddWorst(report, $"{name}: peak memory after 3 s, hub and every level", startup.Held, native ? NativeHeldMemoryRatio : MemoryRatio);
    }

    private static void AddWorst(BenchReport report, string name, List<StartupRuns.SceneMemory> scenes, double aim)
    {
        if (scenes.Count > 0)
        {
            var worst = scenes.MaxBy(s => s.Ratio)!;
            var median = BenchReport.Percentile(scenes.Select(s => s.Ratio).ToArray(), 0.5);
            report.AddTarget(name, $"< {aim:F2}x", $"{worst.Ratio:F2}x at worst ({worst.Scene}), median {median:F2}x", worst.Ratio < aim);
        }
    }

    private static void AddFrames(BenchReport report, SceneRuns runs)
    {
        if (runs.WarmLoads.Count > 0)
        {
            var slowestLoad = runs.WarmLoads.Max();
            report.AddTarget("warm scene load (slowest scene)", $"< {LoadMilliseconds:F0} ms", $"{slowestLoad:F1} ms (median {BenchReport.Percentile(runs.WarmLoads, 0.5):F1})", slowestLoad < LoadMilliseconds);
        }

        if (runs.WarmPaints.Count > 0)
        {
            var worst = runs.WarmPaints.MaxBy(p => p.First / p.Repaint);
            var median = BenchReport.Percentile(runs.WarmPaints.Select(p => p.First / p.Repaint).ToArray(), 0.5);
            report.AddTarget("warm first paint vs repaint (worst scene)", $"< {FirstPaintRatio:F0}x", $"{worst.First / worst.Repaint:F2}x ({worst.Scene}: {worst.First:F0} vs {worst.Repaint:F0} ms), median {median:F2}x", worst.First / worst.Repaint < FirstPaintRatio);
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
    }

    private static void AddSuite(BenchReport report, SuiteRuns suite)
    {
        if (suite.PlaythroughSpeeds.Count > 0)
        {
            var speed = BenchReport.Percentile(suite.PlaythroughSpeeds, 0.5);
            report.AddTarget("playthroughs in dotnet test, game time per wall time", $"> {PlaythroughSpeed:F0}x", $"{speed:F0}x (slowest run {suite.PlaythroughSpeeds.Min():F0}x)", speed > PlaythroughSpeed);
        }

        if (suite.AgainstSeconds.Count > 0)
        {
            var ratios = suite.Seconds.Zip(suite.AgainstSeconds, (now, before) => now / before).ToArray();
            var median = BenchReport.Percentile(ratios, 0.5);
            report.AddTarget($"dotnet test of a fresh clone vs {suite.Against}", $"< {SuiteShare:F2}x", $"{StartupRuns.Spread(ratios)}: {BenchReport.Percentile(suite.Seconds, 0.5):F0} s vs {BenchReport.Percentile(suite.AgainstSeconds, 0.5):F0} s", median < SuiteShare);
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
