using Engine.Core;
using Engine.Timing;

namespace Engine.Desktop.Hosting;

/// <summary>
/// Runs a game at a fixed 60 frames a second of game time, as fast as the machine allows, with its wall clock moved
/// by the same amount: screenshots and headless runs then see the same frames on every machine.
/// </summary>
public sealed class FixedStepper(GameHost host, ManualClock clock)
{
    /// <summary>Seconds per frame.</summary>
    public const double FrameSeconds = 1.0 / 60.0;

    /// <summary>Game seconds run so far.</summary>
    public double ElapsedSeconds { get; private set; }

    /// <summary>Frames run so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        host.Tick(FrameSeconds);
        ElapsedSeconds += FrameSeconds;
        Frames++;
    }

    /// <summary>Runs at least one frame, then frames until <paramref name="seconds"/> more have passed or the game quits.</summary>
    public void Run(double seconds)
    {
        var end = ElapsedSeconds + seconds - GameTime.Epsilon;
        do
        {
            Step();
        }
        while (ElapsedSeconds < end && !host.QuitRequested);
    }
}
