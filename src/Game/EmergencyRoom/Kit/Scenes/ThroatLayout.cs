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

    /// <summary>The open mouth, where the torch looks in.</summary>
    public static readonly Vector2 Mouth = OnPatient(500f, 472f);

    /// <summary>The injection point the syringe takes from the lower right (named "1").</summary>
    public static readonly Vector2 RightGland = OnPatient(565f, 660f);

    /// <summary>The other injection point, taken from the lower left.</summary>
    public static readonly Vector2 LeftGland = OnPatient(435f, 660f);

    /// <summary>Halfway between the glands, where the syringe's waiting hint aims.</summary>
    public static readonly Vector2 GlandsMiddle = (RightGland + LeftGland) / 2f;

    /// <summary>The two sore spots at the back of the throat that the dropper treats.</summary>
    public static readonly Vector2[] SoreSpots = [OnPatient(460f, 476f), OnPatient(540f, 476f)];

    /// <summary>The torch's target area over the mouth.</summary>
    public static readonly Vector2 MouthTargetSize = new(1.9f, 1.3f);

    /// <summary>The radius of the torch icon's touch on its target.</summary>
    public const float TorchTouchRadius = 0.45f;

    /// <summary>A sore spot's ring, smaller than a gland's.</summary>
    public static readonly Vector3 SoreSpotRingScale = new(0.6f, 0.6f, 1f);

    /// <summary>How much of the way to the mouth the torch's drag hint slides.</summary>
    public const float TorchHintReach = 0.9f;

    /// <summary>The ring round the mouth that shows with the torch's drag hint.</summary>
    public static readonly Vector3 MouthRingScale = new(1.15f, 0.95f, 1f);

    /// <summary>The syringe's tap box, over its barrel.</summary>
    public static readonly Vector2 SyringeBox = new(1.5f, 1.9f);

    /// <summary>Where the syringe's tap box sits on it.</summary>
    public static readonly Vector2 SyringeBoxOffset = new(-0.35f, 0.45f);

    /// <summary>The syringe's tap hint, on its plunger.</summary>
    public static readonly Vector2 SyringePressHint = new(-0.2f, 0.45f);

    /// <summary>The big dropper's tap box.</summary>
    public static readonly Vector2 DropperBox = new(1.3f, 3.2f);

    /// <summary>Where the big dropper's tap box sits on it.</summary>
    public static readonly Vector2 DropperBoxOffset = new(0.1f, 0.1f);

    /// <summary>The drop's start, at the dropper's tip.</summary>
    public static readonly Vector2 DropOnDropper = new(-0.55f, -1.2f);

    /// <summary>The dropper's tap hint, on its bulb.</summary>
    public static readonly Vector2 DropperPressHint = new(0.38f, 1.1f);

    /// <summary>Halfway between the two sore spots, where the dropper's target ring and hint aim.</summary>
    public static readonly Vector2 SoreSpotsMiddle = (SoreSpots[0] + SoreSpots[1]) / 2f;

    /// <summary>The ring over both sore spots while the dropper is held.</summary>
    public static readonly Vector3 SoreSpotsRingScale = new(1.2f, 0.8f, 1f);

    /// <summary>The held torch's turn inside its icon, so that snapped (icon at -100 degrees) it shines into the mouth.</summary>
    public const float HeldTorchTurn = -41.6f;

    /// <summary>The drop, over the held dropper.</summary>
    public const int DropOrder = ErFrameLayout.HeldOrder + 1;

    /// <summary>A point of the patient's picture (reference pixels from its top-left, y down) in the world.</summary>
    public static Vector2 OnPatient(float x, float y) => Patient + new Vector2((x - 500f) / 108f, (540f - y) / 108f);
}
