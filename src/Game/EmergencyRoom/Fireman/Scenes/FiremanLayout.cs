using System.Numerics;

namespace Game.EmergencyRoom.Fireman.Scenes;

/// <summary>
/// Where the fireman level's pieces sit, in canvas units of the 1920x1080 reference (x right and y up from the
/// screen's middle); places on the wound are local to the wound, points on a tool local to its tray icon.
/// </summary>
public static class FiremanLayout
{
    /// <summary>The fireman on his bed, and the scrape on his forehead in the same picture.</summary>
    public static readonly Vector2 Patient = new(-220f, -40f);

    /// <summary>The forehead's scrape in the character view: the bandage's place.</summary>
    public static readonly Vector2 Forehead = Patient + new Vector2(0f, 320f);

    /// <summary>The zoom button beside the fireman's head.</summary>
    public static readonly Vector2 ZoomButton = Patient + new Vector2(290f, 330f);

    /// <summary>The zoom button's size.</summary>
    public static readonly Vector2 ZoomButtonSize = new(170f, 170f);

    /// <summary>The close-up of the fireman's face.</summary>
    public static readonly Vector2 Close = new(-180f, -60f);

    /// <summary>The wound in the close-up; every place of the zoom view is local to it.</summary>
    public static readonly Vector2 Wound = Close + new Vector2(0f, 220f);

    /// <summary>The size of the places on the wound.</summary>
    public static readonly Vector2 WoundBox = new(200f, 140f);

    /// <summary>The bandage's place in the character view.</summary>
    public static readonly Vector2 BandageBox = new(220f, 140f);

    /// <summary>The ring over the wound while a tool is dragged there.</summary>
    public const float WoundRingScale = 1.25f;

    /// <summary>A stitch point's ring, one of ten round the patch.</summary>
    public const float StitchRingScale = 0.32f;

    /// <summary>The progress bar in view: below the top banner, right of the wound, clear of both.</summary>
    public static readonly Vector2 BarIn = new(300f, 300f);

    /// <summary>The progress bar out of view above the screen.</summary>
    public static readonly Vector2 BarOut = new(300f, 720f);

    /// <summary>The laser's tip on its tray icon: it touches the mark, and the finger holds the pen below it.</summary>
    public static readonly Vector2 LaserTip = new(64f, 248f);

    /// <summary>The tweezer's tips on its tray icon: level with the finger, to its right.</summary>
    public static readonly Vector2 TweezerTips = new(173f, -10f);

    /// <summary>The glue tube's nozzle on its tray icon, below the finger.</summary>
    public static readonly Vector2 GlueNozzle = new(0f, -140f);

    /// <summary>The needle's point on its tray icon picture (the icon hops onto each stitch point by it).</summary>
    public static readonly Vector2 NeedleHeldAt = new(70f, -40f);

    /// <summary>The needle's place: round the patch, with every stitch point inside it.</summary>
    public static readonly Vector2 StitchBox = new(340f, 220f);

    /// <summary>The ten stitch points round the patch in sewing order, from the side nearest the tray; local to the wound.</summary>
    public static readonly IReadOnlyList<Vector2> StitchPoints =
    [
        .. Enumerable.Range(0, 10).Select(i => Around(-i * 36f)),
    ];

    // A point of the patch's edge at an angle (degrees, from the x axis).
    private static Vector2 Around(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        return new Vector2(150f * MathF.Cos(radians), 92f * MathF.Sin(radians));
    }
}
