using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>A polyline in screen pixels.</summary>
public sealed record LineDrawItem(IReadOnlyList<Vector2> Points, float Width, Color Color) : DrawItem
{
    /// <inheritdoc />
    public override float Alpha => Color.A;
}
