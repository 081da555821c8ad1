/*
 * Checks the damped follow function on floats and vectors: it arrives without overshoot, follows
 * the spring's curve, stands still on a zero step and keeps to a speed limit. The caller owns the
 * velocity and must pass the same variable to every step of one follow, as the loops here do.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Tests.Mathematics;

public class SmoothingTests
{
    /// <summary>
    /// The first three rows play 2 s and the last 4 s, many times the 0.15 s smoothing time, so the
    /// value has time to settle even in steps of 2 s.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 120)]
    [InlineData(1f / 30f, 60)]
    [InlineData(0.25f, 8)]
    [InlineData(2f, 2)]
    public void A_follow_reaches_the_target_without_passing_it_whatever_the_frame_length(float frame, int frames)
    {
        var value = Vector3.Zero;
        var velocity = Vector3.Zero;
        var target = new Vector3(0f, 10f, 0f);
        var highest = 0f;

        for (var i = 0; i < frames; i++)
        {
            value = Smoothing.SmoothDamp(value, target, ref velocity, 0.15f, float.PositiveInfinity, frame);
            highest = MathF.Max(highest, value.Y);
        }

        // The highest value is tracked at each step because an overshoot that swings back would
        // not show in the final value.
        Assert.InRange(highest, 0f, 10f);
        Assert.Equal(10f, value.Y, 0.01f);
    }

    [Fact]
    public void The_step_matches_the_critically_damped_spring_and_carries_its_velocity()
    {
        var velocity = 0f;

        var first = Smoothing.SmoothDamp(0f, 1f, ref velocity, 0.15f, float.PositiveInfinity, 0.02f);
        var second = Smoothing.SmoothDamp(first, 1f, ref velocity, 0.15f, float.PositiveInfinity, 0.02f);

        // omega = 2 / 0.15, x = omega * 0.02; the exact spring from rest gives 1 - (1 + x) e^-x after one step.
        var x = 0.02f * 2f / 0.15f;
        // Here x is about 0.267, so the exact step is about 0.030; the last argument is a
        // tolerance, not a number of digits.
        Assert.Equal(1f - ((1f + x) * MathF.Exp(-x)), first, 0.002f);
        Assert.True(velocity > 0f);
        Assert.True(second - first > first, "the second step is faster: the spring is still accelerating");
    }

    [Fact]
    public void A_zero_length_step_moves_nothing_and_a_speed_limit_caps_the_move()
    {
        var velocity = Vector3.Zero;
        Assert.Equal(Vector3.Zero, Smoothing.SmoothDamp(Vector3.Zero, Vector3.One, ref velocity, 0.15f, float.PositiveInfinity, 0f));

        var limited = Vector3.Zero;
        var v = Vector3.Zero;
        for (var i = 0; i < 60; i++)
        {
            limited = Smoothing.SmoothDamp(limited, new Vector3(100f, 0f, 0f), ref v, 0.15f, 5f, 1f / 60f);
        }

        // One second at 5 units a second allows 5 units at most, plus 0.01 for rounding; the lower
        // bound leaves room for the run-up.
        Assert.InRange(limited.X, 4f, 5.01f);
    }
}
