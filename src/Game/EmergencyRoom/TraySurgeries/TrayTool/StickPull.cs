using System.Numerics;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// What one pull of the ribcage tissue stick does on the place it stands on: the local point the stick goes to and
/// in how many seconds, which layer moves (the upper one or the lower one) and to which local x, and whether the pull
/// puts a layer back rather than aside.
/// </summary>
public readonly record struct StickPull(Vector3 StickTo, float Seconds, bool Upper, float LayerX, bool Back);
