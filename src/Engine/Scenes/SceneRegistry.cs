using Engine.Core;

namespace Engine.Scenes;

/// <summary>
/// The one scene list: names in build-index order with their builders, and the start-up bootstrap that creates the
/// objects kept across loads wherever a game starts. Tests replace a builder with <see cref="With"/>, which leaves
/// the original list untouched.
/// </summary>
public sealed class SceneRegistry
{
    private readonly List<SceneEntry> _entries;

    /// <summary>Creates a registry from entries in build-index order.</summary>
    public SceneRegistry(IEnumerable<SceneEntry> entries, Action<GameHost>? bootstrap = null)
    {
        _entries = [.. entries];
        Bootstrap = bootstrap;
        var duplicate = _entries.GroupBy(e => e.Name).FirstOrDefault(g => g.Count() > 1);
        if (duplicate is not null)
        {
            throw new ArgumentException($"Scene '{duplicate.Key}' is registered twice.");
        }
    }

    /// <summary>Creates what the first scene would have created before a start at any other scene.</summary>
    public Action<GameHost>? Bootstrap { get; }

    /// <summary>
    /// The scene whose own builder creates what the bootstrap creates (the start-up scene). A game started at it runs
    /// it as it is, without the bootstrap first, so the start-up work happens once.
    /// </summary>
    public string? BootstrapScene { get; init; }

    /// <summary>Called when a scene without a builder is loaded (after the line is logged).</summary>
    public Action<GameHost, string>? MissingBuilder { get; init; }

    /// <summary>The entries in build-index order.</summary>
    public IReadOnlyList<SceneEntry> Entries => _entries;

    /// <summary>Number of registered scenes.</summary>
    public int Count => _entries.Count;

    /// <summary>Build index of a scene name, or -1.</summary>
    public int IndexOf(string name) => _entries.FindIndex(e => e.Name == name);

    /// <summary>The entry of a scene name, or null.</summary>
    public SceneEntry? Find(string name) => _entries.FirstOrDefault(e => e.Name == name);

    /// <summary>A copy of this registry with one scene's builder replaced.</summary>
    public SceneRegistry With(string name, Action<SceneContext>? builder)
    {
        var index = IndexOf(name);
        if (index < 0)
        {
            throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        }

        var entries = _entries.ToList();
        entries[index] = entries[index] with { Builder = builder };
        return new SceneRegistry(entries, Bootstrap) { MissingBuilder = MissingBuilder, BootstrapScene = BootstrapScene };
    }

    /// <summary>A copy of this registry with another bootstrap.</summary>
    public SceneRegistry WithBootstrap(Action<GameHost>? bootstrap) =>
        new(_entries, bootstrap) { MissingBuilder = MissingBuilder, BootstrapScene = BootstrapScene };
}
