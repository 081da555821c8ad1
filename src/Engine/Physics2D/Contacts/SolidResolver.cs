using System.Numerics;
using Engine.Physics2D.Geometry;

namespace Engine.Physics2D.Contacts;

/// <summary>
/// Keeps dynamic bodies out of solid colliders after they moved: each overlap pushes the body out along the
/// shortest way and removes the share of its velocity that points into the other collider. There is no bounce and
/// no friction; a few passes settle a body touching several colliders at once (a pill in a pipe corner).
/// </summary>
internal static class SolidResolver
{
    private const int Passes = 4;

    public static void Resolve(IReadOnlyList<ColliderEntry> colliders)
    {
        var solids = colliders.Where(c => !c.Collider.IsTrigger && c.HasShape).ToList();
        var pushed = solids.Where(c => c.Body is { BodyType: RigidbodyType2D.Dynamic }).ToList();
        for (var pass = 0; pass < Passes; pass++)
        {
            var moved = false;
            foreach (var own in pushed)
            {
                foreach (var other in solids)
                {
                    moved |= own.CanMeet(other) && PushApart(own, other, colliders);
                }
            }

            if (!moved)
            {
                return;
            }
        }
    }

    private static bool PushApart(ColliderEntry own, ColliderEntry other, IReadOnlyList<ColliderEntry> colliders)
    {
        if (!own.Bounds.Intersects(other.Bounds))
        {
            return false;
        }

        var penetration = SeparatingAxes.Penetrate(own.Shapes, other.Shapes);
        if (penetration.Depth <= 0f)
        {
            return false;
        }

        var body = own.Body!;
        var otherBody = other.Body is { BodyType: RigidbodyType2D.Dynamic } dynamic ? dynamic : null;
        var share = otherBody is null ? 1f : 0.5f;
        Push(body, penetration.Normal, penetration.Depth * share, colliders);
        if (otherBody is not null)
        {
            Push(otherBody, -penetration.Normal, penetration.Depth * share, colliders);
        }

        return true;
    }

    private static void Push(Rigidbody2D body, Vector2 normal, float depth, IReadOnlyList<ColliderEntry> colliders)
    {
        body.Shift(normal * depth);
        var into = Vector2.Dot(body.Velocity, normal);
        if (into < 0f)
        {
            body.Velocity -= normal * into;
        }

        foreach (var entry in colliders.Where(c => c.Body == body))
        {
            entry.Refresh();
        }
    }
}
