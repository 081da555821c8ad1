using Engine.Timing;

namespace Engine.Core;

/// <summary>
/// The destroy queue beside the lifecycle: a destroy asked for during a frame takes effect at the frame's end (a
/// delayed one once its scaled time is due), the object's disable hooks first, then its destroy hooks, children
/// after their parent.
/// </summary>
public sealed partial class GameHost
{
    private readonly List<EngineObject> _destroyQueue = [];
    private readonly List<(EngineObject Target, double Due)> _delayedDestroys = [];

    /// <summary>Destroys an object or component at the end of this frame, or after a delay in scaled seconds.</summary>
    public void Destroy(EngineObject? target, float delaySeconds = 0f)
    {
        if (target is null || target.IsDestroyed || target is Transform)
        {
            return;
        }

        if (delaySeconds > 0f)
        {
            _delayedDestroys.Add((target, Time.TimeAsDouble + GameTime.Seconds(delaySeconds)));
            return;
        }

        if (target.IsDestroyPending)
        {
            return;
        }

        target.IsDestroyPending = true;
        if (target is GameObject obj)
        {
            MarkPending(obj);
        }

        _destroyQueue.Add(target);
    }

    private static void MarkPending(GameObject obj)
    {
        obj.IsDestroyPending = true;
        foreach (var child in obj.Transform.Children)
        {
            MarkPending(child.GameObject);
        }
    }

    private void RunDestroys()
    {
        var now = Time.TimeAsDouble + GameTime.Epsilon;
        foreach (var (target, _) in _delayedDestroys.Where(d => d.Due <= now).ToArray())
        {
            Destroy(target);
        }

        _delayedDestroys.RemoveAll(d => d.Due <= now || d.Target.IsDestroyed);
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var target in batch)
            {
                switch (target)
                {
                    case GameObject obj:
                        DestroyNow(obj, runDisable: true);
                        break;
                    case Component component:
                        DestroyComponentNow(component);
                        break;
                }
            }
        }
    }

    /// <summary>Destroys an object and its subtree at once: disable hooks (when asked), then destroy hooks.</summary>
    internal void DestroyNow(GameObject obj, bool runDisable)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        if (runDisable && obj.ActiveInHierarchy)
        {
            Lifecycle.Deactivate(obj);
        }

        RunDestroyHooks(obj);
        obj.Transform.Detach();
    }

    private void RunDestroyHooks(GameObject obj)
    {
        foreach (var component in obj.Components.ToArray())
        {
            FinishComponent(component);
        }

        obj.IsDestroyed = true;
        obj.IsDestroyPending = true;
        foreach (var child in obj.Transform.Children.ToArray())
        {
            RunDestroyHooks(child.GameObject);
        }
    }

    private void DestroyComponentNow(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        if (component is Behaviour behaviour)
        {
            Lifecycle.Disable(behaviour);
        }

        FinishComponent(component);
        component.GameObject.RemoveComponentEntry(component);
    }

    private void FinishComponent(Component component)
    {
        if (component is Behaviour behaviour)
        {
            Coroutines.StopAll(behaviour);
            Scheduler.Cancel(behaviour, null);
            if (behaviour.Awoken)
            {
                Guard(behaviour.OnDestroy, behaviour);
            }
        }

        component.IsDestroyed = true;
        component.IsDestroyPending = true;
    }
}
