using Raylib_cs;

namespace Engine.Desktop.Rendering;

/// <summary>
/// How mipmapped pictures (sprites, font atlases) are sampled: bilinear within the nearest mipmap level. Sprites and
/// fonts are made at or a little above the size they are drawn, so the nearest level is nearly always the full one;
/// blending two levels as well would cost twice the texture reads on a software renderer and soften pictures drawn
/// at their own size.
/// </summary>
internal static class MipFilter
{
    /// <summary>Sets the filter on a texture whose mipmaps have been made.</summary>
    public static void Apply(Texture2D texture)
    {
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }
}
