namespace Engine.Testing;

/// <summary>Finds the game's assets/Resources folder from the running program's folder upwards.</summary>
public static class AssetsLocator
{
    /// <summary>The Resources folder, or null when none is found above the program.</summary>
    public static string? ResourcesFolder()
    {
        var custom = Environment.GetEnvironmentVariable("BRIMLO_ASSETS_DIR");
        if (!string.IsNullOrEmpty(custom) && Directory.Exists(custom))
        {
            return custom;
        }

        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "assets", "Resources");
                if (Directory.Exists(candidate))
                {
                    return candidate;
                }
            }
        }

        return null;
    }
}
