/*
 * Answers overlap, support and ray queries from a centre and radius fixed at construction; Project
 * adds the radius unscaled, so its axis must have unit length.
 */
using System.Numerics;

namespace Engine.Physics2D.Geometry;

/// <summary>A circle in world space.</summary>
internal sealed class CircleShape(Vector2 center, float radius) : ConvexShape
{
    public float Radius { get; } = radius;

    public override Vector2 Center { get; } = center;

    public override Bounds2D Bounds => new(Center - new Vector2(Radius), Center + new Vector2(Radius));

    public override bool Contains(Vector2 point) => Vector2.DistanceSquared(point, Center) <= Radius * Radius;

    public override (float Min, float Max) Project(Vector2 axis)
    {
        var middle = Vector2.Dot(Center, axis);
        return (middle - Radius, middle + Radius);
    }

    /// <summary>Against a polygon the deciding axis runs to its nearest corner; against a circle, between centres.</summary>
    public override void AddAxes(ConvexShape other, List<Vector2> axes)
    {
        var target = other is ConvexPolygon polygon ? polygon.NearestVertex(Center) : other.Center;
        var axis = target - Center;
        // Coincident centres give a zero vector, which would normalise to NaN, so the X axis
        // stands in: concentric circles of radius 1 and 2 then get depth 3.
        axes.Add(axis.LengthSquared() > 0f ? Vector2.Normalize(axis) : Vector2.UnitX);
    }

    public override Vector2 Support(Vector2 direction) =>
        direction.LengthSquared() > 0f ? Center + (Vector2.Normalize(direction) * Radius) : Center;

    public override bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal)
    {
        var fromCenter = origin - Center;
        var c = fromCenter.LengthSquared() - (Radius * Radius);
        if (c <= 0f)
        {
            distance = 0f;
            normal = -direction;
            return true;
        }

        // With a unit direction the hit solves t² + 2bt + c = 0, nearer root first, and b < 0
        // means heading towards the centre. From (-3, 0) along (1, 0) to a circle of radius 1 at
        // the origin, c = 8, b = -3, the discriminant is 1 and distance is 2.
        var b = Vector2.Dot(fromCenter, direction);
        var discriminant = (b * b) - c;
        distance = -b - MathF.Sqrt(MathF.Max(discriminant, 0f));
        normal = discriminant >= 0f && b < 0f ? Vector2.Normalize(origin + (direction * distance) - Center) : Vector2.Zero;
        return discriminant >= 0f && b < 0f && distance <= maxDistance;
    }
}
