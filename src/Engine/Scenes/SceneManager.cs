using Engine.Core;

namespace Engine.Scenes;

/// <summary>
/// Loads scenes from the scene list. A load by name or index is applied at the end of the frame; a background
/// load counts as loaded after a fixed number of frames and may hold its activation. A load destroys every object
/// that is not kept across loads (disable hooks first, then destroy hooks) and leaves the time scale alone.
/// </summary>
public sealed class SceneManager
{
    private readonly GameHost _host;
    private string? _pending;
    private SceneLoadOperation? _background;

    internal SceneManager(GameHost host, SceneRegistry registry)
    {
        _host = host;
        Registry = registry;
        ActiveScene = new Scene("(none)", -1);
        PersistentScene = new Scene("DontDestroyOnLoad", -1);
    }

    /// <summary>The scene list.</summary>
    public SceneRegistry Registry { get; }

    /// <summary>The scene currently shown.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>The scene holding the objects kept across loads.</summary>
    public Scene PersistentScene { get; }

    /// <summary>Name of the active scene.</summary>
    public string ActiveSceneName => ActiveScene.Name;

    /// <summary>Raised after a scene has been built and its objects created and enabled, before their first frame.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Number of scenes loaded so far.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Loads a scene by name at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        if (!Check(name))
        {
            return;
        }

        if (_pending is not null)
        {
            _host.Log.Info($"Scene load of {_pending} replaced by {name}.");
        }

        _pending = name;
    }

    /// <summary>Loads a scene by build index at the end of this frame.</summary>
    public void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= Registry.Count)
        {
            _host.Log.Error($"Cannot load scene with build index {buildIndex}: the scene list has {Registry.Count} scenes.");
            return;
        }

        LoadScene(Registry.Entries[buildIndex].Name);
    }

    /// <summary>Starts loading a scene in the background; it activates once loaded unless activation is held.</summary>
    public SceneLoadOperation? LoadSceneAsync(string name)
    {
        if (!Check(name))
        {
            return null;
        }

        if (_background is not null)
        {
            _host.Log.Info($"Background load of {_background.SceneName} replaced by {name}.");
            _background.IsCancelled = true;
        }

        var frames = Math.Max(1, _host.Options.BackgroundLoadFrames);
        _background = new SceneLoadOperation(name, frames) { TotalFrames = frames };
        return _background;
    }

    /// <summary>Background load by build index.</summary>
    public SceneLoadOperation? LoadSceneAsync(int buildIndex) =>
        buildIndex >= 0 && buildIndex < Registry.Count ? LoadSceneAsync(Registry.Entries[buildIndex].Name) : null;

    /// <summary>Keeps a root object (and its subtree) alive across scene loads; children are refused.</summary>
    public void DontDestroyOnLoad(GameObject obj)
    {
        if (obj.Transform.Parent is not null)
        {
            _host.Log.Warning($"DontDestroyOnLoad only works for root objects; '{obj.Name}' has a parent.");
            return;
        }

        if (obj.Scene == PersistentScene)
        {
            return;
        }

        obj.Scene?.RemoveRoot(obj);
        obj.MoveToScene(PersistentScene);
        PersistentScene.AddRoot(obj);
    }

    /// <summary>True when the object is kept across loads.</summary>
    public bool IsPersistent(GameObject obj) => obj.Transform.Root.GameObject.Scene == PersistentScene;

    /// <summary>Root objects of the active scene, then the persistent ones: the scene order of updates and lookups.</summary>
    public IEnumerable<GameObject> AllRoots()
    {
        foreach (var root in ActiveScene.RootSnapshot)
        {
            yield return root;
        }

        foreach (var root in PersistentScene.RootSnapshot)
        {
            yield return root;
        }
    }

    /// <summary>The end-of-frame step: background loads advance, then a pending load is applied.</summary>
    internal void ApplyPending()
    {
        if (_background is { } op && !op.IsCancelled)
        {
            op.FramesLeft = Math.Max(0, op.FramesLeft - 1);
            if (op.FramesLeft == 0 && op.AllowSceneActivation && _pending is null)
            {
                _background = null;
                Load(op.SceneName);
                op.IsDone = true;
                return;
            }
        }

        if (_pending is { } pending)
        {
            _pending = null;
            Load(pending);
        }
    }

    /// <summary>Loads a scene at once; used at start-up and by the end-of-frame step.</summary>
    internal void Load(string name)
    {
        var entry = Registry.Find(name);
        if (entry is null)
        {
            _host.Log.Error($"Scene '{name}' couldn't be loaded because it is not in the scene list.");
            return;
        }

        Unload(ActiveScene);
        var scene = new Scene(name, Registry.IndexOf(name));
        ActiveScene = scene;
        LoadCount++;
        if (entry.Builder is null)
        {
            _host.Log.Warning($"Scene '{name}' has no content yet.");
        }
        else
        {
            Build(scene, entry.Builder);
        }

        _host.Log.Info($"Scene loaded: {name}");
        SceneLoaded?.Invoke(scene);
        if (entry.Builder is null)
        {
            Registry.MissingBuilder?.Invoke(_host, name);
        }
    }

    private void Build(Scene scene, Action<SceneContext> builder)
    {
        // A builder may mark some of its objects to survive loads; they moved to the persistent scene during the
        // build and must wake up with the rest of it.
        var persistentBefore = PersistentScene.RootObjects.ToHashSet();
        _host.Lifecycle.Suspend();
        try
        {
            builder(new SceneContext(_host, scene));
        }
        catch (Exception e)
        {
            _host.Log.Error($"Building scene '{scene.Name}' failed: {e}");
            if (_host.Options.RethrowExceptions)
            {
                throw;
            }
        }
        finally
        {
            var keptByBuilder = PersistentScene.RootObjects.Where(root => !persistentBefore.Contains(root));
            _host.Lifecycle.Resume(scene.RootObjects.Concat(keptByBuilder));
        }
    }

    private void Unload(Scene scene)
    {
        var roots = scene.RootObjects.ToArray();
        foreach (var root in roots)
        {
            if (root.ActiveInHierarchy)
            {
                _host.Lifecycle.Deactivate(root);
            }
        }

        foreach (var root in roots)
        {
            _host.DestroyNow(root, runDisable: false);
        }
    }

    private bool Check(string name)
    {
        if (Registry.Find(name) is not null)
        {
            return true;
        }

        _host.Log.Error($"Scene '{name}' couldn't be loaded because it has not been added to the scene list.");
        return false;
    }
}
