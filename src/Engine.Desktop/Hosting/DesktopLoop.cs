using Engine.Core;
using Engine.Desktop.Audio;
using Engine.Desktop.Input;
using Engine.Desktop.Window;
using Engine.Timing;

namespace Engine.Desktop.Hosting;

/// <summary>
/// Drives a game in the window. Each frame: the window's input since the last frame is handed to the input source,
/// its focus and minimised state become the app's focus and pause events, the game ticks by the measured (clamped)
/// frame time, voices are fed, the draw list is built and shown, and the young garbage is collected when there is enough
/// of it (see <see cref="CollectorPacing"/>).
/// </summary>
public sealed class DesktopLoop(GameHost host, DesktopWindow window, DesktopInputSource input, IDesktopAudioDevice audio)
{
    private readonly CollectorPacing _collector = new();

    /// <summary>Runs until the window is closed or the game quits; a minimised window's game waits, unticked.</summary>
    public void Run()
    {
        while (!window.CloseRequested && !host.QuitRequested)
        {
            if (window.IsMinimised)
            {
                host.ReportWindowState(window.IsFocused, minimised: true);
                window.WaitWhileMinimised();
                continue;
            }

            Frame();
        }
    }

    /// <summary>
    /// Runs as <see cref="Run"/> does, but stops right after the first frame shown once <paramref name="afterSeconds"/>
    /// of game time have passed (with 0, after the very first frame), so the start-up can be timed from outside.
    /// </summary>
    public void RunToFirstFrame(double afterSeconds)
    {
        do
        {
            Frame();
        }
        while (host.Time.UnscaledTimeAsDouble < afterSeconds - GameTime.Epsilon && !window.CloseRequested && !host.QuitRequested);
    }

    private void Frame()
    {
        input.Poll(window.ReadInput(), window.View);
        host.ReportWindowState(window.IsFocused, window.IsMinimised);
        host.Tick(FrameClamp.Seconds(window.LastFrameSeconds));
        audio.Update();
        window.Show(host.Rendering.BuildDrawList());
        _collector.EndFrame();
    }

    /// <summary>
    /// Runs <paramref name="afterSeconds"/> of game time at the fixed step (without showing the frames in between),
    /// then writes the view to <paramref name="pngPath"/>. True when the PNG was written. The frame is painted only
    /// at the view's own size, into the picture: painting it in the window as well would make every sprite's texture
    /// twice, at two sizes, for a frame nobody looks at.
    /// </summary>
    public bool RunToScreenshot(ManualClock clock, double afterSeconds, string pngPath)
    {
        var stepper = new FixedStepper(host, clock);
        stepper.Run(afterSeconds);
        return window.Capture(host.Rendering.BuildDrawList(), pngPath);
    }
}
