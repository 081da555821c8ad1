/*
 * Checks that FrameClamp.Seconds holds a measured frame time between 0 and 0.1 second, and answers
 * 0 for NaN and positive infinity, not the longest frame.
 */
using Engine.Desktop.Hosting;

namespace Engine.Desktop.Tests.Hosting;

public class FrameClampTests
{
    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(1.0 / 60.0, 1.0 / 60.0)]
    [InlineData(0.1, 0.1)]
    [InlineData(0.1000001, 0.1)]
    [InlineData(3.5, 0.1)]
    [InlineData(-0.01, 0.0)]
    [InlineData(double.NaN, 0.0)]
    [InlineData(double.PositiveInfinity, 0.0)]
    public void Frame_time_is_held_between_zero_and_the_longest_frame(double measured, double expected)
    {
        Assert.Equal(expected, FrameClamp.Seconds(measured), 12);
    }
}
