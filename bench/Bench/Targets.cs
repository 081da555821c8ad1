namespace Bench;

/// <summary>
/// What the desktop build aims at under a software renderer: warm scene loads under 50 ms, the hub's update p99 under
/// 1 ms, its whole frame (update, draw list, paint) fitting 60 fps at 1280x720, and peak memory under 200 MB.
/// </summary>
public static class Targets
{
    private const double LoadMilliseconds = 50;
    private const double UpdateMilliseconds = 1;
    private const double FrameMilliseconds = 1000.0 / 60.0;
    private const double PeakMegabytes = 200;

    /// <summary>Adds the summary lines from the runs made.</summary>
    public static void Add(BenchReport report, SceneRuns runs, double peakMegabytes)
    {
        var slowestLoad = runs.WarmLoads.Count == 0 ? 0 : runs.WarmLoads.Max();
        report.AddTarget("warm scene load (slowest scene)", $"< {LoadMilliseconds:F0} ms", $"{slowestLoad:F1} ms (median {BenchReport.Percentile(runs.WarmLoads, 0.5):F1})", slowestLoad < LoadMilliseconds);
        if (runs.Hub is { } hub)
        {
            var updateP99 = BenchReport.Percentile(hub.Update, 0.99);
            report.AddTarget("hub update p99", $"< {UpdateMilliseconds:F0} ms", $"{updateP99:F2} ms", updateP99 < UpdateMilliseconds);
            var frames = Enumerable.Range(0, hub.Update.Count).Select(i => hub.Update[i] + hub.Build[i] + hub.Paint[i]).ToArray();
            var median = BenchReport.Percentile(frames, 0.5);
            report.AddTarget("hub frame at 1280x720 (p50)", $"60 fps", $"{1000 / median:F0} fps ({median:F1} ms, p99 {BenchReport.Percentile(frames, 0.99):F1})", median <= FrameMilliseconds);
        }

        report.AddTarget("peak memory (working set)", $"< {PeakMegabytes:F0} MB", $"{peakMegabytes:F0} MB", peakMegabytes < PeakMegabytes);
    }
}
