using System.Numerics;
using Engine.Core;
using Engine.Physics2D.Geometry;

namespace Engine.Physics2D;

/// <summary>
/// Base of the 2D colliders (box, circle, polygon). A collider with an enabled flag, in world space with its
/// object's rotation and scale; a trigger reports enter/stay/exit, a solid one begin/end contacts.
/// Shapes are written in the object's local space and reach the world through its local-to-world matrix, so canvas
/// objects collide in the same space as world sprites. A collider is in the world from its enable until its disable.
/// </summary>
public abstract class Collider2D : Behaviour
{
    /// <summary>True for a trigger: overlaps are reported but nothing is stopped.</summary>
    public bool IsTrigger { get; set; }

    private Vector2 _offset;

    // The world shapes last made, and the matrix and shape version they were made for.
    [NotCopied]
    private IReadOnlyList<ConvexShape>? _worldShapes;

    [NotCopied]
    private Matrix4x4 _worldShapesMatrix;

    [NotCopied]
    private int _worldShapesVersion;

    private int _shapeVersion;

    /// <summary>Where the shape's centre sits in the object's local space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set => SetShape(ref _offset, value);
    }

    /// <summary>The body this collider moves with: the nearest on its object or an ancestor, or null.</summary>
    public Rigidbody2D? AttachedRigidbody => GetComponentInParent<Rigidbody2D>();

    /// <summary>The world rectangle around the shape as it stands now.</summary>
    public Bounds2D Bounds
    {
        get
        {
            var shapes = WorldShapes();
            if (shapes.Count == 0)
            {
                var centre = ToWorld(Offset);
                return new Bounds2D(centre, centre);
            }

            return ConvexShape.Enclosing(shapes);
        }
    }

    /// <summary>True when the world point lies inside the shape or on its edge.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        foreach (var shape in WorldShapes())
        {
            if (shape.Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// True when the last fixed step found this collider and <paramref name="other"/> in contact (a trigger overlap
    /// or a solid contact), the same answer the callbacks of that step gave.
    /// </summary>
    public bool IsTouching(Collider2D other) => Attached && Host.Physics.AreTouching(this, other);

    /// <summary>Joins the physics world when enabled on an active object.</summary>
    protected internal sealed override void OnEnable() => Host.Physics.Register(this);

    /// <summary>Leaves the physics world when disabled, deactivated or destroyed; its contacts end.</summary>
    protected internal sealed override void OnDisable() => Host.Physics.Unregister(this);

    /// <summary>
    /// The collider's convex shapes in world space as the object stands now. They are made again only when the
    /// object's local-to-world matrix or the shape changed since the last call, as most colliders stand still for
    /// most steps.
    /// </summary>
    internal IReadOnlyList<ConvexShape> WorldShapes()
    {
        var matrix = Transform.LocalToWorldMatrix;
        if (_worldShapes is null || _worldShapesVersion != _shapeVersion || !matrix.Equals(_worldShapesMatrix))
        {
            _worldShapes = MakeWorldShapes(matrix);
            _worldShapesMatrix = matrix;
            _worldShapesVersion = _shapeVersion;
        }

        return _worldShapes;
    }

    /// <summary>The collider's convex shapes in world space under the object's local-to-world matrix.</summary>
    private protected abstract IReadOnlyList<ConvexShape> MakeWorldShapes(Matrix4x4 matrix);

    /// <summary>Says the shape changed, so the world shapes are made again.</summary>
    private protected void ShapeChanged() => _shapeVersion++;

    /// <summary>Sets a field the shape is made from, and says the shape changed.</summary>
    private protected void SetShape<T>(ref T field, T value)
    {
        field = value;
        ShapeChanged();
    }

    /// <summary>Turns a local point into a world point (z dropped).</summary>
    internal Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Transform.LocalToWorldMatrix);
}
