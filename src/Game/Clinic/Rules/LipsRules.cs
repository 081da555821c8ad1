using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Resources;
using Velmora;
using static Game.Clinic.Rules.Fx;

namespace Game.Clinic.Rules;

/// <summary>
/// The lips treatment's rows: the spray softens the dry crust, the chip stick rubs scrub foam over the lips, a tissue
/// wipes the foam off, three injections plump the lips, the wax machine dabs balm on and a second tissue wipes the
/// extra wax away. The spray and the two stamping tools act on every physics step they overlap the lips; the
/// fourteen spots on the lips count the chip stick's and then the wax machine's contacts.
/// </summary>
public static class LipsRules
{
    /// <summary>What each physics step of spraying takes off the crust.</summary>
    public const float SprayStep = 0.01f;

    /// <summary>What each tissue touch takes off the foam or the wax.</summary>
    public const float TissueStep = 0.05f;

    /// <summary>The foam or the wax is wiped off once it is fainter than this.</summary>
    public const float TissueDone = 0.1f;

    /// <summary>The spots on the lips that count the stamping tools' contacts.</summary>
    public const int SpotCount = 14;

    /// <summary>
    /// A stamping tool leaves a new mark only once it has moved this far (canvas units) from the last one, so holding
    /// it still does not pile marks up on every physics step.
    /// </summary>
    public const float StampSpacing = 9f;

    /// <summary>At most this many marks per group: the lips are long covered by then, and the scene stays light.</summary>
    public const int MaxStamps = 600;

    /// <summary>The foam marks' tint.</summary>
    public static readonly Color FoamTint = new(1f, 0.98f, 0.94f, 0.95f);

    /// <summary>The wax marks' tint.</summary>
    public static readonly Color WaxTint = new(1f, 0.55f, 0.72f, 0.9f);

    /// <summary>The on-entry and while-inside rows.</summary>
    public static IReadOnlyList<TreatmentRule> Rows { get; } =
    [
        new("SprayTray", "SprayImage", RuleKind.WhileInside,
        [
            new RuleEffect("a hidden SprayImage goes transparent at once", c =>
            {
                if (c.Owner.GetComponent<Engine.UI.Image>() is { Enabled: false } image)
                {
                    image.CrossFadeAlpha(0f, 0f, true);
                }
            }),
            AlphaStep(StepValue.SprayAlpha, -SprayStep, v => v < 0f,
                notDone: [FadeToStep(Subject.Named("SprayImage"), StepValue.SprayAlpha)],
                done:
                [
                    DestroyOwnCollider, Lock(Subject.Tool), StopSource("SpraySound"), StarsAtTarget,
                    HintOff("CircleHint"), HintOff("ArrowHint"), Bob("ArrowHint", new(0f, -216f), new(0f, -236f)), BobOff("ArrowHint"),
                    FirstChildActive(Subject.Tool, false), CentreAnchors(Subject.Tool), Glide(Subject.Tool, -245f, -413f),
                    new RuleEffect("show the chip stick", c => SetRenderer(c.Find("ChipStickTray"), true)),
                    Hide("ChipStickTray1"), SnapTo(Subject.Named("CircleHint"), -30f, -70f), HintOff("CircleHint"),
                    Start(nameof(collisionDetect.ToolMoveBack), Subject.Tool),
                ]),
        ]),
        new("ChipStickTray", "lips", RuleKind.WhileInside, [Stamp("BiteNew", "Bites", "ChipImage", FoamTint)]),
        new("WaxMachineTray", "lips", RuleKind.WhileInside, [Stamp("Circle", "BitesCircle", "WaxImage", WaxTint)]),
        .. Enumerable.Range(1, SpotCount).SelectMany(n => new TreatmentRule[]
        {
            new("ChipImage", Spot(n), RuleKind.OnEntry,
            [
                new RuleEffect("count the chip stick", c =>
                {
                    StaticVariables.ChipStickCount++;
                    c.Owner.Host.Log.Info("Count Chip" + StaticVariables.ChipStickCount.ToString(CultureInfo.InvariantCulture) + " Coll" + c.Owner.Name);
                }),
                DisableOwnCollider,
                When("ChipStickCount is 14", () => StaticVariables.ChipStickCount == SpotCount, Start(nameof(collisionDetect.ChipStickDone), Subject.Tray)),
            ]),
            new("WaxImage", Spot(n), RuleKind.OnEntry,
            [
                Set("count the wax machine", () => StaticVariables.WaxCount++), DestroyOwnCollider,
                When("WaxCount is 14", () => StaticVariables.WaxCount == SpotCount, Start(nameof(collisionDetect.WaxDone), Subject.Tray)),
            ]),
        }),
        new("TissueMove", "lips2", RuleKind.OnEntry,
        [
            Tissue(StepValue.TissueAlpha,
                [
                    StarsAtTarget, DestroyOwnCollider, Lock(Subject.Tray), ReturnTrayVia(240f, -400f),
                    HintOff("ArrowHint"), Bob("ArrowHint", new(-236f, -335f), new(-236f, -355f)), BobOff("ArrowHint"),
                ]),
        ]),
        Injection(1, next: "InjectionColl2", hint: new(168f, -15f)),
        Injection(2, next: "InjectionColl3", hint: new(42f, -6f)),
        new("InjectionMove", "InjectionColl3", RuleKind.OnEntry,
        [
            Lock(Subject.Tray), DestroyOwnObject, CentreAnchors(Subject.Tray), SnapToTarget(Subject.Tray, -82f, 40f),
            Set("set InjectionFillingReady", () => StaticVariables.InjectionFillingReady = true),
            HintOff("CircleHint"), HintOff("ArrowHint"), Bob("ArrowHint", new(-20f, -280f), new(-20f, -300f)), BobOff("ArrowHint"),
        ]),
        new("TissueMove", "Wax", RuleKind.OnEntry,
        [
            Tissue(StepValue.TissueAlpha2, [StarsAtTarget, DestroyOwnCollider, Lock(Subject.Tray), ReturnTrayVia(240f, -422f)]),
        ]),
    ];

    /// <summary>The trays' ways home.</summary>
    public static IReadOnlyList<ReturnRow> Returns { get; } =
    [
        new("SprayTray",
        [
            BottomAnchors(Subject.Tray), SnapTo(Subject.Tray, -245f, -363f), TrayImage(true), HintOn("ArrowHint"), BobOn("ArrowHint"),
            Unlock("ChipStickTray"),
        ], 0f, []),
        new("ChipStickTray",
        [
            Deactivate(Subject.Named("ChipStickTray")), Deactivate(Subject.Named("Mask")), Show("lips2"), Show("ChipStickTray1"),
            HintOn("ArrowHint"), BobOn("ArrowHint"), Unlock("TissueBoxTray"),
            .. Enumerable.Range(1, SpotCount).Select(n => Arm(Spot(n))),
        ], 0f, []),
        new("TissueBoxTray",
        [
            .. CheckUpRules.Home(240f, -362f), Deactivate(Subject.Named("Tools1")),
            new RuleEffect("activate the first child of ToolLayer2", c =>
            {
                if (c.Find("ToolLayer2")?.Transform is { ChildCount: > 0 } layer)
                {
                    layer.GetChild(0).GameObject.SetActive(true);
                }
            }),
            HintOn("ArrowHint"), BobOn("ArrowHint"),
        ], 0f, []),
        new("WaxMachineTray",
        [
            Deactivate(Subject.Named("WaxMachineTray")), Deactivate(Subject.Named("Mask2")), Show("Wax"), Arm("Wax"), Show("WaxMachineTray1"),
            Unlock("TissueBoxTray2"),
            new RuleEffect("destroy LipsColl1 to LipsColl14", c =>
            {
                foreach (var n in Enumerable.Range(1, SpotCount))
                {
                    if (c.Find(Spot(n)) is { } spot)
                    {
                        c.Owner.Host.Destroy(spot);
                    }
                }
            }),
            HintOn("ArrowHint"), BobOn("ArrowHint"),
        ], 0f, []),
        new("TissueBoxTray2", [.. CheckUpRules.Home(240f, -422f), Show("FinalScreenButton")], 0f, []),
    ];

    /// <summary>The name of spot n on the lips.</summary>
    public static string Spot(int n) => "LipsColl" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Whether a stamping tool may leave a new mark at a world point in a group: not closer than the spacing to the
    /// last mark, and not past the cap.
    /// </summary>
    public static bool HasRoomFor(Transform group, Vector3 at)
    {
        var count = group.ChildCount;
        if (count >= MaxStamps)
        {
            return false;
        }

        if (count == 0)
        {
            return true;
        }

        var last = group.GetChild(count - 1).Position;
        return Vector2.Distance(new Vector2(last.X, last.Y), new Vector2(at.X, at.Y)) >= StampSpacing;
    }

    /// <summary>The sprite at a path drawn one canvas unit per pixel, the scale the lips' world objects use.</summary>
    public static Sprite? PixelSprite(GameHost host, string path) =>
        host.Resources.LoadSprite(path) is { } sprite ? new Sprite(sprite.ResourcePath, sprite.FilePath, sprite.Width, sprite.Height, 1f) { Pivot = sprite.Pivot } : null;

    private static TreatmentRule Injection(int n, string next, Vector2 hint) => new("InjectionMove", "InjectionColl" + n.ToString(CultureInfo.InvariantCulture), RuleKind.OnEntry,
    [
        Lock(Subject.Tray), DestroyOwnObject, Arm(next), CentreAnchors(Subject.Tray), SnapToTarget(Subject.Tray, -82f, 40f),
        Set("set InjectionFillingReady", () => StaticVariables.InjectionFillingReady = true),
        SnapTo(Subject.Named("CircleHint"), hint.X, hint.Y), HintOff("CircleHint"),
    ]);

    private static RuleEffect Tissue(StepValue value, IReadOnlyList<RuleEffect> done) => new($"wipe {value.Name}", c =>
    {
        var now = value.Add(-TissueStep);
        c.Owner.Host.Log.Info("Tissue" + now.ToString(CultureInfo.InvariantCulture));
        RubSound.Apply(c);
        (now < TissueDone ? done : [FadeToStep(Subject.Target, value)]).ApplyAll(c);
    });

    private static RuleEffect Stamp(string name, string group, string tip, Color tint) => new($"stamp {name} under {group} at {tip}", c =>
    {
        if (c.Detector?.circle is not { } path || c.Find(group) is not { } parent || c.Find(tip) is not { } at)
        {
            return;
        }

        var position = at.Transform.Position;
        if (!HasRoomFor(parent.Transform, position))
        {
            return;
        }

        var stamp = c.Owner.Host.CreateGameObject(name, parent.Transform);
        stamp.Transform.Position = new Vector3(position.X, position.Y, 0f);
        stamp.AddComponent<SpriteMaskPart>();
        var renderer = stamp.AddComponent<SpriteRenderer>();
        renderer.Sprite = PixelSprite(c.Owner.Host, path);
        renderer.Color = tint;
        renderer.SortingOrder = 1;
        parent.GetComponentInParent<SpriteMask>()?.UpdateFor(stamp);
    });

    private static void SetRenderer(GameObject? obj, bool on)
    {
        if (obj?.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Enabled = on;
        }
    }
}
