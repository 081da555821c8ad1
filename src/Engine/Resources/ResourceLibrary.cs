using Engine.Diagnostics;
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
            Missing(path, file is null ? "not found" : "not a readable SVG");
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
            return File.ReadAllText(file);
        }
        catch (IOException e)
        {
            Missing(path, e.Message);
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

    private void Missing(string path, string why)
    {
        if (!_missing.Contains(path))
        {
            _missing.Add(path);
        }

        _log.Once(LogLevel.Warning, "resource:" + path, $"Resource '{path}' is missing ({why}).");
    }
}
