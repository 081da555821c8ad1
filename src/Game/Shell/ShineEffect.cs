using Engine.Core;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// A highlight band over a canvas element: <see cref="location"/> runs from 0 (band off the left edge) to 1 (off the
/// right edge), and <see cref="Refresh"/> moves the band there.
/// </summary>
public sealed class ShineEffect : Behaviour
{
    /// <summary>Where the band is along the element, 0 to 1.</summary>
    public float location;

    /// <summary>The band that sweeps.</summary>
    public RectTransform? band;

    /// <summary>Puts the band at <see cref="location"/> across the element's width.</summary>
    public void Refresh()
    {
        if (band is null || Transform is not RectTransform element)
        {
            return;
        }

        var travel = element.SizeDelta.X + band.SizeDelta.X;
        band.AnchoredPosition = band.AnchoredPosition with { X = (-travel / 2f) + (travel * location) };
    }
}
