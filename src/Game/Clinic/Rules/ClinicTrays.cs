/*
 * Holds, for each tray that can be dragged, its picture swap, its home point and the effects for
 * pick-up, release and, where given, placement. Rows builds the list once, when Table is
 * initialised, and the dictionary is keyed by exact, case-sensitive name, so a repeated name
 * throws there and the table cannot be used. Most entries go through Row, and those with extra
 * pictures, particles or sounds are spelled out. The home points appear again in the treatments'
 * return rows, for example (29, -406) for BandageTrayCheek, so move both together.
 */
using Engine.Particles;
using Engine.Tweening;
using static Game.Clinic.Rules.Fx;

namespace Game.Clinic.Rules;

/// <summary>The drag controller's table of the clinic's 37 trays, by scene, in the order the treatments use them.</summary>
public static class ClinicTrays
{
    /// <summary>Every row, found by the tray's name.</summary>
    public static IReadOnlyDictionary<string, TrayRow> Table { get; } = Rows().ToDictionary(r => r.Name, StringComparer.Ordinal);

    /// <summary>
    /// The arguments run: name, swap, pick-up effects, home point, release effects and an optional
    /// list for placement. Whatever a pick-up switches on should be switched off again by the
    /// release, as LazerTray does with its child 1 and its hint, or it stays on after the tray is
    /// dropped. Row("BpTray", ...) expands to arrow off and AppliedHint on, then the reverse, then
    /// AppliedHint off. GelTray works the other way round, showing the arrow while held, and
    /// EyeBrowTray hides it both times.
    /// </summary>
    private static IEnumerable<TrayRow> Rows() =>
    [
        Row("BpTray", TraySwap.Picture, -206f, -379f, "AppliedHint"),
        Row("SthethTray", TraySwap.Picture, 5f, -379f, "AppliedHint"),
        Row("ThermometerTray", TraySwap.Picture, 210f, -379f, "AppliedHint"),

        Row("InjectionTray", TraySwap.Syringe, -250f, -421f, "CircleHint"),
        Row("CottonTray", TraySwap.Picture, -80f, -421f, "PointHandHint"),
        Row("KnifeTray", TraySwap.Picture, 80f, -421f, "CircleHint"),
        Row("LensTray", TraySwap.Picture, 250f, -421f),
        new("LazerTray", TraySwap.Picture, [TrayChild(1, true), HintOff("ArrowHint"), HintOn("AppliedHint")], new(-209f, -397f),
            [TrayChild(1, false), HintOn("ArrowHint"), HintOff("AppliedHint"), StopSource("LazerSound")]),
        Row("DropperTray", TraySwap.Picture, 21f, -431f, "AppliedHint"),
        Row("BoneAngleTray", TraySwap.Picture, 235f, -419f, "AppliedHint"),
        Row("NeedleTray", TraySwap.None, -119f, -389f, "CircleHint"),
        Row("BandageTray", TraySwap.None, 198f, -386f),

        new("SprayTray", TraySwap.None, [Particles(true), HintOff("ArrowHint"), HintOn("CircleHint"), PlaySource("SpraySound")], new(-245f, -363f),
            [Particles(false), HintOn("ArrowHint"), HintOff("CircleHint"), StopSource("SpraySound")]),
        new("ChipStickTray", TraySwap.None, [], new(0f, -402f), [HintOn("ArrowHint")]),
        Row("TissueBoxTray", TraySwap.Picture, 240f, -362f),
        Row("InjectionTrayLips", TraySwap.Syringe, -250f, -421f, "CircleHint"),
        Row("WaxMachineTray", TraySwap.None, 0f, -485f),
        Row("TissueBoxTray2", TraySwap.Picture, 240f, -372f),

        new("ClothTray", TraySwap.None, [], new(212f, 93f), []),
        new("TissueBoxTrayEyes", TraySwap.Picture, [HintOff("ArrowHint1"), CircleHintRing()], new(-145f, 140f), [HintOn("ArrowHint1")], [HintOff("CircleHint")]),
        new("InjectionTrayEyes", TraySwap.Syringe, [HintOff("ArrowHint1")], new(110f, 99f), [HintOn("ArrowHint1")]),
        new("TopLight", TraySwap.None, [], new(-148f, 326f), []),
        Row("Marker", TraySwap.None, -211f, -376f, "CircleHint2"),
        Row("CottonTrayEyes", TraySwap.Picture, -29f, -419f, "PointHandHint2"),
        new("LazerTrayEyes", TraySwap.Picture, [FirstChildImage(Subject.Tool, true), HintOff("ArrowHint"), HintOn("CircleHint2")], new(196f, -397f),
            [FirstChildImage(Subject.Tool, false), HintOn("ArrowHint"), HintOff("CircleHint2")]),
        new("ScissorTray", TraySwap.Picture, [TrayChild(1, true), HintOff("ArrowHint"), HintOn("CircleHint2")], new(-213f, -386f),
            [TrayChild(1, false), HintOn("ArrowHint"), HintOff("CircleHint2")]),
        new("GelTray", TraySwap.Picture, [HintOn("ArrowHint")], new(0f, -386f), [HintOff("ArrowHint")]),
        new("EyeBrowTray", TraySwap.Picture, [HintOff("ArrowHint")], new(239f, -386f), [HintOff("ArrowHint")]),

        Row("CottonTrayCheek", TraySwap.Picture, -200f, -421f),
        Row("InjectionTrayCheek", TraySwap.Syringe, 0f, -421f, "CircleHint"),
        Row("GelTrayCheek", TraySwap.Picture, 220f, -421f),
        Row("NeedleTrayCheek", TraySwap.None, -192f, -389f, "CircleHint"),
        Row("BandageTrayCheek", TraySwap.None, 29f, -406f),
        new("ScissorTrayCheek", TraySwap.Picture, [TrayChild(1, true), HintOff("ArrowHint"), HintOn("CircleHint")], new(220f, -401f),
            [TrayChild(1, false), HintOn("ArrowHint"), HintOff("CircleHint")]),
        new("BleechTrayCheek", TraySwap.Picture, [Show("BleechTrayEmpty"), HintOff("ArrowHint")], new(-185f, -360f),
            [Hide("BleechTrayEmpty"), HintOn("ArrowHint")]),
        new("SprayTrayCheek", TraySwap.None, [Particles(true), HintOff("ArrowHint"), PlaySource("SpraySound")], new(15f, -354f),
            [Particles(false), HintOn("ArrowHint"), StopSource("SpraySound")]),
        Row("TissueBoxTrayCheek", TraySwap.Picture, 231f, -350f),
    ];

    /// <summary>
    /// The common row: the arrow hides on pick-up and shows on release, and a tray's own hint does the opposite; once the
    /// tray is placed its own hint goes.
    /// </summary>
    private static TrayRow Row(string name, TraySwap swap, float x, float y, string? hint = null) => hint is null
        ? new(name, swap, [HintOff("ArrowHint")], new(x, y), [HintOn("ArrowHint")])
        : new(name, swap, [HintOff("ArrowHint"), HintOn(hint)], new(x, y), [HintOn("ArrowHint"), HintOff(hint)], [HintOff(hint)]);

    /// <summary>
    /// Looks for the particle system on the context's tool itself. Both spray trays use it in
    /// pairs, playing on pick-up and stopping on release, next to the matching start and stop of
    /// SpraySound.
    /// </summary>
    private static RuleEffect Particles(bool play) => new($"particles of child 0 {(play ? "play" : "stop")}", c =>
    {
        // A tool that is absent or carries no particle system makes this do nothing, so the other
        // effects of the row still run.
        if (c.Tool?.GetComponent<ParticleSystem>() is { } particles)
        {
            if (play)
            {
                particles.Play();
            }
            else
            {
                particles.Stop();
            }
        }
    });

    /// <summary>
    /// Used when the eye tissue box is picked up. The ring is hidden on placement but not on
    /// release, so after a failed drop it is still showing, and the next pick-up finds it enabled
    /// and leaves it and its turning alone.
    /// </summary>
    private static RuleEffect CircleHintRing() => new("CircleHint on with its turn, if it is off", c =>
    {
        // All three conditions must hold: the object exists, it has an image, and that image is
        // off. The last one keeps a ring that is already showing from being touched.
        if (c.Find("CircleHint") is { } hint && hint.GetComponent<Engine.UI.Image>() is { Enabled: false } image)
        {
            image.Enabled = true;
            // The rotation is optional: a ring without the tween is still shown, but stands still.
            if (hint.GetComponent<TweenRotation>() is { } turn)
            {
                turn.Enabled = true;
            }
        }
    });
}
