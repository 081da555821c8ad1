using Raylib_cs;

namespace Engine.Desktop.Rendering;

/// <summary>
/// A white disc with a soft one-texel rim, mipmapped, for painting circles (particles above all) as one textured
/// quad: its rim stays smooth without a multisampled window, and a software renderer fills two triangles faster than
/// a fan of many.
/// </summary>
public sealed class DiscTexture : IDisposable
{
    /// <summary>The picture's side in texels; circles up to half of it across are drawn at or below its own size.</summary>
    public const int Side = 512;

    private Texture2D? _texture;

    /// <summary>The texture, made on first use (a window must be open).</summary>
    public Texture2D Texture => _texture ??= Make();

    /// <summary>
    /// The disc's coverage at texel (<paramref name="x"/>, <paramref name="y"/>) of a <paramref name="side"/>-texel
    /// picture: 1 inside, 0 outside, falling off linearly over one texel across the rim (half a texel inside).
    /// </summary>
    public static float Coverage(int x, int y, int side)
    {
        var radius = (side / 2f) - 1f;
        var dx = x + 0.5f - (side / 2f);
        var dy = y + 0.5f - (side / 2f);
        return Math.Clamp(radius - MathF.Sqrt((dx * dx) + (dy * dy)) + 0.5f, 0f, 1f);
    }

    private static unsafe Texture2D Make()
    {
        var pixels = new byte[Side * Side * 4];
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var offset = ((y * Side) + x) * 4;
                pixels[offset] = pixels[offset + 1] = pixels[offset + 2] = byte.MaxValue;
                pixels[offset + 3] = (byte)MathF.Round(Coverage(x, y, Side) * byte.MaxValue);
            }
        }

        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }

        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        MipFilter.Apply(texture);
        return texture;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_texture is { } texture)
        {
            Raylib.UnloadTexture(texture);
            _texture = null;
        }
    }
}
