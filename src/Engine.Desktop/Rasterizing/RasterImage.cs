namespace Engine.Desktop.Rasterizing;

/// <summary>
/// A rasterized sprite: <see cref="Width"/> x <see cref="Height"/> pixels of straight
/// (not premultiplied) RGBA, 8 bits per channel, rows from top to bottom with no padding,
/// which is the layout raylib's uncompressed R8G8B8A8 images and textures take.
/// </summary>
/// <param name="Width">Width in pixels.</param>
/// <param name="Height">Height in pixels.</param>
/// <param name="Rgba">Width * Height * 4 bytes: red, green, blue, alpha per pixel.</param>
public sealed record RasterImage(int Width, int Height, byte[] Rgba)
{
    /// <summary>The colour of one pixel as (red, green, blue, alpha).</summary>
    public (byte Red, byte Green, byte Blue, byte Alpha) PixelAt(int x, int y)
    {
        var offset = (y * Width + x) * 4;
        return (Rgba[offset], Rgba[offset + 1], Rgba[offset + 2], Rgba[offset + 3]);
    }
}
