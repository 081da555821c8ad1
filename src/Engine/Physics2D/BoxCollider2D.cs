using System.Numerics;
using Engine.Physics2D.Geometry;

namespace Engine.Physics2D;

/// <summary>A rectangle of <see cref="Size"/> centred on the offset, in the object's local space.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    /// <summary>Width and height in local units (canvas units on a canvas object).</summary>
    public Vector2 Size
    {
        get => _size;
        set => SetShape(ref _size, value);
    }

    private protected override IReadOnlyList<ConvexShape> MakeWorldShapes(Matrix4x4 matrix)
    {
        var half = Size * 0.5f;
        Vector2 Corner(float x, float y) => Vector2.Transform(Offset + new Vector2(x, y), matrix);
        return [new ConvexPolygon([Corner(-half.X, -half.Y), Corner(half.X, -half.Y), Corner(half.X, half.Y), Corner(-half.X, half.Y)])];
    }
}
