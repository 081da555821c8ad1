using System.Numerics;
using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>Where the map's stops, van and walker sit: the stops along the painted road, from the bottom-left to the hospital.</summary>
public static class AmbulanceMapLayout
{
    /// <summary>Points on the road's centre line, in screen pixels from the top-left, in driving order.</summary>
    public static readonly IReadOnlyList<Vector2> RoadStops =
    [
        new(213f, 857f), new(600f, 700f), new(835f, 558f), new(1040f, 400f),
        new(1280f, 510f), new(1500f, 618f), new(1680f, 528f), new(1728f, 352f),
    ];

    /// <summary>How far above the road's centre line the van's middle rides.</summary>
    public const float VanLift = 45f;

    /// <summary>The van's scale at the first stop; it shrinks towards the hospital on the hill.</summary>
    public const float NearScale = 0.62f;

    /// <summary>The van's scale at the hospital.</summary>
    public const float FarScale = 0.48f;

    /// <summary>The pin's middle sits this far above its stop, so its tip touches the road.</summary>
    public const float PinLift = 86f;

    /// <summary>Size of a stop's pin.</summary>
    public static readonly Vector2 PinSize = new(128f, 160f);

    /// <summary>The level number in the pin's round head.</summary>
    public static readonly Vector2 PinNumber = new(0f, 18f);

    /// <summary>The box of the pin's number.</summary>
    public static readonly Vector2 PinNumberSize = new(80f, 60f);

    /// <summary>The light bar on the van (its own, unscaled units): red and blue, facing right.</summary>
    public static readonly (Vector2 Red, Vector2 Blue) LightsFacingRight = (new(-86f, 85f), new(-44f, 85f));

    /// <summary>The light bar facing left.</summary>
    public static readonly (Vector2 Red, Vector2 Blue) LightsFacingLeft = (new(86f, 85f), new(44f, 85f));

    /// <summary>The rect of a light bar, the van's size in its own units.</summary>
    public static readonly Vector2 LightBarSize = new(420f, 270f);

    /// <summary>Size of one light's glow.</summary>
    public static readonly Vector2 GlowSize = new(96f, 96f);

    /// <summary>The walking doctor's path along the front lawn, there and back.</summary>
    public static readonly IReadOnlyList<Vector2> WalkerPath = [SceneKit.Screen(780f, 915f), SceneKit.Screen(1180f, 920f), SceneKit.Screen(1420f, 900f)];

    /// <summary>Where the walker starts.</summary>
    public static readonly Vector2 WalkerStart = SceneKit.Screen(520f, 912f);

    /// <summary>Size of the walker's picture.</summary>
    public static readonly Vector2 WalkerSize = new(130f, 195f);

    /// <summary>The heading ribbon, top left of the road.</summary>
    public static readonly Vector2 Ribbon = SceneKit.Screen(560f, 262f);

    /// <summary>Size of the heading ribbon.</summary>
    public static readonly Vector2 RibbonSize = new(640f, 128f);

    /// <summary>The heading on the ribbon, a little above its centre.</summary>
    public static readonly Vector2 RibbonTitle = new(0f, 6f);

    /// <summary>The box of the heading.</summary>
    public static readonly Vector2 RibbonTitleSize = new(560f, 90f);

    /// <summary>The settings button, top-right under the banner.</summary>
    public static readonly Vector2 Settings = SceneKit.Screen(1830f, 255f);

    /// <summary>A stop's van position (centre-anchored canvas units).</summary>
    public static Vector2 VanAt(int index) => SceneKit.Screen(RoadStops[index].X, RoadStops[index].Y - VanLift);

    /// <summary>A stop's pin position.</summary>
    public static Vector2 PinAt(int index) => SceneKit.Screen(RoadStops[index].X, RoadStops[index].Y - PinLift);

    /// <summary>The van's scale at a stop.</summary>
    public static float ScaleAt(int index) => NearScale + ((FarScale - NearScale) * index / (RoadStops.Count - 1));
}
