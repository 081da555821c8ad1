using System.Numerics;
using Game.Scenes;

namespace Game.WoundTreatment.Scenes;

/// <summary>
/// Where everything of the wound-treatment scene sits: world units (y up, the screen's centre at the origin) for the
/// patient, wounds and tray, reference pixels for the canvas pieces. The patients' pictures are 1400 by 1000
/// reference pixels; <see cref="OnPatient"/> turns a point of such a picture (x right, y down) into the world.
/// </summary>
public static class WoundLayout
{
    /// <summary>The centre of the patient's picture.</summary>
    public static readonly Vector2 Patient = new(0f, -0.37f);

    /// <summary>The patient picture's size in reference pixels.</summary>
    public static readonly Vector2 PatientPixels = new(1400f, 1000f);

    /// <summary>The centre of the face, where the face layers and the cream mask are centred.</summary>
    public static readonly Vector2 Face = OnPatient(700f, 300f);

    /// <summary>The holder of the tray: the tray is at its local y 0 when in and at -5 when out.</summary>
    public static readonly Vector2 TrayHolder = new(0f, -3.72f);

    /// <summary>A tool's resting place on the tray (its x is laid out per round).</summary>
    public static readonly Vector2 ToolOnTray = new(0f, 0.12f);

    /// <summary>A tool's scale: its picture drawn a little larger than designed, so it reads at a glance in the tray.</summary>
    public const float ToolScale = 1.2f;

    /// <summary>The pointer box of a tool in the tray.</summary>
    public static readonly Vector2 ToolBox = new(1.7f, 1.7f);

    /// <summary>Where the pick-up cue's hand rests on a tool, its fingertip on the tool's upper right.</summary>
    public static readonly Vector2 CueHand = new(0.62f, 0.7f);

    /// <summary>The radius of a tool tip's trigger, round its working point.</summary>
    public const float TipRadius = 0.28f;

    /// <summary>The box of one wound's collider.</summary>
    public static readonly Vector2 WoundBox = new(0.75f, 0.75f);

    /// <summary>The box of the cream mask's wound: everything above the tray, so painting never leaves it.</summary>
    public static readonly Vector2 CreamWoundBox = new(17.6f, 7.1f);

    /// <summary>Where the cream wound's box sits relative to the face (its centre).</summary>
    public static readonly Vector2 CreamWoundBoxOffset = new Vector2(0f, 1.35f) - Face;

    /// <summary>The painter's mask texture side in pixels (the mask sprite's size).</summary>
    public const int MaskTexturePixels = 512;

    /// <summary>The mask's scale: its 512 texture pixels at 100 a unit cover the face.</summary>
    public const float MaskScale = 0.96f;

    /// <summary>The brush radius in mask texture pixels (about a fingertip's width on screen).</summary>
    public const int BrushPixels = 38;

    /// <summary>
    /// The painted-pixel visits at which the mask is done: at 60 frames a second about one pass over the face. A pixel
    /// counts once a frame until it is white, so slower frame rates need more strokes; this target stays within reach
    /// down to about 12 frames a second.
    /// </summary>
    public const int MaskTargetPixels = 950_000;

    /// <summary>
    /// How fast a painted pixel turns white (per second); slower than the painter's own default, so a pixel stays
    /// countable for many frames even when frames are long.
    /// </summary>
    public const int CreamFadeSpeed = 4;

    /// <summary>The dark backdrop's alpha behind the final popup.</summary>
    public const float BackdropAlpha = 0.6f;

    /// <summary>The final popup's centre on the popup canvas, clear of the medium rectangle at the bottom left.</summary>
    public static readonly Vector2 FinalPanel = new(60f, 10f);

    /// <summary>The final popup's three buttons: home, more patients, the next level.</summary>
    public static readonly Vector2[] FinalButtons = [new(-260f, -200f), new(0f, -200f), new(260f, -200f)];

    /// <summary>The size of the popups' round buttons.</summary>
    public static readonly Vector2 RoundButton = new(170f, 170f);

    /// <summary>The leave question's heading and its two buttons.</summary>
    public static readonly Vector2 LeaveTitle = new(0f, 208f);

    /// <summary>The box of the leave question's heading.</summary>
    public static readonly Vector2 LeaveTitleSize = new(460f, 90f);

    /// <summary>Yes and No on the leave question.</summary>
    public static readonly Vector2[] LeaveButtons = [new(-130f, -150f), new(130f, -150f)];

    /// <summary>
    /// The holder of the two progress bars at the top left, beside the pause button; the bars' own anchored y (0 at the holder) are the
    /// part's: the tool bar rests at 521, the scene bar at 436, and both wait above the screen at 900 or more.
    /// </summary>
    public static readonly Vector2 BarsHolder = new(-580f, -171f);

    /// <summary>A progress bar's size.</summary>
    public static readonly Vector2 BarSize = new(330f, 70f);

    /// <summary>The filled part of a bar, inside its frame.</summary>
    public static readonly Vector2 BarFillSize = new(236f, 34f);

    /// <summary>Where the filled part sits in its frame.</summary>
    public static readonly Vector2 BarFillAt = new(30f, 0f);

    /// <summary>Where a bar waits before it first slides in (above the screen).</summary>
    public const float BarWaitingY = 950f;

    /// <summary>The first round star's place; the others follow to its right.</summary>
    public static readonly Vector2 FirstStar = SceneKit.Screen(1625f, 215f);

    /// <summary>The distance between round stars.</summary>
    public const float StarStep = 95f;

    /// <summary>A round star's size.</summary>
    public static readonly Vector2 StarSize = new(86f, 82f);

    /// <summary>The most rounds a level has, one star each.</summary>
    public const int MostRounds = 4;

    /// <summary>Where the bandage box stands, on the table beside the tray.</summary>
    public static readonly Vector2 BandageBox = new(6.6f, -3.7f);

    /// <summary>The step particles, round the patient's head.</summary>
    public static readonly Vector2 Sparkles = Face + new Vector2(0f, 0.4f);

    /// <summary>A point of a patient's picture (reference pixels from its top-left, y down) in the world.</summary>
    public static Vector2 OnPatient(float x, float y) =>
        Patient + (new Vector2(x - (PatientPixels.X / 2f), (PatientPixels.Y / 2f) - y) / 108f);
}
