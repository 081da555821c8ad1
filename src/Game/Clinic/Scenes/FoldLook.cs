using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>
/// Where a screen's settings fold stands, how large its folded buttons and settings are drawn, and the music button's
/// picture while the music is on.
/// </summary>
public readonly record struct FoldLook(Vector2 At, Vector2 FoldSize, Vector2 SettingsSize, string SoundSprite);
