using System.Numerics;

namespace Game.Tests.EmergencyRoom.Kit;

/// <summary>Compares vectors within a distance, for positions and scales that tweens reach up to rounding.</summary>
public sealed class Vec3(float tolerance) : IEqualityComparer<Vector3>
{
    /// <summary>True when the two vectors lie within the tolerance of each other.</summary>
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>One bucket for all, so that near vectors compare by <see cref="Equals(Vector3, Vector3)"/>.</summary>
    public int GetHashCode(Vector3 v) => 0;
}
