using Engine.Desktop.Rasterizing;
using Engine.Diagnostics;
using Engine.Resources;
using Raylib_cs;
using RuntimeTexture = Engine.Textures.Texture2D;

namespace Engine.Desktop.Rendering;

/// <summary>
/// The window's textures for sprites. An SVG sprite is rasterized per size bucket through the rasterizer (whose disk
/// cache serves the next start) and uploaded once with mipmaps, so it also shrinks smoothly; once uploaded, the
/// rasterizer lets go of its pixels, which would otherwise be held twice. A drawn size reuses a
/// texture up to four times larger; the first texture of a sprite is made at least at its design size, so a pop from
/// nothing to full size is served by one texture. Run-time textures are uploaded again whenever their version moves.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    private readonly Dictionary<string, SvgTextures> _svg = new(StringComparer.Ordinal);
    private readonly Dictionary<RuntimeTexture, (Texture2D Texture, int Version)> _runtime = [];
    private readonly SvgRasterizer _rasterizer;
    private readonly GameLog _log;

    /// <summary>Textures over a rasterizer; its problems go to the log once per file and size.</summary>
    public SpriteTextures(SvgRasterizer rasterizer, GameLog log)
    {
        _rasterizer = rasterizer;
        _log = log;
        Placeholder = MakePlaceholder();
    }

    /// <summary>A magenta and charcoal checker, repeated across a missing picture's rect.</summary>
    public Texture2D Placeholder { get; }

    /// <summary>Side of one placeholder check in target pixels.</summary>
    public const float PlaceholderCheckPixels = 24f;

    /// <summary>How many SVG textures are on the graphics card.</summary>
    public int SvgTextureCount => _svg.Values.Sum(made => made.Textures.Count(t => t is not null));

    /// <summary>
    /// The texture for a sprite drawn <paramref name="longerSidePixels"/> target pixels on its longer side, at
    /// <paramref name="designScale"/> target pixels per design pixel; null when the picture cannot be made.
    /// </summary>
    public Texture2D? For(Sprite sprite, float longerSidePixels, float designScale)
    {
        if (sprite.Texture is RuntimeTexture runtime)
        {
            return Uploaded(runtime);
        }

        return sprite.FilePath is null ? null : Svg(sprite, sprite.FilePath, longerSidePixels, designScale);
    }

    private Texture2D? Svg(Sprite sprite, string file, float longerSidePixels, float designScale)
    {
        if (!_svg.TryGetValue(file, out var made))
        {
            made = new SvgTextures();
            _svg[file] = made;
            longerSidePixels = Math.Max(longerSidePixels, Math.Max(sprite.Width, sprite.Height) * designScale);
        }

        var reusable = TextureReuse.Pick(made.LongerSides, longerSidePixels);
        return reusable >= 0 ? made.Textures[reusable] : Make(sprite, file, longerSidePixels, made);
    }

    private Texture2D? Make(Sprite sprite, string file, float longerSidePixels, SvgTextures made)
    {
        var (width, height) = SizeBucket.ForPicture(sprite.Width, sprite.Height, TextureReuse.Wanted(longerSidePixels));
        var image = _rasterizer.Rasterize(file, width, height);
        var texture = image is null ? (Texture2D?)null : Upload(image);
        made.Add(Math.Max(width, height), texture);
        _rasterizer.Forget(file, width, height);
        if (texture is null)
        {
            _log.Once(LogLevel.Warning, $"sprite-raster:{file}", $"Sprite '{sprite.ResourcePath}' could not be rasterized; drawing a placeholder.");
        }

        return texture;
    }

    private static unsafe Texture2D Upload(RasterImage raster)
    {
        Texture2D texture;
        fixed (byte* pixels = raster.Rgba)
        {
            var image = new Image
            {
                Data = pixels,
                Width = raster.Width,
                Height = raster.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }

        Raylib.GenTextureMipmaps(ref texture);
        MipFilter.Apply(texture);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private Texture2D Uploaded(RuntimeTexture runtime)
    {
        if (_runtime.TryGetValue(runtime, out var entry) && entry.Version == runtime.Version)
        {
            return entry.Texture;
        }

        var pixels = TopDownBytes(runtime);
        var texture = entry.Texture.Id != 0 ? entry.Texture : Upload(new RasterImage(runtime.Width, runtime.Height, pixels));
        if (entry.Texture.Id != 0)
        {
            Raylib.UpdateTexture(texture, pixels);
            Raylib.GenTextureMipmaps(ref texture);
        }

        _runtime[runtime] = (texture, runtime.Version);
        return texture;
    }

    // Run-time textures keep their rows from the bottom; the window's textures start at the top.
    private static byte[] TopDownBytes(RuntimeTexture runtime)
    {
        var applied = runtime.AppliedPixels;
        var bytes = new byte[applied.Length * 4];
        for (var y = 0; y < runtime.Height; y++)
        {
            var row = (runtime.Height - 1 - y) * runtime.Width;
            for (var x = 0; x < runtime.Width; x++)
            {
                var color = RaylibColors.From(applied[(y * runtime.Width) + x]);
                var offset = (row + x) * 4;
                (bytes[offset], bytes[offset + 1], bytes[offset + 2], bytes[offset + 3]) = (color.R, color.G, color.B, color.A);
            }
        }

        return bytes;
    }

    private static Texture2D MakePlaceholder()
    {
        var image = Raylib.GenImageChecked(2, 2, 1, 1, new Raylib_cs.Color(255, 0, 220, 255), new Raylib_cs.Color(40, 30, 40, 255));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var texture in _svg.Values.SelectMany(made => made.Textures).OfType<Texture2D>())
        {
            Raylib.UnloadTexture(texture);
        }

        foreach (var (texture, _) in _runtime.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        Raylib.UnloadTexture(Placeholder);
        _svg.Clear();
        _runtime.Clear();
    }

    // The sizes made for one file, side by side with their textures (null where rasterizing failed).
    private sealed class SvgTextures
    {
        public List<int> LongerSides { get; } = [];

        public List<Texture2D?> Textures { get; } = [];

        public void Add(int longerSide, Texture2D? texture)
        {
            LongerSides.Add(longerSide);
            Textures.Add(texture);
        }
    }
}
