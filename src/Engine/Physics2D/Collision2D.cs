using System.Numerics;
using Engine.Core;

namespace Engine.Physics2D;

/// <summary>A solid contact as reported to both parties.</summary>
public sealed class Collision2D(Collider2D collider, Collider2D otherCollider)
{
    private readonly ContactPoint2D[] _contacts = [];

    internal Collision2D(Collider2D collider, Collider2D otherCollider, ContactPoint2D[] contacts, Vector2 relativeVelocity)
        : this(collider, otherCollider)
    {
        _contacts = contacts;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other party's collider.</summary>
    public Collider2D Collider { get; } = collider;

    /// <summary>This party's own collider.</summary>
    public Collider2D OtherCollider { get; } = otherCollider;

    /// <summary>The other party's object.</summary>
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The other party's transform.</summary>
    public Transform Transform => Collider.Transform;

    /// <summary>The other party's body, if it has one.</summary>
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>This party's own body, if it has one.</summary>
    public Rigidbody2D? OtherRigidbody => OtherCollider.AttachedRigidbody;

    /// <summary>
    /// The other party's velocity as seen from this party (the other's minus this one's), taken when the contact
    /// was found, before the physics stopped either body. Empty for a contact that ended because a collider went away.
    /// </summary>
    public Vector2 RelativeVelocity { get; }

    /// <summary>The contact points (none on an ended contact).</summary>
    public IReadOnlyList<ContactPoint2D> Contacts => _contacts;

    /// <summary>Number of contact points.</summary>
    public int ContactCount => _contacts.Length;

    /// <summary>Contact point <paramref name="index"/>.</summary>
    public ContactPoint2D GetContact(int index) => _contacts[index];
}
