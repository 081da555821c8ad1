using System.Numerics;
using Engine.Core;

namespace Engine.Physics2D;

/// <summary>Where a ray met a collider; the default value (no collider) means nothing was hit.</summary>
/// <param name="Collider">The collider hit, or null for no hit.</param>
/// <param name="Point">The world point where the ray met the shape (the origin for a ray starting inside).</param>
/// <param name="Normal">The shape's outward normal there (against the ray for a ray starting inside).</param>
/// <param name="Distance">Distance from the origin along the ray.</param>
public readonly record struct RaycastHit2D(Collider2D? Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    /// <summary>True when the ray hit something.</summary>
    public bool Hit => Collider is not null;

    /// <summary>The hit collider's transform.</summary>
    public Transform? Transform => Collider?.Transform;

    /// <summary>The hit collider's body, if any.</summary>
    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;
}
