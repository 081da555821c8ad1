using Engine.Core;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>What the blood count builds on the arm's close-up: the knife's target (its ring as third child), the cut and the retractor's anchors.</summary>
public sealed record BloodArm(GameObject KnifeTarget, GameObject Cut, GameObject Anchors);
