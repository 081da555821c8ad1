/*
 * Declares the eye treatment as data, in the same form as the other treatments: rows of ordered
 * effects for a tool meeting a target, and return rows for trays that have come home. Steps open
 * one another: the tissue box coming home unlocks the injection, the cotton's wait ends by arming
 * LazerEyesInjury and unlocking its tray, and each lash arms the next. Progress lives outside the
 * class, in CottonAlpha, MakerMArkAlpha and the StaticVariables flags. Two rows also ask whether
 * an object named EyeBrow exists and act differently if it does, so one table serves scenes with
 * and without it.
 */
using System.Globalization;
using System.Numerics;
using Velmora;
using static Game.Clinic.Rules.Fx;

namespace Game.Clinic.Rules;

/// <summary>
/// The eye treatment's rows: a cloth over the patient, a tissue, an injection, the top light, the marker, cotton, the
/// laser, four lash cuts, gel and the eyebrow. The patient stops blinking at the tissue or the injection.
/// </summary>
public static class EyeRules
{
    /// <summary>Stops the patient's blinking, with the eyes closed.</summary>
    public static RuleEffect StopBlinking { get; } = new("stop blinking", c =>
    {
        // The flag is set unconditionally, so it holds even when the controller or the patient is
        // not found below.
        StaticVariables.EyeBlinkStop = true;
        // The method is called by name, and nameof keeps that name in step with the method if it
        // is renamed. Without a ControllerObject the call is skipped.
        c.Find("ControllerObject")?.SendMessage(nameof(CharacterAnimInGameplay.StopEyeBlink));
        // The patient's object is found by number, so patient 3 is looked up as Character3.
        var patient = c.Find("Character" + ClinicNumbers.Patient.ToString(CultureInfo.InvariantCulture));
        // A patient that is missing or has no children is skipped, since there would be no first
        // child to show.
        if (patient?.Transform is { ChildCount: > 0 } shown)
        {
            // Only the first child's image is switched on; the patient's other children are left
            // as they are.
            ClinicObjects.SetImage(shown.GetChild(0).GameObject, true);
        }
    });

    /// <summary>
    /// The laser row is keyed to LazerLightEyes, but what it locks, anchors and snaps is the tray,
    /// so the tray is addressed by name. Static initialisers run in the order they are written, and
    /// Rows reads both this property and StopBlinking while it is being built. Keep the two above
    /// Rows, or it would be built with unset values.
    /// </summary>
    private static Subject GrandParent { get; } = Subject.Named("LazerTrayEyes");

    /// <summary>The on-entry rows.</summary>
    public static IReadOnlyList<TreatmentRule> Rows { get; } =
    [
        new("ClothTray", "ClothColl", RuleKind.OnEntry,
        [
            Lock(Subject.Tool), CentreAnchors(Subject.Tool), SnapToTarget(Subject.Tool, 0f, 0f), SetImage(Subject.Tool, false), Show("Chadar"),
            SetLocalPosition(Subject.Named("PointHandHint"), 278f, 225f), Bob("PointHandHint", new(278f, 225f), new(228f, 73f)), HintOn("PointHandHint"),
        ]),
        new("TissueMoveEyes", "TissueClean", RuleKind.OnEntry,
        [
            Effect(3), new RuleEffect("if an eyebrow exists, stop blinking", c =>
            {
                // The lookup happens when the tissue touches the target, not when the table is
                // built. Where there is no eyebrow the patient goes on blinking, and the injection
                // row stops it later without any test.
                if (c.Find("EyeBrow") is not null)
                {
                    // StopBlinking is the shared effect, applied with this row's context so that
                    // its lookups run in the current scene.
                    StopBlinking.Apply(c);
                }
            }), RubSound, DestroyOwnCollider, Lock(Subject.Tray), CentreAnchors(Subject.Tray),
            SnapToTarget(Subject.Tray, 0f, -100f), PlayOwnTween(Subject.Tray), Start(nameof(collisionDetect.TissueEyesDone), Subject.Tray),
            HintOff("ArrowHint1"), Bob("ArrowHint1", new(115f, -335f), new(115f, -355f)), BobOff("ArrowHint1"),
        ]),
        new("InjectionMoveEyes", "EyeInjColl", RuleKind.OnEntry,
        [
            Lock(Subject.Tray), StopBlinking, DestroyOwnCollider, CentreAnchors(Subject.Tray), SnapToTarget(Subject.Tray, -82f, 40f),
            Set("set InjectionFillingReady", () => StaticVariables.InjectionFillingReady = true),
        ]),
        new("TopLight", "LightColl", RuleKind.OnEntry,
        [
            Lock(Subject.Tool), ScalePulse("TopLight", false), Effect(4), StarsAtTarget, HintOff("PointHandHint"), BobOff("PointHandHint"),
            CentreAnchors(Subject.Tool), SnapToTarget(Subject.Tool, 110f, 0f), SetImage(Subject.Tool, false), FirstChildImage(Subject.Tool, true),
            Bob("PointHandHint", new(323f, 23f), new(-105f, -70f)), BobOff("PointHandHint"),
            Start(nameof(collisionDetect.InnerTreatStart), Subject.Target),
        ]),
        new("Marker", "MarkerMark", RuleKind.OnEntry,
        [
            Lock(Subject.Tool), CentreAnchors(Subject.Tool), SnapToTarget(Subject.Tool, 210f, -29f),
            Set("set MarkerDragStart", () => StaticVariables.MarkerDragStart = true),
            HintOff("CircleHint2"), HintOff("ArrowHint"), Bob("ArrowHint", new(-10f, -332f), new(-10f, -312f)), BobOff("ArrowHint"),
            HintOn("PointHandHint2"), BobOn("PointHandHint2"),
        ]),
        new("CottonMoveEyes", "CottonInjury", RuleKind.OnEntry,
        [
            Reveal(Subject.Target), RubSound, new RuleEffect("subtract 0.05 from MakerMArkAlpha", _ => StaticVariables.MakerMArkAlpha -= 0.05f),
            AlphaStep(StepValue.CottonAlpha, NoseRules.CottonStep, v => v > NoseRules.CottonDone,
                notDone: [FadeToStep(Subject.Target, StepValue.CottonAlpha), new RuleEffect("fade MarkerMark to MakerMArkAlpha at once",
                    c => ClinicObjects.ImageOf(c.Owner.Host, "MarkerMark")?.CrossFadeAlpha(StaticVariables.MakerMArkAlpha, 0f, true))],
                done:
                [
                    DestroyOwnCollider, HintOff("PointHandHint2"), BobOff("PointHandHint2"), Lock(Subject.Tray), FadeTo(Subject.Named("MarkerMark"), 0f, 0f),
                    ReturnTrayVia(-29f, -469f), HintOff("ArrowHint"), Bob("ArrowHint", new(180f, -332f), new(180f, -312f)), BobOff("ArrowHint"),
                ]),
        ]),
        new("LazerLightEyes", "LazerEyesInjury", RuleKind.OnEntry,
        [
            DestroyOwnCollider, Lock(GrandParent), CentreAnchors(GrandParent), SnapToTarget(GrandParent, 130f, -45f),
            Set("set LazerDragStart", () => StaticVariables.LazerDragStart = true),
            HintOn("PointHandHint2"), BobOn("PointHandHint2"), HintOff("CircleHint2"), SnapTo(Subject.Named("CircleHint2"), -137f, -23f),
            HintOff("ArrowHint"), Bob("ArrowHint", new(-150f, -332f), new(-150f, -312f)), BobOff("ArrowHint"),
        ]),
        Lash(1, new(-34f, -42f)),
        Lash(2, new(75f, -23f)),
        Lash(3, new(175f, 8f)),
        new("ScissorTray", "Lashes4", RuleKind.OnEntry,
        [
            Effect(8, 0.5f), DestroyOwnCollider, Lock(Subject.Tool), HintOff("CircleHint2"), CentreAnchors(Subject.Tool),
            SnapToTarget(Subject.Tool, -95f, -100f), HintOff("ArrowHint"), Bob("ArrowHint", new(0f, -332f), new(0f, -312f)),
            Start(nameof(collisionDetect.ScissorAnim), Subject.Target),
        ]),
        new("GelMove", "Cream", RuleKind.OnEntry,
        [
            DestroyOwnCollider, Lock(Subject.Tray), new RuleEffect("show own image and fade it to 1 over 1 s", c =>
            {
                // The owner is the target that was touched, here Cream. If it has no image, only
                // this effect is skipped and the rest of the row goes on.
                if (c.Owner.GetComponent<Engine.UI.Image>() is { } image)
                {
                    // Enabling comes first because a disabled image would not show the fade. The
                    // alpha is not reset, so the fade starts from its current value.
                    image.Enabled = true;
                    // The arguments are the final alpha, the length in seconds and real time.
                    image.CrossFadeAlpha(1f, 1f, true);
                }
            }),
            SetImage(Subject.Tool, false), HintOff("ArrowHint"), BobOff("ArrowHint"),
            new RuleEffect("if an eyebrow exists, bob ArrowHint from (211, -371) to (211, -391)", c =>
            {
                // With an eyebrow, the arrow's next place is above the eyebrow tray, whose home is
                // (239, -386). Without one, the end points keep their earlier values, such as (0,
                // -332) and (0, -312) from the last lash cut.
                if (c.Find("EyeBrow") is not null)
                {
                    // Bob only builds the effect, so it is applied at once. It changes the two end
                    // points and nothing else: the arrow was hidden and its tween stopped just
                    // before, and both stay so until another effect turns them on.
                    Bob("ArrowHint", new(211f, -371f), new(211f, -391f)).Apply(c);
                }
            }),
            FirstChildImage(Subject.Tool, true), CentreAnchors(Subject.Tray), SnapToTarget(Subject.Tray, -90f, -110f),
            Glide(Subject.Tray, -38f, -35f, from: new(-107f, -99f)), Start(nameof(collisionDetect.GelAnim), Subject.Tool),
        ]),
        new("EyeBrowTray", "EyeBrow", RuleKind.OnEntry,
        [
            Lock(Subject.Tool), FirstChildImage(Subject.Tool, false), StarsAtTarget, SetImage(Subject.Target, true), SetImage(Subject.Tool, false), Show("FinalScreenButton"),
        ]),
    ];

    /// <summary>The trays' ways home.</summary>
    public static IReadOnlyList<ReturnRow> Returns { get; } =
    [
        new("TissueBoxTrayEyes", [.. CheckUpRules.Home(-145f, 140f), HintOn("ArrowHint1"), BobOn("ArrowHint1"), Unlock("InjectionTrayEyes")], 0f, []),
        new("CottonTrayEyes",
        [
            .. CheckUpRules.Home(-29f, -419f), Timer(true), FadeTo(Subject.Named("CottonInjury"), 0f, 1.5f),
        ], ClinicTimer.Seconds, [Timer(false), Arm("LazerEyesInjury"), HintOn("ArrowHint"), BobOn("ArrowHint"), Unlock("LazerTrayEyes")]),
        new("GelTray",
        [
            BottomAnchors(Subject.Tray), SnapTo(Subject.Tray, 0f, -386f), FirstChildImage(Subject.Tool, false), TrayImage(true),
            Set("set GelSpreadVariable", () => StaticVariables.GelSpreadVariable = true), HintOn("PointHandHint2"), BobOn("PointHandHint2"),
        ], 0f, []),
    ];

    /// <summary>
    /// Builds the row for lashes 1 to 3. Lash(2, ...) answers to Lashes2, arms Lashes3 and moves
    /// CircleHint2 to (75, -23), where it stays hidden until the scissors are picked up again. The
    /// place for the first lash, (-137, -23), is set by the laser row. Destroying the touched
    /// collider keeps a lash from being cut twice, and arming the next keeps the order. The fourth
    /// lash has its own row because nothing follows it: instead of moving the circle, it sets the
    /// arrow's points above the gel tray, at the same x of 0.
    /// </summary>
    private static TreatmentRule Lash(int n, Vector2 nextHint) => new("ScissorTray", "Lashes" + n.ToString(CultureInfo.InvariantCulture), RuleKind.OnEntry,
    [
        Effect(8, 0.5f), DestroyOwnCollider, Lock(Subject.Tool), Arm("Lashes" + (n + 1).ToString(CultureInfo.InvariantCulture)),
        HintOff("CircleHint2"), SnapTo(Subject.Named("CircleHint2"), nextHint.X, nextHint.Y), HintOff("ArrowHint"),
        CentreAnchors(Subject.Tool), SnapToTarget(Subject.Tool, -95f, -100f), Start(nameof(collisionDetect.ScissorAnim), Subject.Target),
    ]);
}
