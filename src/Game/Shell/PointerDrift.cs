using System.Numerics;

namespace Game.Shell;

/// <summary>
/// The drift of something that follows the pointer on a leash (eyes, a wobbling picture): each frame it covers a
/// share of the way, so it slows as it nears the pointer, and it never leaves a circle round where it started.
/// </summary>
public static class PointerDrift
{
    /// <summary>
    /// Where the follower is after one frame: <paramref name="speed"/> times the frame's seconds of the way (all of it
    /// at most) toward the pointer, the pointer's offset from <paramref name="origin"/> held to
    /// <paramref name="maxDistance"/>.
    /// </summary>
    public static Vector3 Step(Vector3 position, Vector3 origin, Vector3 pointer, float speed, float maxDistance, float deltaSeconds)
    {
        var offset = pointer - origin;
        if (offset.Length() > maxDistance)
        {
            offset = Vector3.Normalize(offset) * maxDistance;
        }

        return Vector3.Lerp(position, origin + offset, Math.Clamp(speed * deltaSeconds, 0f, 1f));
    }
}
