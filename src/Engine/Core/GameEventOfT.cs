namespace Engine.Core;

/// <summary>A handler list whose handlers receive one value (pointer data, a slider value).</summary>
public sealed class GameEvent<T> : ICopyable
{
    private readonly List<Action<T>> _handlers = [];

    /// <summary>Adds a handler at the end of the list.</summary>
    public void AddListener(Action<T> handler) => _handlers.Add(handler);

    /// <summary>Adds a handler that ignores the value.</summary>
    public void AddListener(Action handler) => _handlers.Add(_ => handler());

    /// <summary>Removes the first occurrence of a handler.</summary>
    public void RemoveListener(Action<T> handler) => _handlers.Remove(handler);

    /// <summary>Removes every handler.</summary>
    public void RemoveAllListeners() => _handlers.Clear();

    /// <summary>Number of handlers.</summary>
    public int Count => _handlers.Count;

    /// <inheritdoc />
    public object CopyWith(Func<object?, object?> remap)
    {
        var copy = new GameEvent<T>();
        copy._handlers.AddRange(_handlers);
        return copy;
    }

    /// <summary>Runs every handler, in order, over a snapshot.</summary>
    public void Invoke(T value)
    {
        foreach (var handler in _handlers.ToArray())
        {
            handler(value);
        }
    }
}
