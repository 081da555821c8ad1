using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// A small deformable sprite mesh: a list of vertices, blend shapes that each move some of them, and a weight per
/// shape from 0 to 100. A vertex's place is its base point plus every shape's offset for it times weight / 100. When a
/// vertex is tied to a transform (a sprite piece of the mesh), the piece is moved to the vertex after every frame, so
/// the pictures follow the weights.
/// </summary>
public sealed class BlendShapeMesh : Behaviour
{
    private readonly List<Vector3> _base = [];
    private readonly List<Dictionary<int, Vector3>> _shapes = [];
    private readonly List<float> _weights = [];
    private readonly Dictionary<int, Transform> _pieces = [];

    /// <summary>How many vertices the mesh has.</summary>
    public int VertexCount => _base.Count;

    /// <summary>How many blend shapes the mesh has.</summary>
    public int BlendShapeCount => _shapes.Count;

    /// <summary>Adds a vertex at its base point and returns its index.</summary>
    public int AddVertex(Vector3 at, Transform? piece = null)
    {
        _base.Add(at);
        if (piece is not null)
        {
            _pieces[_base.Count - 1] = piece;
        }

        return _base.Count - 1;
    }

    /// <summary>Adds a blend shape (vertex index to offset at weight 100) and returns its index.</summary>
    public int AddBlendShape(IReadOnlyDictionary<int, Vector3> offsets)
    {
        _shapes.Add(new Dictionary<int, Vector3>(offsets));
        _weights.Add(0f);
        return _shapes.Count - 1;
    }

    /// <summary>Sets a shape's weight; an index the mesh does not have is ignored.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (index >= 0 && index < _weights.Count)
        {
            _weights[index] = weight;
        }
    }

    /// <summary>A shape's weight, or 0 for an index the mesh does not have.</summary>
    public float GetBlendShapeWeight(int index) => index >= 0 && index < _weights.Count ? _weights[index] : 0f;

    /// <summary>Where a vertex stands under the current weights.</summary>
    public Vector3 VertexAt(int vertex)
    {
        var at = _base[vertex];
        for (var s = 0; s < _shapes.Count; s++)
        {
            if (_weights[s] != 0f && _shapes[s].TryGetValue(vertex, out var offset))
            {
                at += offset * (_weights[s] / 100f);
            }
        }

        return at;
    }

    /// <summary>After the frame's updates: the mesh's pieces stand on their vertices.</summary>
    protected internal override void LateUpdate()
    {
        foreach (var (vertex, piece) in _pieces)
        {
            if (!piece.GameObject.IsDestroyed)
            {
                piece.LocalPosition = VertexAt(vertex);
            }
        }
    }
}
