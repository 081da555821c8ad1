using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Textures with mipmaps made on the processor (<see cref="MipChain"/>), sampled as <see cref="MipFilter"/> says: from
/// a picture still in memory, uploaded once with all its levels, or from a texture already on the graphics card, which
/// is read back (a copy in memory on a software renderer, but one that waits for the frame's drawing so far) and made
/// again. Sprites (straight RGBA) and font atlases (grey and alpha) both go this way, since the graphics card's own
/// mipmaps would have a software renderer compile its samplers in a scene's first frame.
/// </summary>
internal static class MipmappedTexture
{
    /// <summary>The texture <paramref name="old"/> again, with mipmaps; <paramref name="old"/> is freed.</summary>
    public static unsafe Texture2D Remake(Texture2D old)
    {
        var channels = ChannelsOf(old.Format);

        // Quads already queued in this frame's batch name the old texture, whose number the new one may take over:
        // they are drawn first, so they show what they were given.
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromTexture(old);
        try
        {
            Raylib.UnloadTexture(old);
            return WithMipmaps(new ReadOnlySpan<byte>(picture.Data, old.Width * old.Height * channels), old.Width, old.Height, old.Format);
        }
        finally
        {
            Raylib.UnloadImage(picture);
        }
    }

    /// <summary>
    /// The whole picture of <paramref name="old"/>, a texture holding only <paramref name="crop"/> of it, clear around
    /// the crop, with mipmaps; <paramref name="old"/> is freed.
    /// </summary>
    public static unsafe Texture2D Remake(Texture2D old, PictureCrop crop)
    {
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromTexture(old);
        var bytes = (nuint)crop.FullWidth * (nuint)crop.FullHeight * 4;
        var whole = (byte*)NativeMemory.Alloc(bytes);
        try
        {
            Raylib.UnloadTexture(old);
            crop.CopyIn(new ReadOnlySpan<byte>(picture.Data, crop.Width * crop.Height * 4), new Span<byte>(whole, (int)bytes));
            return WithMipmaps(new ReadOnlySpan<byte>(whole, (int)bytes), crop.FullWidth, crop.FullHeight);
        }
        finally
        {
            NativeMemory.Free(whole);
            Raylib.UnloadImage(picture);
        }
    }

    private static int ChannelsOf(PixelFormat format) => format switch
    {
        PixelFormat.UncompressedR8G8B8A8 => 4,
        PixelFormat.UncompressedGrayAlpha => 2,
        _ => throw new ArgumentException($"Mipmaps are made for RGBA and grey-and-alpha textures, not {format}.", nameof(format)),
    };

    /// <summary>
    /// A texture with mipmaps from a picture still in memory (straight RGBA, or grey and alpha), with no read back: a
    /// picture known to be drawn small from the start gets its levels with its first upload.
    /// </summary>
    public static unsafe Texture2D WithMipmaps(ReadOnlySpan<byte> picture, int width, int height, PixelFormat format = PixelFormat.UncompressedR8G8B8A8)
    {
        var channels = ChannelsOf(format);

        // The levels live in native memory only for the upload, which reuses freed memory instead of touching fresh
        // pages as a new managed array of megabytes would.
        var bytes = MipChain.ChainBytes(width, height, channels);
        var chain = (byte*)NativeMemory.Alloc((nuint)bytes);
        try
        {
            MipChain.Build(picture, width, height, new Span<byte>(chain, bytes), channels);
            var texture = Upload(chain, width, height, MipChain.LevelCount(width, height), format);
            MipFilter.Apply(texture);
            return texture;
        }
        finally
        {
            NativeMemory.Free(chain);
        }
    }

    /// <summary>
    /// A texture from <paramref name="pixels"/>, sampled bilinearly and clamped at its edges. With more than one level
    /// the pixels hold them all one after another, as a mipmapped image lays them out.
    /// </summary>
    public static unsafe Texture2D Upload(byte* pixels, int width, int height, int levels, PixelFormat format = PixelFormat.UncompressedR8G8B8A8)
    {
        var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = levels, Format = format };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
