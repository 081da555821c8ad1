using System.Numerics;

namespace Engine.Tweening;

/// <summary>Angle helpers for rotation tweens.</summary>
internal static class Angles
{
    /// <summary>The target angles moved by whole turns so each axis lies within 180° of the start (the short way).</summary>
    public static Vector3 Nearest(Vector3 start, Vector3 target) =>
        new(Nearest(start.X, target.X), Nearest(start.Y, target.Y), Nearest(start.Z, target.Z));

    public static float Nearest(float start, float target)
    {
        var delta = (target - start) % 360f;
        if (delta > 180f)
        {
            delta -= 360f;
        }
        else if (delta < -180f)
        {
            delta += 360f;
        }

        return start + delta;
    }
}
