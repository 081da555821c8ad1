namespace App.Tests.Support;

/// <summary>A data and a cache folder of the game's own for one test, with saved progress to start from; deleted at the end.</summary>
public sealed class GameFolders : IDisposable
{
    /// <summary>Saved progress of a child who has reached level 8.</summary>
    public const string Progress = "{\"version\":1,\"ints\":{\"levelNO\":8,\"showConsent\":1},\"floats\":{},\"strings\":{}}";

    private readonly string _root = Directory.CreateTempSubdirectory("brimlo-app-").FullName;

    public GameFolders()
    {
        Directory.CreateDirectory(Data);
        System.IO.File.WriteAllText(ProgressFile, Progress);
    }

    /// <summary>The data folder.</summary>
    public string Data => Path.Combine(_root, "data");

    /// <summary>The cache folder.</summary>
    public string Cache => Path.Combine(_root, "cache");

    /// <summary>The saved progress.</summary>
    public string ProgressFile => Path.Combine(Data, "progress.json");

    /// <summary>A file path under the folders, for files a test makes.</summary>
    public string File(string name) => Path.Combine(_root, name);

    /// <summary>The level the saved progress holds, read as the game writes it.</summary>
    public int SavedLevel()
    {
        using var json = System.Text.Json.JsonDocument.Parse(System.IO.File.ReadAllText(ProgressFile));
        return json.RootElement.GetProperty("ints").GetProperty("levelNO").GetInt32();
    }

    /// <inheritdoc />
    public void Dispose() => Directory.Delete(_root, recursive: true);
}
