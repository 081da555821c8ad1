using Engine.Core;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// What the stomach surgery builds on the patient's tummy: the knife's target (its ring as second child), the cut
/// (its y scale its length, its x scale its width), the retractor's anchors, the stitches and the bandage's target.
/// </summary>
public sealed record StomachBelly(GameObject KnifeTarget, GameObject Cut, GameObject Anchors, GameObject Stitches, GameObject BandageTarget);
