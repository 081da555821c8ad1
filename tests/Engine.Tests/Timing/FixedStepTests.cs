/*
 * Verifies that fixed updates follow accumulated scaled time at one step per 0.02 seconds,
 * whatever the frame length. A StepCounter counts the steps while a headless game is advanced.
 */
using Engine.Core;
using Engine.Tests.Support;

namespace Engine.Tests.Timing;

public class FixedStepTests
{
    /// <summary>
    /// Total time over 0.02 gives the steps: two frames of 0.5 make 50, and forty of 0.005 make 10,
    /// where most frames run none.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60, 60, 50)]
    [InlineData(0.02, 10, 10)]
    [InlineData(0.5, 2, 50)]
    [InlineData(0.005, 40, 10)]
    public void Every_fifty_hundredths_of_scaled_time_gets_its_fixed_step(double frame, int frames, int expectedSteps)
    {
        StepCounter? counter = null;
        var game = TestScenes.Game(a: s => counter = s.Create("C").AddComponent<StepCounter>());
        game.Frames(1);
        // The warm-up frame may have run steps of its own, so only the difference is compared.
        var before = counter!.Steps;
        game.FrameSeconds = frame;

        game.Frames(frames);

        Assert.Equal(expectedSteps, counter.Steps - before);
    }

    [Fact]
    public void No_fixed_step_runs_at_time_scale_zero()
    {
        StepCounter? counter = null;
        var game = TestScenes.Game(a: s => counter = s.Create("C").AddComponent<StepCounter>());
        game.Host.Time.TimeScale = 0f;
        game.Seconds(2);
        Assert.Equal(0, counter!.Steps);
    }

    private sealed class StepCounter : Behaviour
    {
        public int Steps;

        protected internal override void FixedUpdate() => Steps++;
    }
}
