using System.Numerics;
using Engine.Core;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A polyline through positions in world space (or in the object's local space when <see cref="UseWorldSpace"/> is
/// false), of one width in world units and one colour, sorted with the sprites.
/// </summary>
public sealed class LineRenderer : Behaviour, IDrawable
{
    private readonly List<Vector3> _positions = [];

    /// <summary>True: positions are world points; false: they are in the object's local space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Line width in world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Line colour and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <inheritdoc />
    public string SortingLayerName { get; set; } = SortingLayerRegistry.DefaultLayer;

    /// <inheritdoc />
    public int SortingOrder { get; set; }

    /// <summary>Number of positions; growing adds points at the origin, shrinking drops the last ones.</summary>
    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            var count = Math.Max(0, value);
            if (count < _positions.Count)
            {
                _positions.RemoveRange(count, _positions.Count - count);
            }

            while (_positions.Count < count)
            {
                _positions.Add(Vector3.Zero);
            }
        }
    }

    /// <inheritdoc />
    public bool IsVisible => IsActiveAndEnabled && _positions.Count >= 2 && Color.A > 0f;

    /// <summary>Sets one position (outside the count: ignored and logged).</summary>
    public void SetPosition(int index, Vector3 position)
    {
        if (index < 0 || index >= _positions.Count)
        {
            Log.Error($"LineRenderer on {Name}: position index {index} is outside 0..{_positions.Count - 1}.");
            return;
        }

        _positions[index] = position;
    }

    /// <summary>One position as stored.</summary>
    public Vector3 GetPosition(int index) => _positions[index];

    /// <summary>Replaces every position.</summary>
    public void SetPositions(IEnumerable<Vector3> positions)
    {
        _positions.Clear();
        _positions.AddRange(positions);
    }

    /// <inheritdoc />
    public void Draw(DrawContext context)
    {
        var points = _positions.Select(p => context.PointToScreen(UseWorldSpace ? p : Transform.TransformPoint(p))).ToArray();
        var widthOnScreen = Vector2.Distance(context.PointToScreen(Vector3.Zero), context.PointToScreen(new Vector3(Width, 0f, 0f)));
        context.Add(new LineDrawItem(points, widthOnScreen, Color), GameObject);
    }
}
