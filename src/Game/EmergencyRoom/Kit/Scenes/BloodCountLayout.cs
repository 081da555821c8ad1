using System.Numerics;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// Where everything of the blood count sits, in world units (y up, the screen's centre at the origin). The patient
/// sits with an arm held out on a cushion; the first close-up shows the arm across the screen with the cut to make
/// across it; the second, the opened cut, with a vein running through it.
/// </summary>
public static class BloodCountLayout
{
    /// <summary>The centre of the patient's picture (1300 by 1200 reference pixels, drawn at <see cref="PatientScale"/>).</summary>
    public static readonly Vector2 Patient = new(-2.0f, -1.0f);

    /// <summary>The scale the patient's picture is drawn at.</summary>
    public const float PatientScale = 0.85f;

    /// <summary>The patient's open hand, which the player taps to begin.</summary>
    public static readonly Vector2 Hand = OnPatient(1180f, 770f);

    /// <summary>The radius of the hand's tap area.</summary>
    public const float HandRadius = 0.7f;

    /// <summary>The middle of the cut across the arm, in the first close-up.</summary>
    public static readonly Vector2 CutMiddle = new(-1.5f, 0f);

    /// <summary>Where the knife snaps on its target, in the target's units: the start of the cut.</summary>
    public static readonly Vector2 KnifeSnap = new(-0.33f, -1.55f);

    /// <summary>The knife's tap box (up and right of its tip), which the cut does not need but the knife keeps.</summary>
    public static readonly Vector2 KnifeBox = new(0.8f, 0.8f);

    /// <summary>The knife target's area round the cut's start.</summary>
    public static readonly Vector2 KnifeTargetBox = new(0.6f, 0.6f);

    /// <summary>The anchors either side of the closed cut.</summary>
    public const float AnchorOffCut = 0.1f;

    /// <summary>Where a half rests beside its anchor.</summary>
    public const float HalfOffAnchor = 0.65f;

    /// <summary>An anchor's target area, where its half comes to rest.</summary>
    public static readonly Vector2 AnchorBox = new(0.5f, 0.9f);

    /// <summary>The retractor halves' size while held.</summary>
    public static readonly Vector2 HalfHeldScale = new(0.4f, 0.4f);

    /// <summary>The vein's level in the second close-up.</summary>
    public const float VeinY = -0.4f;

    /// <summary>The point of the vein the syringe takes its sample at.</summary>
    public static readonly Vector2 SampleAt = new(-3.2f, VeinY);

    /// <summary>The point of the vein the counter reads at.</summary>
    public static readonly Vector2 CountAt = new(1.2f, VeinY);

    /// <summary>Where the sample shows in the counter's window, above its probe's tip (on the counter, which carries it).</summary>
    public static readonly Vector2 SampleWindow = CountAt + new Vector2(0f, 0.55f);

    /// <summary>The blood spots the cotton wipes, in turn.</summary>
    public static readonly Vector2[] Spots = [new(-5.6f, 1.9f), new(-2.9f, 2.2f), new(-0.6f, 2.1f)];

    /// <summary>The two purple clots the tweezer takes out, in turn.</summary>
    public static readonly Vector2[] Clots = [new(-1.1f, VeinY), new(3.0f, VeinY - 0.1f)];

    /// <summary>The sore spots the drops soothe, in turn.</summary>
    public static readonly Vector2[] SoreSpots = [new(-4.8f, -2.5f), new(-1.6f, -2.6f)];

    /// <summary>Where the hand tray comes in for each clot. Low enough that the
    /// tweezer left lying on it between catches, its handle up and to the right, stays below the banner, and high
    /// enough to keep clear of the tool tray.</summary>
    public static readonly Vector2 HandTray = new(5.9f, 1.0f);

    /// <summary>The hand tray's target area.</summary>
    public static readonly Vector2 HandTrayBox = new(2.2f, 1.3f);

    /// <summary>The radius of a target's trigger that a tool is put on (a spot, a clot, the vein's points).</summary>
    public const float TargetRadius = 0.3f;

    /// <summary>A point of the patient's picture (reference pixels from its top-left, y down) in the world.</summary>
    public static Vector2 OnPatient(float x, float y) => Patient + (new Vector2(x - 650f, 600f - y) * PatientScale / 108f);
}
