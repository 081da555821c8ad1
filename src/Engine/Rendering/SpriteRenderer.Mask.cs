using Engine.Textures;

namespace Engine.Rendering;

public partial class SpriteRenderer
{
    /// <summary>
    /// A run-time texture the renderer's material reads as its mask: the picture shows where the mask is painted.
    /// Null draws the picture whole.
    /// </summary>
    public Texture2D? MaskTexture { get; set; }
}
