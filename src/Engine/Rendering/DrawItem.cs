using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// One thing to paint, in screen space: logical pixels of the game view (the 1920x1080 reference), origin at the
/// bottom-left, y growing upward. The backend paints the list in order and does nothing else.
/// </summary>
public abstract record DrawItem
{
    /// <summary>The object that produced the item (for tests: "is this object drawn, at what alpha").</summary>
    public GameObject? Source { get; init; }

    /// <summary>The alpha the item is painted with (colour alpha times fades).</summary>
    public abstract float Alpha { get; }
}
