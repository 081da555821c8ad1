/*
 * Declares the cheek treatment as data: each row pairs a tool with a target and lists the effects
 * to apply in order when they meet, and each return row lists what happens once a tray is home.
 * Building the table changes nothing in the scene, because the effects are delegates that look up
 * their objects when applied. The rows share running values: the brush raises BleechPasteAlpha and
 * the spray lowers it, while the spray raises WaterDropsAlpha and the tissue lowers it by half as
 * much per touch. Order is kept by arming the next target and unlocking the next tray, so renaming
 * an object means changing its name in all these places.
 */
using System.Globalization;
using System.Numerics;
using Velmora;
using static Game.Clinic.Rules.Fx;

namespace Game.Clinic.Rules;

/// <summary>
/// The cheek treatment's rows: cotton with medicine, injection, gel, four stitches, the bandage, four cuts, the
/// bleach paste, the spray and the tissue. The stitch targets serve twice: the needle places the stitches and the
/// scissors cut them.
/// </summary>
public static class CheekRules
{
    /// <summary>What each brush touch adds to the paste.</summary>
    public const float PasteStep = 0.03f;

    /// <summary>What each spray touch adds to the water (and takes off the paste).</summary>
    public const float SprayStep = 0.1f;

    /// <summary>The on-entry rows.</summary>
    public static IReadOnlyList<TreatmentRule> Rows { get; } =
    [
        new("CottonMoveCheek", "CottonCheekInj", RuleKind.OnEntry,
        [
            Reveal(Subject.Named("CottonMedicine")), RubSound,
            AlphaStep(StepValue.CottonAlpha, NoseRules.CottonStep, v => v > NoseRules.CottonDone,
                notDone: [FadeToStep(Subject.Named("CottonMedicine"), StepValue.CottonAlpha)],
                done: [Lock(Subject.Tray), ReturnTrayVia(-200f, -471f)]),
        ]),
        new("InjectionMoveCheek", "CheekInjColl", RuleKind.OnEntry,
        [
            Lock(Subject.Tray), CentreAnchors(Subject.Tray), SnapToTarget(Subject.Tray, -82f, 40f),
            Set("set InjectionFillingReady", () => StaticVariables.InjectionFillingReady = true),
            HintOff("ArrowHint"), Bob("ArrowHint", new(200f, -375f), new(200f, -395f)), BobOff("ArrowHint"),
        ]),
        new("GelMoveCheek", "GelCream", RuleKind.OnEntry,
        [
            DestroyOwnCollider, Lock(Subject.Tray), ShowAndFadeIn(Subject.Target, 1f), SetImage(Subject.Tool, false),
            HintOff("ArrowHint"), Bob("ArrowHint", new(-185f, -335f), new(-185f, -355f)), BobOff("ArrowHint"),
            SnapTo(Subject.Named("CircleHint"), 160f, 310f), HintOff("CircleHint"), FirstChildImage(Subject.Tool, true),
            CentreAnchors(Subject.Tray), SnapToTarget(Subject.Tray, -90f, -70f), Glide(Subject.Tray, 29f, 87f, from: new(0f, 45f)),
            Start(nameof(collisionDetect.GelAnim), Subject.Tool),
        ]),
        Stitch(1, new(20f, 352f), new(120f, 326f), new(110f, 165f)),
        Stitch(2, new(-41f, 210f), new(52f, 184f), new(30f, 60f)),
        Stitch(3, new(-119f, 98f), new(-37f, 73f), new(-25f, -70f)),
        new("NeedleTrayCheek", "Stitch4", RuleKind.OnEntry,
        [
            Effect(6), Lock(Subject.Tool), DisableOwnCollider, CentreAnchors(Subject.Tool), Swing(Subject.Tool, new(-172f, -40f), new(-97f, -65f)),
            Start(nameof(collisionDetect.StichingAnimationCheek), Subject.Tool),
            Set("set StitchDone", () => StaticVariables.StitchDone = true),
            SnapTo(Subject.Named("CircleHint"), 160f, 310f), HintOff("CircleHint"),
        ]),
        new("BandageTrayCheek", "BandageCheekColl", RuleKind.OnEntry,
        [
            DestroyOwnCollider, Effect(7), Lock(Subject.Tool), CentreAnchors(Subject.Tool), SnapToTarget(Subject.Tool, 0f, 0f),
            Glide(Subject.Tool, -40f, -175f, 1.5f), Show("Bandage"), ScalePulse("Bandage", true),
            HintOff("ArrowHint"), Bob("ArrowHint", new(220f, -380f), new(220f, -400f)), BobOff("ArrowHint"),
            FadeFirstChild("injuryGel", 0f, 1.5f),
            Start(nameof(collisionDetect.BandageCheekDone), Subject.Tool),
        ]),
        Cut(1, new(110f, 165f)),
        Cut(2, new(30f, 60f)),
        Cut(3, new(-25f, -70f)),
        new("ScissorTrayCheek", "Stitch4", RuleKind.OnEntry,
        [
            Effect(8, 0.5f), DestroyOwnCollider, Lock(Subject.Tool), CentreAnchors(Subject.Tool), SnapToTarget(Subject.Tool, -95f, -100f),
            Start(nameof(collisionDetect.ScissorAnimCheek), Subject.Target), HintOff("CircleHint"),
        ]),
        new("Brush", "LiquidPaste", RuleKind.OnEntry,
        [
            Reveal(Subject.Target),
            AlphaStep(StepValue.BleechPasteAlpha, PasteStep, v => v > NoseRules.CottonDone,
                notDone: [FadeToStep(Subject.Target, StepValue.BleechPasteAlpha)],
                done:
                [
                    DestroyOwnCollider, FadeTo(Subject.Target, 1f, 0f), Lock(Subject.Tray), ReturnTrayVia(-185f, -360f),
                    HintOff("ArrowHint"), Bob("ArrowHint", new(35f, -275f), new(35f, -295f)), BobOff("ArrowHint"),
                ]),
        ]),
        new("SprayTrayCheek", "WaterDrops", RuleKind.OnEntry,
        [
            Reveal(Subject.Target), new RuleEffect("take 0.1 off the paste", _ => StepValue.BleechPasteAlpha.Add(-SprayStep)),
            AlphaStep(StepValue.WaterDropsAlpha, SprayStep, v => v > NoseRules.CottonDone,
                notDone: [FadeToStep(Subject.Target, StepValue.WaterDropsAlpha), FadeToStep(Subject.Named("LiquidPaste"), StepValue.BleechPasteAlpha)],
                done:
                [
                    DisableOwnCollider, FadeTo(Subject.Target, 1f, 0f), FirstChildActive(Subject.Tool, false), StopSource("SpraySound"),
                    Lock(Subject.Tool), CentreAnchors(Subject.Tool), Glide(Subject.Tool, 15f, -360f),
                    Start(nameof(collisionDetect.ToolMoveBack), Subject.Tool),
                    HintOff("ArrowHint"), Bob("ArrowHint", new(240f, -275f), new(240f, -295f)), BobOff("ArrowHint"),
                ],
                logLine: "WaterDrops"),
        ]),
        new("TissueMoveCheek", "WaterDrops", RuleKind.OnEntry,
        [
            AlphaStep(StepValue.WaterDropsAlpha, -0.05f, v => v <= 0f,
                notDone: [RubSound, FadeToStep(Subject.Target, StepValue.WaterDropsAlpha)],
                done: [RubSound, StarsAtTarget, DestroyOwnCollider, Lock(Subject.Tray), ReturnTrayVia(240f, -400f)],
                logLine: "Tissue"),
        ]),
    ];

    /// <summary>The trays' ways home.</summary>
    public static IReadOnlyList<ReturnRow> Returns { get; } =
    [
        new("CottonTrayCheek",
        [
            .. CheckUpRules.Home(-200f, -421f), Timer(true), Hide("CottonCheekInj"), FadeTo(Subject.Named("CottonMedicine"), 0f, 1.5f),
        ], ClinicTimer.Seconds,
        [
            Timer(false), HintOn("ArrowHint"), SetLocalPosition(Subject.Named("ArrowHint"), 0f, -368f),
            Bob("ArrowHint", new(0f, -368f), new(0f, -388f)), Unlock("InjectionTrayCheek"),
        ]),
        new("GelTrayCheek",
        [
            BottomAnchors(Subject.Tray), SnapTo(Subject.Tray, 220f, -421f), FirstChildImage(Subject.Tool, false), TrayImage(true),
            Set("set GelSpreadVariableCheek", () => StaticVariables.GelSpreadVariableCheek = true),
            HintOn("PointHandHint2"), BobOn("PointHandHint2"),
        ], 0f, []),
        new("BandageTrayCheek",
        [
            BottomAnchors(Subject.Tray), SnapTo(Subject.Tray, 29f, -406f),

            // A quick child has pressed the bandage flat before the roll is home, and the arrow then points at the
            // scissors it freed: it stays.
            new RuleEffect("hint ArrowHint off unless the scissors are free", c =>
            {
                // The tag is read when the roll gets home, not when the table is built. A missing
                // scissors tray gives null, which also differs from Free, so the arrow is hidden
                // in that case too. Only the hiding depends on this test: the arrow's bob is
                // turned on afterwards either way.
                if (c.Find("ScissorTrayCheek")?.Tag != Free)
                {
                    // HintOff only builds an effect, so it has to be applied here with the same
                    // context to do anything.
                    HintOff("ArrowHint").Apply(c);
                }
            }), BobOn("ArrowHint"),
            Show("TapeToRemove"), ScalePulse("TapeToRemove", true),
        ], 4f, [Hide("TapeToRemove")]),
        new("BleechTrayCheek", [.. CheckUpRules.Home(-185f, -360f), HintOn("ArrowHint"), BobOn("ArrowHint"), Unlock("SprayTrayCheek")], 0f, []),
        new("SprayTrayCheek",
        [
            BottomAnchors(Subject.Tray), SnapTo(Subject.Tray, 15f, -354f), Arm("WaterDrops"), HintOn("ArrowHint"), BobOn("ArrowHint"),
            Unlock("TissueBoxTrayCheek"),
        ], 0f, []),
        new("TissueBoxTrayCheek", [.. CheckUpRules.Home(231f, -350f), Show("FinalScreenButton")], 0f, []),
    ];

    /// <summary>
    /// Builds the row for stitches 1 to 3; the fourth is written out because it has no next stitch
    /// to arm and sets StitchDone instead. Stitch(2, ...) answers to Stitch2, arms Stitch3, swings
    /// the needle between (-41, 210) and (52, 184) and moves the circle to (30, 60). The circle is
    /// moved while it is being hidden, and the needle tray's next pick-up shows it at the new
    /// place. The collider is only disabled, not destroyed, because the scissors use the same
    /// target later and Arm can enable only a collider that still exists.
    /// </summary>
    private static TreatmentRule Stitch(int n, Vector2 swingFrom, Vector2 swingTo, Vector2 nextHint) => new("NeedleTrayCheek", Name("Stitch", n), RuleKind.OnEntry,
    [
        Effect(6), Lock(Subject.Tool), DisableOwnCollider, Arm(Name("Stitch", n + 1)), CentreAnchors(Subject.Tool), Swing(Subject.Tool, swingFrom, swingTo),
        SnapTo(Subject.Named("CircleHint"), nextHint.X, nextHint.Y), HintOff("CircleHint"),
        Start(nameof(collisionDetect.StichingAnimationCheek), Subject.Tool),
    ]);

    /// <summary>
    /// Builds the row for cuts 1 to 3 on the targets the needle used, so the hint points must match
    /// those given to Stitch: both pass (110, 165) after the first target. The collider is
    /// destroyed this time, since no later row needs it and the same thread must not be cut twice.
    /// Arm then opens the next thread, which keeps the cuts in order. The scissors are placed
    /// relative to the thread: one at (100, 50) puts them at (5, -50). The fourth cut has its own
    /// row because there is no fifth target to arm or to point at.
    /// </summary>
    private static TreatmentRule Cut(int n, Vector2 nextHint) => new("ScissorTrayCheek", Name("Stitch", n), RuleKind.OnEntry,
    [
        Effect(8, 0.5f), DestroyOwnCollider, Arm(Name("Stitch", n + 1)), Lock(Subject.Tool), CentreAnchors(Subject.Tool),
        SnapToTarget(Subject.Tool, -95f, -100f), Start(nameof(collisionDetect.ScissorAnimCheek), Subject.Target),
        SnapTo(Subject.Named("CircleHint"), nextHint.X, nextHint.Y), HintOff("CircleHint"),
    ]);

    /// <summary>
    /// Joins a prefix and a number without a separator, so Name("Stitch", 3) gives Stitch3 whatever
    /// the player's locale. The result serves both as a row's target and as the object to arm, so
    /// it must match the scene's object name exactly.
    /// </summary>
    private static string Name(string prefix, int n) => prefix + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Unlike Reveal, this does not set the alpha to 0 first, so the fade starts from whatever
    /// alpha the image has at that moment. The gel row uses it on its target with 1 second.
    /// </summary>
    private static RuleEffect ShowAndFadeIn(Subject x, float seconds) => new($"enable {x}'s image and fade it to 1 over {seconds}", c =>
    {
        // A subject that resolves to nothing, or an object with no image, ends the effect quietly,
        // as with the other effects that work on images.
        if (x.Resolve(c)?.GetComponent<Engine.UI.Image>() is { } image)
        {
            // The image is enabled before the fade begins, because a disabled image is not drawn
            // and the fade would not be seen.
            image.Enabled = true;
            // The last argument makes the fade run in real time, as FadeTo does.
            image.CrossFadeAlpha(1f, seconds, true);
        }
    });

    /// <summary>
    /// The bandage row calls this for injuryGel with alpha 0 over 1.5 seconds, the same time the
    /// bandage takes to glide into place, so the gel is gone when the bandage arrives. Change the
    /// two times together. The child's image stays enabled and is only made transparent.
    /// </summary>
    private static RuleEffect FadeFirstChild(string name, float alpha, float seconds) => new($"fade the first child of {name} to {alpha} over {seconds}", c =>
    {
        // The pattern covers both a missing object and one without children, for which GetChild(0)
        // would have nothing to return.
        if (c.Find(name)?.Transform is { ChildCount: > 0 } parent)
        {
            // Only the first child is faded, not the named object itself, and a child without an
            // image is passed over.
            parent.GetChild(0).GameObject.GetComponent<Engine.UI.Image>()?.CrossFadeAlpha(alpha, seconds, true);
        }
    });
}
