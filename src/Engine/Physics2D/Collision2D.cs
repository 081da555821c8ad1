using Engine.Core;

namespace Engine.Physics2D;

/// <summary>A solid contact as reported to both parties.</summary>
public sealed class Collision2D(Collider2D collider, Collider2D otherCollider)
{
    /// <summary>The other party's collider.</summary>
    public Collider2D Collider { get; } = collider;

    /// <summary>This party's own collider.</summary>
    public Collider2D OtherCollider { get; } = otherCollider;

    /// <summary>The other party's object.</summary>
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The other party's transform.</summary>
    public Transform Transform => Collider.Transform;
}
