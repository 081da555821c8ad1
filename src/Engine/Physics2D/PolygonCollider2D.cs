using System.Numerics;
using Engine.Core;
using Engine.Physics2D.Geometry;

namespace Engine.Physics2D;

/// <summary>
/// One or more closed outlines (paths) in the object's local space, moved by the offset. Outlines may be concave;
/// each is split into convex shapes once, when it is set.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[][] _paths = [[new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)]];

    [NotCopied]
    private List<Vector2[]>? _localConvexOutlines;

    /// <summary>Number of outlines.</summary>
    public int PathCount
    {
        get => _paths.Length;
        set
        {
            var resized = new Vector2[Math.Max(0, value)][];
            for (var i = 0; i < resized.Length; i++)
            {
                resized[i] = i < _paths.Length ? _paths[i] : [];
            }

            _paths = resized;
            _localConvexOutlines = null;
            ShapeChanged();
        }
    }

    /// <summary>The first outline's corners (a copy); setting it leaves a single outline.</summary>
    public Vector2[] Points
    {
        get => _paths.Length > 0 ? [.. _paths[0]] : [];
        set
        {
            _paths = [[.. value]];
            _localConvexOutlines = null;
            ShapeChanged();
        }
    }

    /// <summary>The corners of outline <paramref name="index"/> (a copy).</summary>
    public Vector2[] GetPath(int index) => [.. _paths[index]];

    /// <summary>Replaces outline <paramref name="index"/>, adding outlines up to it when needed.</summary>
    public void SetPath(int index, IReadOnlyList<Vector2> points)
    {
        if (index >= _paths.Length)
        {
            PathCount = index + 1;
        }

        _paths[index] = [.. points];
        _localConvexOutlines = null;
        ShapeChanged();
    }

    private protected override IReadOnlyList<ConvexShape> MakeWorldShapes(Matrix4x4 matrix)
    {
        _localConvexOutlines ??= _paths.SelectMany(ConvexSplitter.Split).ToList();
        return _localConvexOutlines
            .Select(outline => (ConvexShape)new ConvexPolygon(outline.Select(p => Vector2.Transform(p + Offset, matrix)).ToArray()))
            .ToList();
    }
}
