using System.Drawing;
using System.Numerics;
using Engine.Textures;

namespace Engine.Resources;

/// <summary>
/// A picture the game can show: an SVG file of ours (rasterized by the backend at the size it is drawn) or a
/// run-time texture. Its size in pixels comes from the SVG's width and height; world sprites use 108 pixels per unit,
/// the camera's scale, so a world sprite and a canvas image of the same file come out the same size.
/// </summary>
public sealed class Sprite
{
    /// <summary>Pixels per world unit of file sprites.</summary>
    public const float DefaultPixelsPerUnit = 108f;

    /// <summary>Creates a sprite description.</summary>
    public Sprite(string resourcePath, string? filePath, float width, float height, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        ResourcePath = resourcePath;
        FilePath = filePath;
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>The path the game loaded it by ("Cheeks/Leg/knife").</summary>
    public string ResourcePath { get; }

    /// <summary>The SVG file, or null for a sprite made from a texture.</summary>
    public string? FilePath { get; }

    /// <summary>Width in pixels.</summary>
    public float Width { get; }

    /// <summary>Height in pixels.</summary>
    public float Height { get; }

    /// <summary>Size in pixels.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>Pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Pivot in 0..1 of the rect (0.5, 0.5 is the centre).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>The run-time texture this sprite shows, when it was built from one.</summary>
    public Texture2D? Texture { get; init; }

    /// <summary>The region of <see cref="Texture"/> shown, in texture pixels from the bottom-left.</summary>
    public RectangleF TextureRect { get; init; }

    /// <summary>
    /// A sprite showing <paramref name="rect"/> of a run-time texture; it draws the texture's applied pixels, so
    /// writes show after the next apply.
    /// </summary>
    public static Sprite Create(Texture2D texture, RectangleF rect, Vector2 pivot, float pixelsPerUnit = 100f)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return new Sprite("(texture)", null, rect.Width, rect.Height, pixelsPerUnit > 0f ? pixelsPerUnit : 100f)
        {
            Texture = texture,
            TextureRect = rect,
            Pivot = pivot,
        };
    }

    /// <summary>A sprite showing the whole texture, centred, at 100 pixels per unit.</summary>
    public static Sprite Create(Texture2D texture) =>
        Create(texture, new RectangleF(0f, 0f, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));

    /// <summary>Half extents in world units at scale 1.</summary>
    public Vector2 WorldExtents => new(Width / PixelsPerUnit / 2f, Height / PixelsPerUnit / 2f);

    /// <inheritdoc />
    public override string ToString() => $"Sprite {ResourcePath} ({Width}x{Height})";
}
