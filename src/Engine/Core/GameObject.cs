using Engine.Scenes;

namespace Engine.Core;

/// <summary>
/// A named object in a scene: a transform, an ordered list of components, a tag and an active flag.
/// An inactive parent hides its whole subtree (<see cref="ActiveInHierarchy"/>).
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = [];
    private readonly GameHost _host;
    private string _tag = TagRegistry.Untagged;

    internal GameObject(GameHost host, string name, Transform transform, Scene? scene)
    {
        _host = host;
        Name = name;
        CreationId = host.NextCreationId();
        Transform = transform;
        transform.Attach(this);
        _components.Add(transform);
        Scene = scene;
    }

    /// <inheritdoc />
    public override GameHost Host => _host;

    /// <summary>The object's name, compared exactly.</summary>
    public string Name { get; set; }

    /// <summary>Order of creation; where names repeat, the earliest created wins a lookup.</summary>
    public long CreationId { get; }

    /// <summary>The transform (a rect transform for canvas objects).</summary>
    public Transform Transform { get; private set; }

    /// <summary>The scene this object belongs to (the persistent scene once kept across loads).</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy => ActiveSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true) && !IsDestroyed;

    /// <summary>The components in the order they were added (the transform first).</summary>
    public ListView<Component> Components => new(_components);

    /// <summary>The tag; only registered tags can be set.</summary>
    public string Tag
    {
        get => _tag;
        set
        {
            if (!_host.Tags.IsRegistered(value))
            {
                _host.Log.Error($"Tag: {value} is not defined.");
                return;
            }

            _tag = value;
        }
    }

    /// <summary>True when the object carries exactly this tag.</summary>
    public bool CompareTag(string tag) => string.Equals(_tag, tag, StringComparison.Ordinal);

    /// <summary>Activates or deactivates the object; enable and disable hooks run inside this call.</summary>
    public void SetActive(bool value)
    {
        if (ActiveSelf == value || IsDestroyed)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        ActiveSelf = value;
        _host.Lifecycle.HierarchyActivityChanged(this, wasActive);
    }

    /// <summary>Adds a component of type T; created and enabled hooks run at once when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Adds a component instance built by the caller.</summary>
    public Component AddComponent(Component component)
    {
        component.Attach(this);
        _components.Add(component);
        component.OnAttached();
        _host.Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>The first live component of type T, in component order.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyPending)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first live component assignable to <paramref name="type"/>.</summary>
    public Component? GetComponent(Type type) =>
        _components.FirstOrDefault(c => type.IsInstanceOfType(c) && !c.IsDestroyPending);

    /// <summary>All live components of type T.</summary>
    public T[] GetComponents<T>() where T : class =>
        _components.Where(c => !c.IsDestroyPending).OfType<T>().ToArray();

    /// <summary>True when the object carries a live component of type T.</summary>
    public bool Has<T>() where T : class => GetComponent<T>() is not null;

    /// <summary>The first T on this object or its descendants, depth first (inactive ones only when asked).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>All T on this object and its descendants, depth first.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>The first T on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Calls the operation named <paramref name="operation"/> on every component that has one, passing
    /// <paramref name="argument"/> where the operation takes one. Ignored where no component has it.
    /// </summary>
    public void SendMessage(string operation, object? argument = null)
    {
        foreach (var component in _components.ToArray())
        {
            if (!component.IsDestroyPending)
            {
                _host.Calls.TryCall(component, operation, argument);
            }
        }
    }

    /// <summary>Sends the message to this object and every descendant.</summary>
    public void BroadcastMessage(string operation, object? argument = null)
    {
        SendMessage(operation, argument);
        foreach (var child in Transform.Children.ToArray())
        {
            child.GameObject.BroadcastMessage(operation, argument);
        }
    }

    internal void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            CollectInSubtree(found, includeInactive);
        }
    }

    // Whole-scene lookups run several times a frame, so the walk allocates nothing per object and asks each object
    // only whether it is active itself: its parent was checked one level up.
    private void CollectInSubtree<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyPending)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            var obj = child.GameObject;
            if (includeInactive || (obj.ActiveSelf && !obj.IsDestroyed))
            {
                obj.CollectInSubtree(found, includeInactive);
            }
        }
    }

    internal void RemoveComponentEntry(Component component) => _components.Remove(component);

    internal void ReplaceTransform(Transform transform)
    {
        _components[0] = transform;
        Transform = transform;
    }

    internal void SetActiveSelfSilently(bool value) => ActiveSelf = value;

    internal void MoveToScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children)
        {
            child.GameObject.MoveToScene(scene);
        }
    }

    /// <inheritdoc />
    public override string ToString() => $"GameObject {Name}";
}
