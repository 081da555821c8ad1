using Engine.Physics2D.Geometry;

namespace Engine.Physics2D.Contacts;

/// <summary>A collider in the world during one fixed step, with its world shape kept until its body moves.</summary>
internal sealed class ColliderEntry(Collider2D collider, Rigidbody2D? body)
{
    private IReadOnlyList<ConvexShape>? _shapes;
    private Bounds2D _bounds;

    public Collider2D Collider { get; } = collider;

    public Rigidbody2D? Body { get; } = body;

    public IReadOnlyList<ConvexShape> Shapes
    {
        get
        {
            if (_shapes is null)
            {
                _shapes = Collider.WorldShapes();
                _bounds = _shapes.Count == 0 ? default : ConvexShape.Enclosing(_shapes);
            }

            return _shapes;
        }
    }

    public Bounds2D Bounds
    {
        get
        {
            _ = Shapes;
            return _bounds;
        }
    }

    /// <summary>True when the shape has at least one convex shape (a polygon with no outline has none).</summary>
    public bool HasShape => Shapes.Count > 0;

    /// <summary>Forgets the world shape after the body moved.</summary>
    public void Refresh() => _shapes = null;

    /// <summary>True when the two may interact at all: not on one object and not both on one body.</summary>
    public bool CanMeet(ColliderEntry other) =>
        Collider.GameObject != other.Collider.GameObject && (Body is null || Body != other.Body);
}
