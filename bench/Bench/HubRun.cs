using System.Diagnostics;
using Engine.Core;
using Engine.Desktop.Input;
using Engine.Desktop.Window;
using Engine.Timing;
using Game;

namespace Bench;

/// <summary>
/// The level hub ("SelectionScreen", the screen most registered scenes fall back to) run in a window of a given size
/// (the default 1280x720, or the full 1920x1080 view): a first pass lets the runtime compile what the hub runs, then a second, fresh game is timed frame by frame
/// with the update, the building of the draw list and the paint (shown on screen) apart.
/// </summary>
public sealed class HubRun(BenchReport report, Func<IClock, GameHost> newHost)
{
    private const double FrameSeconds = 1.0 / 60.0;

    /// <summary>The timings of the second pass, per frame, in milliseconds.</summary>
    public sealed record Frames(List<double> Update, List<double> Build, List<double> Paint, double LoadFrame)
    {
        /// <summary>Each frame's update, build and paint together.</summary>
        public double[] Whole => Enumerable.Range(0, Update.Count).Select(i => Update[i] + Build[i] + Paint[i]).ToArray();
    }

    /// <summary>Runs the hub twice for <paramref name="seconds"/> each and reports the second run.</summary>
    public Frames? Measure(DesktopWindow window, double seconds)
    {
        Run(window, seconds);
        var frames = Run(window, seconds);
        var size = $"{window.View.ViewWidth:F0}x{window.View.ViewHeight:F0}";
        report.AddMilliseconds($"hub first frame (load, update, paint) at {size}", frames.LoadFrame);
        report.AddPercentiles($"hub update at {size}", frames.Update);
        report.AddPercentiles($"hub draw list build at {size}", frames.Build);
        report.AddPercentiles($"hub paint at {size}", frames.Paint);
        report.AddPercentiles($"hub whole frame at {size}", frames.Whole);
        var sprites = window.Sprites;
        report.Add($"hub sprite textures at {size}", $"{sprites.SvgTextureCount} pictures, {sprites.MipmappedCount} with mipmaps, {sprites.TextureBytes / (1024.0 * 1024.0):F1} MiB");
        return frames;
    }

    private Frames Run(DesktopWindow window, double seconds)
    {
        var clock = new ManualClock();
        var host = newHost(clock);
        var input = new DesktopInputSource();
        host.Input.SetSource(input);
        var first = Stopwatch.StartNew();
        host.Start(SceneNames.SelectionScreen);
        Step(window, host, clock, input);
        var frames = new Frames([], [], [], first.Elapsed.TotalMilliseconds);
        var count = (int)Math.Ceiling(seconds / FrameSeconds);
        for (var i = 0; i < count; i++)
        {
            var (update, build, paint) = Step(window, host, clock, input);
            frames.Update.Add(update);
            frames.Build.Add(build);
            frames.Paint.Add(paint);
        }

        return frames;
    }

    private static (double Update, double Build, double Paint) Step(DesktopWindow window, GameHost host, ManualClock clock, DesktopInputSource input)
    {
        input.Poll(window.ReadInput(), window.View);
        var watch = Stopwatch.StartNew();
        clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        host.Tick(FrameSeconds);
        var update = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        var list = host.Rendering.BuildDrawList();
        var build = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        window.Show(list);
        return (update, build, watch.Elapsed.TotalMilliseconds);
    }
}
