using Engine.Resources;

namespace Engine.Rendering;

/// <summary>
/// Starts a mask: the items up to the matching <see cref="MaskEndDrawItem"/> show only where the mask sprite (or the
/// plain quad when it has none) is opaque. With <see cref="Inverted"/> they show only outside it.
/// </summary>
public sealed record MaskBeginDrawItem(Sprite? Sprite, QuadPlacement Placement) : DrawItem
{
    /// <inheritdoc />
    public override float Alpha => 1f;

    /// <summary>Shows the masked items outside the mask shape instead of inside.</summary>
    public bool Inverted { get; init; }
}
