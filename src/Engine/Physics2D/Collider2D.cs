using Engine.Core;

namespace Engine.Physics2D;

/// <summary>
/// Base of the 2D colliders (box, circle, polygon). A collider with an enabled flag, in world space with its
/// object's rotation and scale; a trigger reports enter/stay/exit, a solid one begin/end contacts.
/// </summary>
public abstract class Collider2D : Behaviour
{
    /// <summary>True for a trigger: overlaps are reported but nothing is stopped.</summary>
    public bool IsTrigger { get; set; }
}
