using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>
/// Where the cheek treatment's pictures, targets and trays sit, in canvas units from the screen's centre. The face is
/// seen close up and a little from the side, its right cheek in the middle; the gash runs down it from (160, 310) to
/// (-25, -70), the four stitches along it.
/// </summary>
public static class CheekLayout
{
    /// <summary>The middle of the gash.</summary>
    public static readonly Vector2 Wound = new(68f, 120f);

    /// <summary>The syringe's spot beside the gash.</summary>
    public static readonly Vector2 Injection = new(230f, 20f);

    /// <summary>Where the gel tube squeezes its gel.</summary>
    public static readonly Vector2 Gel = new(150f, 120f);

    /// <summary>The four stitches, top to bottom.</summary>
    public static readonly Vector2[] Stitches = [new(160f, 310f), new(110f, 165f), new(30f, 60f), new(-25f, -70f)];

    /// <summary>The clock that turns while the medicine and the gel soak in.</summary>
    public static readonly Vector2 Watch = new(-560f, 80f);

    /// <summary>The zone the bandage is laid in.</summary>
    public static readonly Vector2 BandageZone = new(120f, 120f);

    /// <summary>
    /// The zone the cotton with medicine rubs: the middle of the gash, small enough that each stroke of a rub across
    /// the gash passes in and out of it and counts.
    /// </summary>
    public static readonly Vector2 CottonZone = new(120f, 120f);

    /// <summary>
    /// The syringe's zone: wide enough that the needle, which reaches ahead of the finger, is in it when the finger
    /// carrying the syringe is on the ring.
    /// </summary>
    public static readonly Vector2 InjectionZone = new(170f, 170f);

    /// <summary>The group the gel spreads in.</summary>
    public static readonly Vector2 GelLayer = new(360f, 480f);

    /// <summary>The zone where the bleach paste and the water are rubbed, as small as the cotton's, for the same reason.</summary>
    public static readonly Vector2 WashZone = new(120f, 120f);

    /// <summary>Where the hand showing a rub along the gash turns, at its upper end and at its lower one.</summary>
    public static readonly Vector2 RubFrom = Wound + new Vector2(70f, 150f);

    /// <summary>The lower end of the hand's rub along the gash.</summary>
    public static readonly Vector2 RubTo = Wound + new Vector2(-70f, -150f);

    /// <summary>How the hand on the waiting needle shows it carried on: down the gash to the next stitch.</summary>
    public static readonly Vector2 NeedleOnward = new(-50f, -130f);

    /// <summary>The gel's dollop, tapped to spread it.</summary>
    public static readonly Vector2 GelZone = new(120f, 110f);

    /// <summary>The tape pulled off the bandage, across its top end and clear of the banner.</summary>
    public static readonly Vector2 Tape = Wound + new Vector2(100f, 200f);

    /// <summary>A stitch's zone.</summary>
    public static readonly Vector2 StitchZone = new(70f, 70f);

    /// <summary>The stitches lie across the gash.</summary>
    public const float StitchTilt = 25f;

    /// <summary>The tray bar of the first tools.</summary>
    public static readonly Vector2 FirstTrayBar = new(10f, -425f);

    /// <summary>The tray bar of the needle panel.</summary>
    public static readonly Vector2 NeedleTrayBar = new(10f, -400f);

    /// <summary>The tray bar of the bleach panel.</summary>
    public static readonly Vector2 BleachTrayBar = new(20f, -360f);

    /// <summary>Every tray bar's width.</summary>
    public const float TrayBarWidth = 620f;

    /// <summary>The spray's nozzle on its bottle.</summary>
    public static readonly Vector2 SprayNozzle = TrayLooks.SprayNozzle;

    /// <summary>
    /// Where the hints bob: the arrow over the first tray, the ring on the injection spot, the hand over the gel's
    /// dollop.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (Vector2 From, Vector2 To)> Hints = new Dictionary<string, (Vector2, Vector2)>
    {
        ["ArrowHint"] = (new(-200f, -368f), new(-200f, -388f)),
        ["CircleHint"] = (Injection, Injection),
        ["PointHandHint2"] = (Gel + new Vector2(10f, 10f), Gel + new Vector2(10f, -20f)),
    };
}
