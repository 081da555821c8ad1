using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Clips a canvas element's children to its rect: they are painted only inside it and take touches only there
/// (a scrolling list shows only what lies in its window).
/// </summary>
public sealed class RectMask : Behaviour
{
    /// <summary>True when the point (in the rect's local units) lies inside the clipping window.</summary>
    public bool ContainsLocalPoint(System.Numerics.Vector2 local) => Transform is RectTransform rect && rect.ContainsLocalPoint(local);
}
