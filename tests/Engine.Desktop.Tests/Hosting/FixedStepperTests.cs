/*
 * Drives FixedStepper against a started GameHost on a ManualClock and checks that it advances both
 * in steps of 1/60 second until the asked time has passed or the game quits. NewGame builds a
 * fresh host and clock for a case, so no time carries over.
 */
using Engine.Core;
using Engine.Desktop.Hosting;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Desktop.Tests.Hosting;

public class FixedStepperTests
{
    private static (GameHost Host, ManualClock Clock) NewGame()
    {
        var clock = new ManualClock();
        var host = new GameHost(new GameSetup { Scenes = new SceneRegistry([new SceneEntry("Only", null)]), Clock = clock });
        host.Start();
        return (host, clock);
    }

    /// <summary>
    /// The frame count rounds up and is at least 1: 0.02 s is 1.2 frames, so 2 run.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1)]
    [InlineData(1.0 / 60.0, 1)]
    [InlineData(0.02, 2)]
    [InlineData(1.0, 60)]
    [InlineData(1.5, 90)]
    public void Run_steps_whole_frames_until_the_time_has_passed(double seconds, int frames)
    {
        var (host, clock) = NewGame();
        var start = clock.UtcNow;
        var stepper = new FixedStepper(host, clock);

        stepper.Run(seconds);

        Assert.Equal(frames, stepper.Frames);
        Assert.Equal(frames / 60.0, stepper.ElapsedSeconds, 9);
        // TimeSpan counts whole 100 ns ticks, which 1/60 second does not fit, hence the looser
        // tolerance.
        Assert.Equal(frames / 60.0, (clock.UtcNow - start).TotalSeconds, 3);
        Assert.Equal(frames / 60.0, host.Time.TimeAsDouble, 9);
    }

    [Fact]
    public void Run_stops_when_the_game_quits()
    {
        var (host, clock) = NewGame();
        host.Quit();

        var stepper = new FixedStepper(host, clock);
        stepper.Run(10);

        // Quitting beforehand still lets one frame run, instead of 600.
        Assert.Equal(1, stepper.Frames);
    }
}
