using System.Numerics;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// How a tray tool's icon looks and touches: its name, its tray picture, its held picture (the icon's first child)
/// and where that sits on the icon, and the box by which the held tool touches its places (its size and where it sits
/// on the icon). The finger holds the icon at its middle.
/// </summary>
public readonly record struct ToolLook(string Name, string TraySprite, string HeldSprite, Vector2 TouchSize, Vector2 TouchAt = default, Vector2 HeldAt = default);
