using System.Numerics;
using Game.Scenes;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// Where everything of the knee surgery sits. The character view is in canvas units (x right, y up from the
/// screen's middle; <see cref="S"/> turns the art's top-left points into them); the knee close-up in the units of its
/// picture, which is drawn 1.2 times its size once zoomed in. The incision runs down the middle of the knee; the bones
/// lie under it, the upper one above the joint, the lower one below.
/// </summary>
public static class KneeLayout
{
    /// <summary>The patient's picture (and her closed eyes), 900 by 1000.</summary>
    public static readonly Vector2 Patient = S(700f, 590f);

    /// <summary>The hurt knee in the character view: where the tap zooms in, and where her bandage shows at the end.</summary>
    public static readonly Vector2 HurtKnee = S(790f, 895f);

    /// <summary>The knee close-up's middle, low enough that all of it shows under the banner; its picture is 640 by 700.</summary>
    public static readonly Vector2 Zoom = S(720f, 615f);

    /// <summary>The close-up's picture size, which its window clips to.</summary>
    public static readonly Vector2 ZoomSize = new(640f, 700f);

    /// <summary>The close-up's scale once zoomed in.</summary>
    public const float Zoomed = Game.EmergencyRoom.TraySurgeries.Knee.KneeSurgery_Manager.ZoomedScale;

    /// <summary>The incision's top: the marker draws 400 down from here, the scalpel cuts 440.</summary>
    public static readonly Vector2 LineTop = new(0f, 220f);

    /// <summary>The marker's line's bottom.</summary>
    public static readonly Vector2 MarkerEnd = LineTop - new Vector2(0f, 400f);

    /// <summary>The scalpel's cut's bottom (83 % of the cut picture).</summary>
    public static readonly Vector2 KnifeEnd = LineTop - new Vector2(0f, 440f);

    /// <summary>The skin flap left of the cut, which the stick holds aside; the gap under it shows then.</summary>
    public static readonly Vector2 Flap = new(-45f, 0f);

    /// <summary>Where the stick stands at the cut's left edge.</summary>
    public static readonly Vector2 StickAt = new(-20f, 40f);

    /// <summary>The retractor's right and left places, either side of the cut.</summary>
    public static readonly Vector2 JawRight = new(40f, 0f);

    /// <summary>The retractor's left place.</summary>
    public static readonly Vector2 JawLeft = new(-40f, 0f);

    /// <summary>The upper bone, above the joint.</summary>
    public static readonly Vector2 UpperBone = new(0f, 140f);

    /// <summary>The lower bone, below the joint.</summary>
    public static readonly Vector2 LowerBone = new(0f, -150f);

    /// <summary>The upper bone's end, which the grinder cuts off.</summary>
    public static readonly Vector2 UpperPiece = new(0f, 60f);

    /// <summary>The lower bone's top, which the grinder cuts off.</summary>
    public static readonly Vector2 LowerPiece = new(0f, -50f);

    /// <summary>The knee cap's broken piece in the joint, which the tweezer takes.</summary>
    public static readonly Vector2 KneeCap = new(0f, -5f);

    /// <summary>The grinder's lower place: its cutter starts at the lower bone's left and cuts across its top.</summary>
    public static readonly Vector2 GrinderLower = new(-130f, -5f);

    /// <summary>The grinder's upper place: its cutter goes round the upper bone's end.</summary>
    public static readonly Vector2 GrinderUpper = new(-62f, 120f);

    /// <summary>The lower clip's place: the clip sits 119 above it, on the lower bone's cut top.</summary>
    public static readonly Vector2 LowerClipPlace = new(0f, -189f);

    /// <summary>The upper clip's place: the clip sits 142 below it, on the upper bone's cut end.</summary>
    public static readonly Vector2 UpperClipPlace = new(0f, 242f);

    /// <summary>The syringe's two places, in the lower and the upper bone.</summary>
    public static readonly Vector2 InjectLower = new(0f, -120f);

    /// <summary>The syringe's upper place.</summary>
    public static readonly Vector2 InjectUpper = new(0f, 170f);

    /// <summary>The dropper's two places on the closed cut, lower and upper.</summary>
    public static readonly Vector2 DropLower = new(0f, -100f);

    /// <summary>The dropper's upper place.</summary>
    public static readonly Vector2 DropUpper = new(0f, 120f);

    /// <summary>The medicine's place on the closed cut.</summary>
    public static readonly Vector2 Medicine = new(0f, 20f);

    /// <summary>The seven stitch places down the cut, top to bottom.</summary>
    public static readonly Vector2[] Stitches = [.. Enumerable.Range(0, 7).Select(i => new Vector2(0f, 200f - (65f * i)))];

    /// <summary>The bandage's place: its roll starts at the cut's top and sweeps down it.</summary>
    public static readonly Vector2 BandagePlace = new(-20f, 90f);

    /// <summary>The knee's hand tray's rest, at the left of the close-up, and where it waits off the screen.</summary>
    public static readonly Vector2 HandTrayIn = S(200f, 800f);

    /// <summary>Where the hand tray waits off the screen.</summary>
    public static readonly Vector2 HandTrayOut = S(-260f, 800f);

    /// <summary>
    /// The tray's holder: lower than the ribcage's, so the dish the grinder's bone pieces land on (they fly 500 to the
    /// right of the close-up's canvas middle) stays clear of the tray.
    /// </summary>
    public static readonly Vector2 TrayAt = S(1700f, 880f);

    /// <summary>A point from the screen's top-left (y down) as a canvas position.</summary>
    public static Vector2 S(float x, float y) => SceneKit.Screen(x, y);

    /// <summary>A held tool's touch box for a place in the close-up, as it stands on the screen once zoomed in.</summary>
    public static Vector2 Touch(Vector2 placeFromFinger) => placeFromFinger * Zoomed;
}
