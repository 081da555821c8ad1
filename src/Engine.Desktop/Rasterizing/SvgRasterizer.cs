using Engine.Storage;

namespace Engine.Desktop.Rasterizing;

/// <summary>
/// Turns SVG sprites into anti-aliased RGBA pixels on a transparent background, with two
/// caches: memory (by file path and size, for this run) and disk (by the file's content and
/// size, across runs), so a second start rasterizes nothing it has seen before. A missing or
/// broken SVG gives null and a message through <see cref="Log"/>; nothing here throws for bad
/// input. Calls from several threads are safe: the memory cache is shared, while reading and
/// drawing run side by side. A window that cannot wait for a picture asks for it with
/// <see cref="TryCached"/> and, when it is not made yet, has <see cref="DrawSoon"/> draw it on a
/// worker of its own, one picture after another. A picture that may be shown soon (a hidden popup's, the next screen's)
/// is made ready on the disk with <see cref="Prepare"/>, which keeps none of its pixels.
/// </summary>
public sealed class SvgRasterizer
{
    /// <summary>The largest width or height accepted, a common GPU texture limit.</summary>
    public const int MaxSidePixels = 8192;

    /// <summary>The largest SVG file read; the game's own are tens of kilobytes.</summary>
    public const int MaxSvgBytes = 4 << 20;

    private readonly Dictionary<(string Path, int Width, int Height), RasterImage?> _memory = [];
    private readonly SpriteDiskCache? _disk;
    private readonly Lock _gate = new();
    private readonly PictureQueue _queue;
    private readonly HashSet<string> _reportedFiles = [];
    private int _rasterizedCount;
    private int _diskHits;
    private int _memoryHits;
    private int _drawSoonCount;

    /// <summary>A rasterizer that keeps its disk cache in <see cref="SpriteCacheFolder.Default"/>.</summary>
    public SvgRasterizer()
        : this(SpriteCacheFolder.Default())
    {
    }

    /// <param name="diskCacheFolder">Folder for the disk cache (created on first write), or null for memory only.</param>
    public SvgRasterizer(string? diskCacheFolder)
    {
        _disk = diskCacheFolder is null ? null : new SpriteDiskCache(diskCacheFolder);
        _queue = new PictureQueue(MakeQueued, Report);
    }

    /// <summary>Receives one line for each problem: an unreadable or broken SVG, a damaged cache file.</summary>
    public Action<string>? Log { get; set; }

    /// <summary>How many times an SVG was actually drawn (neither cache had it).</summary>
    public int RasterizedCount => Volatile.Read(ref _rasterizedCount);

    /// <summary>How many requests the disk cache answered.</summary>
    public int DiskHits => Volatile.Read(ref _diskHits);

    /// <summary>How many requests the memory cache answered (failures remembered there included).</summary>
    public int MemoryHits => Volatile.Read(ref _memoryHits);

    /// <summary>How many pictures were handed to <see cref="DrawSoon"/> to be drawn (each file and size once at a time).</summary>
    public int DrawSoonCount => Volatile.Read(ref _drawSoonCount);

    /// <summary>
    /// The SVG drawn into exactly <paramref name="widthPixels"/> x <paramref name="heightPixels"/>:
    /// its view box is mapped onto the whole image, so pass a size with the SVG's own aspect
    /// (or use <see cref="RasterizeToWidth"/>) to keep its proportions.
    /// </summary>
    public RasterImage? Rasterize(string svgPath, int widthPixels, int heightPixels) =>
        heightPixels is > 0 and <= MaxSidePixels
            ? Serve(svgPath, widthPixels, heightPixels, draw: true, out _)
            : Refuse(svgPath, widthPixels, heightPixels);

    /// <summary>
    /// The picture as <see cref="Rasterize"/> gives it when that takes no drawing: true with the image (or null for
    /// a file that cannot be used) from the memory or disk cache, false when the SVG would have to be drawn first.
    /// </summary>
    public bool TryCached(string svgPath, int widthPixels, int heightPixels, out RasterImage? image)
    {
        if (heightPixels is not (> 0 and <= MaxSidePixels))
        {
            image = Refuse(svgPath, widthPixels, heightPixels);
            return true;
        }

        image = Serve(svgPath, widthPixels, heightPixels, draw: false, out var known);
        return known;
    }

    /// <summary>
    /// The picture now, drawn first if need be (<paramref name="drawNow"/>), or only when a cache has it: otherwise
    /// it is handed to <see cref="DrawSoon"/> and the answer is false, with no image yet.
    /// </summary>
    public bool TryServe(string svgPath, int widthPixels, int heightPixels, bool drawNow, out RasterImage? image)
    {
        if (drawNow)
        {
            image = Rasterize(svgPath, widthPixels, heightPixels);
            return true;
        }

        if (TryCached(svgPath, widthPixels, heightPixels, out image))
        {
            return true;
        }

        DrawSoon(svgPath, widthPixels, heightPixels);
        return false;
    }

    /// <summary>
    /// Draws the picture on this rasterizer's worker, into the memory (and disk) cache, where a later
    /// <see cref="TryCached"/> finds it; a picture already waiting or being drawn is not asked for twice.
    /// </summary>
    public void DrawSoon(string svgPath, int widthPixels, int heightPixels)
    {
        if (_queue.Add(new PictureQueue.Picture(svgPath, widthPixels, heightPixels), keep: true))
        {
            Interlocked.Increment(ref _drawSoonCount);
        }
    }

    /// <summary>
    /// Has the picture on the disk for a later request without keeping its pixels, so a picture that may be shown soon
    /// costs no memory until it is: made on the worker once the pictures handed to <see cref="DrawSoon"/> are drawn;
    /// one the disk cache has already costs only a look. A rasterizer without a disk cache keeps the picture in memory
    /// instead, where the later request finds it.
    /// </summary>
    public void Prepare(string svgPath, int widthPixels, int heightPixels) =>
        _queue.Add(new PictureQueue.Picture(svgPath, widthPixels, heightPixels), keep: false);

    /// <summary>
    /// While true, pictures handed to <see cref="DrawSoon"/> or <see cref="Prepare"/> wait, and the worker starts once
    /// it is set back to false: a window that is opening or painting its first frame has the processor, and the
    /// system's library loader, to itself, and the drawing starts as soon as the first frame is shown.
    /// </summary>
    public bool HoldDrawing
    {
        get => _queue.Held;
        set => _queue.Held = value;
    }

    /// <summary>True while a picture handed to <see cref="DrawSoon"/> is waiting or being drawn.</summary>
    public bool IsDrawingPicture(string svgPath, int widthPixels, int heightPixels) =>
        _queue.Contains(new PictureQueue.Picture(svgPath, widthPixels, heightPixels), keep: true);

    /// <summary>True while a picture handed to <see cref="Prepare"/> for the worker is waiting or being made.</summary>
    public bool IsPreparingPicture(string svgPath, int widthPixels, int heightPixels) =>
        _queue.Contains(new PictureQueue.Picture(svgPath, widthPixels, heightPixels), keep: false);

    // The SVG libraries start up once, on the worker, which draws pictures to keep into the caches and makes the
    // others ready on the disk.
    private void MakeQueued(PictureQueue.Picture picture, bool keep)
    {
        if (keep)
        {
            Rasterize(picture.Path, picture.Width, picture.Height);
        }
        else
        {
            PrepareNow(picture);
        }
    }

    // A picture on the disk, or in memory already, is left as it is; any other is drawn and stored on the disk only.
    private void PrepareNow(PictureQueue.Picture picture)
    {
        if (_disk is null || picture.Width is <= 0 or > MaxSidePixels || picture.Height is <= 0 or > MaxSidePixels)
        {
            Rasterize(picture.Path, picture.Width, picture.Height);
            return;
        }

        if (FullPathOf(picture.Path) is not { } fullPath || ReadSvg(fullPath) is not { } svgBytes)
        {
            return;
        }

        lock (_gate)
        {
            if (_memory.ContainsKey((fullPath, picture.Width, picture.Height)))
            {
                return;
            }
        }

        var cacheKey = SpriteDiskCache.KeyFor(svgBytes, picture.Width, picture.Height);
        if (!_disk.Has(cacheKey))
        {
            DrawAndStore(fullPath, svgBytes, cacheKey, picture.Width, picture.Height)?.Dispose();
        }
    }

    /// <summary>
    /// Frees the pixels kept for one file and size once the caller holds its own copy (a window that has uploaded
    /// them to the graphics card), so they are not kept twice; the image served for them is unusable afterwards, and
    /// a later request reads the disk cache again. A remembered failure is kept, so a broken file is still reported
    /// only once.
    /// </summary>
    public void Forget(string svgPath, int widthPixels, int heightPixels)
    {
        if (FullPathOf(svgPath) is not { } fullPath)
        {
            return;
        }

        lock (_gate)
        {
            var key = (fullPath, widthPixels, heightPixels);
            if (_memory.TryGetValue(key, out var remembered) && remembered is not null)
            {
                _memory.Remove(key);
                remembered.Dispose();
            }
        }
    }

    /// <summary>The SVG drawn <paramref name="widthPixels"/> wide, with the height its aspect gives.</summary>
    public RasterImage? RasterizeToWidth(string svgPath, int widthPixels) => Serve(svgPath, widthPixels, 0, draw: true, out _);

    private RasterImage? Serve(string svgPath, int width, int height, bool draw, out bool known)
    {
        known = true;
        if (width is <= 0 or > MaxSidePixels)
        {
            return Refuse(svgPath, width, height);
        }
        var fullPath = FullPathOf(svgPath);
        if (fullPath is null)
        {
            return null;
        }
        var key = (fullPath, width, height);
        lock (_gate)
        {
            if (_memory.TryGetValue(key, out var remembered))
            {
                _memoryHits++;
                return remembered;
            }
        }
        var image = Load(fullPath, width, height, draw, out known);
        if (!known)
        {
            return null;
        }
        lock (_gate)
        {
            // Another thread may have made the same picture meanwhile; the first one kept is the one everybody gets.
            if (_memory.TryGetValue(key, out var made))
            {
                image?.Dispose();
                return made;
            }
            _memory[key] = image;
            return image;
        }
    }

    private string? FullPathOf(string svgPath)
    {
        try
        {
            return Path.GetFullPath(svgPath);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or PathTooLongException)
        {
            Report($"SVG path \"{svgPath}\" is not a usable path: {exception.Message}");
            return null;
        }
    }

    private RasterImage? Load(string path, int width, int height, bool draw, out bool known)
    {
        known = true;
        var svgBytes = ReadSvg(path);
        if (svgBytes is null)
        {
            return null;
        }
        var cacheKey = SpriteDiskCache.KeyFor(svgBytes, width, height);
        var cached = _disk?.TryRead(cacheKey, Report);
        if (cached is not null)
        {
            Interlocked.Increment(ref _diskHits);
            return cached;
        }
        if (!draw)
        {
            known = false;
            return null;
        }
        return DrawAndStore(path, svgBytes, cacheKey, width, height);
    }

    private RasterImage? DrawAndStore(string path, byte[] svgBytes, string cacheKey, int width, int height)
    {
        var image = Draw(path, svgBytes, width, height);
        if (image is not null)
        {
            Interlocked.Increment(ref _rasterizedCount);
            _disk?.Write(cacheKey, image, Report);
        }
        return image;
    }

    private byte[]? ReadSvg(string path)
    {
        try
        {
            return RegularFile.ReadAllBytes(path, MaxSvgBytes) ?? throw new FileNotFoundException("there is no such file");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ReportOncePerFile(path, $"SVG {path} could not be read: {exception.Message}");
            return null;
        }
    }

    private RasterImage? Draw(string path, byte[] svgBytes, int width, int height)
    {
        if (SvgScreening.Problem(svgBytes) is { } refused)
        {
            ReportOncePerFile(path, $"SVG {path} is refused: {refused}.");
            return null;
        }

        var image = SvgDrawing.Draw(svgBytes, width, height, out var problem);
        if (problem is not null)
        {
            Report($"SVG {path} {problem}");
        }
        return image;
    }

    private RasterImage? Refuse(string svgPath, int width, int height)
    {
        Report($"SVG {svgPath} was asked for at {width}x{height}; sides must be 1 to {MaxSidePixels} pixels.");
        return null;
    }

    private void Report(string message) => Log?.Invoke(message);

    // A file that cannot be used is named once, whatever the number of sizes it is asked for at.
    private void ReportOncePerFile(string path, string message)
    {
        lock (_gate)
        {
            if (!_reportedFiles.Add(path))
            {
                return;
            }
        }

        Report(message);
    }
}
