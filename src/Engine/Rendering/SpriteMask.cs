using Engine.Core;
using Engine.Resources;

namespace Engine.Rendering;

/// <summary>
/// A shape that limits where other sprites show: its registered parts (renderers marked with
/// <see cref="SpriteMaskPart"/>) and renderers whose <see cref="SpriteRenderer.MaskInteraction"/> asks for masks.
/// The mask itself is not drawn. A custom range limits it to renderers sorted after the back bound and up to the
/// front bound.
/// </summary>
public sealed class SpriteMask : Behaviour
{
    private readonly List<SpriteRenderer> _parts = [];

    /// <summary>The mask shape (its opaque pixels); a null sprite masks with nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>When true only renderers between the back and front bounds are affected.</summary>
    public bool IsCustomRange { get; set; }

    /// <summary>Front bound's sorting layer.</summary>
    public string FrontSortingLayerName { get; set; } = SortingLayerRegistry.DefaultLayer;

    /// <summary>Front bound's order (included).</summary>
    public int FrontSortingOrder { get; set; }

    /// <summary>Back bound's sorting layer.</summary>
    public string BackSortingLayerName { get; set; } = SortingLayerRegistry.DefaultLayer;

    /// <summary>Back bound's order (excluded).</summary>
    public int BackSortingOrder { get; set; }

    /// <summary>The renderers registered as parts, in the order they were added.</summary>
    public IReadOnlyList<SpriteRenderer> Parts => _parts;

    /// <summary>Registers the renderers of <paramref name="obj"/> and its children as parts of this mask.</summary>
    public void UpdateFor(GameObject obj)
    {
        foreach (var renderer in obj.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            AddPart(renderer);
        }
    }

    /// <summary>Registers every renderer below the mask that carries a mask-part marker.</summary>
    public void UpdateSprites()
    {
        foreach (var marker in GameObject.GetComponentsInChildren<SpriteMaskPart>(includeInactive: true))
        {
            if (marker.EffectiveMask == this && marker.GetComponent<SpriteRenderer>() is { } renderer)
            {
                AddPart(renderer);
            }
        }
    }

    /// <summary>Registers one renderer as a part.</summary>
    public void AddPart(SpriteRenderer renderer)
    {
        if (!_parts.Contains(renderer))
        {
            _parts.Add(renderer);
        }
    }

    /// <summary>Removes a renderer from the parts.</summary>
    public void RemovePart(SpriteRenderer renderer) => _parts.Remove(renderer);

    internal bool Masks(SpriteRenderer renderer) =>
        _parts.Contains(renderer) || renderer.GetComponent<SpriteMaskPart>()?.EffectiveMask == this;

    internal bool InRange(SortingLayerRegistry layers, int layer, int order)
    {
        if (!IsCustomRange)
        {
            return true;
        }

        var back = (layers.IndexOf(BackSortingLayerName), BackSortingOrder);
        var front = (layers.IndexOf(FrontSortingLayerName), FrontSortingOrder);
        return Compare((layer, order), back) > 0 && Compare((layer, order), front) <= 0;
    }

    private static int Compare((int Layer, int Order) a, (int Layer, int Order) b) =>
        a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Order.CompareTo(b.Order);
}
