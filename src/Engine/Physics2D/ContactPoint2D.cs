using System.Numerics;

namespace Engine.Physics2D;

/// <summary>One point of a solid contact, as seen by the party receiving the callback.</summary>
/// <param name="Point">Where the two shapes meet, in world space.</param>
/// <param name="Normal">Unit normal pointing from the other collider towards the receiver's own.</param>
/// <param name="Separation">Gap between the shapes (negative while they still overlap).</param>
/// <param name="Collider">The other party's collider.</param>
/// <param name="OtherCollider">The receiver's own collider.</param>
public readonly record struct ContactPoint2D(
    Vector2 Point,
    Vector2 Normal,
    float Separation,
    Collider2D Collider,
    Collider2D OtherCollider);
