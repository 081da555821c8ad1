using System.Numerics;
using Game.Scenes;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// Where the cheek level's pieces sit. The patient's face fills the middle of the face area with the burnt cheek at
/// its lower right; the leg lies across the leg area; each tray rises from the bottom-right corner so that used and
/// waiting slots are out of sight below the screen; the skin tray waits at the bottom left.
/// </summary>
public static class CheekLayout
{
    /// <summary>The patient's face (its centre).</summary>
    public static readonly Vector2 Face = SceneKit.Screen(820f, 590f);

    /// <summary>The cheek patch in the face's frame.</summary>
    public static readonly Vector2 FacePatch = new(160f, -85f);

    /// <summary>The size of every patch picture.</summary>
    public static readonly Vector2 PatchSize = new(300f, 260f);

    /// <summary>The leg (its centre).</summary>
    public static readonly Vector2 Leg = SceneKit.Screen(900f, 600f);

    /// <summary>The donor spot in the leg's frame.</summary>
    public static readonly Vector2 LegPatch = new(-205f, 20f);

    /// <summary>The blanket over the leg's far end and the rest of the patient.</summary>
    public static readonly Vector2 LegBlanket = SceneKit.Screen(220f, 540f);

    /// <summary>
    /// A tray's origin: slot y 100 puts the tool in use on the tray's plate at screen y 830; slot y -350 (used) and
    /// y -700 (waiting) lie below the screen's bottom edge, caps and all.
    /// </summary>
    public static readonly Vector2 Tray = SceneKit.Screen(1720f, 930f);

    /// <summary>A tray's frame: one slot wide, tall enough for the slot in use and its arrow.</summary>
    public static readonly Vector2 TraySize = new(380f, 600f);

    /// <summary>The tray card in the tray's frame: its plate sits on the slot in use.</summary>
    public static readonly Vector2 TrayCard = new(0f, 0f);

    /// <summary>A tray slot's frame.</summary>
    public static readonly Vector2 SlotSize = new(380f, 380f);

    /// <summary>Where the face and leg trays stand: they rise from the bottom-right corner.</summary>
    public static readonly TrayPlace TrayPlace = new(Tray, TraySize, TrayCard);

    /// <summary>Where the slots wait before their turn.</summary>
    public static readonly Vector2 SlotWaiting = new(0f, -700f);

    /// <summary>The arrow above the slot in use, pointing down at its tool.</summary>
    public static readonly Vector2 TrayArrow = new(0f, 300f);

    /// <summary>The face and leg trays' slots: every slot, the first as well, waits below until its turn.</summary>
    public static readonly TraySlotPlaces Slots = new(SlotSize, SlotWaiting, SlotWaiting, CheekSurgeryManager.SlotInPlace, TrayArrow, "Cheeks/Common/hint-arrow");

    /// <summary>The skin tray's on-screen spot.</summary>
    public static readonly Vector2 SkinTray = SceneKit.Screen(300f, 830f);

    /// <summary>The skin trays' holder.</summary>
    public static readonly Vector2 SkinTraySize = new(460f, 340f);

    /// <summary>The drop zone on each dish.</summary>
    public static readonly Vector2 SkinTrayDropZone = new(300f, 220f);

    /// <summary>The burnt piece's size on the waste dish.</summary>
    public const float WastePieceScale = 0.62f;

    /// <summary>The new skin piece's size on its dish.</summary>
    public const float SkinPieceScale = 1f;

    /// <summary>The ring round a dish's drop zone, a little bigger than the others.</summary>
    public const float DishRingScale = 1.2f;

    /// <summary>A loose skin piece's size before the knife's reveal pops it to full size.</summary>
    public const float LoosePieceScale = 0.7f;

    /// <summary>The typewriter message box.</summary>
    public static readonly Vector2 Message = SceneKit.Screen(960f, 290f);

    /// <summary>The message holder.</summary>
    public static readonly Vector2 MessageSize = new(1000f, 300f);

    /// <summary>The message text in the box's frame.</summary>
    public static readonly Vector2 MessageText = new(100f, 5f);

    /// <summary>The message text's frame.</summary>
    public static readonly Vector2 MessageTextSize = new(640f, 180f);

    /// <summary>The message box is drawn a little smaller so it sits between the banner and the patient's eyes.</summary>
    public const float MessageScale = 0.8f;

    /// <summary>Where the numbing spray works, in the cheek patch's frame.</summary>
    public static readonly Vector2 SprayPoint = new(210f, 150f);

    /// <summary>
    /// The injection site in the cheek patch's frame, turned by <see cref="InjectionSiteTurn"/>: the syringe parks in
    /// the site's frame, so the turn lays it with its needle tip on the patch centre and its barrel out past the
    /// cheek's edge, clear of the eyes and the nose.
    /// </summary>
    public static readonly Vector2 InjectionSite = new(107f, -55f);

    /// <summary>The injection site's turn, in degrees.</summary>
    public const float InjectionSiteTurn = 200f;

    /// <summary>The injection site's target zone.</summary>
    public static readonly Vector2 InjectionSiteZone = new(160f, 160f);

    /// <summary>Where the tap hint's fingertip touches the parked syringe: its plunger's end, in the cheek patch's frame.</summary>
    public static readonly Vector2 TapHint = new(366f, -178f);

    /// <summary>The bigger target zones: the whole patch.</summary>
    public static readonly Vector2 PatchZone = new(240f, 200f);

    /// <summary>The collider of a tool in the hand.</summary>
    public static readonly Vector2 ToolZone = new(150f, 150f);

    /// <summary>The trigger of one stitch, which the needle touches.</summary>
    public static readonly Vector2 StitchZone = new(40f, 40f);

    /// <summary>Where the two tools of the iodine slot stand on the plate, in turn.</summary>
    public static readonly Vector2 IodineBottle = new(0f, 10f);

    /// <summary>The iodine bottle's touch area and trigger.</summary>
    public static readonly Vector2 IodineBottleSize = new(170f, 280f);

    /// <summary>The cotton pad, where the iodine bottle stood.</summary>
    public static readonly Vector2 CottonPad = new(0f, 0f);

    /// <summary>The numbing spray can's touch area and trigger.</summary>
    public static readonly Vector2 SprayCanSize = new(170f, 330f);

    /// <summary>The numbing spray's size in the tray, where it pulses.</summary>
    public const float SprayTrayScale = 0.8f;

    /// <summary>The cap's place on the numbing spray can.</summary>
    public static readonly Vector2 SprayCap = new(0f, 122f);

    /// <summary>Where the mist comes out on the cheek patch, beside the spray point.</summary>
    public static readonly Vector2 SprayMist = new(40f, 30f);

    /// <summary>A work point's frame (where the spray works): just a handle for the tool parked under it.</summary>
    public static readonly Vector2 WorkPointSize = new(10f, 10f);

    /// <summary>The iodine bottle's size in the tray, where it pulses.</summary>
    public const float IodineTrayScale = 0.85f;

    /// <summary>
    /// The open iodine bottle's size in the hand and at work (its cap goes with it), small enough that, tilted over
    /// the cheek, it stays clear of the nose and the mouth.
    /// </summary>
    public const float IodineHeldScale = 0.8f;

    /// <summary>The iodine's target in the cheek patch's frame: the bottle then works just right of the patch's centre.</summary>
    public static readonly Vector2 IodineTarget = new(92f, -80f);

    /// <summary>The cap's place on the iodine bottle.</summary>
    public static readonly Vector2 IodineCap = new(0f, 110f);

    /// <summary>The cotton pad's size in the tray, where it pulses once it is live.</summary>
    public const float CottonPadTrayScale = 0.8f;

    /// <summary>The wiping cotton pad on the cheek patch, over the iodine stain.</summary>
    public static readonly Vector2 CottonWipe = new(30f, -40f);

    /// <summary>The syringe's touch area in the tray.</summary>
    public static readonly Vector2 SyringeSize = new(200f, 300f);

    /// <summary>The held syringe's frame (barrel, liquid and plunger).</summary>
    public static readonly Vector2 SyringeHeldSize = new(140f, 420f);

    /// <summary>The liquid in the held syringe's frame.</summary>
    public static readonly Vector2 SyringeLiquid = new(0f, 25f);

    /// <summary>The injection site's ring, a little smaller than the others.</summary>
    public const float SyringeRingScale = 0.8f;

    /// <summary>The plaster's touch area and trigger.</summary>
    public static readonly Vector2 PlasterSize = new(300f, 190f);

    /// <summary>The half widths of the cut line's oval, which the knife's tip follows, about the patch centre.</summary>
    public static readonly Vector2 CutRadii = new(108f, 88f);

    /// <summary>
    /// The knife's cut, keyed for its animator: from where it snapped (tip on the patch centre) to the left end of the
    /// oval as the fill reaches it, then along the lower edge with the fill's left-to-right front, in the 4 s the
    /// line takes to fill. Positions are the tool's own, in the patch's frame.
    /// </summary>
    public static IEnumerable<(float Seconds, Vector2 Position)> KnifeCut(Vector3 snapOffset)
    {
        var tipToCentre = new Vector2(snapOffset.X, snapOffset.Y);
        const float seconds = 4f;
        var frontAt = (float x) => seconds * (((x + (PatchSize.X / 2f)) / PatchSize.X) - 0.025f);
        yield return (0f, tipToCentre);
        for (var k = 0; k <= 12; k++)
        {
            var x = -CutRadii.X + (2f * CutRadii.X * k / 12f);
            var y = -CutRadii.Y * MathF.Sqrt(MathF.Max(0f, 1f - ((x / CutRadii.X) * (x / CutRadii.X))));
            yield return (frontAt(x), new Vector2(x, y) + tipToCentre);
        }

        yield return (seconds, new Vector2(CutRadii.X, 0f) + tipToCentre);
    }

    /// <summary>The half widths of the marker line's oval, about the patch centre.</summary>
    public static readonly Vector2 MarkerRadii = new(112f, 92f);

    /// <summary>
    /// The marker's round, keyed for its animator: from where it snapped (tip on the patch centre) to the top of the
    /// oval, then clockwise with the line's front, which draws from the top in the 4 s the line takes to fill.
    /// Positions are the tool's own, in the patch's frame.
    /// </summary>
    public static IEnumerable<(float Seconds, Vector2 Position)> MarkerRound(Vector3 snapOffset)
    {
        var tipToCentre = new Vector2(snapOffset.X, snapOffset.Y);
        const int keys = 24;
        yield return (0f, tipToCentre);
        for (var k = 0; k <= keys; k++)
        {
            var drawn = (float)k / keys;
            var angle = (90f - (360f * drawn)) * (MathF.PI / 180f);
            yield return (0.1f + (3.9f * drawn), new Vector2(MarkerRadii.X * MathF.Cos(angle), MarkerRadii.Y * MathF.Sin(angle)) + tipToCentre);
        }
    }

    /// <summary>The twelve stitch positions round the seam, offsets from the patch centre.</summary>
    public static IEnumerable<Vector2> Stitches()
    {
        for (var k = 0; k < 12; k++)
        {
            var angle = (-90f + (30f * k)) * (MathF.PI / 180f);
            yield return new Vector2(104f * MathF.Cos(angle), -84f * MathF.Sin(angle));
        }
    }
}
