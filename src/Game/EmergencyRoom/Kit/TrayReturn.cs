using System.Numerics;
using Engine.Core;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The way a sprite tool goes back to its tray, the same at a release and after its step: home to its local spot,
/// turned back when an angle is given, and the named operation that puts its tray picture back. With
/// <see cref="Shrinking"/> set, that full-size picture shrinks to <see cref="ShrinkTo"/> of its size on the way, so it
/// lands at about the size of the tray picture that takes its place (which puts its size back).
/// </summary>
public readonly record struct TrayReturn(Vector3 Home, float? TurnBackDegrees, string ChangeImages, GameObject? Shrinking = null, float ShrinkTo = 1f);
