using Engine.Core;
using Engine.Desktop.Rasterizing;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Makes the pictures of a started scene's visible sprites ahead of its first frame, at the size that frame asks for
/// when a sprite is drawn at or below its own size, so the reading from the disk cache (or the rasterizing) can run
/// on a worker while the window opens. The rasterizer keeps them until the window's textures take them over. A
/// picture in neither cache is drawn here when the caller waits for every picture, and otherwise handed to the
/// rasterizer's own worker, which has it ready a little after the first frame.
/// </summary>
public static class SpritePrefetch
{
    /// <summary>One picture made ahead: an SVG file at a size in pixels.</summary>
    public readonly record struct Request(string File, int Width, int Height);

    /// <summary>
    /// Makes the picture of every sprite on an active, enabled renderer or image of <paramref name="host"/>'s scenes,
    /// once per file, for a view at <paramref name="designScale"/> target pixels per design pixel; returns what it made.
    /// With <paramref name="drawMissing"/> false, pictures that would have to be drawn are left to the rasterizer's
    /// worker instead (and not returned).
    /// </summary>
    public static IReadOnlyList<Request> Run(GameHost host, SvgRasterizer rasterizer, float designScale, bool drawMissing = true)
    {
        var made = new List<Request>();
        var files = new HashSet<string>(StringComparer.Ordinal);
        foreach (var sprite in VisibleSprites(host))
        {
            if (sprite.Texture is null && sprite.FilePath is { } file && files.Add(file))
            {
                var (width, height) = SpriteTextures.FirstPictureSize(sprite, 0f, designScale);
                if (rasterizer.TryServe(file, width, height, drawNow: drawMissing, out var image) && image is not null)
                {
                    made.Add(new Request(file, width, height));
                }
            }
        }

        return made;
    }

    private static IEnumerable<Sprite> VisibleSprites(GameHost host)
    {
        foreach (var renderer in host.FindObjectsOfType<SpriteRenderer>())
        {
            if (renderer.IsActiveAndEnabled && renderer.Sprite is { } sprite)
            {
                yield return sprite;
            }
        }

        foreach (var image in host.FindObjectsOfType<Image>())
        {
            if (image.IsActiveAndEnabled && image.Sprite is { } sprite)
            {
                yield return sprite;
            }
        }
    }
}
