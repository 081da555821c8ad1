using Engine.Core;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// What the blood count's second close-up holds: the blood spots to wipe, the clots to take out (none where the scene
/// has no tweezer), the vein's points for the syringe and the counter, the sample the counter shows, and the sore spots
/// for the drops (none where the scene has no dropper).
/// </summary>
public sealed record BloodInside(GameObject Spots, GameObject? Clots, GameObject SampleTarget, GameObject CountTarget, GameObject? SoreSpots);
