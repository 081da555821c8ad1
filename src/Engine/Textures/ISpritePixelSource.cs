using Engine.Mathematics;
using Engine.Resources;

namespace Engine.Textures;

/// <summary>
/// Turns a file sprite into pixels when the game reads a sprite's texture. The desktop rasterizes the SVG; without a
/// source the engine uses a plain opaque fill of the sprite's size.
/// </summary>
public interface ISpritePixelSource
{
    /// <summary>The sprite's pixels at <paramref name="width"/> x <paramref name="height"/>, rows from the bottom, or null.</summary>
    Color[]? ReadPixels(Sprite sprite, int width, int height);
}
