using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>
/// Where the lips treatment's pictures, targets and trays sit, in canvas units from the screen's centre. The face is
/// seen close up, the lips just below the middle. The chip stick and the wax machine are world objects: the camera
/// shows one world unit per canvas unit and sits <see cref="WorldOffset"/> above the world's origin, so their rest
/// points land just above the tray bar, under the lips.
/// </summary>
public static class LipsLayout
{
    /// <summary>World position minus canvas position.</summary>
    public static readonly Vector2 WorldOffset = new(0f, 180f);

    /// <summary>The camera's half height in world units: one unit per canvas unit.</summary>
    public const float CameraHalfHeight = 540f;

    /// <summary>The middle of the lips.</summary>
    public static readonly Vector2 Lips = new(42f, -10f);

    /// <summary>The lips' pictures.</summary>
    public static readonly Vector2 LipsSize = new(340f, 170f);

    /// <summary>The zone the spray, the stamping tools and the tissues work in.</summary>
    public static readonly Vector2 LipsZone = new(300f, 110f);

    /// <summary>
    /// The three injection spots in the order they are given: the lower lip's left side (where the ring waits once the
    /// spray is done), the right corner, the middle.
    /// </summary>
    public static readonly Vector2[] Injections = [new(-30f, -70f), new(168f, -15f), new(42f, -6f)];

    /// <summary>How far to each side of the lips' middle the hand showing a wipe goes.</summary>
    public static readonly Vector2 WipeReach = new(130f, 0f);

    /// <summary>An injection spot's zone.</summary>
    public static readonly Vector2 InjectionZone = new(80f, 80f);

    /// <summary>A contact spot's zone: small, so each counts one touch of a tool's working end.</summary>
    public static readonly Vector2 SpotZone = new(26f, 26f);

    /// <summary>The chip stick's working end, at the left of its picture.</summary>
    public static readonly Vector2 ChipStickTip = new(-92f, 0f);

    /// <summary>The wax machine's working end, at the left of its picture.</summary>
    public static readonly Vector2 WaxMachineTip = new(-96f, 0f);

    /// <summary>The zone of a world tool's working end.</summary>
    public static readonly Vector2 TipZone = new(34f, 34f);

    /// <summary>A world tool's zone when its picture is missing.</summary>
    public static readonly Vector2 WorldToolZone = new(240f, 60f);

    /// <summary>The fourteen contact spots: seven along the upper lip, seven along the lower one.</summary>
    public static Vector2 Spot(int n)
    {
        var i = (n - 1) % 7;
        var upper = n <= 7;
        var x = Lips.X - 114f + (i * 38f);
        var bow = MathF.Abs(i - 3) * (upper ? -3f : 4f);
        return new Vector2(x, Lips.Y + (upper ? 24f + bow : -28f + bow));
    }

    /// <summary>Both panels' tray: tall enough that the world tools, which rest above the others, lie on it too.</summary>
    public static readonly Vector2 TrayBar = new(0f, -400f);

    /// <summary>Both panels' tray height.</summary>
    public const float TrayBarHeight = 270f;

    /// <summary>Both panels' tray bar width.</summary>
    public const float TrayBarWidth = 700f;

    /// <summary>The spray's nozzle on its bottle (its tip, at the bottle's upper right).</summary>
    public static readonly Vector2 SprayNozzle = TrayLooks.SprayNozzle;

    /// <summary>
    /// Where the chip stick's picture rests on the first panel's tray: on the world tool's own rest point, so the
    /// picture and the tool that takes its place when it is freed are one.
    /// </summary>
    public static readonly Vector2 ChipStickCard = new Vector2(Velmora.ToolMove.ChipStickRest.X, Velmora.ToolMove.ChipStickRest.Y) - WorldOffset;

    /// <summary>Where the wax machine's picture rests on the second panel's tray, on its world tool's rest point.</summary>
    public static readonly Vector2 WaxMachineCard = new Vector2(Velmora.ToolMove.WaxMachineRest.X, Velmora.ToolMove.WaxMachineRest.Y) - WorldOffset;

    /// <summary>The resting pictures of the world tools are drawn at the tools' own size.</summary>
    public const float RestingScale = 1f;

    /// <summary>Where the hints bob: the arrow over the spray's tray, the ring on the lips.</summary>
    public static readonly IReadOnlyDictionary<string, (Vector2 From, Vector2 To)> Hints = new Dictionary<string, (Vector2, Vector2)>
    {
        ["ArrowHint"] = (new(-245f, -250f), new(-245f, -270f)),
        ["CircleHint"] = (Lips, Lips),
    };

    /// <summary>A canvas point's world position.</summary>
    public static Vector3 World(Vector2 canvas) => new(canvas + WorldOffset, 0f);
}
