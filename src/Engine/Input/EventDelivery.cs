using Engine.Core;

namespace Engine.Input;

/// <summary>
/// Finds the receiver of a pointer event and calls it. Only enabled components of active objects receive anything;
/// an event trigger counts as a handler only for the events it has entries for, so others pass to its parents.
/// </summary>
internal sealed class EventDelivery(GameHost host)
{
    /// <summary>The nearest object from <paramref name="start"/> upward with a live handler of the event.</summary>
    public GameObject? Find<T>(GameObject? start, EventTriggerType eventId) where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            if (Handlers<T>(t.GameObject, eventId).Any())
            {
                return t.GameObject;
            }
        }

        return null;
    }

    /// <summary>Calls every live handler of the event on <paramref name="target"/> (none when it is hidden).</summary>
    public void Send<T>(GameObject? target, EventTriggerType eventId, Action<T> call) where T : class
    {
        if (target is null)
        {
            return;
        }

        foreach (var handler in Handlers<T>(target, eventId).ToArray())
        {
            host.Guard(call, handler, handler as Component);
        }
    }

    /// <summary>Calls the mouse-style handlers on the collider's object.</summary>
    public void SendMouse<T>(GameObject? target, Action<T> call) where T : class
    {
        if (target is null || !target.ActiveInHierarchy)
        {
            return;
        }

        foreach (var component in target.Components.ToArray())
        {
            if (component is T handler && IsLive(component))
            {
                host.Guard(call, handler, component);
            }
        }
    }

    private static IEnumerable<T> Handlers<T>(GameObject obj, EventTriggerType eventId) where T : class
    {
        if (!obj.ActiveInHierarchy)
        {
            yield break;
        }

        foreach (var component in obj.Components)
        {
            if (component is T handler && IsLive(component) && (component is not EventTrigger trigger || trigger.Handles(eventId)))
            {
                yield return handler;
            }
        }
    }

    private static bool IsLive(Component component) =>
        !component.IsDestroyPending && (component is not Behaviour behaviour || behaviour.IsActiveAndEnabled);
}
