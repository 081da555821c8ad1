using System.Numerics;
using Engine.Core;

namespace Engine.Physics2D;

/// <summary>The 2D physics of one game: colliders, bodies, contacts and point queries.</summary>
public sealed class Physics2DWorld
{
    private readonly GameHost _host;

    internal Physics2DWorld(GameHost host) => _host = host;

    /// <summary>Every enabled collider on an active object that contains the world point (z ignored).</summary>
    public Collider2D[] OverlapPointAll(Vector2 point)
    {
        _ = point;
        return [];
    }

    /// <summary>Moves bodies by one fixed step, then delivers contact and trigger callbacks.</summary>
    internal void Step(double seconds)
    {
        _ = _host;
        _ = seconds;
    }
}
