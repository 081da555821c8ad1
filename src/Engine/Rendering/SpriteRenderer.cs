using Engine.Core;
using Engine.Mathematics;
using Engine.Resources;

namespace Engine.Rendering;

/// <summary>A sprite drawn in the world, sorted by sorting layer (by name), then order in layer.</summary>
public partial class SpriteRenderer : Behaviour
{
    /// <summary>The picture drawn.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Sorting layer name ("Default" unless set).</summary>
    public string SortingLayerName { get; set; } = "Default";

    /// <summary>Order within the sorting layer; higher draws on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Mirrors the picture horizontally.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture vertically.</summary>
    public bool FlipY { get; set; }
}
