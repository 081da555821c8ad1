namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The tweezer of a scene and its two catches: the tool's pictures, the names and pictures of the closed tweezer
/// holding each catch (first the first-kind item), each catch as it lies in the hand tray, and the hand tray.
/// </summary>
public sealed record TweezerLook(ToolLook Tool, string[] ClosedNames, string[] ClosedSprites, string[] LyingSprites, string HandTraySprite);
