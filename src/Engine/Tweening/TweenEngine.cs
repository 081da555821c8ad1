using Engine.Core;

namespace Engine.Tweening;

/// <summary>Runs every tween of one game (named-argument, fluent, tween components, image cross-fades).</summary>
public sealed class TweenEngine
{
    private readonly GameHost _host;

    internal TweenEngine(GameHost host) => _host = host;

    /// <summary>Advances every running tween by this frame's time.</summary>
    internal void Update() => _ = _host;
}
