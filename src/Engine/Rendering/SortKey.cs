namespace Engine.Rendering;

/// <summary>
/// Where something paints relative to everything else: overlay canvases after the world, then sorting layer, order
/// in layer, creation order, and the position inside a canvas. Hit tests use the same key, topmost first.
/// </summary>
internal readonly record struct SortKey(int Tier, int Layer, int Order, long Creation, int Inner) : IComparable<SortKey>
{
    /// <summary>Tier of the world and of canvases sorted with it.</summary>
    public const int WorldTier = 0;

    /// <summary>Tier of overlay canvases, above the world.</summary>
    public const int OverlayTier = 1;

    public int CompareTo(SortKey other)
    {
        var c = Tier.CompareTo(other.Tier);
        c = c != 0 ? c : Layer.CompareTo(other.Layer);
        c = c != 0 ? c : Order.CompareTo(other.Order);
        c = c != 0 ? c : Creation.CompareTo(other.Creation);
        return c != 0 ? c : Inner.CompareTo(other.Inner);
    }

    /// <summary>The same key at another position inside its canvas.</summary>
    public SortKey At(int inner) => this with { Inner = inner };
}
