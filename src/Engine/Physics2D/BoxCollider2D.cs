using System.Numerics;
using Engine.Physics2D.Geometry;

namespace Engine.Physics2D;

/// <summary>A rectangle of <see cref="Size"/> centred on the offset, in the object's local space.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in local units (canvas units on a canvas object).</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal override IReadOnlyList<ConvexShape> WorldShapes()
    {
        var half = Size * 0.5f;
        var matrix = Transform.LocalToWorldMatrix;
        Vector2 Corner(float x, float y) => Vector2.Transform(Offset + new Vector2(x, y), matrix);
        return [new ConvexPolygon([Corner(-half.X, -half.Y), Corner(half.X, -half.Y), Corner(half.X, half.Y), Corner(-half.X, half.Y)])];
    }
}
