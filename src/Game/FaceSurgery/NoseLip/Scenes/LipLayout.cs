using System.Numerics;
using Game.Scenes;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>
/// Where the lip level's pieces sit. The face group is centred on the screen; the zoom scales it 3.2 times and lifts
/// it 650, which puts the mouth in the middle of the screen. Face positions are in the group's frame (y up). The tray
/// rises from the bottom-right corner as in the cheek level; the collector stands by its top left, where the
/// syringes dock.
/// </summary>
public static class LipLayout
{
    /// <summary>The face group's place: low enough that the zoom's lift brings the mouth to the middle of the screen.</summary>
    public static readonly Vector2 FaceHolder = new(0f, -100f);

    /// <summary>The patient's face in the face group.</summary>
    public static readonly Vector2 Face = new(0f, 20f);

    /// <summary>The pupils over both eyes.</summary>
    public static readonly Vector2 Pupils = new(0f, 166f);

    public static readonly Vector2 UpperLip = new(0f, -150f);
    public static readonly Vector2 LowerLip = new(0f, -197f);
    public static readonly Vector2 UpperThin = new(0f, -160f);
    public static readonly Vector2 LowerThin = new(0f, -185f);

    /// <summary>The clips hold each lip at a corner.</summary>
    public static readonly Vector2 UpperClip = new(-112f, -146f);
    public static readonly Vector2 LowerClip = new(112f, -200f);

    /// <summary>The two blood stains by the mouth.</summary>
    public static readonly Vector2[] Stains = [new(-170f, -210f), new(165f, -120f)];

    /// <summary>The seven pimples round the lips.</summary>
    public static readonly Vector2[] Pimples =
    [
        new(-205f, -140f), new(-150f, -222f), new(-50f, -238f), new(55f, -238f), new(132f, -224f), new(160f, -150f), new(-165f, -88f),
    ];

    /// <summary>The suck spots, three per lip.</summary>
    public static readonly Vector2[] UpperSucks = [new(-60f, -148f), new(0f, -140f), new(60f, -148f)];
    public static readonly Vector2[] LowerSucks = [new(-60f, -200f), new(0f, -205f), new(60f, -200f)];

    /// <summary>The insert spots, two per lip.</summary>
    public static readonly Vector2[] UpperInserts = [new(-40f, -146f), new(40f, -146f)];
    public static readonly Vector2[] LowerInserts = [new(-40f, -200f), new(40f, -200f)];

    /// <summary>A syringe's collider sits on its needle's tip, so only the tip docks it on a spot.</summary>
    public static readonly Vector2 NeedleTip = new(0f, 108f);

    /// <summary>The size of the needle tip's collider.</summary>
    public static readonly Vector2 NeedleTipSize = new(30f, 36f);

    /// <summary>The tray's origin, as the cheek level's.</summary>
    public static readonly Vector2 Tray = SceneKit.Screen(1720f, 850f);

    /// <summary>Where the tray tools wait, out of sight below the screen.</summary>
    public static readonly Vector3 SlotWaiting = new(0f, -700f, 0f);

    /// <summary>The collector, by the tray's top left (the syringes dock there from their slots).</summary>
    public static readonly Vector2 Collector = SceneKit.Screen(1480f, 800f);

    /// <summary>The pimple hint while zoomed in.</summary>
    public static readonly Vector2 PimpleHint = SceneKit.Screen(1480f, 290f);

    /// <summary>The flask on the silicon-mixing screen.</summary>
    public static readonly Vector2 Flask = SceneKit.Screen(700f, 560f);

    /// <summary>The silicon tools' places, in the flask's frame.</summary>
    public static readonly Vector2 PinkTube = new(620f, -90f);
    public static readonly Vector2 BlueTube = new(800f, -90f);
    public static readonly Vector2 Powder = new(1000f, -120f);
}
