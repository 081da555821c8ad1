using Raylib_cs;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Offscreen pictures with a colour layer only. The painter never tests depth (items are drawn in list order), so the
/// depth buffer raylib's own render textures carry is never read; on a software renderer it is as big as the colour
/// layer and is cleared with it every frame, holding memory for nothing. Freed with <see cref="Raylib.UnloadRenderTexture"/>.
/// </summary>
internal static class ColourTarget
{
    /// <summary>A render texture of <paramref name="width"/> x <paramref name="height"/> RGBA pixels, without depth.</summary>
    public static unsafe RenderTexture2D Load(int width, int height)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        if (target.Id == 0)
        {
            return Raylib.LoadRenderTexture(width, height);
        }

        Rlgl.EnableFramebuffer(target.Id);
        target.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Format = PixelFormat.UncompressedR8G8B8A8,
            Mipmaps = 1,
        };
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        if (complete)
        {
            return target;
        }

        // A driver that will not draw into a colour layer alone gets raylib's render texture, depth buffer and all.
        Raylib.UnloadRenderTexture(target);
        return Raylib.LoadRenderTexture(width, height);
    }
}
