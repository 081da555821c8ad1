namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// One of the three blood-count scenes: its patient, ward and close-ups (drawn in the patient's skin), the length its
/// cut grows to (the first scene's knife cuts in longer strokes), and which of the tweezer and the drops it has.
/// </summary>
public sealed record BloodCountLook(PatientLook Patient, string Room, string ArmCloseUp, string InsideCloseUp, float CutLength, string CutPicture, bool HasTweezer, bool HasDrops);
