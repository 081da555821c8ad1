namespace Engine.Physics2D;

/// <summary>How a body moves.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by its velocity, gravity and forces, and stopped by solid colliders.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity or by <see cref="Rigidbody2D.MovePosition"/>; nothing pushes it.</summary>
    Kinematic,

    /// <summary>Never moved by the physics.</summary>
    Static,
}
