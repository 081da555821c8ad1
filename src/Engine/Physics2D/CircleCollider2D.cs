using System.Numerics;
using Engine.Physics2D.Geometry;

namespace Engine.Physics2D;

/// <summary>
/// A circle of <see cref="Radius"/> around the offset. Under a non-uniform scale it stays a circle whose radius
/// follows the larger axis, so it never shrinks inside the sprite it stands for.
/// </summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    /// <summary>Radius in local units.</summary>
    public float Radius
    {
        get => _radius;
        set => SetShape(ref _radius, value);
    }

    private protected override IReadOnlyList<ConvexShape> MakeWorldShapes(Matrix4x4 matrix)
    {
        var scaleX = new Vector2(matrix.M11, matrix.M12).Length();
        var scaleY = new Vector2(matrix.M21, matrix.M22).Length();
        return [new CircleShape(Vector2.Transform(Offset, matrix), Radius * MathF.Max(scaleX, scaleY))];
    }
}
