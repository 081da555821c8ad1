namespace Engine.Core;

/// <summary>
/// Runs the lifecycle hooks in the order the game relies on. Created and enabled run synchronously when an object
/// becomes active (or, while a scene is being built, once the whole scene exists, so builders can set fields
/// first); the first frame runs just before the first update; re-enabling never re-runs created or first frame.
/// </summary>
internal sealed class Lifecycle(GameHost host)
{
    private readonly List<Behaviour> _pendingStarts = [];
    private readonly List<Behaviour> _frameBuffer = [];
    private int _suspendDepth;

    /// <summary>While suspended (a scene or a copy being built) no hook runs; <see cref="Resume"/> catches up.</summary>
    public void Suspend() => _suspendDepth++;

    public void Resume(IEnumerable<GameObject> builtRoots)
    {
        _suspendDepth--;
        if (_suspendDepth == 0)
        {
            foreach (var root in builtRoots.ToArray())
            {
                if (root.ActiveInHierarchy)
                {
                    Activate(root);
                }
            }
        }
    }

    public bool Suspended => _suspendDepth > 0;

    public void ComponentAdded(Component component)
    {
        if (Suspended || !component.GameObject.ActiveInHierarchy)
        {
            return;
        }

        AwakeAndEnable(component);
    }

    public void BehaviourEnabledChanged(Behaviour behaviour)
    {
        if (Suspended || !behaviour.GameObject.ActiveInHierarchy || behaviour.IsDestroyed)
        {
            return;
        }

        if (behaviour.Enabled)
        {
            AwakeAndEnable(behaviour);
        }
        else
        {
            Disable(behaviour);
        }
    }

    public void HierarchyActivityChanged(GameObject obj, bool wasActive)
    {
        var isActive = obj.ActiveInHierarchy;
        if (Suspended || wasActive == isActive)
        {
            return;
        }

        if (isActive)
        {
            Activate(obj);
        }
        else
        {
            Deactivate(obj);
        }
    }

    /// <summary>Created and enabled for every component of an active subtree, depth first.</summary>
    private void Activate(GameObject obj)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        foreach (var component in obj.Components.ToArray())
        {
            if (component.GameObject == obj && !component.IsDestroyPending && obj.ActiveInHierarchy)
            {
                AwakeAndEnable(component);
            }
        }

        foreach (var child in obj.Transform.Children.ToArray())
        {
            if (child.GameObject.ActiveSelf)
            {
                Activate(child.GameObject);
            }
        }
    }

    /// <summary>Disable hooks for a subtree that just went inactive; its sequences stop.</summary>
    public void Deactivate(GameObject obj)
    {
        foreach (var component in obj.Components.ToArray())
        {
            if (component is Behaviour behaviour)
            {
                Disable(behaviour);
                host.Coroutines.StopAll(behaviour);
            }
        }

        foreach (var child in obj.Transform.Children.ToArray())
        {
            Deactivate(child.GameObject);
        }
    }

    private void AwakeAndEnable(Component component)
    {
        if (!component.Awoken)
        {
            component.Awoken = true;
            if (component is Behaviour awaking)
            {
                host.Guard(awaking.Awake, awaking);
            }
        }

        if (component is Behaviour behaviour && behaviour.Enabled && !behaviour.Live
            && !behaviour.IsDestroyPending && behaviour.GameObject.ActiveInHierarchy)
        {
            behaviour.Live = true;
            host.Guard(behaviour.OnEnable, behaviour);
            if (!behaviour.Started)
            {
                _pendingStarts.Add(behaviour);
            }
        }
    }

    public void Disable(Behaviour behaviour)
    {
        if (!behaviour.Live)
        {
            return;
        }

        behaviour.Live = false;
        host.Guard(behaviour.OnDisable, behaviour);
    }

    /// <summary>First frames of components enabled since the last frame (and of those enabled by those).</summary>
    public void RunStarts()
    {
        while (_pendingStarts.Count > 0)
        {
            var batch = _pendingStarts.ToArray();
            _pendingStarts.Clear();
            foreach (var behaviour in batch)
            {
                // A behaviour disabled again before its first frame starts when it is next enabled.
                if (!behaviour.Started && behaviour.Live && !behaviour.IsDestroyPending)
                {
                    behaviour.Started = true;
                    host.Guard(behaviour.Start, behaviour);
                }
            }
        }
    }

    /// <summary>Runs one hook on every live, started behaviour in scene order (a snapshot taken first).</summary>
    public void RunEveryFrame(Action<Behaviour> hook)
    {
        _frameBuffer.Clear();
        foreach (var root in host.Scenes.AllRoots())
        {
            Collect(root, _frameBuffer);
        }

        foreach (var behaviour in _frameBuffer)
        {
            if (behaviour.Live && behaviour.Started && !behaviour.IsDestroyPending)
            {
                host.Guard(hook, behaviour, behaviour);
            }
        }

        _frameBuffer.Clear();
    }

    /// <summary>Every behaviour that is live in scene order; for app notifications.</summary>
    public List<Behaviour> LiveBehaviours()
    {
        var list = new List<Behaviour>();
        foreach (var root in host.Scenes.AllRoots())
        {
            Collect(root, list);
        }

        return list.Where(b => b.Live).ToList();
    }

    private static void Collect(GameObject root, List<Behaviour> into)
    {
        if (root.ActiveInHierarchy)
        {
            CollectActive(root, into);
        }
    }

    // Index loops: this walk runs over the whole scene several times a frame, and nothing changes the lists on it. An
    // object reached here is active in the hierarchy, so a child is when it is active itself and not destroyed.
    private static void CollectActive(GameObject obj, List<Behaviour> into)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour && behaviour.Live)
            {
                into.Add(behaviour);
            }
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                CollectActive(child, into);
            }
        }
    }
}
