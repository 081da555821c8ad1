namespace Engine.Desktop.Text;

/// <summary>
/// Finds a bold, rounded sans-serif font file (TrueType or OpenType) for the game's text among
/// the fonts installed on this machine. It tries rounded families first (Nunito, Varela Round,
/// Comfortaa, Quicksand, M PLUS Rounded, Baloo, Arial Rounded), then common bold sans fonts
/// (DejaVu Sans, Liberation Sans, FreeSans, Segoe UI, Arial), then any bold upright font.
/// When nothing fits it returns null and the caller uses raylib's built-in font.
/// </summary>
public sealed class FontLocator
{
    private static readonly string[] FontExtensions = [".ttf", ".otf"];
    private static readonly string[] NotUpright = ["italic", "oblique"];
    private static readonly string[] NotPlainSans = ["mono", "code", "serif", "condensed"];

    private readonly List<string> _searchFolders;

    /// <summary>A locator over the given folders; a font in an earlier folder wins over the same font in a later one.</summary>
    /// <param name="searchFolders">Folders searched, with their subfolders, in this order.</param>
    public FontLocator(IEnumerable<string> searchFolders)
    {
        _searchFolders = [.. searchFolders];
    }

    /// <summary>
    /// File names (without extension, lower case, letters and digits only) in order of
    /// preference; the first one present wins.
    /// </summary>
    public static IReadOnlyList<string> PreferredFonts { get; } =
    [
        "nunitoextrabold", "nunitobold", "nunitoblack",
        "varelaroundregular", "varelaround",
        "comfortaabold",
        "quicksandbold",
        "mplusrounded1cextrabold", "mplusrounded1cbold", "roundedmplus1cbold",
        "baloo2extrabold", "baloo2bold", "balooregular",
        "arialroundedmtbold", "arialroundedbold",
        "dejavusansbold", "liberationsansbold", "freesansbold",
        "segoeuib", "arialbd", "arialbold",
    ];

    /// <summary>The folders this locator searches.</summary>
    public IReadOnlyList<string> SearchFolders => _searchFolders;

    /// <summary>A locator over the usual font folders of the running system.</summary>
    public static FontLocator ForThisSystem() => new(SystemFontFolders());

    /// <summary>The user's and the system's font folders for the running operating system.</summary>
    public static IReadOnlyList<string> SystemFontFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            var localData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return
            [
                Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
                Path.Combine(localData, "Microsoft", "Windows", "Fonts"),
            ];
        }
        if (OperatingSystem.IsMacOS())
        {
            return [Path.Combine(home, "Library", "Fonts"), "/Library/Fonts", "/System/Library/Fonts"];
        }
        return
        [
            Path.Combine(home, ".local", "share", "fonts"),
            Path.Combine(home, ".fonts"),
            "/usr/local/share/fonts",
            "/usr/share/fonts",
        ];
    }

    /// <summary>The path of the best font found, or null when there is no usable one.</summary>
    public string? FindRoundedBoldFont()
    {
        var fonts = _searchFolders.SelectMany(FontFilesIn).ToList();
        var byName = fonts.ToLookup(NormalizedName, StringComparer.Ordinal);
        var preferred = PreferredFonts.SelectMany(name => byName[name]).FirstOrDefault(FontFileHeader.LooksLikeFont);
        return preferred ?? AnyBoldFont(fonts);
    }

    // The last resort: any bold upright font, plain sans faces before mono, serif or condensed ones.
    private static string? AnyBoldFont(List<string> fonts)
    {
        var bold = fonts.Where(path => IsBoldUpright(NormalizedName(path))).ToList();
        return bold.Where(path => !ContainsAny(NormalizedName(path), NotPlainSans))
            .Concat(bold)
            .FirstOrDefault(FontFileHeader.LooksLikeFont);
    }

    private static bool IsBoldUpright(string name) =>
        name.Contains("bold", StringComparison.Ordinal) && !ContainsAny(name, NotUpright);

    private static IEnumerable<string> FontFilesIn(string folder)
    {
        if (!Directory.Exists(folder))
        {
            return [];
        }
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MaxRecursionDepth = 8 };
        try
        {
            return Directory.EnumerateFiles(folder, "*", options)
                .Where(path => FontExtensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase))
                .Order(StringComparer.Ordinal)
                .ToList();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static string NormalizedName(string path) =>
        new(Path.GetFileNameWithoutExtension(path).Where(char.IsLetterOrDigit).Select(char.ToLowerInvariant).ToArray());

    private static bool ContainsAny(string text, string[] words) =>
        words.Any(word => text.Contains(word, StringComparison.Ordinal));
}
