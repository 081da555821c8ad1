/*
 * Builds the nose treatment as data: each row pairs a tool name with a target name and lists the
 * effects that run, in order, when the two first touch. The lists are put together once, when the
 * class initialises, but the lambdas inside them run at contact time, so flags such as
 * InjectionFillingReady, knifeBool and dropperCollide in StaticVariables are set only then.
 * Progress passes from row to row through these flags, through locking and unlocking trays and
 * through arming the next target. The return rows carry part of that chain: CottonTray coming home
 * unlocks KnifeTray, LazerTray unlocks DropperTray, and BandageTray shows FinalScreenButton.
 */
using Velmora;
using static Game.Clinic.Rules.Fx;

namespace Game.Clinic.Rules;

/// <summary>
/// The nose treatment's rows: injection, cotton, knife, lens, laser, dropper, bone, four stitches and the bandage.
/// The gestures between some rows (plunger, cut, taps, bone turn) live with the drag controller.
/// </summary>
public static class NoseRules
{
    /// <summary>Cotton touches until the wound is clean: done once the progress passes this.</summary>
    public const float CottonDone = 0.8f;

    /// <summary>What each cotton touch adds.</summary>
    public const float CottonStep = 0.05f;

    /// <summary>The on-entry rows.</summary>
    public static IReadOnlyList<TreatmentRule> Rows { get; } =
    [
        new("InjectionMove", "InjectionColl", RuleKind.OnEntry,
        [
            Lock(Subject.Tray), CentreAnchors(Subject.Tray), SnapToTarget(Subject.Tray, -82f, 40f),
            Set("set InjectionFillingReady", () => StaticVariables.InjectionFillingReady = true),
            HintOff("ArrowHint"), SetLocalPosition(Subject.Named("ArrowHint"), 0f, -368f), Bob("ArrowHint", new(-73f, -368f), new(-73f, -388f)),
        ]),
        new("CottonMove", "CottonColl", RuleKind.OnEntry,
        [
            Reveal(Subject.Named("CottonColor")), RubSound,
            AlphaStep(StepValue.CottonAlpha, CottonStep, v => v > CottonDone,
                notDone: [FadeToStep(Subject.Named("CottonColor"), StepValue.CottonAlpha)],
                done:
                [
                    DestroyOwnCollider, StarsInPlace, HintOff("PointHandHint"), Lock(Subject.Tray), ReturnTrayVia(-80f, -471f),
                    HintOn("ArrowHint"), Bob("ArrowHint", new(85f, -368f), new(85f, -388f)), BobOn("ArrowHint"),
                ]),
        ]),
        new("knifeMove", "KnifeColl", RuleKind.OnEntry,
        [
            Set("set knifeBool", () => StaticVariables.knifeBool = true), DestroyOwnObject, HintOff("CircleHint"),
            Lock(Subject.Tray), SnapTo(Subject.Tray, 104f, 281f), CentreAnchors(Subject.Tray), HintOn("PointHandHint"),
            HintOff("ArrowHint"), Bob("ArrowHint", new(236f, -335f), new(236f, -355f)), BobOff("ArrowHint"),
        ]),
        new("LensMove", "LensColl", RuleKind.OnEntry,
        [
            Effect(4), new RuleEffect("activate NoseZoomScreen", c => c.Detector?.NoseZoomScreen?.SetActive(true)),
            Lock(Subject.Tray), Show("Cut2"), Hide("KnifeCut"), Hide("CottonColor"),
            HintOn("ArrowHint"), Bob("ArrowHint", new(-192f, -335f), new(-192f, -355f)),
        ]),
        new("LazerLight", "LazerInjury", RuleKind.OnEntry,
        [
            PlaySource("LazerSound"), Start(nameof(collisionDetect.lazerAlphaCoroutine), Subject.Tool),
        ]),
        new("dropper", "DropperInjury", RuleKind.OnEntry,
        [
            Lock(Subject.Tray), CentreAnchors(Subject.Tray), SnapToTarget(Subject.Tray, 0f, 140f),
            Set("set dropperCollide", () => StaticVariables.dropperCollide = true),
            Bob("ArrowHint", new(235f, -375f), new(235f, -395f)), HintOff("AppliedHint"), Bob("AppliedHint", new(105f, 3f), new(85f, 3f)),
        ]),
        new("boneAngle", "NoseBone", RuleKind.OnEntry,
        [
            Lock(Subject.Tray), CentreAnchors(Subject.Tray), HintOff("AppliedHint"), SnapToTarget(Subject.Tray, 210f, 0f),
        ]),
        Stitch("StitchColl1", first: true, hintAt: 215f, next: "StitchColl2", swingY: 369f),
        Stitch("StitchColl2", first: false, hintAt: 80f, next: "StitchColl3", swingY: 250f),
        Stitch("StitchColl3", first: false, hintAt: -55f, next: "StitchColl4", swingY: 115f),
        new("NeedleTray", "StitchColl4", RuleKind.OnEntry,
        [
            Effect(6), Lock(Subject.Tool), DestroyOwnCollider, HintOff("CircleHint"),
            Swing(Subject.Tool, new(-173f, -19f), new(27f, -19f)),
            Start(nameof(collisionDetect.StichingAnimationHandler), Subject.Tool),
            Set("set StitchDone", () => StaticVariables.StitchDone = true),
        ]),
        new("BandageTray", "BandageColl", RuleKind.OnEntry,
        [
            Effect(7), Lock(Subject.Tool), DestroyOwnCollider, CentreAnchors(Subject.Tool), SnapTo(Subject.Tool, 0f, 470f),
            PlayOwnTween(Subject.Tool), ScalePulse("Bandage", true),
            Start(nameof(collisionDetect.BandageTrayAnim), Subject.Tool),
        ]),
    ];

    /// <summary>The trays' ways home.</summary>
    public static IReadOnlyList<ReturnRow> Returns { get; } =
    [
        new("CottonTray", [.. CheckUpRules.Home(-80f, -421f), Unlock("KnifeTray")], 0f, []),
        new("LazerTray",
        [
            .. CheckUpRules.Home(-209f, -397f), TrayChild(1, false),
            Unlock("DropperTray"), Bob("ArrowHint", new(19f, -375f), new(19f, -395f)), HintOn("ArrowHint"), HintOff("AppliedHint"),
        ], 0f, []),
        new("BandageTray", [BottomAnchors(Subject.Tray), SnapTo(Subject.Tray, 198f, -386f), Show("FinalScreenButton")], 0f, []),
    ];

    /// <summary>
    /// Makes the row for a stitch that has a successor; StitchColl4 has its own row because it arms
    /// nothing and sets StitchDone instead. The spots form a chain by name, so next must equal the
    /// target of the following row, letter case included, or the sequence stops there. For
    /// StitchColl1 the call moves CircleHint to (0, 215), arms StitchColl2 and swings the tool
    /// between (-173, 369) and (27, 369); later stitches keep the same x values and change only the
    /// height.
    /// </summary>
    private static TreatmentRule Stitch(string target, bool first, float hintAt, string next, float swingY)
    {
        // Only the first stitch sets the tool's anchors, since the later ones move the same tool
        // on from there. For the others the array is empty and its spread below adds no effect.
        RuleEffect[] anchors = first ? [CentreAnchors(Subject.Tool)] : [];
        // The order matters: the tool is locked and this spot's collider destroyed before the next
        // spot is armed, so one spot cannot start its stitch twice. The anchors come before Swing
        // because its points are positions that depend on them, and the stitching coroutine starts
        // last, once the swing is set up.
        return new("NeedleTray", target, RuleKind.OnEntry,
        [
            Effect(6), Lock(Subject.Tool), DestroyOwnCollider, SnapTo(Subject.Named("CircleHint"), 0f, hintAt), HintOff("CircleHint"),
            Arm(next), .. anchors, Swing(Subject.Tool, new(-173f, swingY), new(27f, swingY)),
            Start(nameof(collisionDetect.StichingAnimationHandler), Subject.Tool),
        ]);
    }
}
