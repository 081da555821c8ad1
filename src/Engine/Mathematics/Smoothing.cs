using System.Numerics;

namespace Engine.Mathematics;

/// <summary>
/// The critically damped spring step that following cameras and soft movers use: each call moves a value toward a
/// target as a spring that neither overshoots nor oscillates would, reaching it in about <c>smoothTime</c> seconds.
/// The caller keeps the running velocity between calls. The exponential decay is the usual third-order estimate
/// 1 / (1 + x + 0.48 x^2 + 0.235 x^3), which is what makes the step stable for any frame length.
/// </summary>
public static class Smoothing
{
    /// <summary>One step of a float toward <paramref name="target"/>.</summary>
    /// <param name="current">The value now.</param>
    /// <param name="target">Where it should go.</param>
    /// <param name="velocity">The running velocity, read and written.</param>
    /// <param name="smoothTime">About the time to reach the target, in seconds; clamped to at least 0.0001.</param>
    /// <param name="maxSpeed">Highest speed in units per second (infinity: no limit).</param>
    /// <param name="deltaTime">The step's length in seconds; zero leaves the value where it is.</param>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        var running = new Vector3(velocity, 0f, 0f);
        var step = SmoothDamp(new Vector3(current, 0f, 0f), new Vector3(target, 0f, 0f), ref running, smoothTime, maxSpeed, deltaTime);
        velocity = running.X;
        return step.X;
    }

    /// <summary>One step of a point toward <paramref name="target"/>; the speed limit applies to the whole vector.</summary>
    /// <param name="current">The point now.</param>
    /// <param name="target">Where it should go.</param>
    /// <param name="velocity">The running velocity, read and written.</param>
    /// <param name="smoothTime">About the time to reach the target, in seconds; clamped to at least 0.0001.</param>
    /// <param name="maxSpeed">Highest speed in units per second (infinity: no limit).</param>
    /// <param name="deltaTime">The step's length in seconds; zero leaves the point where it is.</param>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        if (deltaTime <= 0f)
        {
            return current;
        }

        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));

        var change = current - target;
        var maxChange = maxSpeed * smoothTime;
        var length = change.Length();
        if (!float.IsPositiveInfinity(maxChange) && length > maxChange)
        {
            change *= maxChange / length;
        }

        var reachable = current - change;
        var pull = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * pull)) * decay;
        var result = reachable + ((change + pull) * decay);

        // Never pass the target: if this step would carry the value beyond it, stop on it.
        if (Vector3.Dot(target - current, result - target) > 0f)
        {
            result = target;
            velocity = (result - target) / deltaTime;
        }

        return result;
    }
}
