using Engine.Core;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>The knee's bones inside the open wound: what the grinder cuts and takes off, and the knee cap's piece.</summary>
public readonly record struct KneeBones(GameObject LowerPiece, GameObject UpperPiece, GameObject UpperCut, GameObject KneeCap);
