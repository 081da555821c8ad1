using System.Numerics;
using Game.Scenes;

namespace Game.FaceSurgery.NoseLip.MiniGames.Scenes;

/// <summary>
/// Where the joystick maze's pieces sit. The maze is a corridor of pipes 12 units wide that climbs from the floor at
/// y -6 to the finish at y 26.5; five cross pipes with a gap each, alternating sides, make the pill zigzag up, and
/// short upright pipes between them give it something to steer round. The camera shows 22 units of height: it stops
/// following at y 20, and from there the finish line must still show below the top banner, so the countdown badge
/// sits at the top right rather than over the line.
/// </summary>
public static class MiniGame2Layout
{
    /// <summary>The camera's half height in units.</summary>
    public const float CameraSize = 11f;

    /// <summary>The camera's start.</summary>
    public static readonly Vector3 Camera = new(0f, 0f, -10f);

    /// <summary>The pill's start, on the floor in the middle.</summary>
    public static readonly Vector3 Pill = new(0f, -3.6f, 0f);

    /// <summary>The pill's size against its picture (1.3 units across at scale 1; about 2 at this scale).</summary>
    public const float PillScale = 1.5f;

    /// <summary>The pill's round collider, in the pill's own units (0.9 world units at its scale).</summary>
    public const float PillRadius = 0.6f;

    /// <summary>The pill's speed at full deflection, units per second.</summary>
    public const float PillSpeed = 4f;

    /// <summary>A pipe's thickness.</summary>
    public const float PipeThickness = 0.8f;

    /// <summary>How far a pipe's end joint reaches past the pipe's end; the pipe's collider covers it too.</summary>
    public const float JointOverhang = 0.55f;

    /// <summary>The tall background's centre (it spans y -12 to 34 and 40 units across).</summary>
    public static readonly Vector3 Background = new(0f, 11f, 0f);

    /// <summary>
    /// The sky behind the tower is a soft gradient, so it is drawn from a quarter-size picture scaled up: at full size
    /// it would be a 58 MB texture for a backdrop that shows no detail.
    /// </summary>
    public const float BackgroundScale = 4f;

    /// <summary>The finish line's centre; its middle is the finish height.</summary>
    public static readonly Vector3 FinishLine = new(0f, 26.5f, 0f);

    /// <summary>The finish flags, standing outside the corridor on either side of the line.</summary>
    public static readonly Vector3[] FinishFlags = [new(-7.7f, 25.4f, 0f), new(7.7f, 25.4f, 0f)];

    /// <summary>The pipes, each from one end to the other (straight across or straight up).</summary>
    public static readonly (Vector2 From, Vector2 To)[] Pipes =
    [
        (new(-6.4f, -6.1f), new(6.4f, -6.1f)),
        (new(-6.4f, -6.1f), new(-6.4f, 28.2f)),
        (new(6.4f, -6.1f), new(6.4f, 28.2f)),
        (new(-6.4f, 28.2f), new(6.4f, 28.2f)),
        (new(-6.4f, 1.5f), new(3f, 1.5f)),
        (new(-3f, 6.5f), new(6.4f, 6.5f)),
        (new(-6.4f, 11.5f), new(-2f, 11.5f)),
        (new(2f, 11.5f), new(6.4f, 11.5f)),
        (new(-6.4f, 16.5f), new(3f, 16.5f)),
        (new(-3f, 21.5f), new(6.4f, 21.5f)),
        (new(-2.2f, -1.2f), new(-2.2f, 1.5f)),
        (new(2.5f, 6.5f), new(2.5f, 8.6f)),
        (new(-3.5f, 11.5f), new(-3.5f, 13.3f)),
        (new(3.5f, 11.5f), new(3.5f, 13.3f)),
        (new(0f, 16.5f), new(0f, 18.3f)),
    ];

    /// <summary>Arrows pointing up through each gap, so the way to the finish can be read at a glance.</summary>
    public static readonly Vector3[] WayArrows =
    [
        new(4.75f, -0.6f, 0f), new(-4.75f, 4.4f, 0f), new(0f, 9.4f, 0f), new(4.75f, 14.4f, 0f), new(-4.75f, 19.4f, 0f),
        new(-4.75f, 24.2f, 0f),
    ];

    /// <summary>Big friendly medicines floating beside the tower on the way up: picture, place, size.</summary>
    public static readonly (string Sprite, Vector3 At, float Scale)[] Floaters =
    [
        ("MiniGames/Catch/vitamin", new(-9.4f, -1f, 0f), 1.9f),
        ("MiniGames/Catch/capsule", new(9.6f, 3f, 0f), 1.9f),
        ("MiniGames/Catch/tablet", new(-9.6f, 9f, 0f), 1.7f),
        ("MiniGames/Catch/vitamin", new(9.4f, 14f, 0f), 1.7f),
        ("MiniGames/Catch/capsule", new(-9.6f, 19.5f, 0f), 1.9f),
        ("MiniGames/Catch/tablet", new(9.6f, 21f, 0f), 1.6f),
    ];

    /// <summary>The joystick's ring, bottom left, and its size.</summary>
    public static readonly Vector2 Joystick = SceneKit.Screen(290f, 790f);

    /// <summary>The ring's size; the knob travels up to <see cref="JoystickRadius"/> from its centre.</summary>
    public static readonly Vector2 JoystickSize = new(340f, 340f);

    /// <summary>How far the knob travels, in reference pixels.</summary>
    public const float JoystickRadius = 110f;

    /// <summary>The countdown badge, top right: the top centre must stay clear for the finish line.</summary>
    public static readonly Vector2 TimerBadge = SceneKit.Screen(1650f, 262f);

    /// <summary>The hint's message card, right of the maze.</summary>
    public static readonly Vector2 HintCard = SceneKit.Screen(1590f, 600f);

    /// <summary>The card that says why the pill turns red, at the right under the countdown.</summary>
    public static readonly Vector2 WallWarning = SceneKit.Screen(1650f, 480f);

    /// <summary>The wall card's size.</summary>
    public static readonly Vector2 WallWarningSize = new(420f, 240f);

    /// <summary>The wall card's words' box.</summary>
    public static readonly Vector2 WallWarningTextSize = new(360f, 200f);

    /// <summary>The hint's hand, pushing the knob up.</summary>
    public static readonly Vector2 HintHand = SceneKit.Screen(318f, 860f);

    /// <summary>How far the hint's hand pushes the knob, straight up.</summary>
    public static readonly Vector2 HintSwing = new(0f, 90f);

    /// <summary>The arrows showing the way up are drawn bigger than the hint arrow's picture.</summary>
    public const float WayArrowScale = 1.4f;

    /// <summary>How far a way arrow bobs toward its gap, in world units.</summary>
    public static readonly Vector3 WayArrowBob = new(0f, 0.35f, 0f);

    /// <summary>How far a floating medicine bobs, in world units.</summary>
    public static readonly Vector3 FloaterBob = new(0f, 0.5f, 0f);
}
