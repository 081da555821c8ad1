using Engine.Mathematics;
using Engine.Resources;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>A sprite or canvas image. A null sprite with a visible colour paints a plain rectangle of that colour.</summary>
public sealed record SpriteDrawItem(Sprite? Sprite, QuadPlacement Placement, Color Color) : DrawItem
{
    /// <inheritdoc />
    public override float Alpha => Color.A;

    /// <summary>Mirrors the picture horizontally.</summary>
    public bool FlipX { get; init; }

    /// <summary>Mirrors the picture vertically.</summary>
    public bool FlipY { get; init; }

    /// <summary>For filled images: how much shows and how; null draws the whole picture.</summary>
    public FillSpec? Fill { get; init; }

    /// <summary>True for a placeholder of a missing picture (the backend draws it visibly).</summary>
    public bool IsPlaceholder { get; init; }
}
