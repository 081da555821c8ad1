using System.Numerics;
using Common;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// Where the parts every sprite-tool emergency-room level shares sit, in world units (y up, the screen's centre at
/// the origin, 108 reference pixels to a unit): the tray in the lower right, a tool's place on it, the point the
/// hints slide from, and the sorting orders the levels draw in. A level's own layout adds its patient and targets.
/// </summary>
public static class ErFrameLayout
{
    /// <summary>The holder of the tray: the tray sits 0.5 above it when it is in.</summary>
    public static readonly Vector2 TrayHolder = new(6.3f, -2.6f);

    /// <summary>The tray on its holder, out to the right until the manager brings it in.</summary>
    public static readonly Vector2 TrayOnHolder = new(ToolsManager.TrayOutX, 0.5f);

    /// <summary>A tool's place on the tray.</summary>
    public static readonly Vector3 ToolOnTray = new(0f, 0.1f, 0f);

    /// <summary>The pointer box of a tool's tray icon.</summary>
    public static readonly Vector2 IconBox = new(1.5f, 1.5f);

    /// <summary>Where the hints that slide from the tray to a target start: on the tool as it waits on the tray.</summary>
    public static readonly Vector2 HintStart = TrayHolder + new Vector2(0f, 0.6f);

    /// <summary>The radius of a spot's trigger.</summary>
    public const float SpotRadius = 0.3f;

    /// <summary>The ward behind everything.</summary>
    public const int RoomOrder = -100;

    /// <summary>The patient's picture.</summary>
    public const int PatientOrder = 0;

    /// <summary>The patient's blinking eyes, over the picture.</summary>
    public const int EyesOrder = 1;

    /// <summary>What a spot shows on the patient (a swelling, a sore, dirt).</summary>
    public const int MarkOrder = 2;

    /// <summary>Target rings, over the marks.</summary>
    public const int RingOrder = 3;

    /// <summary>The tray.</summary>
    public const int TrayOrder = 10;

    /// <summary>A tool's tray picture, on the tray.</summary>
    public const int ToolOrder = 11;

    /// <summary>A tool held or at work.</summary>
    public const int HeldOrder = 12;

    /// <summary>The step-finish sparkle and the level-end confetti.</summary>
    public const int ParticleOrder = 25;

    /// <summary>The hands and rings that show the player what to do.</summary>
    public const int HintOrder = 30;

    /// <summary>The sprite fader, over the whole level.</summary>
    public const int FadeOrder = 45;
}
