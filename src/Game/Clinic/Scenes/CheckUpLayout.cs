using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>
/// Where the check-up's pictures, targets and trays sit on the stage. The patient stands in the middle with their mouth
/// near the stage's (0, 36); the cuff goes on the right upper arm, the stethoscope on the chest, the thermometer in the
/// mouth; the three trays wait in a row under them.
/// </summary>
public static class CheckUpLayout
{
    /// <summary>The patient picture's centre.</summary>
    public static readonly Vector2 Patient = new(-10f, 30f);

    /// <summary>The cuff's target on the arm.</summary>
    public static readonly Vector2 BpTarget = new(-240f, -150f);

    /// <summary>The stethoscope's target on the chest.</summary>
    public static readonly Vector2 StethTarget = new(120f, -170f);

    /// <summary>The thermometer's target at the mouth.</summary>
    public static readonly Vector2 ThermoTarget = new(-10f, 40f);

    /// <summary>The blood-pressure readout (the hint that follows the cuff points at it).</summary>
    public static readonly Vector2 BpReadout = new(-480f, -90f);

    /// <summary>The holder of the stethoscope monitor: its slide in from the right ends on the patient's right.</summary>
    public static readonly Vector2 MonitorHolder = new(640f, 390f);

    /// <summary>Where the monitor stands in its holder while the stethoscope listens.</summary>
    public static readonly Vector2 MonitorIn = new(0f, -279f);

    /// <summary>Where the monitor waits, off to the right, before and after.</summary>
    public static readonly Vector2 MonitorAway = new(600f, -279f);

    /// <summary>The holder's own size; only its position matters.</summary>
    public static readonly Vector2 MonitorHolderSize = new(10f, 10f);

    /// <summary>The sound wave on the monitor, left of the heart.</summary>
    public static readonly Vector2 MonitorWave = new(-70f, 0f);

    /// <summary>The beating heart on the monitor.</summary>
    public static readonly Vector2 MonitorHeart = new(160f, 0f);

    /// <summary>The readout's digits' size.</summary>
    public static readonly Vector2 BpTextSize = new(180f, 80f);

    /// <summary>The cuff's and the stethoscope's target zones.</summary>
    public static readonly Vector2 ArmZone = new(140f, 140f);

    /// <summary>The thermometer's target zone at the mouth.</summary>
    public static readonly Vector2 MouthZone = new(120f, 100f);

    /// <summary>The fill in the thermometer panel, a little above its middle.</summary>
    public static readonly Vector2 ThermoFill = new(0f, 30f);

    /// <summary>The thermometer panel.</summary>
    public static readonly Vector2 ThermoPanel = new(-620f, -10f);

    /// <summary>Where the thermometer panel waits.</summary>
    public static readonly Vector2 ThermoPanelAway = new(-1200f, -10f);

    /// <summary>
    /// How the held thermometer is turned: lying with its tip to the upper left, so that, parked beside the mouth where
    /// the rule puts it, its tip is in the mouth.
    /// </summary>
    public const float ThermometerTurn = -103f;

    /// <summary>The blood-pressure start value (even, so the readout reaches 120 exactly).</summary>
    public const int BpStart = 80;

    /// <summary>The tray bar under the three trays.</summary>
    public static readonly Vector2 TrayBar = new(2f, -383f);

    /// <summary>The tray bar's width.</summary>
    public const float TrayBarWidth = 640f;

    /// <summary>Where the hints bob: the arrow over the cuff's tray, the ring over the readout the cuff drives.</summary>
    public static readonly IReadOnlyDictionary<string, (Vector2 From, Vector2 To)> Hints = new Dictionary<string, (Vector2, Vector2)>
    {
        ["ArrowHint"] = (new(-206f, -326f), new(-206f, -346f)),
        ["AppliedHint"] = (BpTarget + new Vector2(0f, 60f), BpTarget + new Vector2(0f, 40f)),
    };
}
