using Engine.Core;

namespace Engine.Scenes;

/// <summary>A loaded scene: its name, build index and root objects in order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];

    // A copy of the roots for walks that may add or remove roots on the way; it is made again only after a change, as
    // every frame walks the roots several times and they rarely change.
    private GameObject[]? _snapshot;

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    /// <summary>The scene's registered name.</summary>
    public string Name { get; }

    /// <summary>Position in the scene list (-1 for the persistent scene).</summary>
    public int BuildIndex { get; }

    /// <summary>Root objects in order.</summary>
    public IReadOnlyList<GameObject> RootObjects => _roots;

    /// <summary>The root objects as they are now, in an array later changes do not touch.</summary>
    internal GameObject[] RootSnapshot => _snapshot ??= [.. _roots];

    internal void AddRoot(GameObject obj)
    {
        if (!_roots.Contains(obj))
        {
            _roots.Add(obj);
            _snapshot = null;
        }
    }

    internal void RemoveRoot(GameObject obj)
    {
        if (_roots.Remove(obj))
        {
            _snapshot = null;
        }
    }

    internal int IndexOfRoot(GameObject obj) => _roots.IndexOf(obj);

    internal void MoveRoot(GameObject obj, int index)
    {
        if (_roots.Remove(obj))
        {
            _roots.Insert(Math.Clamp(index, 0, _roots.Count), obj);
            _snapshot = null;
        }
    }

    /// <inheritdoc />
    public override string ToString() => $"Scene {Name} ({BuildIndex})";
}
