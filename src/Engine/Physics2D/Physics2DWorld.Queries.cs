using System.Numerics;
using Engine.Physics2D.Contacts;
using Engine.Physics2D.Geometry;

namespace Engine.Physics2D;

/// <summary>Queries against the colliders as they stand now (not as of the last fixed step).</summary>
public sealed partial class Physics2DWorld
{
    /// <summary>Every enabled collider on an active object that contains the world point (z ignored), in scene order.</summary>
    public Collider2D[] OverlapPointAll(Vector2 point) =>
        CollectScene().Colliders.Where(c => c.Bounds.Contains(point) && c.Collider.OverlapPoint(point))
            .Select(c => c.Collider).ToArray();

    /// <summary>The first collider in scene order containing the world point, or null.</summary>
    public Collider2D? OverlapPoint(Vector2 point) => OverlapPointAll(point).FirstOrDefault();

    /// <summary>Every collider that overlaps or touches the circle, in scene order.</summary>
    public Collider2D[] OverlapCircleAll(Vector2 center, float radius)
    {
        var circle = new CircleShape(center, MathF.Max(radius, 0f));
        return CollectScene().Colliders
            .Where(c => c.HasShape && c.Bounds.Intersects(circle.Bounds) && SeparatingAxes.Penetrate([circle], c.Shapes).Depth >= 0f)
            .Select(c => c.Collider).ToArray();
    }

    /// <summary>The first collider in scene order overlapping the circle, or null.</summary>
    public Collider2D? OverlapCircle(Vector2 center, float radius) => OverlapCircleAll(center, radius).FirstOrDefault();

    /// <summary>
    /// Every collider that makes a trigger pair with <paramref name="collider"/> as they stand now: one of the two a
    /// trigger, their shapes overlapping, not on one object or one body, in scene order. These are the pairs the next
    /// fixed step finds; comparing them with <see cref="Collider2D.IsTouching"/> tells which contacts that step will
    /// begin. Empty for a collider that is not in the world.
    /// </summary>
    public Collider2D[] OverlapTriggersOf(Collider2D collider)
    {
        var colliders = CollectScene().Colliders;
        if (colliders.Find(c => c.Collider == collider) is not { HasShape: true } self)
        {
            return [];
        }

        return colliders
            .Where(c => (c.Collider.IsTrigger || collider.IsTrigger) && self.CanMeet(c) && c.HasShape
                && self.Bounds.Intersects(c.Bounds) && SeparatingAxes.Penetrate(self.Shapes, c.Shapes).Depth >= 0f)
            .Select(c => c.Collider).ToArray();
    }

    /// <summary>
    /// Every collider the ray meets within <paramref name="distance"/>, nearest first (ties in scene order). A collider
    /// holding the origin is hit at distance 0; a zero direction finds exactly the colliders holding the origin.
    /// </summary>
    public RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity)
    {
        var unit = direction.LengthSquared() > 0f ? Vector2.Normalize(direction) : Vector2.Zero;
        var reach = MathF.Max(distance, 0f);
        var hits = new List<RaycastHit2D>();
        foreach (var entry in CollectScene().Colliders)
        {
            if (Cast(entry, origin, unit, reach) is { } hit)
            {
                hits.Add(hit);
            }
        }

        return [.. hits.OrderBy(h => h.Distance)];
    }

    /// <summary>The nearest hit of the ray, or the default (no collider) when it meets nothing.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity) =>
        RaycastAll(origin, direction, distance).FirstOrDefault();

    private static RaycastHit2D? Cast(ColliderEntry entry, Vector2 origin, Vector2 unit, float reach)
    {
        RaycastHit2D? nearest = null;
        foreach (var shape in entry.Shapes)
        {
            if (shape.Raycast(origin, unit, reach, out var along, out var normal)
                && (nearest is null || along < nearest.Value.Distance))
            {
                nearest = new RaycastHit2D(entry.Collider, origin + (unit * along), normal, along);
            }
        }

        return nearest;
    }
}
