using Engine.Diagnostics;
using Engine.Storage;
using Engine.Textures;

namespace Engine.Resources;

/// <summary>
/// Loads resources by path from the assets' Resources folder: "Lips/tissue" is Lips/tissue.svg; text resources are
/// .json or .txt files. A missing resource is logged once and yields nothing; it never throws.
/// </summary>
public sealed class ResourceLibrary
{
    /// <summary>
    /// The longest side a sprite file may declare, in pixels: twice the reference screen's width, room for any picture
    /// the game draws. A file that declares more (a slip such as 200000 px) is scaled down to it, keeping its shape,
    /// and the log says so, so one wrong number cannot blow a picture up to a hundred screens.
    /// </summary>
    public const float MaxSpriteSide = 3840f;

    /// <summary>The largest text resource read; the game's own are a few kilobytes.</summary>
    public const int MaxTextBytes = 4 << 20;

    private static readonly string[] TextExtensions = [".json", ".txt", ".bytes", ".csv"];
    private readonly Dictionary<string, Sprite?> _sprites = new(StringComparer.Ordinal);
    private readonly GameLog _log;

    /// <summary>Creates a library over a Resources folder (which may not exist: then everything is missing).</summary>
    public ResourceLibrary(string rootFolder, GameLog log)
    {
        RootFolder = rootFolder;
        _log = log;
    }

    /// <summary>The Resources folder.</summary>
    public string RootFolder { get; }

    /// <summary>Readable textures of sprites, for games that paint into a copy of a picture.</summary>
    public SpriteTextures Textures { get; } = new();

    /// <summary>Paths asked for that were not found, in the order first asked.</summary>
    public IReadOnlyList<string> MissingPaths => _missing;

    private readonly List<string> _missing = [];

    /// <summary>Loads a sprite, or null (logged once) when there is no such picture.</summary>
    public Sprite? LoadSprite(string path)
    {
        if (_sprites.TryGetValue(path, out var cached))
        {
            return cached;
        }

        var file = Locate(path, [".svg"]);
        Sprite? sprite = null;
        if (file is not null && SvgSize.Read(file) is var (width, height))
        {
            (width, height) = Bounded(path, width, height);
            sprite = new Sprite(path, file, width, height);
        }
        else
        {
            Missing(path, file is null ? "not found" : NotReadableSvg(file));
        }

        _sprites[path] = sprite;
        return sprite;
    }

    private (float Width, float Height) Bounded(string path, float width, float height)
    {
        var longest = Math.Max(width, height);
        if (longest <= MaxSpriteSide)
        {
            return (width, height);
        }

        var scale = MaxSpriteSide / longest;
        _log.Once(LogLevel.Warning, "sprite-size:" + path,
            $"Sprite '{path}' declares {width}x{height} px, more than {MaxSpriteSide} px a side; it is drawn at {width * scale}x{height * scale}.");
        return (width * scale, height * scale);
    }

    /// <summary>Loads a text resource, or null (logged once) when there is none.</summary>
    public string? LoadText(string path)
    {
        var file = Locate(path, TextExtensions);
        if (file is null)
        {
            Missing(path, "not found");
            return null;
        }

        try
        {
            return RegularFile.ReadAllText(file, MaxTextBytes) ?? throw new FileNotFoundException("removed while it was read");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Missing(path, $"{file}: {e.Message}");
            return null;
        }
    }

    /// <summary>The file behind a resource path, trying each extension; null when absent or outside the folder.</summary>
    public string? Locate(string path, IEnumerable<string> extensions)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return null;
        }

        var root = Path.GetFullPath(RootFolder);
        foreach (var extension in extensions)
        {
            var candidate = Path.GetFullPath(Path.Combine(root, path + extension));
            if (candidate.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    // Why a sprite file that was found is no use: it is no regular file (a named pipe would hang the reader), or no SVG.
    private static string NotReadableSvg(string file) =>
        RegularFile.KindOf(file) is var stands and not (FileKind.Regular or FileKind.Unknown)
            ? $"{file} is {RegularFile.Describe(stands)}, not a regular file"
            : $"{file} is not a readable SVG";

    private void Missing(string path, string why)
    {
        if (!_missing.Contains(path))
        {
            _missing.Add(path);
        }

        _log.Once(LogLevel.Warning, "resource:" + path, $"Resource '{path}' is missing ({why}).");
    }
}
