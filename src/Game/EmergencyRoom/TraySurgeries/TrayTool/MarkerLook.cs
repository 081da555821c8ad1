using System.Numerics;
using Engine.Tweening;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// How one of the two markers settles on its target and draws: the local point it moves to and how (seconds, ease),
/// the world angle it turns to and over how long, and the step one qualifying drag event takes along the line.
/// </summary>
public readonly record struct MarkerLook(Vector3 SnapPoint, float SnapSeconds, Ease SnapEase, float Degrees, float TurnSeconds, Vector2 Step);
