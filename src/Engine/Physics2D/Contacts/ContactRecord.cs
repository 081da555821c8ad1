using System.Numerics;

namespace Engine.Physics2D.Contacts;

/// <summary>
/// A contact found on one fixed step, seen from <see cref="PairKey.A"/>: the normal points from B towards A and the
/// relative velocity is B's minus A's. B's view is the same contact turned round.
/// </summary>
internal sealed record ContactRecord(PairKey Key, Vector2 Normal, Vector2 Point, float Separation, Vector2 RelativeVelocity)
{
    /// <summary>True once its enter has gone out; only such contacts send an exit when a collider leaves.</summary>
    public bool Announced { get; set; }

    /// <summary>A contact that ended because one of its colliders left the world.</summary>
    public static ContactRecord Ended(PairKey key) => new(key, Vector2.Zero, Vector2.Zero, 0f, Vector2.Zero);

    /// <summary>The collision as the receiver on <paramref name="own"/>'s side sees it.</summary>
    public Collision2D CollisionFor(Collider2D own, bool withContacts)
    {
        var isA = own == Key.A;
        var other = isA ? Key.B : Key.A;
        var normal = isA ? Normal : -Normal;
        ContactPoint2D[] contacts = withContacts ? [new ContactPoint2D(Point, normal, Separation, other, own)] : [];
        return new Collision2D(other, own, contacts, isA ? RelativeVelocity : -RelativeVelocity);
    }
}
