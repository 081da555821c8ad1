using Engine.Diagnostics;
using Raylib_cs;

namespace Engine.Desktop.Rendering;

/// <summary>
/// The game's text font, baked at a few pixel sizes on first use (each drawn size uses the nearest baked size at or
/// above it, so text is never blown up from a small atlas). The font file comes from the caller's fallback chain;
/// when it is missing or fails to load, raylib's built-in font is used.
/// </summary>
public sealed class FontSet : IDisposable
{
    private static readonly int[] BakedSizes = [20, 32, 48, 72, 108, 160, 240];
    private static readonly int[] Codepoints =
    [
        .. Enumerable.Range(32, 95),
        .. Enumerable.Range(160, 96),
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC,
    ];

    // The space raylib's loader leaves around each glyph in the atlas, so bilinear sampling never reaches a neighbour.
    private const int GlyphPadding = 4;

    private readonly Dictionary<int, Font> _baked = [];
    private readonly string? _fontPath;
    private readonly GameLog _log;

    /// <summary>Fonts from <paramref name="fontPath"/>, or the built-in font when it is null.</summary>
    public FontSet(string? fontPath, GameLog log)
    {
        _fontPath = fontPath;
        _log = log;
        if (fontPath is null)
        {
            log.Warning("No rounded bold font was found; texts use the built-in font.");
        }
    }

    /// <summary>True when texts use the built-in font (no usable font file).</summary>
    public bool UsesBuiltInFont { get; private set; }

    /// <summary>The font to draw <paramref name="pixelSize"/>-pixel text with.</summary>
    public Font For(float pixelSize)
    {
        if (_fontPath is null || UsesBuiltInFont)
        {
            return Raylib.GetFontDefault();
        }

        var size = BakedSizes.FirstOrDefault(s => s >= pixelSize, BakedSizes[^1]);
        if (!_baked.TryGetValue(size, out var font))
        {
            font = Bake(_fontPath, size);
            _baked[size] = font;
        }

        return UsesBuiltInFont ? Raylib.GetFontDefault() : font;
    }

    /// <summary>Letter spacing in pixels for text of <paramref name="pixelSize"/> in <paramref name="font"/>.</summary>
    public float SpacingFor(Font font, float pixelSize) => font.Texture.Id == Raylib.GetFontDefault().Texture.Id ? pixelSize / 10f : 0f;

    // The glyphs are rasterized and packed into an atlas in memory, and the atlas is uploaded once with its mipmaps
    // made from those pixels, as raylib's own loader would lay it out (same padding and packing), without uploading
    // it bare first and reading it back.
    private unsafe Font Bake(string path, int size)
    {
        byte[]? data = null;
        try
        {
            if (Path.GetExtension(path).ToLowerInvariant() is ".ttf" or ".otf")
            {
                data = File.ReadAllBytes(path);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            data = null;
        }

        if (data is { Length: > 0 })
        {
            fixed (byte* file = data)
            fixed (int* codepoints = Codepoints)
            {
                var glyphs = Raylib.LoadFontData(file, data.Length, size, codepoints, Codepoints.Length, FontType.Default);
                if (glyphs is not null)
                {
                    Rectangle* recs = null;
                    var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, Codepoints.Length, size, GlyphPadding, 0);
                    if (atlas.Format != PixelFormat.UncompressedGrayAlpha)
                    {
                        Raylib.ImageFormat(&atlas, PixelFormat.UncompressedGrayAlpha);
                    }

                    try
                    {
                        var texture = MipmappedTexture.WithMipmaps(
                            new ReadOnlySpan<byte>(atlas.Data, atlas.Width * atlas.Height * 2), atlas.Width, atlas.Height, PixelFormat.UncompressedGrayAlpha);
                        return new Font
                        {
                            BaseSize = size, GlyphCount = Codepoints.Length, GlyphPadding = GlyphPadding, Texture = texture, Recs = recs, Glyphs = glyphs,
                        };
                    }
                    finally
                    {
                        Raylib.UnloadImage(atlas);
                    }
                }
            }
        }

        _log.Warning($"Font {path} could not be loaded; texts use the built-in font.");
        UsesBuiltInFont = true;
        return Raylib.GetFontDefault();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var font in _baked.Values.Where(f => f.Texture.Id != Raylib.GetFontDefault().Texture.Id))
        {
            Raylib.UnloadFont(font);
        }

        _baked.Clear();
    }
}
