using Engine.Mathematics;
using Engine.Resources;

namespace Engine.Textures;

/// <summary>
/// The readable textures behind file sprites, made once per sprite when the game first asks: the sprite's pixel
/// size, filled by the pixel source when there is one, else plain opaque white.
/// </summary>
public sealed class SpriteTextures
{
    private readonly Dictionary<Sprite, Texture2D> _made = new(ReferenceEqualityComparer.Instance);

    /// <summary>Where pixels of file sprites come from (null: a plain fill).</summary>
    public ISpritePixelSource? PixelSource { get; set; }

    /// <summary>The texture a sprite shows: its own run-time texture, or one read from its file.</summary>
    public Texture2D Read(Sprite sprite)
    {
        if (sprite.Texture is { } own)
        {
            return own;
        }

        if (!_made.TryGetValue(sprite, out var texture))
        {
            texture = Make(sprite);
            _made[sprite] = texture;
        }

        return texture;
    }

    private Texture2D Make(Sprite sprite)
    {
        var width = Math.Max(1, (int)MathF.Round(sprite.Width));
        var height = Math.Max(1, (int)MathF.Round(sprite.Height));
        var texture = new Texture2D(width, height);
        var pixels = PixelSource?.ReadPixels(sprite, width, height);
        if (pixels is null || pixels.Length != width * height)
        {
            pixels = new Color[width * height];
            Array.Fill(pixels, Color.White);
        }

        texture.SetPixels(pixels);
        texture.Apply();
        return texture;
    }
}
