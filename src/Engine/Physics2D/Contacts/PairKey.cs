/*
 * Keys the hash sets by which ContactTracker matches one step's contacts with the last's, so
 * equality and hash both ignore the order of A and B.
 */
using System.Runtime.CompilerServices;

namespace Engine.Physics2D.Contacts;

/// <summary>Identifies a contact between two colliders whichever way round they are named.</summary>
internal readonly struct PairKey(Collider2D a, Collider2D b, bool isTrigger) : IEquatable<PairKey>
{
    public Collider2D A { get; } = a;

    public Collider2D B { get; } = b;

    public bool IsTrigger { get; } = isTrigger;

    public bool Involves(Collider2D collider) => A == collider || B == collider;

    /// <summary>
    /// Trigger and solid keys of one pair differ, so AreTouching looks up both.
    /// </summary>
    public bool Equals(PairKey other) =>
        IsTrigger == other.IsTrigger && ((A == other.A && B == other.B) || (A == other.B && B == other.A));

    public override bool Equals(object? obj) => obj is PairKey other && Equals(other);

    /// <summary>
    /// XOR is commutative, so (a, b) and (b, a) hash alike, as equal keys must.
    /// </summary>
    public override int GetHashCode() =>
        RuntimeHelpers.GetHashCode(A) ^ RuntimeHelpers.GetHashCode(B) ^ (IsTrigger ? 1 : 0);
}
