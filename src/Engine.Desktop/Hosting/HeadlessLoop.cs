using System.Diagnostics;
using Engine.Core;
using Engine.Timing;

namespace Engine.Desktop.Hosting;

/// <summary>Runs a game without a window: for a set time at the fixed step, or paced to real time until it quits.</summary>
public static class HeadlessLoop
{
    /// <summary>Runs <paramref name="seconds"/> of game time as fast as possible.</summary>
    public static void RunFor(GameHost host, ManualClock clock, double seconds) => new FixedStepper(host, clock).Run(seconds);

    /// <summary>
    /// Runs at 60 frames a second of real time until the game asks to quit or <paramref name="closeRequested"/> holds.
    /// </summary>
    public static void RunUntilQuit(GameHost host, ManualClock clock, Func<bool>? closeRequested = null)
    {
        var stepper = new FixedStepper(host, clock);
        var pace = Stopwatch.StartNew();
        while (!host.QuitRequested && closeRequested?.Invoke() != true)
        {
            stepper.Step();
            var ahead = (stepper.ElapsedSeconds - pace.Elapsed.TotalSeconds) * 1000.0;
            if (ahead > 1)
            {
                Thread.Sleep((int)ahead);
            }
        }
    }
}
