namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// A tray tool's name and its two pictures: as it lies on the tray and as it is held (drawn with its working point,
/// a blade's tip, a nozzle, at the middle of its picture, where the finger holds it), and the scale it is held at.
/// </summary>
public sealed record ToolLook(string Name, string TraySprite, string HeldSprite, float Scale = 1f);
