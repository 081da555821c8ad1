using Engine.Core;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;

namespace Engine.Testing;

/// <summary>
/// Drives a game without a window, frame by frame at a fixed step, for tests and tools. Game-code exceptions are
/// rethrown by default so a test sees the fault where it happens.
/// </summary>
public sealed partial class HeadlessGame
{
    /// <summary>The default frame step: 60 frames a second.</summary>
    public const double DefaultFrameSeconds = 1.0 / 60.0;

    /// <summary>Creates a headless game over a scene list.</summary>
    public HeadlessGame(SceneRegistry scenes, IKeyValueStore? store = null, bool developmentMode = false, int seed = 12345)
    {
        Clock = new ManualClock();
        Host = new GameHost(new GameSetup
        {
            Scenes = scenes,
            Store = store ?? new MemoryKeyValueStore(),
            Clock = Clock,
            RandomSeed = seed,
            ResourcesFolder = AssetsLocator.ResourcesFolder() ?? "assets/Resources",
            Options = new EngineOptions { RethrowExceptions = true, DevelopmentMode = developmentMode },
        });
    }

    /// <summary>The game being driven.</summary>
    public GameHost Host { get; }

    /// <summary>The wall clock, advanced with every frame.</summary>
    public ManualClock Clock { get; }

    /// <summary>Seconds of real time per frame.</summary>
    public double FrameSeconds { get; set; } = DefaultFrameSeconds;

    /// <summary>The store.</summary>
    public IKeyValueStore Store => Host.Store;

    /// <summary>The log.</summary>
    public GameLog Log => Host.Log;

    /// <summary>The active scene's name.</summary>
    public string SceneName => Host.Scenes.ActiveSceneName;

    /// <summary>Real seconds driven so far.</summary>
    public double ElapsedSeconds { get; private set; }

    /// <summary>Frames run so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>
    /// Keeps frames of this run as draw-list files when set; <see cref="Start"/> sets one up when the environment asks
    /// for it (see <see cref="FrameWatch.FolderVariable"/>).
    /// </summary>
    public FrameWatch? Watch { get; set; }

    /// <summary>Starts at the first scene, or at a named one after the start-up bootstrap.</summary>
    public HeadlessGame Start(string? sceneName = null)
    {
        Host.Start(sceneName);
        Watch ??= FrameWatch.FromEnvironment(sceneName ?? SceneName);
        return this;
    }

    /// <summary>Runs frames at the fixed step.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Frame(FrameSeconds);
        }
    }

    /// <summary>Runs one frame of the given length.</summary>
    public void Frame(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        ElapsedSeconds += seconds;
        FrameCount++;
        Host.Tick(seconds);
        var step = _nextStep;
        _nextStep = FrameStep.Time;
        KeepFrame(step);
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void Seconds(double seconds)
    {
        var end = ElapsedSeconds + seconds - GameTime.Epsilon;
        while (ElapsedSeconds < end)
        {
            Frame(FrameSeconds);
        }

        KeepFrame(FrameStep.Wait);
    }

    /// <summary>Runs frames until the condition holds; false when it did not within <paramref name="maxSeconds"/>.</summary>
    public bool Until(Func<bool> condition, double maxSeconds = 30)
    {
        var end = ElapsedSeconds + maxSeconds;
        while (!condition())
        {
            if (ElapsedSeconds >= end)
            {
                KeepFrame(FrameStep.Wait);
                return false;
            }

            Frame(FrameSeconds);
        }

        KeepFrame(FrameStep.Wait);
        return true;
    }

    /// <summary>Runs until the named scene is active; throws with the log's tail when it does not come.</summary>
    public void UntilScene(string sceneName, double maxSeconds = 30)
    {
        if (!Until(() => SceneName == sceneName, maxSeconds))
        {
            throw new TimeoutException($"Scene '{sceneName}' did not load within {maxSeconds} s; active is '{SceneName}'.\n"
                + string.Join('\n', Log.Lines.TakeLast(20)));
        }
    }

    /// <summary>
    /// Finds an object by name (an active one first, else any, hidden ones included), or by a slash path from a
    /// root ("Canvas/Popup/Done").
    /// </summary>
    public GameObject? Find(string nameOrPath)
    {
        if (!nameOrPath.Contains('/'))
        {
            return Host.Find(nameOrPath) ?? Host.Scenes.AllRoots()
                .SelectMany(r => r.GetComponentsInChildren<Transform>(includeInactive: true))
                .Select(t => t.GameObject)
                .FirstOrDefault(o => o.Name == nameOrPath);
        }

        var parts = nameOrPath.Split('/', 2);
        foreach (var root in Host.Scenes.AllRoots())
        {
            if (root.Name == parts[0] && root.Transform.Find(parts[1]) is { } found)
            {
                return found.GameObject;
            }
        }

        return null;
    }

    /// <summary>Finds an object or fails with a clear message.</summary>
    public GameObject Get(string nameOrPath) =>
        Find(nameOrPath) ?? throw new InvalidOperationException($"No object '{nameOrPath}' in scene '{SceneName}'.");

    private void KeepFrame(FrameStep step) => Watch?.AfterFrame(step, FrameCount, ElapsedSeconds, () => DrawList);

    /// <summary>The first component of type T on an active object.</summary>
    public T? FindComponent<T>() where T : class => Host.FindObjectOfType<T>();
}
