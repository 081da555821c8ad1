using System.Numerics;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// A level's patient as the frame builds it: the object's name, its picture, where its centre sits, and the blink
/// frames laid over it in the order they play, the closed frame first (a stopped blink leaves that one showing), each
/// drawn to line up exactly with the picture, and the scale the picture is drawn at.
/// </summary>
public sealed record PatientLook(string Name, string Picture, Vector2 At, IReadOnlyList<string> Eyes, float Scale = 1f);
