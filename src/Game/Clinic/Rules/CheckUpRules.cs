using Velmora;
using static Game.Clinic.Rules.Fx;

namespace Game.Clinic.Rules;

/// <summary>The check-up's rows: the blood-pressure cuff, the stethoscope and the thermometer, in that order.</summary>
public static class CheckUpRules
{
    /// <summary>The thermometer sits lower on the fourth patient, whose mouth is lower in the picture.</summary>
    public const int LowMouthPatient = 4;

    /// <summary>The on-entry rows.</summary>
    public static IReadOnlyList<TreatmentRule> Rows { get; } =
    [
        new("BpMove", "BpColl", RuleKind.OnEntry,
        [
            Effect(1), DestroyOwnCollider, Lock(Subject.Tray), CentreAnchors(Subject.Tray), SnapToTarget(Subject.Tray, 200f, 0f),
            EnableText("BPText"),
            HintOff("AppliedHint"), SetLocalRotation(Subject.Named("AppliedHint"), 90f), Bob("AppliedHint", new(30f, -210f), new(50f, -210f)),
            HintOff("ArrowHint"), Bob("ArrowHint", new(45f, -340f), new(45f, -360f)),
            Repeat(nameof(collisionDetect.bpTextAnimation), 0.1f, 0.1f),
        ]),
        new("SthethMove", "SthethColl", RuleKind.OnEntry,
        [
            Effect(1), DestroyToolCollider, ToolOnTrayOff, Lock(Subject.Tray), CentreAnchors(Subject.Tray), SnapToTarget(Subject.Tray, -55f, -50f),
            PlayOwnTween(Subject.Named("SthethoscopeMachine")),
            Start(nameof(collisionDetect.SthethAnimation), Subject.Named("SthethoscopeMachine")),
            HintOff("AppliedHint"), Bob("AppliedHint", new(-100f, 36f), new(-80f, 36f)),
            HintOff("ArrowHint"), Bob("ArrowHint", new(225f, -360f), new(225f, -380f)),
        ]),
        new("ThermometerMove", "ThermometeColl", RuleKind.OnEntry,
        [
            DestroyToolCollider, Effect(2, 1f),
            HintOff("AppliedHint"), BobOff("AppliedHint"),
            ToolOnTrayOff, Lock(Subject.Tray), CentreAnchors(Subject.Tray),
            When("the fourth patient", () => StaticVariables.CharacterSelect == LowMouthPatient, SnapToTarget(Subject.Tray, 92f, -72f)),
            When("any other patient", () => StaticVariables.CharacterSelect != LowMouthPatient, SnapToTarget(Subject.Tray, 92f, -22f)),
            PlayOwnTween(Subject.Named("thermometerBack")),
            new RuleEffect("fill the thermometer bar", c => c.Detector?.scaleTemperatureBar()),
        ]),
    ];

    /// <summary>The trays' ways home.</summary>
    public static IReadOnlyList<ReturnRow> Returns { get; } =
    [
        new("BpTray", [.. Home(-206f, -379f), EnableText("BPText", false), HintOn("ArrowHint")], 0.5f, [Unlock("SthethTray")]),
        new("SthethTray", [.. Home(5f, -379f), HintOn("ArrowHint")], 0.5f, [Unlock("ThermometerTray")]),
        new("ThermometerTray", [.. Home(210f, -379f), Show("NextButton")], 0f, []),
    ];

    /// <summary>Bottom anchors, the home position, the tool picture off and the tray picture on.</summary>
    public static RuleEffect[] Home(float x, float y) =>
        [BottomAnchors(Subject.Tray), SnapTo(Subject.Tray, x, y), TrayChild(0, false), TrayImage(true)];
}
