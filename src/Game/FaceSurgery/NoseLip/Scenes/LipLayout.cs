using System.Numerics;
using Game.Scenes;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// Where the lip level's pieces sit. The patient's face fills the middle with the mouth placed so that the zoom
/// (3.2 times, group raised by 650) brings it to the middle of the screen; the tray rises from the bottom-right
/// corner with the collector cup on its left; on the silicon screen the flask stands in the middle, the two tubes
/// to its left and the powder to its right.
/// </summary>
public static class LipLayout
{
    /// <summary>How much bigger than the face's own mouth the lips are drawn, so the work on them reads at a glance.</summary>
    public const float MouthScale = 1.35f;

    /// <summary>The patient's face in the zoom group's frame.</summary>
    public static readonly Vector2 Face = new(0f, -95f);

    /// <summary>The mouth in the face's frame.</summary>
    public static readonly Vector2 Mouth = new(-18f, -92f);

    /// <summary>The mouth on the unzoomed screen, in the canvas's frame (for hints that live outside the face).</summary>
    public static readonly Vector2 MouthOnScreen = Face + Mouth;

    /// <summary>The size of a group that only places its children.</summary>
    public static readonly Vector2 Point = new(10f, 10f);

    /// <summary>Seconds the close-up's backdrop, and the tray, take to come and go with the zoom.</summary>
    public const float CloseUpSeconds = CloseUpBackdrop.Seconds;

    /// <summary>The mouth group's frame.</summary>
    public static readonly Vector2 MouthSize = new(320f, 190f);

    /// <summary>The upper and lower lip layers in the mouth's frame.</summary>
    public static readonly Vector2 UpperLip = M(0f, 16f);

    /// <summary>The lower lip layer.</summary>
    public static readonly Vector2 LowerLip = M(0f, -18f);

    /// <summary>The clips' places on the lips.</summary>
    public static readonly Vector2 UpperClip = M(-62f, 22f);

    /// <summary>The lower clip's place.</summary>
    public static readonly Vector2 LowerClip = M(62f, -22f);

    /// <summary>Each clip's spot on the lips, which a carried clip finds.</summary>
    public static readonly Vector2 ClipSpotSize = new(70f, 60f);

    /// <summary>The two blood stains round the mouth.</summary>
    public static readonly Vector2[] Stains = [M(-120f, -30f), M(115f, 30f)];

    /// <summary>Each blood stain's trigger, which the blood tissue rubs.</summary>
    public static readonly Vector2 StainTrigger = new(90f, 80f);

    /// <summary>The seven pimples round the mouth.</summary>
    public static readonly Vector2[] Pimples =
    [
        M(-105f, 55f), M(-40f, 62f), M(40f, 62f), M(105f, 50f), M(-95f, -55f), M(0f, -62f), M(95f, -55f),
    ];

    /// <summary>Each pimple's trigger, which the splash tissue rubs.</summary>
    public static readonly Vector2 PimpleTrigger = new(44f, 44f);

    /// <summary>The cotton's wiping picture on a stain or a pimple, a little right of it and below.</summary>
    public static readonly Vector2 WipeOffset = new(10f, -10f);

    /// <summary>The suck spots, three on each lip (upper first).</summary>
    public static readonly Vector2[] SuckSpots = [M(-45f, 20f), M(0f, 24f), M(45f, 20f), M(-45f, -22f), M(0f, -26f), M(45f, -22f)];

    /// <summary>The injection spots, two on each lip (upper first).</summary>
    public static readonly Vector2[] InsertSpots = [M(-30f, 20f), M(30f, 20f), M(-30f, -22f), M(30f, -22f)];

    /// <summary>
    /// Each suck or injection spot: about as wide as its ring, so a needle tip brought into a ring finds its spot,
    /// yet clear of the neighbours, so only the tip finds one.
    /// </summary>
    public static readonly Vector2 LipSpotSize = new(38f, 38f);

    /// <summary>The ring on each suck or injection spot.</summary>
    public const float LipSpotRingScale = 0.24f;

    /// <summary>The tray's origin; slot y 100 is the plate, y -350 and -700 are below the screen.</summary>
    public static readonly Vector2 Tray = SceneKit.Screen(1720f, 850f);

    /// <summary>The tray's frame.</summary>
    public static readonly Vector2 TraySize = new(380f, 600f);

    /// <summary>The slot in use, on the plate.</summary>
    public static readonly Vector2 SlotUp = new(0f, 100f);

    /// <summary>Each slot's frame.</summary>
    public static readonly Vector2 SlotSize = new(380f, 380f);

    /// <summary>Where the slots wait before their turn.</summary>
    public static readonly Vector2 SlotWaiting = new(0f, -700f);

    /// <summary>The arrow above the slot in use.</summary>
    public static readonly Vector2 TrayArrow = new(0f, 300f);

    /// <summary>The collector cup in the tray's frame, under where both syringes lean to empty and fill.</summary>
    public static readonly Vector2 Collector = new(-235f, 35f);

    /// <summary>The collector cup's trigger, which a syringe's tip finds.</summary>
    public static readonly Vector2 CollectorTrigger = new(120f, 110f);

    /// <summary>The ring on the cup while the suck syringe, full, goes there.</summary>
    public const float CollectorRingScale = 0.7f;

    /// <summary>The plunger's end, in the plunger's own frame: where a tapping hand's fingertip goes.</summary>
    public static readonly Vector2 PlungerEnd = new(0f, -190f);

    /// <summary>The arrow over a full syringe that waits to be carried, from the syringe's middle.</summary>
    public static readonly Vector2 CarryArrow = new(0f, 200f);

    /// <summary>A carried clip's trigger.</summary>
    public static readonly Vector2 ClipToolTrigger = new(60f, 50f);

    /// <summary>A carried tissue's trigger.</summary>
    public static readonly Vector2 TissueTrigger = new(90f, 90f);

    /// <summary>The area that takes the touch on a syringe.</summary>
    public static readonly Vector2 SyringeTouch = new(130f, 270f);

    /// <summary>The syringe's collider: only its needle tip finds the spots and the cup.</summary>
    public static readonly Vector2 SyringeTip = new(30f, 30f);

    /// <summary>Where the needle's tip is on the syringe, and so its collider.</summary>
    public static readonly Vector2 SyringeTipOffset = new(0f, 113f);

    /// <summary>The syringe's body, before its scale.</summary>
    public static readonly Vector2 SyringeBody = new(84f, 252f);

    /// <summary>The syringe's body against its pictures.</summary>
    public const float SyringeScale = 0.6f;

    /// <summary>The fluid inside the syringe's barrel.</summary>
    public static readonly Vector2 SyringeFluid = new(0f, 25f);

    /// <summary>The cap over the syringe's needle end.</summary>
    public static readonly Vector2 SyringeCap = new(0f, -120f);

    /// <summary>The squeeze hint at the bottom of the screen, below the zoomed mouth's lowest pimples.</summary>
    public static readonly Vector2 PimpleHint = SceneKit.Screen(820f, 985f);

    /// <summary>The squeeze hint's words, right of the finger lights.</summary>
    public static readonly Vector2 PimpleHintText = new(45f, 0f);

    /// <summary>The box the squeeze hint's words wrap in.</summary>
    public static readonly Vector2 PimpleHintTextSize = new(760f, 90f);

    /// <summary>The left finger's light on the squeeze hint.</summary>
    public static readonly Vector2 LeftFinger = new(-410f, 0f);

    /// <summary>The right finger's light on the squeeze hint.</summary>
    public static readonly Vector2 RightFinger = new(-350f, 0f);

    /// <summary>The flask area's centre on the silicon screen.</summary>
    public static readonly Vector2 FlaskArea = SceneKit.Screen(900f, 620f);

    /// <summary>The flask area's frame.</summary>
    public static readonly Vector2 FlaskAreaSize = new(1200f, 700f);

    /// <summary>The flask in the area's frame.</summary>
    public static readonly Vector2 Flask = new(0f, -60f);

    /// <summary>The flask's frame.</summary>
    public static readonly Vector2 FlaskSize = new(300f, 340f);

    /// <summary>The flask's trigger, a little taller than the flask so a pour over its neck counts.</summary>
    public static readonly Vector2 FlaskTrigger = new(300f, 380f);

    /// <summary>The ring on the flask while a tool is carried.</summary>
    public static readonly Vector2 FlaskRing = new(0f, -40f);

    /// <summary>The tools' places in the area's frame.</summary>
    public static readonly Vector2 PinkTube = new(-560f, -100f);

    /// <summary>The blue tube's place.</summary>
    public static readonly Vector2 BlueTube = new(-360f, -100f);

    /// <summary>A carried tube's trigger.</summary>
    public static readonly Vector2 TubeTrigger = new(80f, 200f);

    /// <summary>A tube's pour stream over the flask's neck, in the area's frame.</summary>
    public static readonly Vector2 TubeStream = new(-30f, 150f);

    /// <summary>The arrow above a tube while it is the next to take.</summary>
    public static readonly Vector2 TubeArrow = new(0f, 210f);

    /// <summary>The powder jar's place.</summary>
    public static readonly Vector2 Powder = new(420f, -110f);

    /// <summary>The carried jar's trigger.</summary>
    public static readonly Vector2 PowderTrigger = new(150f, 180f);

    /// <summary>The powder's pour stream over the flask's neck, in the area's frame.</summary>
    public static readonly Vector2 PowderStream = new(20f, 140f);

    /// <summary>The arrow above the jar while it is the next to take.</summary>
    public static readonly Vector2 PowderArrow = new(0f, 200f);

    /// <summary>The screen's title, below the banner.</summary>
    public static readonly Vector2 SiliconTitle = SceneKit.Screen(960f, 300f);

    /// <summary>The box the title's words sit in.</summary>
    public static readonly Vector2 SiliconTitleSize = new(1200f, 90f);

    /// <summary>The tubes and the jar stand a little bigger than drawn, so small hands find them.</summary>
    public const float SiliconToolScale = 1.3f;

    /// <summary>A place in the mouth's frame, spread out with the lips.</summary>
    private static Vector2 M(float x, float y) => new(x * MouthScale, y * MouthScale);
}
