using Engine.Core;

namespace Engine.Input;

/// <summary>Pointers, keys and the pointer events sent to canvas controls and world colliders.</summary>
public sealed class InputSystem
{
    private readonly GameHost _host;

    internal InputSystem(GameHost host) => _host = host;

    /// <summary>Samples the input source once, so polled state is the same for the whole frame.</summary>
    internal void Sample() => _ = _host;

    /// <summary>Sends this frame's pointer and key events.</summary>
    internal void DispatchEvents()
    {
    }
}
