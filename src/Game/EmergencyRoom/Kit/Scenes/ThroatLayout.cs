using System.Numerics;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// Where everything of the throat surgery sits, in world units (y up, the screen's centre at the origin). The
/// patient's picture is 1000 by 1080 reference pixels; <see cref="OnPatient"/> turns a point of that picture into the
/// world.
/// </summary>
public static class ThroatLayout
{
    /// <summary>The centre of the patient's picture.</summary>
    public static readonly Vector2 Patient = new(-1.6f, 0f);

    /// <summary>The holder of the tray: the tray sits 0.5 above it when it is in.</summary>
    public static readonly Vector2 TrayHolder = new(6.3f, -2.6f);

    /// <summary>A tool's spot on the tray.</summary>
    public static readonly Vector3 ToolOnTray = new(0f, 0.1f, 0f);

    /// <summary>The open mouth, where the torch looks in.</summary>
    public static readonly Vector2 Mouth = OnPatient(500f, 472f);

    /// <summary>The injection point the syringe takes from the lower right (named "1").</summary>
    public static readonly Vector2 RightGland = OnPatient(565f, 660f);

    /// <summary>The other injection point, taken from the lower left.</summary>
    public static readonly Vector2 LeftGland = OnPatient(435f, 660f);

    /// <summary>The two sore spots at the back of the throat that the dropper treats.</summary>
    public static readonly Vector2[] SoreSpots = [OnPatient(460f, 476f), OnPatient(540f, 476f)];

    /// <summary>The torch's target area over the mouth.</summary>
    public static readonly Vector2 MouthTargetSize = new(1.9f, 1.3f);

    /// <summary>The held torch's turn inside its icon, so that snapped (icon at -100 degrees) it shines into the mouth.</summary>
    public const float HeldTorchTurn = -41.6f;

    /// <summary>Sorting orders, back to front.</summary>
    public const int RoomOrder = -100, PatientOrder = 0, EyesOrder = 1, MarkOrder = 2, RingOrder = 3, TrayOrder = 10,
        ToolOrder = 11, HeldOrder = 12, DropOrder = 13, ParticleOrder = 25, HintOrder = 30, FadeOrder = 45;

    /// <summary>A point of the patient's picture (reference pixels from its top-left, y down) in the world.</summary>
    public static Vector2 OnPatient(float x, float y) => Patient + new Vector2((x - 500f) / 108f, (540f - y) / 108f);
}
