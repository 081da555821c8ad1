using Engine.Core;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The views of a level that switches between the patient and close-ups (made by
/// <see cref="ErLevelFrame.BuildViews"/>): the character view's root (shown at the start), the zoom view's and, when
/// the level has one, the second zoom view's (both hidden), and the <see cref="SwitchScene"/> that tools start by name
/// to change between them behind the sprite fader.
/// </summary>
public sealed record ErViews(Transform Character, Transform Zoom, Transform? Zoom2, SwitchScene Switch);
