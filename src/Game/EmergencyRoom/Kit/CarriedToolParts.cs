using System.Numerics;
using Engine.Core;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The parts a tray icon that carries its full-size tool takes on its first arrival: the tray it sits on (its
/// parent), the tool (its first child) and the tool's rest scale, gathered in one call for every such icon.
/// </summary>
public readonly record struct CarriedToolParts(GameObject? Tray, GameObject? Tool, Vector3 ToolRestScale)
{
    /// <summary>The parts around <paramref name="icon"/>'s object as they stand now.</summary>
    public static CarriedToolParts Of(Behaviour icon)
    {
        var tool = FirstChild(icon.Transform);
        return new(icon.Transform.Parent?.GameObject, tool, tool?.Transform.LocalScale ?? Vector3.One);
    }

    /// <summary>The object's first child, or none when it has no children.</summary>
    public static GameObject? FirstChild(Transform parent) => parent.ChildCount > 0 ? parent.GetChild(0).GameObject : null;
}
