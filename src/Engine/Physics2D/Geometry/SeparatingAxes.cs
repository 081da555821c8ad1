using System.Numerics;

namespace Engine.Physics2D.Geometry;

/// <summary>
/// Overlap tests by separating axes: two convex shapes overlap exactly when their projections overlap on every edge
/// normal (and, for a circle, on the axis to the nearest corner or the other centre).
/// </summary>
internal static class SeparatingAxes
{
    /// <summary>The penetration of <paramref name="a"/> into <paramref name="b"/> along the axis of least overlap.</summary>
    public static Penetration Penetrate(ConvexShape a, ConvexShape b) => Penetrate(a, b, new List<Vector2>(12));

    // The axes go into a list the caller may reuse from pair to pair.
    private static Penetration Penetrate(ConvexShape a, ConvexShape b, List<Vector2> axes)
    {
        axes.Clear();
        a.AddAxes(b, axes);
        b.AddAxes(a, axes);
        var best = new Penetration(Vector2.Zero, float.PositiveInfinity);
        foreach (var axis in axes)
        {
            var (minA, maxA) = a.Project(axis);
            var (minB, maxB) = b.Project(axis);
            var pushBack = maxA - minB;
            var pushForward = maxB - minA;
            var depth = MathF.Min(pushBack, pushForward);
            if (depth < best.Depth)
            {
                best = new Penetration(pushBack < pushForward ? -axis : axis, depth);
            }
        }

        return best;
    }

    /// <summary>The deepest penetration between any two convex shapes of two colliders (an overlapping pair wins).</summary>
    public static Penetration Penetrate(IReadOnlyList<ConvexShape> a, IReadOnlyList<ConvexShape> b)
    {
        var best = Penetration.None;
        var axes = new List<Vector2>(12);
        foreach (var shapeA in a)
        {
            foreach (var shapeB in b)
            {
                var found = Penetrate(shapeA, shapeB, axes);
                if (found.Depth > best.Depth)
                {
                    best = found;
                }
            }
        }

        return best;
    }
}
