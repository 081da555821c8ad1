using Engine.Desktop.Rasterizing;
using Engine.Diagnostics;
using Engine.Resources;
using System.Runtime.InteropServices;
using Raylib_cs;
using RuntimeTexture = Engine.Textures.Texture2D;

namespace Engine.Desktop.Rendering;

/// <summary>
/// The window's textures for sprites. An SVG sprite is rasterized per size bucket through the rasterizer (whose disk
/// cache serves the next start) and uploaded once; once uploaded, the rasterizer lets go of its pixels, which would
/// otherwise be held twice. A picture in neither cache is drawn on the rasterizer's worker while the frames go on
/// without its sprite (unless <see cref="WaitForPictures"/>), and uploaded in the first frame that finds it ready. A
/// drawn size reuses a texture up to four times larger; the first texture of a sprite is made at least at its design
/// size, so a pop from nothing to full size is served by one texture. Mipmaps are made
/// the first time a texture is drawn small enough to need them (see <see cref="MipmapNeed"/>). A sprite drawn at a size
/// none of its textures serves is drawn from the nearest of them while that size is made. Run-time textures are
/// uploaded again whenever their version moves. All of them share one <see cref="TextureBudget{TKey}"/>: at the end
/// of each frame the least recently drawn are freed until the rest fits, so the screens left behind give their
/// memory back while the one on show keeps everything it draws.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    /// <summary>The side of the texture a picture of one flat colour is uploaded as, whatever size it was made at.</summary>
    public const int OneColourSide = 4;

    /// <summary>
    /// Frames after which a sprite's texture that is no longer drawn is freed while another size of the same sprite
    /// is: the bigger one made for the overshoot of a pop, say, once the pop has settled on the size it rests at.
    /// </summary>
    public const int OutgrownAfterFrames = 60;

    /// <summary>The bytes of textures kept when no frame needs more: a few scenes' worth at the 1920x1080 view.</summary>
    public const long DefaultCapBytes = 48L * 1024 * 1024;

    private readonly Dictionary<string, SvgTextures> _svg = new(StringComparer.Ordinal);
    private readonly Dictionary<RuntimeTexture, UploadedTexture> _runtime = [];
    private readonly TextureBudget<UploadedTexture> _budget;
    private readonly SvgRasterizer _rasterizer;
    private readonly GameLog _log;
    private long _frame;
    private IReadOnlyList<SpritePrefetch.Request>? _forgetAfterFrame;
    private readonly List<UploadedTexture> _outgrown = [];
    private readonly HashSet<(string File, int Width, int Height)> _prepared = [];

    // Pictures asked of the rasterizer's worker, with the frame in which each was first seen made; one made and not
    // taken up by the end of the next frame (its sprite gone from view meanwhile) is let go.
    private readonly Dictionary<(string File, int Width, int Height), long?> _coming = [];
    private readonly List<(string File, int Width, int Height)> _untaken = [];

    /// <summary>Textures over a rasterizer, kept within <paramref name="capBytes"/>; problems go to the log once per file and size.</summary>
    public SpriteTextures(SvgRasterizer rasterizer, GameLog log, long capBytes = DefaultCapBytes)
    {
        _rasterizer = rasterizer;
        _log = log;
        _budget = new TextureBudget<UploadedTexture>(capBytes);
        Placeholder = MakePlaceholder();
    }

    /// <summary>A magenta and charcoal checker, repeated across a missing picture's rect.</summary>
    public Texture2D Placeholder { get; }

    /// <summary>Side of one placeholder check in target pixels.</summary>
    public const float PlaceholderCheckPixels = 24f;

    /// <summary>How many SVG textures are on the graphics card.</summary>
    public int SvgTextureCount => _svg.Values.Sum(made => made.Entries.Count(t => t is not null));

    /// <summary>The bytes the sprite textures take on the graphics card, mipmaps included.</summary>
    public long TextureBytes => _budget.TotalBytes;

    /// <summary>How many sprite textures have had their mipmaps made.</summary>
    public int MipmappedCount => _svg.Values.Sum(made => made.Entries.Count(t => t is { HasMipmaps: true }))
        + _runtime.Values.Count(t => t.HasMipmaps);

    /// <summary>
    /// Whether a picture that is in neither cache is drawn before the frame goes on (a screenshot, which must show
    /// everything) rather than on the rasterizer's worker, the sprite left out of the frames until it is ready (a
    /// window, whose frames must not stop for the drawing).
    /// </summary>
    public bool WaitForPictures { get; set; }

    /// <summary>
    /// The texture for a sprite drawn <paramref name="widthPixels"/> x <paramref name="heightPixels"/> target pixels,
    /// at <paramref name="designScale"/> target pixels per design pixel; null when the picture cannot be made.
    /// </summary>
    public Texture2D? For(Sprite sprite, float widthPixels, float heightPixels, float designScale) =>
        For(sprite, widthPixels, heightPixels, designScale, out _);

    /// <summary>
    /// As the other overload; <paramref name="coming"/> is true when the texture is null because its picture is still
    /// being drawn (see <see cref="WaitForPictures"/>), when the sprite is best left out of the frame.
    /// </summary>
    public Texture2D? For(Sprite sprite, float widthPixels, float heightPixels, float designScale, out bool coming) =>
        For(sprite, widthPixels, heightPixels, designScale, out coming, out _);

    /// <summary>
    /// As the other overloads; <paramref name="crop"/> is the part of the picture the texture keeps (null: all of it),
    /// for the texture coordinates (see <see cref="TextureMapping.Crop"/>).
    /// </summary>
    public Texture2D? For(Sprite sprite, float widthPixels, float heightPixels, float designScale, out bool coming, out PictureCrop? crop)
    {
        coming = false;
        crop = null;
        var uploaded = sprite.Texture is RuntimeTexture runtime ? Uploaded(runtime)
            : sprite.FilePath is { } file ? Svg(sprite, file, widthPixels, heightPixels, designScale, out coming)
            : null;
        if (uploaded is null)
        {
            return null;
        }

        var texture = Drawn(uploaded, widthPixels, heightPixels);
        crop = uploaded.Crop;
        return texture;
    }

    /// <summary>
    /// Makes ready the picture of a sprite drawn so faint that it paints nothing (a picture warmer's speck), at the size
    /// its first texture would be made at: drawn to the rasterizer's disk cache on its worker if it is not there, so
    /// the sprite shows whole the first time it is really drawn, while no texture and no pixels are held for it
    /// meanwhile and the frame on show does no work for it. A sprite with a texture already needs nothing.
    /// </summary>
    public void Prepare(Sprite sprite, float widthPixels, float heightPixels, float designScale)
    {
        if (sprite.Texture is not null || sprite.FilePath is not { } file || _svg.ContainsKey(file))
        {
            return;
        }

        var (width, height) = FirstPictureSize(sprite, MathF.Max(widthPixels, heightPixels), designScale);
        if (_prepared.Add((file, width, height)))
        {
            _rasterizer.Prepare(file, width, height);
        }
    }

    /// <summary>
    /// The picture size the first texture of <paramref name="sprite"/> is made at when it is drawn with a longer side of
    /// <paramref name="longerSidePixels"/> at <paramref name="designScale"/> target pixels per design pixel: never
    /// below the sprite's own size at that scale, so a picture that grows a little later needs no second texture.
    /// </summary>
    public static (int Width, int Height) FirstPictureSize(Sprite sprite, float longerSidePixels, float designScale) =>
        PictureSize(sprite, FirstLongerSide(sprite, longerSidePixels, designScale));

    /// <summary>
    /// Lets the rasterizer go of pictures made ahead of the first frame (<see cref="SpritePrefetch"/>) once the next
    /// frame has been painted: those it drew are uploaded by then, and the rest are not kept twice.
    /// </summary>
    public void ForgetAfterNextFrame(IReadOnlyList<SpritePrefetch.Request> requests) => _forgetAfterFrame = requests;

    /// <summary>Ends a painted frame: textures beyond the budget that this frame did not draw are freed.</summary>
    public void EndFrame()
    {
        if (_forgetAfterFrame is { } requests)
        {
            _forgetAfterFrame = null;
            foreach (var request in requests)
            {
                _rasterizer.Forget(request.File, request.Width, request.Height);
            }
        }

        foreach (var texture in _budget.Evict(_frame))
        {
            Free(texture);
        }

        FreeOutgrownSizes();
        LetGoOfUntakenPictures();
        _frame++;
    }

    private void LetGoOfUntakenPictures()
    {
        if (_coming.Count == 0)
        {
            return;
        }

        foreach (var (picture, madeInFrame) in _coming)
        {
            if ((madeInFrame is { } frame && frame < _frame)
                || (madeInFrame is null && !_rasterizer.IsDrawingPicture(picture.File, picture.Width, picture.Height)))
            {
                _untaken.Add(picture);
            }
        }

        foreach (var picture in _untaken)
        {
            if (_coming[picture] is null)
            {
                _coming[picture] = _frame;
            }
            else
            {
                _coming.Remove(picture);
                _rasterizer.Forget(picture.File, picture.Width, picture.Height);
            }
        }

        _untaken.Clear();
    }

    // A sprite seldom rests at two sizes at once; the size it left is freed once another has been drawn since for a
    // while. A sprite drawn at two sizes frame after frame keeps both.
    private void FreeOutgrownSizes()
    {
        foreach (var made in _svg.Values)
        {
            if (made.Entries.Count < 2)
            {
                continue;
            }

            var latest = -1L;
            foreach (var entry in made.Entries)
            {
                latest = entry is null ? latest : Math.Max(latest, _budget.LastDrawn(entry));
            }

            foreach (var entry in made.Entries)
            {
                if (entry is not null && _budget.LastDrawn(entry) + OutgrownAfterFrames < latest)
                {
                    _outgrown.Add(entry);
                }
            }
        }

        foreach (var entry in _outgrown)
        {
            _budget.Remove(entry);
            Free(entry);
        }

        _outgrown.Clear();
    }

    private Texture2D Drawn(UploadedTexture uploaded, float widthPixels, float heightPixels)
    {
        var (pictureWidth, pictureHeight) = uploaded.Crop is { } crop ? (crop.FullWidth, crop.FullHeight) : (uploaded.Texture.Width, uploaded.Texture.Height);
        if (!uploaded.HasMipmaps && MipmapNeed.Needed(pictureWidth, pictureHeight, widthPixels, heightPixels))
        {
            MakeMipmaps(uploaded);
        }

        _budget.Note(uploaded, uploaded.Bytes, _frame);
        return uploaded.Texture;
    }

    private static void MakeMipmaps(UploadedTexture uploaded)
    {
        // A cropped texture gets back its whole picture, clear around the crop, so its levels are those the whole
        // picture has.
        uploaded.Texture = uploaded.Crop is { } crop ? MipmappedTexture.Remake(uploaded.Texture, crop) : MipmappedTexture.Remake(uploaded.Texture);
        uploaded.Crop = null;
        uploaded.HasMipmaps = true;
    }

    private UploadedTexture? Svg(Sprite sprite, string file, float widthPixels, float heightPixels, float designScale, out bool coming)
    {
        var longerSidePixels = MathF.Max(widthPixels, heightPixels);
        coming = false;
        if (!_svg.TryGetValue(file, out var made))
        {
            made = new SvgTextures();
            _svg[file] = made;
        }

        if (made.Entries.Count == 0)
        {
            longerSidePixels = FirstLongerSide(sprite, longerSidePixels, designScale);
        }

        var reusable = TextureReuse.Pick(made.LongerSides, longerSidePixels);
        if (reusable >= 0)
        {
            return made.Entries[reusable];
        }

        // A sprite growing (or shrinking) past the sizes it has, a face zoomed in say, is drawn from the nearest of
        // them until its new size is ready, rather than dropping out of the frames for as long as that takes.
        var fresh = Make(sprite, file, longerSidePixels, widthPixels, heightPixels, made, out coming);
        if (fresh is null && coming && made.StandIn(longerSidePixels) is { } standIn)
        {
            coming = false;
            return standIn;
        }

        return fresh;
    }

    private UploadedTexture? Make(Sprite sprite, string file, float longerSidePixels, float widthPixels, float heightPixels, SvgTextures made, out bool coming)
    {
        var (width, height) = PictureSize(sprite, longerSidePixels);
        if (!_rasterizer.TryServe(file, width, height, drawNow: WaitForPictures, out var image))
        {
            _coming.TryAdd((file, width, height), null);
            coming = true;
            return null;
        }

        coming = false;
        _coming.Remove((file, width, height));
        var uploaded = image is null ? null : Upload(image, file, widthPixels, heightPixels);
        made.Add(Math.Max(width, height), uploaded);
        _rasterizer.Forget(file, width, height);

        if (uploaded is null)
        {
            _log.Once(LogLevel.Warning, $"sprite-raster:{file}", $"Sprite '{sprite.ResourcePath}' could not be rasterized; drawing a placeholder.");
        }

        return uploaded;
    }

    private static float FirstLongerSide(Sprite sprite, float longerSidePixels, float designScale) =>
        Math.Max(longerSidePixels, Math.Max(sprite.Width, sprite.Height) * designScale);

    private static (int Width, int Height) PictureSize(Sprite sprite, float longerSidePixels) =>
        SizeBucket.ForPicture(sprite.Width, sprite.Height, TextureReuse.Wanted(longerSidePixels));

    // A picture first drawn well below its size (a button at the start of its pop) gets its mipmaps with its upload,
    // made from the pixels at hand; reading a texture back to make them later waits for the frame's drawing so far.
    private static UploadedTexture Upload(RasterImage image, string file, float widthPixels, float heightPixels)
    {
        if (image.IsOneColour)
        {
            return new UploadedTexture(UploadOneColour(image), file);
        }

        if (MipmapNeed.Needed(image.Width, image.Height, widthPixels, heightPixels))
        {
            return new UploadedTexture(MipmappedTexture.WithMipmaps(image.Rgba, image.Width, image.Height), file) { HasMipmaps = true };
        }

        var crop = PictureCrop.Of(image.Rgba, image.Width, image.Height);
        if (!crop.IsWhole)
        {
            using var part = new RasterImage(crop.Width, crop.Height);
            crop.CopyOut(image.Rgba, part.Rgba);
            return new UploadedTexture(Upload(part), file) { Crop = crop };
        }

        return new UploadedTexture(Upload(image), file);
    }

    // Uploaded without mipmaps and sampled bilinearly, which draws a picture at or a little below its own size
    // exactly as its mipmaps would.
    private static unsafe Texture2D Upload(RasterImage raster)
    {
        fixed (byte* pixels = raster.Rgba)
        {
            return MipmappedTexture.Upload(pixels, raster.Width, raster.Height, 1);
        }
    }

    // A flat fill (a screen-sized dimming overlay) sampled bilinearly from a few pixels of its colour draws exactly as
    // from the full picture, for a few bytes of texture instead of megabytes.
    private static Texture2D UploadOneColour(RasterImage raster)
    {
        using var small = new RasterImage(OneColourSide, OneColourSide);
        var colour = raster.Rgba[..4];
        for (var offset = 0; offset < small.Rgba.Length; offset += 4)
        {
            colour.CopyTo(small.Rgba[offset..]);
        }

        return Upload(small);
    }

    private UploadedTexture Uploaded(RuntimeTexture runtime)
    {
        if (_runtime.TryGetValue(runtime, out var uploaded) && uploaded.Version == runtime.Version)
        {
            return uploaded;
        }

        if (uploaded is null)
        {
            using var pixels = TopDownPixels(runtime, runtime.Whole);
            uploaded = new UploadedTexture(Upload(pixels), runtime);
            _runtime[runtime] = uploaded;
        }
        else
        {
            UpdatePixels(uploaded.Texture, runtime, runtime.ChangedSince(uploaded.Version));
            uploaded.HasMipmaps = false;
            Raylib.SetTextureFilter(uploaded.Texture, TextureFilter.Bilinear);
        }

        uploaded.Version = runtime.Version;
        return uploaded;
    }

    // Only the rows and columns applied since the last upload go to the graphics card, so a painter's brush costs a
    // brush's worth of upload whatever the texture's size.
    private static unsafe void UpdatePixels(Texture2D texture, RuntimeTexture runtime, System.Drawing.Rectangle changed)
    {
        if (changed.IsEmpty)
        {
            return;
        }

        using var pixels = TopDownPixels(runtime, changed);
        var area = new Rectangle(changed.X, runtime.Height - changed.Bottom, changed.Width, changed.Height);
        fixed (byte* data = pixels.Rgba)
        {
            Raylib.UpdateTextureRec(texture, area, data);
        }
    }

    // Run-time textures keep their rows from the bottom; the window's textures start at the top.
    private static RasterImage TopDownPixels(RuntimeTexture runtime, System.Drawing.Rectangle area)
    {
        var applied = runtime.AppliedBytes;
        var image = new RasterImage(area.Width, area.Height);
        var bytes = image.Rgba;
        var rowBytes = area.Width * 4;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var from = ((y * runtime.Width) + area.Left) * 4;
            var to = (area.Bottom - 1 - y) * rowBytes;
            applied.Slice(from, rowBytes).CopyTo(bytes.Slice(to, rowBytes));
        }

        return image;
    }

    private void Free(UploadedTexture uploaded)
    {
        Raylib.UnloadTexture(uploaded.Texture);
        if (uploaded.Owner is RuntimeTexture runtime)
        {
            _runtime.Remove(runtime);
        }
        else if (uploaded.Owner is string file && _svg.TryGetValue(file, out var made))
        {
            made.Remove(uploaded);
            if (made.Entries.Count == 0)
            {
                _svg.Remove(file);
            }
        }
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
        foreach (var uploaded in _svg.Values.SelectMany(made => made.Entries).OfType<UploadedTexture>().Concat(_runtime.Values))
        {
            Raylib.UnloadTexture(uploaded.Texture);
        }

        Raylib.UnloadTexture(Placeholder);
        _svg.Clear();
        _runtime.Clear();
    }

    // One texture on the graphics card, with what it was made from: an SVG file's path or a run-time texture.
    private sealed class UploadedTexture(Texture2D texture, object owner)
    {
        public Texture2D Texture { get; set; } = texture;

        public object Owner { get; } = owner;

        public bool HasMipmaps { get; set; }

        // The part of an SVG picture the texture keeps, when it leaves clear margins out; null for the whole picture.
        public PictureCrop? Crop { get; set; }

        public int Version { get; set; }

        public long Bytes => MipmapNeed.BytesOf(Texture.Width, Texture.Height, HasMipmaps);
    }

    // The sizes made for one file, side by side with their textures (null where rasterizing failed, so a broken
    // file is tried and reported once).
    private sealed class SvgTextures
    {
        public List<int> LongerSides { get; } = [];

        public List<UploadedTexture?> Entries { get; } = [];

        public void Add(int longerSide, UploadedTexture? texture)
        {
            LongerSides.Add(longerSide);
            Entries.Add(texture);
        }

        // The made texture nearest in size to a drawn size, for the frames until one that fits is made.
        public UploadedTexture? StandIn(float longerSidePixels)
        {
            var sides = new List<int>(LongerSides.Count);
            for (var i = 0; i < Entries.Count; i++)
            {
                sides.Add(Entries[i] is null ? 0 : LongerSides[i]);
            }

            var best = TextureReuse.StandIn(sides, longerSidePixels);
            return best >= 0 ? Entries[best] : null;
        }

        public void Remove(UploadedTexture texture)
        {
            var index = Entries.IndexOf(texture);
            if (index >= 0)
            {
                LongerSides.RemoveAt(index);
                Entries.RemoveAt(index);
            }
        }
    }
}
