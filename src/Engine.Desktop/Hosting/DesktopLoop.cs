using Engine.Core;
using Engine.Desktop.Audio;
using Engine.Desktop.Input;
using Engine.Desktop.Window;
using Engine.Timing;

namespace Engine.Desktop.Hosting;

/// <summary>
/// Drives a game in the window. Each frame: the window's input since the last frame is handed to the input source,
/// its focus and minimised state become the app's focus and pause events, the game ticks by the measured (clamped)
/// frame time, voices are fed, and the draw list is built and shown.
/// </summary>
public sealed class DesktopLoop(GameHost host, DesktopWindow window, DesktopInputSource input, IDesktopAudioDevice audio)
{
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

            input.Poll(window.ReadInput(), window.View);
            host.ReportWindowState(window.IsFocused, window.IsMinimised);
            host.Tick(FrameClamp.Seconds(window.LastFrameSeconds));
            audio.Update();
            window.Show(host.Rendering.BuildDrawList());
        }
    }

    /// <summary>
    /// Runs <paramref name="afterSeconds"/> of game time at the fixed step (without showing the frames in between),
    /// then writes the view to <paramref name="pngPath"/>. True when the PNG was written.
    /// </summary>
    public bool RunToScreenshot(ManualClock clock, double afterSeconds, string pngPath)
    {
        var stepper = new FixedStepper(host, clock);
        stepper.Run(afterSeconds);
        var list = host.Rendering.BuildDrawList();
        window.Show(list);
        return window.Capture(list, pngPath);
    }
}
