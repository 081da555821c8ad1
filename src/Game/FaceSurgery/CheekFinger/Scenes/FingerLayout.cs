using System.Numerics;
using Game.Scenes;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// Where the finger level's things sit. The patient's hand rests on the treatment table with the arm coming up from
/// the screen's bottom edge and the hurt index finger in the middle of the screen; each tray rises at the right so
/// that used and waiting slots are out of sight below the screen; the collect tray waits at the bottom left. Inside
/// the finger the five joints sit on the sockets of the picture.
/// </summary>
public static class FingerLayout
{
    /// <summary>The hand's canvas (its centre); its bottom edge meets the screen's.</summary>
    public static readonly Vector2 Hand = SceneKit.Screen(800f, 630f);

    /// <summary>The hand canvas's size (the hand, the cut hand, the healed hand and the shadow share it).</summary>
    public static readonly Vector2 HandSize = new(900f, 900f);

    /// <summary>The old bandage's canvas in the hand's frame, over the index finger.</summary>
    public static readonly Vector2 Bandage = new(30f, 120f);

    /// <summary>The bandage's canvas.</summary>
    public static readonly Vector2 BandageSize = new(300f, 300f);

    /// <summary>The scissors' target on the bandage.</summary>
    public static readonly Vector2 BandageCutZone = new(200f, 240f);

    /// <summary>The trigger of each cut half, leaning to its own side.</summary>
    public static readonly Vector2 HalfZone = new(110f, 220f);

    /// <summary>The middle of the index finger in the hand's frame, where the finger tools work.</summary>
    public static readonly Vector2 Finger = new(29f, 120f);

    /// <summary>The zone round the index finger that the tools must touch.</summary>
    public static readonly Vector2 FingerZone = new(220f, 260f);

    /// <summary>
    /// The cutting place in the bandage's frame: the scissors' blade tips run along the finger when the scissors
    /// go from the cut's start to its end turned 30 degrees.
    /// </summary>
    public static readonly Vector2 CutPlace = new(-71f, -115f);

    /// <summary>The size of the bandage halves under the wraps.</summary>
    public const float HalfUnderWrapScale = 0.92f;

    /// <summary>The collect tray for the cut bandage halves.</summary>
    public static readonly Vector2 CollectTray = SceneKit.Screen(250f, 820f);

    /// <summary>The collect tray's drop zone in its own frame, where the halves lie.</summary>
    public static readonly Vector2 CollectTrayDropZone = new(0f, 10f);

    /// <summary>The collect tray's drop zone.</summary>
    public static readonly Vector2 CollectTrayDropZoneSize = new(320f, 200f);

    /// <summary>The ring on the collect tray's dish while the clipper carries a half.</summary>
    public const float CollectTrayRingScale = 1.1f;

    /// <summary>The size of the halves lying in the collect tray.</summary>
    public const float HalfInTrayScale = 0.6f;

    /// <summary>
    /// A tray's origin: the slot in use sits at (0, 0) on the card's plate; a used slot at y -350 and a waiting one at
    /// y -700 lie below the screen's bottom edge.
    /// </summary>
    public static readonly Vector2 Tray = SceneKit.Screen(1720f, 880f);

    /// <summary>A tray's frame: one slot wide, tall enough for the slot in use and its arrow.</summary>
    public static readonly Vector2 TraySize = new(380f, 600f);

    /// <summary>A tray slot's frame, and each of the joint panel's two trays.</summary>
    public static readonly Vector2 SlotSize = new(380f, 380f);

    /// <summary>The tray card in the tray's frame: its plate sits on the slot in use.</summary>
    public static readonly Vector2 TrayCard = new(6f, -94f);

    /// <summary>Where the finger and joint trays stand: at the right, their cards cut off by the screen's bottom edge.</summary>
    public static readonly TrayPlace TrayPlace = new(Tray, TraySize, TrayCard);

    /// <summary>Where the slots wait before their turn.</summary>
    public static readonly Vector2 SlotWaiting = new(0f, -700f);

    /// <summary>Where a used tray of the joint panel waits, out of sight.</summary>
    public static readonly Vector2 TrayAway = new(0f, -350f);

    /// <summary>The arrow above the slot in use, pointing down at its tool.</summary>
    public static readonly Vector2 TrayArrow = new(0f, 215f);

    /// <summary>The finger tray's slots: the first stands in place from the start, the others wait below.</summary>
    public static readonly TraySlotPlaces Slots = new(SlotSize, Vector2.Zero, SlotWaiting, FingerSurgeryManager.SlotInPlace, TrayArrow, "Finger/hint-arrow");

    /// <summary>The scissors' zone in their own frame (their collider), the length of the blades.</summary>
    public static readonly Vector2 ScissorsZone = new(200f, 360f);

    /// <summary>The clipper's zone in its own frame (its collider), round its jaws.</summary>
    public static readonly Vector2 ClipperZone = new(170f, 200f);

    /// <summary>The cutting place's frame: just a handle for the scissors moved under it.</summary>
    public static readonly Vector2 CutPlaceSize = new(10f, 10f);

    /// <summary>The spray can and its holder in the slot: the can's trigger is the whole of it.</summary>
    public static readonly Vector2 SprayCanSize = new(200f, 400f);

    /// <summary>Where the mist comes out, from the middle of the index finger.</summary>
    public static readonly Vector2 SprayMistFromFinger = new(60f, 20f);

    /// <summary>The new finger's collider.</summary>
    public static readonly Vector2 NewFingerZone = new(300f, 140f);

    /// <summary>The camera's collider.</summary>
    public static readonly Vector2 CameraZone = new(260f, 220f);

    /// <summary>The cap's place on the spray can.</summary>
    public static readonly Vector2 SprayCap = new(0f, 166f);

    /// <summary>The spray's size in the tray.</summary>
    public const float SprayTrayScale = 0.7f;

    /// <summary>The clipper's jaws in its own frame (its collider).</summary>
    public static readonly Vector2 ClipperJaws = new(0f, 94f);

    /// <summary>A joint's size.</summary>
    public static readonly Vector2 JointSize = new(160f, 160f);

    /// <summary>The zone of a joint's half (the lower for the inner tool, the upper for the laser).</summary>
    public static readonly Vector2 JointHalf = new(150f, 80f);

    /// <summary>The inner tool's working zone in its own frame, round the jaws.</summary>
    public static readonly Vector2 InnerToolZoneOffset = new(40f, 40f);

    /// <summary>The size of the inner tool's working zone.</summary>
    public static readonly Vector2 InnerToolZone = new(190f, 190f);

    /// <summary>The laser's working zone in its own frame, from the middle to the tip.</summary>
    public static readonly Vector2 LaserZoneOffset = new(-60f, 80f);

    /// <summary>The size of the laser's working zone.</summary>
    public static readonly Vector2 LaserZone = new(220f, 260f);

    /// <summary>Where the inner tool's drops show, in its own frame, at its jaws.</summary>
    public static readonly Vector2 InnerToolDrops = new(100f, 100f);

    /// <summary>Where the beam shows, in the laser's own frame, at its tip.</summary>
    public static readonly Vector2 LaserBeam = new(-134f, 177f);

    /// <summary>How far each bandage half lies from the bandage's middle, to its own side.</summary>
    public const float HalfSpread = 40f;

    /// <summary>Where the inner tool's pointing glove sits from a joint: its fingertip just under the joint.</summary>
    public static readonly Vector2 JointGlove = new(28f, -140f);

    /// <summary>Where the ring on a joint still to treat sits, from the joint: on its lower part.</summary>
    public static readonly Vector2 JointLowerRing = new(0f, -JointHalf.Y / 2f);

    /// <summary>The size of the rings on the joints still to treat.</summary>
    public const float JointRingScale = 0.55f;

    /// <summary>Seconds the inner tool's medicine takes to show on a joint.</summary>
    public const float MedicineSeconds = 0.4f;

    /// <summary>The five joints on the inside picture, by name.</summary>
    public static IEnumerable<(string Name, Vector2 Position)> Joints() =>
    [
        ("RightBack", SceneKit.Screen(1340f, 430f)),
        ("RightFront", SceneKit.Screen(1080f, 650f)),
        ("Middle", SceneKit.Screen(820f, 470f)),
        ("LeftFront", SceneKit.Screen(560f, 650f)),
        ("LeftBack", SceneKit.Screen(300f, 430f)),
    ];
}
