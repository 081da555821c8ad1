using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;

namespace Engine.Core;

/// <summary>Everything a game is made from; the App and the headless harness fill it differently.</summary>
public sealed class GameSetup
{
    /// <summary>The scene list and the start-up bootstrap.</summary>
    public required SceneRegistry Scenes { get; init; }

    /// <summary>The persistent store (in memory for tests).</summary>
    public IKeyValueStore Store { get; init; } = new MemoryKeyValueStore();

    /// <summary>The assets' Resources folder.</summary>
    public string ResourcesFolder { get; init; } = "assets/Resources";

    /// <summary>The wall clock.</summary>
    public IClock Clock { get; init; } = new SystemClock();

    /// <summary>The log (created when not given).</summary>
    public GameLog Log { get; init; } = new();

    /// <summary>Seed of the game's random source.</summary>
    public int RandomSeed { get; init; } = 12345;

    /// <summary>Fault handling and the development switch.</summary>
    public EngineOptions Options { get; init; } = new();

    /// <summary>Tags the game uses besides the built-in ones.</summary>
    public IReadOnlyList<string> Tags { get; init; } = [];
}
