using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>
/// Where the eye treatment's pictures, targets and trays sit on the stage: one big eye at (20, -10) fills the middle,
/// its lower lashes along the lid from (-130, -50) to (175, 8); the first tools wait around the brow, the later ones on
/// the bar.
/// </summary>
public static class EyeLayout
{
    /// <summary>The eye's centre, round which the marker and the laser turn.</summary>
    public static readonly Vector2 Eye = new(20f, -10f);

    /// <summary>The centre mark's own size; only its position matters.</summary>
    public static readonly Vector2 CentreSize = new(10f, 10f);

    /// <summary>The four lashes the scissors cut, left to right.</summary>
    public static readonly Vector2[] Lashes = [new(-130f, -50f), new(-34f, -42f), new(75f, -23f), new(175f, 8f)];

    /// <summary>Where the cloth is laid (the patient's chest, below the face).</summary>
    public static readonly Vector2 Cloth = new(-420f, -330f);

    /// <summary>Where the tissue cleans, above the eye.</summary>
    public static readonly Vector2 Tissue = new(20f, 120f);

    /// <summary>Where the injection goes, beside the eye.</summary>
    public static readonly Vector2 Injection = new(330f, -120f);

    /// <summary>Where the top light is hung.</summary>
    public static readonly Vector2 Light = new(-420f, 250f);

    /// <summary>Where the gel is laid, on the lid.</summary>
    public static readonly Vector2 Gel = new(50f, 70f);

    /// <summary>Where the new eyebrow goes.</summary>
    public static readonly Vector2 Brow = new(20f, 190f);

    /// <summary>
    /// The first tools lie close together on their tray (their homes are 100 to 250 apart), so they are drawn a little
    /// small: the cloth, the tissue box and the top light.
    /// </summary>
    public const float ClothScale = 0.9f;

    /// <summary>The tissue box's size on the first tray.</summary>
    public const float TissueScale = 0.8f;

    /// <summary>The top light's size on its arm.</summary>
    public const float LightScale = 0.8f;

    /// <summary>The syringe's picture on the first tray; the syringe itself, once picked up, is as large as in the other rooms.</summary>
    public const float SyringeTrayScale = 0.85f;

    /// <summary>The top light's arm, rising from the tray's rim to the light at its home.</summary>
    public static readonly Vector2 LampArm = new(-203f, -190f);

    /// <summary>
    /// How far below the stage's frame the first screen's frame sits: its trays' homes (which the rows and the tray
    /// table give) then lie on a bar at the screen's bottom, under the patient, where the arrows of the rows point.
    /// </summary>
    public const float FirstScreenDrop = -500f;

    /// <summary>The first tools' bar, in the stage's frame.</summary>
    public static readonly Vector2 FirstTrayBar = new(24f, -420f);

    /// <summary>The first tools' bar width.</summary>
    public const float FirstTrayBarWidth = 620f;

    /// <summary>Where an arrow over a tray on the bar points from, above the tray's middle, and how far it bobs.</summary>
    public static readonly Vector2 ArrowAbove = new(0f, 67f);

    /// <summary>How far an arrow bobs down towards its tray.</summary>
    public static readonly Vector2 ArrowBob = new(0f, 20f);

    /// <summary>Where the hand showing the lid's opening drag takes the lid, and where it lifts it to.</summary>
    public static readonly Vector2 LidLiftFrom = Eye + new Vector2(0f, -60f);

    /// <summary>The top of the lid's opening drag.</summary>
    public static readonly Vector2 LidLiftTo = Eye + new Vector2(0f, 60f);

    /// <summary>How far a tapping hand lifts off the spot it taps.</summary>
    public static readonly Vector2 TapLift = new(0f, 40f);

    /// <summary>Where a first-screen tray waits at home, in the stage's frame.</summary>
    public static Vector2 FirstHome(string tray) => Rules.ClinicTrays.Table[tray].Home + new Vector2(0f, FirstScreenDrop);

    /// <summary>A point of the stage in the first screen's own frame, where its targets and trays live.</summary>
    public static Vector2 InFirstScreen(Vector2 stagePoint) => stagePoint - new Vector2(0f, FirstScreenDrop);

    /// <summary>Where the marker's and the laser's arcs lie, just under the eye's centre.</summary>
    public static readonly Vector2 Arc = Eye + new Vector2(0f, -40f);

    /// <summary>The arcs' zone, where the tools are put down on them.</summary>
    public static readonly Vector2 ArcZone = new(120f, 120f);

    /// <summary>
    /// Where on the arc the marker and the laser are put down: its right end, where the rows park them and from where
    /// they draw round under the eye; the ring shows it.
    /// </summary>
    public static readonly Vector2 ArcStart = new(170f, -20f);

    /// <summary>The zone the cotton washes round the eye.</summary>
    public static readonly Vector2 CottonZone = new(300f, 220f);

    /// <summary>A lash's zone.</summary>
    public static readonly Vector2 LashZone = new(50f, 80f);

    /// <summary>The gel's dollop on the lid, tapped to spread it.</summary>
    public static readonly Vector2 CreamZone = new(160f, 120f);

    /// <summary>The new eyebrow's zone.</summary>
    public static readonly Vector2 BrowZone = new(300f, 100f);

    /// <summary>The group the gel spreads in.</summary>
    public static readonly Vector2 CreamSpread = new(520f, 380f);

    /// <summary>The area over the eye that takes the lid's drags.</summary>
    public static readonly Vector2 LidDragZone = new(520f, 300f);

    /// <summary>Where the laid cloth shows, a little under its target.</summary>
    public static readonly Vector2 ClothLaid = Cloth + new Vector2(0f, -80f);

    /// <summary>The cloth's zone.</summary>
    public static readonly Vector2 ClothZone = new(200f, 160f);

    /// <summary>The tissue's zone.</summary>
    public static readonly Vector2 TissueZone = new(160f, 120f);

    /// <summary>
    /// The syringe's zone: wide enough that the needle, which reaches ahead of the finger, is in it when the finger
    /// carrying the syringe is on the ring.
    /// </summary>
    public static readonly Vector2 InjectionZone = new(170f, 170f);

    /// <summary>The top light's zone.</summary>
    public static readonly Vector2 LightZone = new(160f, 160f);

    /// <summary>The first tissue is held by its card, which catches a little wider.</summary>
    public static readonly ToolTrayLook FirstTissue = TrayLooks.Tissue with { Collider = new(120f, 120f), ToolScale = 1f };

    /// <summary>The two ends of the tissue's rub over the brow.</summary>
    public static readonly Vector2 TissueRubFrom = Tissue + new Vector2(-60f, -100f);

    /// <summary>Where the tissue's rub turns back.</summary>
    public static readonly Vector2 TissueRubTo = Tissue + new Vector2(60f, -100f);

    /// <summary>The marker panel's tray bar, and its width.</summary>
    public static readonly Vector2 MarkerTrayBar = new(-10f, -400f);

    /// <summary>The marker panel's tray bar width.</summary>
    public const float MarkerTrayBarWidth = 620f;

    /// <summary>The last panel's tray bar.</summary>
    public static readonly Vector2 LastTrayBar = new(10f, -386f);

    /// <summary>The last panel's tray bar width.</summary>
    public const float LastTrayBarWidth = 640f;

    /// <summary>The marker leans its tip towards the eye.</summary>
    public const float MarkerTilt = 325f;

    /// <summary>The laser leans its beam towards the eye.</summary>
    public const float LaserTilt = 340f;

    /// <summary>The laser's beam under the laser.</summary>
    public static readonly Vector2 LaserBeam = new(0f, -185f);

    /// <summary>The zone the beam's end burns.</summary>
    public static readonly Vector2 LaserBeamZone = new(60f, 60f);

    /// <summary>Where on the beam its burning end is.</summary>
    public static readonly Vector2 LaserBeamTip = new(0f, 95f);

    /// <summary>The watch that turns while the gel soaks in.</summary>
    public static readonly Vector2 Watch = new(-600f, 60f);

    /// <summary>
    /// Where the hints bob: the arrows over the cloth's tray and the light, the rings on the tissue's spot and the
    /// first lash, the hands over the lid's drags.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (Vector2 From, Vector2 To)> Hints = new Dictionary<string, (Vector2, Vector2)>
    {
        ["ArrowHint"] = (new(-211f, -332f), new(-211f, -312f)),
        ["CircleHint"] = (Tissue, Tissue),
        ["CircleHint2"] = (Arc + ArcStart, Arc + ArcStart),
        ["PointHandHint"] = (new(278f, 225f), new(228f, 73f)),
        ["PointHandHint2"] = (Eye + new Vector2(200f, -40f), Eye + new Vector2(120f, -120f)),
        ["HandHint"] = (Eye + new Vector2(0f, 80f), Eye + new Vector2(0f, -40f)),
    };
}
