namespace Engine.Rendering;

/// <summary>
/// A world component that paints itself (particles, lines, custom shapes). It is sorted with the sprite renderers
/// by sorting layer and order, and adds its items through the context.
/// </summary>
public interface IDrawable
{
    /// <summary>Sorting layer name.</summary>
    string SortingLayerName { get; }

    /// <summary>Order within the layer.</summary>
    int SortingOrder { get; }

    /// <summary>True when there is something to paint now.</summary>
    bool IsVisible { get; }

    /// <summary>Adds this frame's items.</summary>
    void Draw(DrawContext context);
}
