using Engine.Mathematics;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>A text laid out in its rect; the font size is in the rect's local units.</summary>
public sealed record TextDrawItem(string Text, QuadPlacement Placement, float FontSize, Color Color, TextAlignment Alignment) : DrawItem
{
    /// <inheritdoc />
    public override float Alpha => Color.A;
}
