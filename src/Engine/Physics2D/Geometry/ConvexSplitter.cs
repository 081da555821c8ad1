using System.Numerics;

namespace Engine.Physics2D.Geometry;

/// <summary>
/// Splits a polygon outline into convex shapes: a convex outline stays whole, a concave one is cut into triangles by
/// clipping ears. The split is done once in local space; the object's matrix keeps every one of them convex.
/// </summary>
internal static class ConvexSplitter
{
    public static List<Vector2[]> Split(IReadOnlyList<Vector2> outline)
    {
        var points = RemoveDuplicates(outline);
        if (points.Count < 3 || ConvexPolygon.SignedArea(points) == 0f)
        {
            return [];
        }

        if (ConvexPolygon.SignedArea(points) < 0f)
        {
            points.Reverse();
        }

        return IsConvex(points) ? [[.. points]] : ClipEars(points);
    }

    private static List<Vector2> RemoveDuplicates(IReadOnlyList<Vector2> outline)
    {
        var points = new List<Vector2>(outline.Count);
        foreach (var point in outline)
        {
            if (points.Count == 0 || points[^1] != point)
            {
                points.Add(point);
            }
        }

        while (points.Count > 1 && points[0] == points[^1])
        {
            points.RemoveAt(points.Count - 1);
        }

        return points;
    }

    private static bool IsConvex(List<Vector2> points)
    {
        for (var i = 0; i < points.Count; i++)
        {
            if (Turn(points[i], points[(i + 1) % points.Count], points[(i + 2) % points.Count]) < 0f)
            {
                return false;
            }
        }

        return true;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => ConvexPolygon.Cross(b - a, c - b);

    private static List<Vector2[]> ClipEars(List<Vector2> points)
    {
        var triangles = new List<Vector2[]>();
        var remaining = new List<Vector2>(points);
        while (remaining.Count > 3)
        {
            var ear = FindEar(remaining);
            if (ear < 0)
            {
                break;
            }

            var n = remaining.Count;
            triangles.Add([remaining[(ear + n - 1) % n], remaining[ear], remaining[(ear + 1) % n]]);
            remaining.RemoveAt(ear);
        }

        if (remaining.Count == 3 && ConvexPolygon.SignedArea(remaining) > 0f)
        {
            triangles.Add([.. remaining]);
        }

        return triangles;
    }

    /// <summary>A corner that turns left and holds no other corner inside its triangle; -1 for a broken outline.</summary>
    private static int FindEar(List<Vector2> ring)
    {
        var n = ring.Count;
        for (var i = 0; i < n; i++)
        {
            var a = ring[(i + n - 1) % n];
            var b = ring[i];
            var c = ring[(i + 1) % n];
            if (Turn(a, b, c) <= 0f)
            {
                continue;
            }

            var triangle = new ConvexPolygon([a, b, c]);
            if (!ring.Where((p, j) => j != i && j != (i + n - 1) % n && j != (i + 1) % n && p != a && p != b && p != c)
                    .Any(triangle.Contains))
            {
                return i;
            }
        }

        return -1;
    }
}
