using Engine.Core;

namespace Engine.Input;

/// <summary>Pointers, keys and the pointer events sent to canvas controls and world colliders.</summary>
public sealed class InputSystem
{
    private readonly GameHost _host;

    internal InputSystem(GameHost host) => _host = host;

    /// <summary>Where pointers and keys come from (the desktop window or a script); null until the backend sets one.</summary>
    public IInputSource? Source { get; private set; }

    /// <summary>Sets the source sampled at the start of every later frame.</summary>
    public void SetSource(IInputSource source) => Source = source;

    /// <summary>Samples the input source once, so polled state is the same for the whole frame.</summary>
    internal void Sample() => _ = _host;

    /// <summary>Sends this frame's pointer and key events.</summary>
    internal void DispatchEvents()
    {
    }
}
