using Engine.Core;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>A label on a canvas (or in the world): the text, its size, colour and alignment.</summary>
public class Text : Behaviour
{
    /// <summary>The shown text (set and read back as is).</summary>
    public string Value { get; set; } = "";

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 48f;

    /// <summary>Colour and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Where the text sits in its rect.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>When true the text takes pointer events.</summary>
    public bool RaycastTarget { get; set; }
}
