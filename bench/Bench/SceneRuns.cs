using System.Diagnostics;
using Engine.Core;
using Engine.Desktop.Audio;
using Engine.Desktop.Input;
using Engine.Desktop.Rasterizing;
using Engine.Desktop.Window;
using Engine.Diagnostics;
using Engine.Storage;
using Engine.Testing;
using Engine.Timing;
using Game;

namespace Bench;

/// <summary>The timed runs: each opens a window, builds fresh games from the scene list and paints them.</summary>
public sealed class SceneRuns(BenchReport report)
{
    private const double FrameSeconds = 1.0 / 60.0;

    // One synthesizer for every game the bench makes, its music rendered ahead from the start, as one run of the game
    // has: a scene load then times the scene, not the one-off rendering of a music clip.
    private static readonly SoundSynthesizer Sounds = new();

    /// <summary>Each scene's load time with a warm sprite cache, in milliseconds, once that pass has run.</summary>
    public List<double> WarmLoads { get; } = [];

    /// <summary>Each scene's first paint and its repaint a frame later with a warm sprite cache, in milliseconds.</summary>
    public List<(string Scene, double First, double Repaint)> WarmPaints { get; } = [];

    /// <summary>The timed hub frames in the default 1280x720 window, once that run has been made.</summary>
    public HubRun.Frames? Hub { get; private set; }

    /// <summary>The timed hub frames in a 1920x1080 window, once that run has been made.</summary>
    public HubRun.Frames? HubFullView { get; private set; }

    /// <summary>The bench's own peak working set in MB before the 1920x1080 window opened (its pictures are larger).</summary>
    public double? PeakBeforeFullView { get; private set; }

    /// <summary>Process start to the first scene's first frame on screen (sprite cache cold).</summary>
    public bool ColdStart(string cache, Stopwatch sinceMain)
    {
        using var window = Program.OpenWindow(cache, new GameLog());
        if (window is null)
        {
            return false;
        }

        _ = Sounds.RenderAhead(SoundSynthesizer.MusicClips);
        var host = NewHost();
        host.Start();
        host.Tick(FrameSeconds);
        window.Show(host.Rendering.BuildDrawList());
        var sinceProcess = DateTime.Now - Process.GetCurrentProcess().StartTime;
        report.AddMilliseconds("cold start to first frame (from process start)", sinceProcess.TotalMilliseconds);
        report.AddMilliseconds("cold start to first frame (from Main)", sinceMain.Elapsed.TotalMilliseconds);
        return true;
    }

    /// <summary>
    /// Shows the test card, then loads every registered scene into a fresh game and shows its first frame; each pass
    /// has a new rasterizer, so the second pass finds only the disk cache warm.
    /// </summary>
    public bool LoadEveryScene(string cache, string label, string cardFolder)
    {
        var rasterizer = new SvgRasterizer(cache);
        using var window = Program.OpenWindow(cache, new GameLog(), rasterizer);
        if (window is null)
        {
            return false;
        }

        var card = Stopwatch.StartNew();
        window.Show(TestCard.Build(cardFolder));
        report.Add($"test card first frame, {label} sprite cache", $"{card.Elapsed.TotalMilliseconds:F2} ms, {rasterizer.RasterizedCount} rasterized, {rasterizer.DiskHits} from disk");
        var total = Stopwatch.StartNew();
        foreach (var scene in SceneList.Create().Entries.Select(e => e.Name))
        {
            var watch = Stopwatch.StartNew();
            var host = NewHost();
            host.Start(scene);
            host.Tick(FrameSeconds);
            var list = host.Rendering.BuildDrawList();
            var firstPaint = Time(() => window.Show(list));
            var load = watch.Elapsed.TotalMilliseconds;
            report.AddMilliseconds($"load {scene} ({label} sprite cache)", load);
            if (label == "warm")
            {
                WarmLoads.Add(load);
                host.Tick(FrameSeconds);
                list = host.Rendering.BuildDrawList();
                var repaint = Time(() => window.Show(list));
                WarmPaints.Add((scene, firstPaint, repaint));
                report.Add($"first paint of {scene} (warm sprite cache)", $"{firstPaint:F2} ms, repaint {repaint:F2} ms: {firstPaint / repaint:F2}x");
            }
        }

        report.Add($"all scenes, {label} sprite cache", $"{total.Elapsed.TotalMilliseconds:F0} ms in all");
        return true;
    }

    /// <summary>Update and paint times of the first scene, and paint times of the painter's test card.</summary>
    public bool Frames(string cache, double seconds, string cardFolder)
    {
        using var window = Program.OpenWindow(cache, new GameLog());
        if (window is null)
        {
            return false;
        }

        var clock = new ManualClock();
        var host = NewHost(clock);
        var input = new DesktopInputSource();
        host.Input.SetSource(input);
        host.Start();
        var (updates, paints) = (new List<double>(), new List<double>());
        var frames = (int)Math.Ceiling(seconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            input.Poll(window.ReadInput(), window.View);
            updates.Add(Time(() => { clock.Advance(TimeSpan.FromSeconds(FrameSeconds)); host.Tick(FrameSeconds); }));
            paints.Add(Time(() => window.Show(host.Rendering.BuildDrawList())));
        }

        report.AddPercentiles("first scene update", updates);
        report.AddPercentiles("first scene build + paint", paints);
        var card = TestCard.Build(cardFolder);
        report.AddPercentiles("test card paint", Enumerable.Range(0, frames).Select(_ => Time(() => window.Show(card))).ToArray());
        return true;
    }

    /// <summary>The level hub at the window's default size and at the view's full 1920x1080, each timed after a first untimed pass.</summary>
    public bool HubFrames(string cache, double seconds)
    {
        foreach (var full in new[] { false, true })
        {
            if (full)
            {
                PeakBeforeFullView = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
            }

            using var window = full ? Program.OpenWindow(cache, new GameLog(), width: 1920, height: 1080) : Program.OpenWindow(cache, new GameLog());
            if (window is null)
            {
                return false;
            }

            var frames = new HubRun(report, clock => NewHost(clock)).Measure(window, seconds);
            if (full)
            {
                HubFullView = frames;
            }
            else
            {
                Hub = frames;
            }
        }

        return true;
    }

    private static double Time(Action work)
    {
        var watch = Stopwatch.StartNew();
        work();
        return watch.Elapsed.TotalMilliseconds;
    }

    private static GameHost NewHost(IClock? clock = null)
    {
        var host = new GameHost(new GameSetup
        {
            Scenes = SceneList.Create(),
            Store = new MemoryKeyValueStore(),
            ResourcesFolder = AssetsLocator.ResourcesFolder() ?? "assets/Resources",
            Clock = clock ?? new SystemClock(),
        });
        host.Audio.SetDevice(new SilentAudioDevice(Sounds));
        return host;
    }
}
