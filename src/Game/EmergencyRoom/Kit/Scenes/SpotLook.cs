using System.Numerics;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// What a spot of a level looks like: the tag its tool knows it by, the name and picture of its mark (its first
/// child), the size of its ring (its second child) and the radius of its trigger.
/// </summary>
public sealed record SpotLook(string Tag, string MarkName, string MarkSprite, Vector3 RingScale, float Radius = ErFrameLayout.SpotRadius);
