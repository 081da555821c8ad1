using Engine.Physics2D.Geometry;

namespace Engine.Physics2D.Contacts;

/// <summary>A collider taking part in one fixed step, with its world shape kept until its body moves.</summary>
internal sealed class ColliderEntry(Collider2D collider, Rigidbody2D? body)
{
    private IReadOnlyList<ShapePiece>? _pieces;
    private Bounds2D _bounds;

    public Collider2D Collider { get; } = collider;

    public Rigidbody2D? Body { get; } = body;

    public IReadOnlyList<ShapePiece> Pieces
    {
        get
        {
            if (_pieces is null)
            {
                _pieces = Collider.WorldPieces();
                _bounds = _pieces.Count == 0 ? default : _pieces.Skip(1).Aggregate(_pieces[0].Bounds, (b, p) => b.Encapsulate(p.Bounds));
            }

            return _pieces;
        }
    }

    public Bounds2D Bounds
    {
        get
        {
            _ = Pieces;
            return _bounds;
        }
    }

    /// <summary>True when the shape has at least one piece (a polygon with no outline has none).</summary>
    public bool HasShape => Pieces.Count > 0;

    /// <summary>Forgets the world shape after the body moved.</summary>
    public void Refresh() => _pieces = null;

    /// <summary>True when the two may interact at all: not on one object and not parts of one body.</summary>
    public bool CanMeet(ColliderEntry other) =>
        Collider.GameObject != other.Collider.GameObject && (Body is null || Body != other.Body);
}
