using System.Numerics;

namespace Game.Clinic;

/// <summary>Where Home and the music button stand folded in under settings and folded out below it.</summary>
public readonly record struct FoldPlaces(Vector3 In, Vector3 HomeOut, Vector3 SoundOut)
{
    /// <summary>Home one step below settings, the music button two steps below.</summary>
    public static FoldPlaces Below(Vector3 settings, float step) =>
        new(settings, settings - new Vector3(0f, step, 0f), settings - new Vector3(0f, 2f * step, 0f));
}
