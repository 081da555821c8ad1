namespace Engine.Storage;

/// <summary>
/// Where the game keeps its files: the XDG data and cache folders on Linux, the platform's app-data folders
/// elsewhere. BRIMLO_DATA_DIR and BRIMLO_CACHE_DIR override them (CI and tests use throw-away folders).
/// </summary>
public static class UserFolders
{
    /// <summary>The folder for saved progress, logs and analytics.</summary>
    public static string Data(string appFolder)
    {
        var custom = Environment.GetEnvironmentVariable("BRIMLO_DATA_DIR");
        if (!string.IsNullOrEmpty(custom))
        {
            return custom;
        }

        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = OperatingSystem.IsLinux()
            ? string.IsNullOrEmpty(xdg) ? Path.Combine(Home, ".local", "share") : xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        return Path.Combine(root, appFolder);
    }

    /// <summary>The folder for caches that can be thrown away (rasterized sprites).</summary>
    public static string Cache(string appFolder)
    {
        var custom = Environment.GetEnvironmentVariable("BRIMLO_CACHE_DIR");
        if (!string.IsNullOrEmpty(custom))
        {
            return custom;
        }

        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var root = OperatingSystem.IsLinux()
            ? string.IsNullOrEmpty(xdg) ? Path.Combine(Home, ".cache") : xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(root, appFolder);
    }

    private static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
}
