using System.Numerics;

namespace Engine.Physics2D.Geometry;

/// <summary>
/// One convex shape of a collider in world space. Concave polygons are split into several of them so every overlap
/// test can use separating axes.
/// </summary>
internal abstract class ConvexShape
{
    /// <summary>The world rectangle around the shape.</summary>
    public abstract Bounds2D Bounds { get; }

    /// <summary>A point inside the shape, used to orient separating axes.</summary>
    public abstract Vector2 Center { get; }

    /// <summary>True when the point lies inside or on the edge.</summary>
    public abstract bool Contains(Vector2 point);

    /// <summary>The lowest and highest projection of the shape onto a unit axis.</summary>
    public abstract (float Min, float Max) Project(Vector2 axis);

    /// <summary>Candidate separating axes against <paramref name="other"/> (unit length).</summary>
    public abstract void AddAxes(ConvexShape other, List<Vector2> axes);

    /// <summary>The point of the shape furthest along <paramref name="direction"/> (ties averaged).</summary>
    public abstract Vector2 Support(Vector2 direction);

    /// <summary>
    /// Where a ray from <paramref name="origin"/> along the unit <paramref name="direction"/> first meets the shape
    /// within <paramref name="maxDistance"/>; a ray that starts inside hits at distance 0.
    /// </summary>
    public abstract bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal);

    /// <summary>The world rectangle around all of <paramref name="shapes"/> (there is at least one).</summary>
    public static Bounds2D Enclosing(IReadOnlyList<ConvexShape> shapes)
    {
        var bounds = shapes[0].Bounds;
        for (var i = 1; i < shapes.Count; i++)
        {
            bounds = bounds.Encapsulate(shapes[i].Bounds);
        }

        return bounds;
    }
}
