using System.Numerics;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The way a sprite tool goes back to its tray, the same at a release and after its step: home to its local spot,
/// turned back when an angle is given, and the named operation that puts its tray picture back.
/// </summary>
public readonly record struct TrayReturn(Vector3 Home, float? TurnBackDegrees, string ChangeImages);
