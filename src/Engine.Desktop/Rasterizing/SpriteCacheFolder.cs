namespace Engine.Desktop.Rasterizing;

/// <summary>
/// Where rasterized sprites are kept between starts: "brimlo-doctor/sprites" under
/// $XDG_CACHE_HOME (or ~/.cache) on Linux and other Unix systems, under the local
/// application-data folder on Windows and macOS.
/// </summary>
public static class SpriteCacheFolder
{
    private const string AppFolder = "brimlo-doctor";
    private const string SpritesFolder = "sprites";

    /// <summary>The folder for this user on this system.</summary>
    public static string Default()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            var localData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return Path.Combine(localData, AppFolder, SpritesFolder);
        }
        return ForUnix(
            Environment.GetEnvironmentVariable("XDG_CACHE_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
    }

    /// <summary>
    /// The folder on a Unix system given the value of $XDG_CACHE_HOME (null or empty when
    /// unset) and the home folder. A relative $XDG_CACHE_HOME is ignored, as the XDG rules say.
    /// </summary>
    public static string ForUnix(string? xdgCacheHome, string homeFolder)
    {
        var cacheRoot = !string.IsNullOrEmpty(xdgCacheHome) && Path.IsPathRooted(xdgCacheHome)
            ? xdgCacheHome
            : Path.Combine(homeFolder, ".cache");
        return Path.Combine(cacheRoot, AppFolder, SpritesFolder);
    }
}
