using Engine.Core;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Tests.Support;

/// <summary>
/// A game over a private Resources folder of small SVG pictures, for tests that load sprites by path.
/// The folder is deleted on dispose.
/// </summary>
public sealed class SpriteFolderGame : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "brimlo-sprites-" + Guid.NewGuid().ToString("N"));
    private readonly ManualClock _clock = new();

    /// <summary>Writes the pictures (path, width, height), then builds scene "A" with <paramref name="build"/>.</summary>
    public SpriteFolderGame(IEnumerable<(string Path, int Width, int Height)> sprites, Action<SceneContext> build)
    {
        foreach (var (path, width, height) in sprites)
        {
            var file = Path.Combine(_root, path + ".svg");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\"></svg>");
        }

        Host = new GameHost(new GameSetup
        {
            Scenes = new SceneRegistry([new SceneEntry("A", build)]),
            ResourcesFolder = _root,
            Clock = _clock,
            Options = new EngineOptions { RethrowExceptions = true },
        });
        Host.Start();
    }

    /// <summary>The game.</summary>
    public GameHost Host { get; }

    /// <summary>Numbered pictures prefix + first .. prefix + last, each 10 x 10.</summary>
    public static IEnumerable<(string, int, int)> Numbered(string prefix, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(n => ($"{prefix}{n}", 10, 10));

    /// <summary>Runs one frame.</summary>
    public void Frame(double seconds)
    {
        _clock.Advance(TimeSpan.FromSeconds(seconds));
        Host.Tick(seconds);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }
}
