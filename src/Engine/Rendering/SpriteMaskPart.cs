using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Marks the sprite renderer on its object as cut by a sprite mask: <see cref="Mask"/> when set, otherwise the
/// nearest sprite mask among its ancestors. Stamps added at run time get one, then the mask is refreshed.
/// </summary>
public sealed class SpriteMaskPart : Behaviour
{
    /// <summary>The mask that cuts this part; null means the nearest one above it.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>The mask in effect for this part right now.</summary>
    public SpriteMask? EffectiveMask => Mask ?? GameObject.GetComponentInParent<SpriteMask>();
}
