using System.Diagnostics;
using System.Globalization;
using Engine.Desktop.Rasterizing;
using Engine.Desktop.Text;
using Engine.Desktop.Window;
using Engine.Diagnostics;

namespace Bench;

/// <summary>
/// Measures the desktop build: the game's start-up and memory as processes of their own against a bare raylib window
/// built alike (run under dotnet against the game run so, compiled to native code against the published game), each
/// scene's load time, first paint and repaint with a cold and a warm sprite cache, update and paint times (p50/p99),
/// the level hub's frames at 1280x720 and 1920x1080, and the headless playthroughs' speed, then sums them up against
/// the targets. With --card FILE it writes the painter's test card at the view's size, with --card-window FILE as the
/// window shows it; --hub times only the level hub's frames, --loads only the scene loads and first paints, --startup
/// only the start-up and memory figures, --playthroughs only the playthroughs, --suite only the README's test command
/// in a fresh clone (--against REV sets it against a fresh clone of that revision, --suite-runs N times each). --runs N
/// sets the pairs per start-up figure (5), --app PATH the game to start (a .dll, or a published program; by default
/// the Release build beside this bench and the same published natively), --jit-only leaves the native build out.
/// </summary>
public static class Program
{
    /// <summary>Entry point.</summary>
    public static int Main(string[] args)
    {
        Engine.Desktop.Hosting.NativeHeap.KeepSmall();
        var started = Stopwatch.StartNew();
        var work = Path.Combine(Path.GetTempPath(), "brimlo-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var options = BenchOptions.Parse(args);
            return options.Card is { } png ? WriteCard(work, png)
                : options.WindowCard is { } windowPng ? WriteWindowCard(work, windowPng)
                : Measure(work, started, options);
        }
        catch (FormatException bad)
        {
            Console.Error.WriteLine(bad.Message);
            return 2;
        }
        finally
        {
            if (Directory.Exists(work))
            {
                Directory.Delete(work, recursive: true);
            }
        }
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

    private static int Measure(string work, Stopwatch started, BenchOptions options)
    {
        var report = new BenchReport();
        var cache = Path.Combine(work, "cache");
        Environment.SetEnvironmentVariable("BRIMLO_DATA_DIR", Path.Combine(work, "data"));
        var runs = new SceneRuns(report);
        var everything = !options.Hub && !options.Loads && !options.Startup && !options.Playthroughs && !options.Suite;
        var card = Path.Combine(work, "card");
        if ((everything && !runs.ColdStart(cache, started))
            || ((everything || options.Loads) && !(runs.LoadEveryScene(cache, "cold", card) && runs.LoadEveryScene(cache, "warm", card)))
            || (everything && !runs.Frames(cache, options.Seconds, card))
            || ((everything || options.Hub) && !runs.HubFrames(cache, options.Seconds)))
        {
            Console.Error.WriteLine("No window could be opened; run under a display (xvfb-run -a on a server).");
            return 1;
        }

        // The bench's own peak at the default window size, before the full-size window and the playthroughs add theirs.
        var peakMegabytes = runs.PeakBeforeFullView ?? Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
        var startups = new List<StartupRuns>();
        if (everything || options.Startup)
        {
            if (Build.Find(options.App, options.JitOnly) is not { } builds)
            {
                Console.Error.WriteLine("The game was not found: build the bench (dotnet build bench/Bench -c Release) or give --app PATH.");
                return 1;
            }

            foreach (var build in builds)
            {
                var startup = new StartupRuns(report, work, build, options.Runs);
                startup.Measure();
                startups.Add(startup);
            }
        }

        PlaythroughRuns? playthroughs = null;
        if (everything || options.Playthroughs)
        {
            playthroughs = new PlaythroughRuns(report);
            playthroughs.Measure();
        }

        SuiteRuns? suite = null;
        if (options.Suite)
        {
            suite = new SuiteRuns(report, work, options.Against, options.SuiteRuns);
            suite.Measure();
        }

        report.Add("peak memory of the bench itself at 1280x720 (working set)", $"{peakMegabytes:F0} MB");
        Targets.Add(report, runs, startups, playthroughs, suite);
        report.Print();
        return 0;
    }

    /// <summary>
    /// A window without vsync (so frames are timed as painted), over a rasterizer caching in <paramref name="cache"/>;
    /// its frames wait for every sprite's picture, so a load's time counts the drawing of what was not cached.
    /// </summary>
    public static DesktopWindow? OpenWindow(string cache, GameLog log, SvgRasterizer? rasterizer = null, int width = DesktopWindow.DefaultWidth, int height = DesktopWindow.DefaultHeight)
    {
        var settings = new WindowSettings(Game.GameInfo.Title + " bench")
        {
            Vsync = false,
            FontPath = FontLocator.ForThisSystem().FindRoundedBoldFont(),
            WindowWidth = width,
            WindowHeight = height,
        };
        var window = DesktopWindow.Open(settings, rasterizer ?? new SvgRasterizer(cache), log);
        if (window is not null)
        {
            window.WaitForPictures = true;
        }

        return window;
    }
}

/// <summary>The bench's command line.</summary>
public sealed record BenchOptions
{
    /// <summary>Seconds of frames per timed run.</summary>
    public double Seconds { get; init; } = 3.0;

    /// <summary>Timed pairs per start-up figure.</summary>
    public int Runs { get; init; } = 5;

    /// <summary>The game to start, or null for the build beside the bench.</summary>
    public string? App { get; init; }

    /// <summary>Only the hub's frames.</summary>
    public bool Hub { get; init; }

    /// <summary>Only every scene's load, first paint and repaint, with a cold and then a warm sprite cache.</summary>
    public bool Loads { get; init; }

    /// <summary>Only the start-up and memory figures.</summary>
    public bool Startup { get; init; }

    /// <summary>Only the playthroughs.</summary>
    public bool Playthroughs { get; init; }

    /// <summary>Only the README's test command in fresh clones (with <see cref="Against"/>, set against that revision).</summary>
    public bool Suite { get; init; }

    /// <summary>The revision whose fresh clone's test command the committed work's is set against.</summary>
    public string? Against { get; init; }

    /// <summary>Runs of the test command per revision.</summary>
    public int SuiteRuns { get; init; } = 1;

    /// <summary>The start-up and memory figures of the build run under dotnet only, without the native one.</summary>
    public bool JitOnly { get; init; }

    /// <summary>Write the test card to this PNG instead.</summary>
    public string? Card { get; init; }

    /// <summary>Write the test card as the window shows it to this PNG instead.</summary>
    public string? WindowCard { get; init; }

    /// <summary>Reads the options; throws <see cref="FormatException"/> on one it does not know.</summary>
    public static BenchOptions Parse(string[] args)
    {
        var options = new BenchOptions();
        for (var i = 0; i < args.Length; i++)
        {
            string Value() => i + 1 < args.Length ? args[++i] : throw new FormatException($"{args[i]} needs a value.");
            options = args[i] switch
            {
                "--seconds" => options with { Seconds = double.Parse(Value(), CultureInfo.InvariantCulture) },
                "--runs" => options with { Runs = Math.Max(1, int.Parse(Value(), CultureInfo.InvariantCulture)) },
                "--app" => options with { App = Value() },
                "--hub" => options with { Hub = true },
                "--loads" => options with { Loads = true },
                "--startup" => options with { Startup = true },
                "--playthroughs" => options with { Playthroughs = true },
                "--suite" => options with { Suite = true },
                "--against" => options with { Suite = true, Against = Value() },
                "--suite-runs" => options with { Suite = true, SuiteRuns = Math.Max(1, int.Parse(Value(), CultureInfo.InvariantCulture)) },
                "--jit-only" => options with { JitOnly = true },
                "--card" => options with { Card = Value() },
                "--card-window" => options with { WindowCard = Value() },
                var other => throw new FormatException($"Unknown option '{other}'."),
            };
        }

        return options;
    }
}
