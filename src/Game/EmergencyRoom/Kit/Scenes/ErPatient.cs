using Engine.Rendering;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>The patient the frame built: its picture and the blink over its eyes (which tools may stop).</summary>
public sealed record ErPatient(SpriteRenderer Picture, CharEye_SP Blink);
