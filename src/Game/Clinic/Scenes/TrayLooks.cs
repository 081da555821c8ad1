using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>The looks of the clinic's trays, shared by every check-up and treatment that lays the same tool out.</summary>
public static class TrayLooks
{
    /// <summary>Held tools show larger than their tray pictures, so they read at a glance in the hand.</summary>
    public const float HeldToolScale = 1.4f;

    /// <summary>
    /// The collider of most held tools: small, under the finger, so a tool touches its spot only once the finger is on
    /// the spot's hint, not as soon as a corner of its picture brushes a zone.
    /// </summary>
    public static readonly Vector2 ToolTip = new(60f, 60f);

    /// <summary>
    /// The cuff's picture is wide: the cuff on the left (where its collider sits), the gauge and the bulb on the
    /// right, so when the tray sits 200 right of the arm's spot the cuff is on the arm.
    /// </summary>
    public static readonly ToolTrayLook BpCuff = new("Clinic/Tools/bp-cuff-tray", "Clinic/Tools/bp-cuff", ToolTip);

    /// <summary>The stethoscope listens with its chest piece, so only that touches the chest.</summary>
    public static readonly ToolTrayLook Stethoscope = new("Clinic/Tools/stethoscope-tray", "Clinic/Tools/stethoscope", new(60f, 60f), ToolScale: HeldToolScale);

    /// <summary>The thermometer.</summary>
    public static readonly ToolTrayLook Thermometer = new("Clinic/Tools/thermometer-tray", "Clinic/Tools/thermometer", ToolTip, ToolScale: HeldToolScale);

    /// <summary>Only the cotton's head rubs: short strokes over a wound count as touches.</summary>
    public static readonly ToolTrayLook Cotton = new("Clinic/Tools/cotton-tray", "Clinic/Tools/cotton", new(60f, 60f), ToolScale: HeldToolScale);

    /// <summary>The gel tube; its squeeze picture hangs under it.</summary>
    public static readonly ToolTrayLook Gel = new("Clinic/Tools/gel-tube-tray", "Clinic/Tools/gel-tube", ToolTip, ToolScale: HeldToolScale);

    /// <summary>The tissue from its box.</summary>
    public static readonly ToolTrayLook Tissue = new("Clinic/Tools/tissue-tray", "Clinic/Tools/tissue", ToolTip, ToolScale: HeldToolScale);

    /// <summary>The bleach pot's brush, which paints with its tip.</summary>
    public static readonly ToolTrayLook BleachBrush = new("Clinic/Tools/bleach-tray", "Clinic/Tools/brush", new(60f, 60f), ToolScale: HeldToolScale);

    /// <summary>The knife, lying along its tray with its blade up.</summary>
    public static readonly ToolTrayLook Knife = new("Clinic/Tools/knife-tray", "Clinic/Tools/knife", ToolTip, ToolOffset: new(-10f, 90f));

    /// <summary>The lens.</summary>
    public static readonly ToolTrayLook Lens = new("Clinic/Tools/lens-tray", "Clinic/Tools/lens", ToolTip, ToolScale: HeldToolScale);

    /// <summary>
    /// The laser, held above the finger so that its beam reaches down to the finger, where it burns: its collider sits
    /// at the beam's end, under the finger.
    /// </summary>
    public static readonly ToolTrayLook Laser = new("Clinic/Tools/laser-tray", "Clinic/Tools/laser", new(60f, 60f), ToolOffset: new(0f, 150f), ColliderOffset: new(0f, -150f));

    /// <summary>The dropper.</summary>
    public static readonly ToolTrayLook Dropper = new("Clinic/Tools/dropper-tray", "Clinic/Tools/dropper", ToolTip);

    /// <summary>The tool that turns the nose bone.</summary>
    public static readonly ToolTrayLook BoneTool = new("Clinic/Tools/bone-tool-tray", "Clinic/Tools/bone-tool", ToolTip);

    /// <summary>The height of the tray a tools layer's tools lie on.</summary>
    public const float TrayBarHeight = 230f;

    /// <summary>The width of each of the tray's rounded ends, at the tray's full height.</summary>
    public const float TrayEndWidth = 64f;

    /// <summary>The squeeze of gel under the gel tube while it gives gel.</summary>
    public static readonly Vector2 GelSqueeze = new(0f, -120f);

    /// <summary>The scissors' blades wait turned open; a snip closes and opens them from there.</summary>
    public const float BladeTilt = -40f;

    /// <summary>The syringe's barrel; its tray carries it drawn at <see cref="SyringeScale"/>.</summary>
    public static readonly Vector2 SyringeSize = new(80f, 360f);

    /// <summary>The syringe is drawn small on its tray.</summary>
    public const float SyringeScale = 0.7f;

    /// <summary>The syringe lies tilted on its tray so that its needle points at the spot beside it.</summary>
    public const float SyringeTilt = 60f;

    /// <summary>The collider at the needle's tip, below the barrel's middle, so only the needle goes in.</summary>
    public static readonly Vector2 SyringeNeedle = new(70f, 80f);

    /// <summary>
    /// Where the needle's collider sits on the barrel: at the tip, since a parked syringe's body lies over the next
    /// injection spot of the lips, which only its needle may reach.
    /// </summary>
    public static readonly Vector2 SyringeNeedleOffset = new(0f, -150f);

    /// <summary>The plunger's grip: wider and taller than its rod, so a child's finger finds it.</summary>
    public static readonly Vector2 PlungerGrip = new(240f, 300f);

    /// <summary>Where the hand that shows the push presses the plunger, and where its stroke ends, on the syringe.</summary>
    public static readonly Vector2 PlungerPushFrom = new(0f, 270f);

    /// <summary>The end of the hand's push, down along the barrel.</summary>
    public static readonly Vector2 PlungerPushTo = new(0f, 190f);

    /// <summary>The dose in the barrel; it stands on this point and shrinks as the plunger goes down.</summary>
    public static readonly Vector2 SyringeDose = new(0f, -70f);

    /// <summary>The plunger's rod, drawn out at the top of the barrel; a refill puts it back here.</summary>
    public static readonly Vector2 SyringePlunger = new(0f, 191f);

    /// <summary>The needle, which sews with its point.</summary>
    public static readonly SelfTrayLook Needle = new("Clinic/Tools/needle", new(50f, 50f));

    /// <summary>The bandage roll.</summary>
    public static readonly SelfTrayLook BandageRoll = new("Clinic/Tools/bandage-roll", new(120f, 80f));

    /// <summary>The spray bottle.</summary>
    public static readonly SelfTrayLook Spray = new("Clinic/Tools/spray-bottle", new(140f, 150f));

    /// <summary>The tip of the spray bottle's nozzle, at its upper right, where the mist comes out.</summary>
    public static readonly System.Numerics.Vector2 SprayNozzle = new(61f, 81f);

    /// <summary>The scissors: their collider sits at the blades' point, up and right of the handles held, where the snip expects it.</summary>
    public static readonly SelfTrayLook Scissors = new("Clinic/Tools/scissors-tray", new(60f, 60f), new(60f, 70f));

    /// <summary>The cloth laid on the chest.</summary>
    public static readonly SelfTrayLook Cloth = new("Clinic/Tools/cloth-tray", new(120f, 120f));

    /// <summary>The top light.</summary>
    public static readonly SelfTrayLook TopLight = new("Clinic/Tools/top-light", new(140f, 140f));

    /// <summary>The marker, which draws with its tip.</summary>
    public static readonly SelfTrayLook Marker = new("Clinic/Tools/marker", new(60f, 60f));

    /// <summary>The brow pencil's tray.</summary>
    public static readonly SelfTrayLook BrowPencil = new("Clinic/Tools/brow-pencil-tray", new(120f, 120f));
}
