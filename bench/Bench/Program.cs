using System.Diagnostics;
using Engine.Desktop.Rasterizing;
using Engine.Desktop.Text;
using Engine.Desktop.Window;
using Engine.Diagnostics;

namespace Bench;

/// <summary>
/// Measures the desktop build: cold start to the first shown frame, each scene's load time with a cold and a warm
/// sprite cache, update and paint times (p50/p99), the level hub's frames at 1280x720 and peak memory, then sums
/// them up against the targets. With --card FILE it writes the painter's test card
/// at the view's size, with --card-window FILE as the window shows it; --hub times only the level hub's frames.
/// </summary>
public static class Program
{
    /// <summary>Entry point.</summary>
    public static int Main(string[] args)
    {
        Engine.Desktop.Hosting.NativeHeap.LimitArenas();
        var started = Stopwatch.StartNew();
        var work = Path.Combine(Path.GetTempPath(), "brimlo-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            return args is ["--hub", ..] ? MeasureHub(work, SecondsFrom(args[1..]))
                : args is ["--card", var png] ? WriteCard(work, png)
                : args is ["--card-window", var windowPng] ? WriteWindowCard(work, windowPng)
                : Measure(work, started, SecondsFrom(args));
        }
        finally
        {
            if (Directory.Exists(work))
            {
                Directory.Delete(work, recursive: true);
            }
        }
    }

    private static double SecondsFrom(string[] args) =>
        args is ["--seconds", var s] ? double.Parse(s, System.Globalization.CultureInfo.InvariantCulture) : 3.0;

    // Only the hub's frames, for comparing one change to the painter quickly.
    private static int MeasureHub(string work, double seconds)
    {
        var report = new BenchReport();
        Environment.SetEnvironmentVariable("BRIMLO_DATA_DIR", Path.Combine(work, "data"));
        if (!new SceneRuns(report).HubFrames(Path.Combine(work, "cache"), seconds))
        {
            Console.Error.WriteLine("No window could be opened; run under a display (xvfb-run -a on a server).");
            return 1;
        }

        report.Print();
        return 0;
    }

    private static int WriteCard(string work, string png)
    {
        using var window = OpenWindow(Path.Combine(work, "cache"), new GameLog());
        return window is not null && window.Capture(TestCard.Build(Path.Combine(work, "card")), png) ? 0 : 1;
    }

    // The card as the window shows it at its default size, letterbox bars included.
    private static int WriteWindowCard(string work, string png)
    {
        using var window = OpenWindow(Path.Combine(work, "cache"), new GameLog());
        if (window is null)
        {
            return 1;
        }

        window.Show(TestCard.Build(Path.Combine(work, "card")), png);
        return File.Exists(png) ? 0 : 1;
    }

    private static int Measure(string work, Stopwatch started, double seconds)
    {
        var report = new BenchReport();
        var cache = Path.Combine(work, "cache");
        Environment.SetEnvironmentVariable("BRIMLO_DATA_DIR", Path.Combine(work, "data"));
        var runs = new SceneRuns(report);
        if (!runs.ColdStart(cache, started) || !runs.LoadEveryScene(cache, "cold", Path.Combine(work, "card"))
            || !runs.LoadEveryScene(cache, "warm", Path.Combine(work, "card"))
            || !runs.Frames(cache, seconds, Path.Combine(work, "card"))
            || !runs.HubFrames(cache, seconds))
        {
            Console.Error.WriteLine("No window could be opened; run under a display (xvfb-run -a on a server).");
            return 1;
        }

        var peakMegabytes = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
        report.Add("peak memory (working set)", $"{peakMegabytes:F0} MB");
        Targets.Add(report, runs, peakMegabytes);
        report.Print();
        return 0;
    }

    /// <summary>A window without vsync (so frames are timed as painted), over a rasterizer caching in <paramref name="cache"/>.</summary>
    public static DesktopWindow? OpenWindow(string cache, GameLog log, SvgRasterizer? rasterizer = null)
    {
        var settings = new WindowSettings(Game.GameInfo.Title + " bench")
        {
            Vsync = false,
            FontPath = FontLocator.ForThisSystem().FindRoundedBoldFont(),
        };
        return DesktopWindow.Open(settings, rasterizer ?? new SvgRasterizer(cache), log);
    }
}
