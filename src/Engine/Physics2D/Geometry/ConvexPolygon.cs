/*
 * Holds the corners of an outline that must already be convex, as ConvexSplitter provides, and
 * answers projection, support, containment and ray queries from them. The constructor settles the
 * winding first, because Contains and Raycast read an edge's inner and outer side from
 * counter-clockwise order. ConvexSplitter also relies on SignedArea, Cross and Contains while it
 * cuts an outline.
 */
using System.Numerics;

namespace Engine.Physics2D.Geometry;

/// <summary>A convex polygon in world space, its corners kept counter-clockwise whatever the mirroring.</summary>
internal sealed class ConvexPolygon : ConvexShape
{
    private const float TieTolerance = 1e-5f;
    private readonly Vector2[] _vertices;

    public ConvexPolygon(Vector2[] vertices)
    {
        // The array is kept, not copied, and may be reversed in place, so the caller must hand it
        // over; it needs at least one corner.
        _vertices = vertices;
        if (SignedArea(vertices) < 0f)
        {
            Array.Reverse(_vertices);
        }

        var sum = Vector2.Zero;
        var bounds = new Bounds2D(vertices[0], vertices[0]);
        foreach (var vertex in vertices)
        {
            sum += vertex;
            bounds = bounds.Encapsulate(new Bounds2D(vertex, vertex));
        }

        Center = sum / vertices.Length;
        Bounds = bounds;
    }

    public IReadOnlyList<Vector2> Vertices => _vertices;

    public override Vector2 Center { get; }

    public override Bounds2D Bounds { get; }

    /// <summary>Twice the signed area: positive for counter-clockwise corners.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> points)
    {
        // For the square (0,0), (1,0), (1,1), (0,1) the cross products 0, 1, 1, 0 sum to 2, twice
        // its area.
        var area = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            area += Cross(points[i], points[(i + 1) % points.Count]);
        }

        return area;
    }

    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>Inside when the point lies on the inner side of (or on) every edge.</summary>
    public override bool Contains(Vector2 point)
    {
        for (var i = 0; i < _vertices.Length; i++)
        {
            var a = _vertices[i];
            var b = _vertices[(i + 1) % _vertices.Length];
            // Cross grows with edge length, so the tolerance is scaled by it to stay a fixed
            // distance outside the edge. A repeated corner compares 0 with 0 and excludes nothing.
            if (Cross(b - a, point - a) < -TieTolerance * (b - a).Length())
            {
                return false;
            }
        }

        return true;
    }

    public override (float Min, float Max) Project(Vector2 axis)
    {
        var min = float.MaxValue;
        var max = float.MinValue;
        foreach (var vertex in _vertices)
        {
            var d = Vector2.Dot(vertex, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }

        return (min, max);
    }

    public override void AddAxes(ConvexShape other, List<Vector2> axes)
    {
        for (var i = 0; i < _vertices.Length; i++)
        {
            var edge = _vertices[(i + 1) % _vertices.Length] - _vertices[i];
            // Repeated corners form a zero-length edge, whose normal would be NaN.
            if (edge.LengthSquared() > 0f)
            {
                axes.Add(Vector2.Normalize(new Vector2(edge.Y, -edge.X)));
            }
        }
    }

    public override Vector2 Support(Vector2 direction)
    {
        var best = float.MinValue;
        foreach (var vertex in _vertices)
        {
            best = MathF.Max(best, Vector2.Dot(vertex, direction));
        }

        var sum = Vector2.Zero;
        var count = 0;
        foreach (var vertex in _vertices)
        {
            // A box facing down has two equally low corners; averaging them gives the middle of
            // that side.
            if (Vector2.Dot(vertex, direction) >= best - TieTolerance)
            {
                sum += vertex;
                count++;
            }
        }

        return sum / count;
    }

    public Vector2 NearestVertex(Vector2 point) => _vertices.MinBy(v => Vector2.DistanceSquared(v, point));

    /// <summary>Clips the ray against every edge's half-plane; the last entering edge gives the normal.</summary>
    public override bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal)
    {
        // The ray is inside the polygon between enter and exit. From (-1, 0.5) along (1, 0) to the
        // square (0,0)-(1,1), the left edge sets enter to 1 and the right edge limits exit to 2,
        // so it hits at 1; a maxDistance of 0.5 leaves enter above exit and misses.
        var enter = 0f;
        var exit = maxDistance;
        normal = -direction;
        for (var i = 0; i < _vertices.Length && enter <= exit; i++)
        {
            var a = _vertices[i];
            var edge = _vertices[(i + 1) % _vertices.Length] - a;
            var outward = new Vector2(edge.Y, -edge.X);
            var towards = Vector2.Dot(outward, direction);
            var inside = Vector2.Dot(outward, a - origin);
            // A zero direction makes every edge parallel, so just an origin inside or on the
            // polygon hits.
            if (towards == 0f)
            {
                // Parallel to this edge: the ray stays on whichever side its origin is on.
                exit = inside < 0f ? float.NegativeInfinity : exit;
            }
            else if (towards < 0f && inside / towards > enter)
            {
                enter = inside / towards;
                normal = Vector2.Normalize(outward);
            }
            else if (towards > 0f)
            {
                exit = MathF.Min(exit, inside / towards);
            }
        }

        distance = enter;
        return enter <= exit;
    }
}
