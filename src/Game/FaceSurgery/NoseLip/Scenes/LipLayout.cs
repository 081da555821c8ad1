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

    /// <summary>The upper and lower lip layers in the mouth's frame.</summary>
    public static readonly Vector2 UpperLip = M(0f, 16f);

    /// <summary>The lower lip layer.</summary>
    public static readonly Vector2 LowerLip = M(0f, -18f);

    /// <summary>The clips' places on the lips.</summary>
    public static readonly Vector2 UpperClip = M(-62f, 22f);

    /// <summary>The lower clip's place.</summary>
    public static readonly Vector2 LowerClip = M(62f, -22f);

    /// <summary>The two blood stains round the mouth.</summary>
    public static readonly Vector2[] Stains = [M(-120f, -30f), M(115f, 30f)];

    /// <summary>The seven pimples round the mouth.</summary>
    public static readonly Vector2[] Pimples =
    [
        M(-105f, 55f), M(-40f, 62f), M(40f, 62f), M(105f, 50f), M(-95f, -55f), M(0f, -62f), M(95f, -55f),
    ];

    /// <summary>The suck spots, three on each lip (upper first).</summary>
    public static readonly Vector2[] SuckSpots = [M(-45f, 20f), M(0f, 24f), M(45f, 20f), M(-45f, -22f), M(0f, -26f), M(45f, -22f)];

    /// <summary>The injection spots, two on each lip (upper first).</summary>
    public static readonly Vector2[] InsertSpots = [M(-30f, 20f), M(30f, 20f), M(-30f, -22f), M(30f, -22f)];

    /// <summary>The tray's origin; slot y 100 is the plate, y -350 and -700 are below the screen.</summary>
    public static readonly Vector2 Tray = SceneKit.Screen(1720f, 850f);

    /// <summary>Where the slots wait before their turn.</summary>
    public static readonly Vector2 SlotWaiting = new(0f, -700f);

    /// <summary>The arrow above the slot in use.</summary>
    public static readonly Vector2 TrayArrow = new(0f, 300f);

    /// <summary>The collector cup in the tray's frame, under where both syringes lean to empty and fill.</summary>
    public static readonly Vector2 Collector = new(-235f, 35f);

    /// <summary>The squeeze hint at the bottom of the screen, below the zoomed mouth's lowest pimples.</summary>
    public static readonly Vector2 PimpleHint = SceneKit.Screen(820f, 985f);

    /// <summary>The flask area's centre on the silicon screen.</summary>
    public static readonly Vector2 FlaskArea = SceneKit.Screen(900f, 620f);

    /// <summary>The flask in the area's frame.</summary>
    public static readonly Vector2 Flask = new(0f, -60f);

    /// <summary>The tools' places in the area's frame.</summary>
    public static readonly Vector2 PinkTube = new(-560f, -100f);

    /// <summary>The blue tube's place.</summary>
    public static readonly Vector2 BlueTube = new(-360f, -100f);

    /// <summary>The powder jar's place.</summary>
    public static readonly Vector2 Powder = new(420f, -110f);

    /// <summary>The screen's title, below the banner.</summary>
    public static readonly Vector2 SiliconTitle = SceneKit.Screen(960f, 300f);

    /// <summary>The tubes and the jar stand a little bigger than drawn, so small hands find them.</summary>
    public const float SiliconToolScale = 1.3f;

    /// <summary>A place in the mouth's frame, spread out with the lips.</summary>
    private static Vector2 M(float x, float y) => new(x * MouthScale, y * MouthScale);
}
