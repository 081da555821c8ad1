using Engine.Core;
using Engine.Mathematics;
using Engine.Resources;

namespace Engine.UI;

/// <summary>
/// A canvas picture: sprite, colour, a separate fade factor that multiplies the colour's alpha, and a fill amount
/// clamped to 0..1 on every write. The component's enabled flag hides it without hiding its object.
/// </summary>
public class Image : Behaviour
{
    private float _fillAmount = 1f;

    /// <summary>The picture shown (null draws nothing but still takes touches when it is a raycast target).</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour's alpha; cross-fades change this, not the colour.</summary>
    public float FadeFactor { get; set; } = 1f;

    /// <summary>The visible opacity: colour alpha times the fade factor.</summary>
    public float VisibleAlpha => Color.A * FadeFactor;

    /// <summary>How much of a filled image shows, always within 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Whether the image is drawn whole or filled.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>How a filled image fills.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where the fill starts (0 = left/bottom/first edge, as the method defines).</summary>
    public int FillOrigin { get; set; }

    /// <summary>For radial fills: clockwise when true.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>When true the image takes pointer events and blocks what lies under it.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Keeps the sprite's aspect inside the rect.</summary>
    public bool PreserveAspect { get; set; }
}
