using System.Numerics;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// Where everything of the throat surgery sits, in world units (y up, the screen's centre at the origin). The
/// patient's picture is 1000 by 1200 reference pixels (its gown runs on below the screen's edge), drawn at
/// <see cref="PatientScale"/>; <see cref="OnPatient"/> turns a point of that picture into the world.
/// </summary>
public static class ThroatLayout
{
    /// <summary>
    /// The centre of the patient's picture: low enough that the top banner's strip leaves the hair in view, high
    /// enough that the syringe on a gland stays on the screen.
    /// </summary>
    public static readonly Vector2 Patient = new(-1.6f, -1.02f);

    /// <summary>The scale the patient's picture is drawn at.</summary>
    public const float PatientScale = 0.85f;

    /// <summary>The open mouth, where the torch looks in.</summary>
    public static readonly Vector2 Mouth = OnPatient(500f, 472f);

    /// <summary>The injection point the syringe takes first, from the lower right (named "1").</summary>
    public static readonly Vector2 RightGland = OnPatient(565f, 660f);

    /// <summary>The other injection point, taken second, from the lower left.</summary>
    public static readonly Vector2 LeftGland = OnPatient(435f, 660f);

    /// <summary>The two sore spots at the back of the throat, in the order the dropper treats them (nearer first).</summary>
    public static readonly Vector2[] SoreSpots = [OnPatient(540f, 476f), OnPatient(460f, 476f)];

    /// <summary>
    /// A gland's ring: as large as the reach of the held syringe's box, so the syringe takes the gland as soon as the
    /// finger is inside it.
    /// </summary>
    public static readonly Vector3 GlandRingScale = new(2f, 2f, 1f);

    /// <summary>The held syringe's box, by which it is picked up and which touches the gland.</summary>
    public static readonly Vector2 SyringeIconBox = new(1.2f, 1.2f);

    /// <summary>
    /// A sore spot's ring: as large as the reach of the held dropper's icon box, so the dropper takes the spot as soon
    /// as the finger is inside it.
    /// </summary>
    public static readonly Vector3 SoreSpotRingScale = new(1.5f, 1.5f, 1f);

    /// <summary>The radius of a sore spot's trigger, small, so the dropper's tip must come right to it.</summary>
    public const float SoreSpotRadius = 0.15f;

    /// <summary>The torch's target over the mouth, and the ring round the mouth that shows while it is to be brought.</summary>
    public static readonly ErTools.TorchTarget MouthTorchTarget = new(Mouth, new Vector2(1.5f, 1f), new Vector3(1.1f, 0.9f, 1f));

    /// <summary>The syringe's tap box, over its barrel.</summary>
    public static readonly Vector2 SyringeBox = new(1.2f, 1.52f);

    /// <summary>Where the syringe's tap box sits on it.</summary>
    public static readonly Vector2 SyringeBoxOffset = new(-0.52f, 0.75f);

    /// <summary>The syringe's tap hint, on its plunger.</summary>
    public static readonly Vector2 SyringePressHint = new(-0.4f, 0.75f);

    /// <summary>How small the syringe gets as it flies back to the tray, beside its held size.</summary>
    public const float SyringeHomeShrink = 0.5f;

    /// <summary>A point of the patient's picture (reference pixels from its top-left, y down) in the world.</summary>
    public static Vector2 OnPatient(float x, float y) => Patient + (new Vector2(x - 500f, 600f - y) * PatientScale / 108f);
}
