namespace Engine.Core;

/// <summary>
/// A list of handlers bound in a scene or added at run time, run in the order they were added.
/// Handlers that need a constant argument capture it.
/// </summary>
public sealed class GameEvent : ICopyable
{
    private readonly List<Action> _handlers = [];

    /// <summary>Adds a handler at the end of the list.</summary>
    public void AddListener(Action handler) => _handlers.Add(handler);

    /// <summary>Removes the first occurrence of a handler.</summary>
    public void RemoveListener(Action handler) => _handlers.Remove(handler);

    /// <summary>Removes every handler.</summary>
    public void RemoveAllListeners() => _handlers.Clear();

    /// <summary>Number of handlers.</summary>
    public int Count => _handlers.Count;

    /// <inheritdoc />
    public object CopyWith(Func<object?, object?> remap)
    {
        var copy = new GameEvent();
        copy._handlers.AddRange(_handlers);
        return copy;
    }

    /// <summary>Runs every handler, in order, over a snapshot (handlers may change the list).</summary>
    public void Invoke()
    {
        foreach (var handler in _handlers.ToArray())
        {
            handler();
        }
    }
}
