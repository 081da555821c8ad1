using Engine.Core;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// Finds a scene's component by its class name, for hand-overs to level managers of other families that are reached
/// only by operation name (the ribcage tray, the fireman manager).
/// </summary>
public static class LateBound
{
    /// <summary>The first live behaviour of the scene whose class is named <paramref name="typeName"/>, or null.</summary>
    public static Behaviour? Find(GameHost host, string typeName) =>
        host.FindObjectsOfType<Behaviour>().FirstOrDefault(b => b.GetType().Name == typeName && b.IsActiveAndEnabled);
}
