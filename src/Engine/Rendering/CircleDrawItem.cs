using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>A filled circle (particles without a sprite, dots, hints).</summary>
public sealed record CircleDrawItem(Vector2 Center, float Radius, Color Color) : DrawItem
{
    /// <inheritdoc />
    public override float Alpha => Color.A;
}
