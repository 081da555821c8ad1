using Engine.Core;

namespace Engine.Rendering;

/// <summary>What to paint this frame, back to front.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];

    /// <summary>The items in paint order.</summary>
    public IReadOnlyList<DrawItem> Items => _items;

    /// <summary>The clear colour behind everything.</summary>
    public Mathematics.Color Background { get; set; } = new(0.55f, 0.85f, 0.82f);

    /// <summary>Appends an item.</summary>
    public void Add(DrawItem item) => _items.Add(item);

    /// <summary>Removes every item.</summary>
    public void Clear() => _items.Clear();

    /// <summary>True when some item came from the object.</summary>
    public bool IsDrawn(GameObject obj) => _items.Any(i => i.Source == obj);

    /// <summary>The highest alpha at which the object is drawn, or null when it is not drawn.</summary>
    public float? AlphaOf(GameObject obj)
    {
        var drawn = _items.Where(i => i.Source == obj).ToArray();
        return drawn.Length == 0 ? null : drawn.Max(i => i.Alpha);
    }
}
