using Engine.Core;
using Engine.Mathematics;
using Engine.Resources;

namespace Engine.Rendering;

/// <summary>
/// A sprite drawn in the world, sorted by sorting layer (by name), then order in layer, then creation. The sprite's
/// pixels map to world units by its pixels per unit; its pivot sits at the object's position.
/// </summary>
public partial class SpriteRenderer : Behaviour
{
    private Sprite? _sprite;

    /// <summary>The picture drawn (null draws nothing, unless it was loaded by a path that is missing).</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            IsSpriteMissing = false;
        }
    }

    /// <summary>True after <see cref="LoadSprite"/> found no picture: a visible placeholder is drawn instead.</summary>
    public bool IsSpriteMissing { get; private set; }

    /// <summary>Tint and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Sorting layer name ("Default" unless set).</summary>
    public string SortingLayerName { get; set; } = SortingLayerRegistry.DefaultLayer;

    /// <summary>Order within the sorting layer; higher draws on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Mirrors the picture horizontally.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture vertically.</summary>
    public bool FlipY { get; set; }

    /// <summary>How sprite masks affect this renderer.</summary>
    public SpriteMaskInteraction MaskInteraction { get; set; }

    /// <summary>Shows the sprite at a resource path; a missing one is logged once and drawn as a placeholder.</summary>
    public void LoadSprite(string resourcePath)
    {
        Sprite = Host.Resources.LoadSprite(resourcePath);
        IsSpriteMissing = _sprite is null;
    }
}
