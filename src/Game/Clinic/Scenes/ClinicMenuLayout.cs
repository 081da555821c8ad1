using System.Numerics;
using Game.Scenes;

namespace Game.Clinic.Scenes;

/// <summary>
/// Where the clinic title's pictures and buttons sit, measured on the 1920 x 1080 screen from its top left: the title
/// board at the top, the ambulance on the road, a patient each side, Play in the middle and the link buttons along the
/// bottom.
/// </summary>
public static class ClinicMenuLayout
{
    /// <summary>The title board with the letter tiles.</summary>
    public static readonly Vector2 TitleBoard = SceneKit.Screen(960f, 235f);

    /// <summary>The tiles stand this far apart along the board, the fourth in its middle.</summary>
    public const float TileStep = 150f;

    /// <summary>How high the tiles stand on the board.</summary>
    public const float TileHeight = 10f;

    /// <summary>The letter on its tile.</summary>
    public static readonly Vector2 Letter = new(0f, 4f);
    public static readonly Vector2 LetterSize = new(120f, 120f);

    /// <summary>
    /// Where the ambulance stops: on the road, its wheels on the tarmac, between the first patient and Play, in front
    /// of the hospital rather than over its windows.
    /// </summary>
    public static readonly Vector2 AmbulanceStop = SceneKit.Screen(645f, 812f);
    public static readonly Vector2 AmbulanceSize = new(520f, 300f);

    /// <summary>The ambulance is drawn small enough to fit on the road between the patient and Play.</summary>
    public const float AmbulanceScale = 0.6f;

    /// <summary>How far left of the screen the ambulance starts its drive.</summary>
    public const float AmbulanceStartX = -1350f;

    /// <summary>The first patient on the left and the second on the right.</summary>
    public static readonly Vector2[] Patients = [SceneKit.Screen(330f, 700f), SceneKit.Screen(1590f, 700f)];

    /// <summary>The waiting patients are drawn small, as seen across the room.</summary>
    public const float PatientScale = 0.62f;

    /// <summary>The big Play.</summary>
    public static readonly Vector2 Play = SceneKit.Screen(960f, 760f);

    /// <summary>The height of the row of link buttons (and Quit) along the bottom.</summary>
    public const float LinkRowY = 975f;

    /// <summary>More apps, Rate and Privacy, left to right on the bottom row's right.</summary>
    public static readonly float[] LinkX = [1340f, 1520f, 1700f];

    /// <summary>Quit, at the bottom row's left.</summary>
    public static readonly Vector2 Quit = SceneKit.Screen(130f, LinkRowY);

    /// <summary>The settings card's title, at the shell's pause title place.</summary>
    public static readonly Vector2 CardTitleSize = new(420f, 90f);

    /// <summary>The classic rooms pill on the settings card.</summary>
    public static readonly Vector2 ClassicRooms = new(0f, -140f);
    public static readonly Vector2 ClassicRoomsSize = new(460f, 120f);

    /// <summary>The pill's label.</summary>
    public static readonly Vector2 ClassicRoomsLabel = new(0f, 6f);
    public static readonly Vector2 ClassicRoomsLabelSize = new(420f, 90f);

    /// <summary>The settings card's close button, at its top right corner.</summary>
    public static readonly Vector2 SettingsClose = new(330f, 250f);
    public static readonly Vector2 SettingsCloseSize = new(110f, 110f);

    /// <summary>The quit card's question, at the shell's exit title place.</summary>
    public static readonly Vector2 QuestionSize = new(440f, 90f);

    /// <summary>Link button <paramref name="i"/> on the bottom row.</summary>
    public static Vector2 Link(int i) => SceneKit.Screen(LinkX[i], LinkRowY);

    /// <summary>The letter tile <paramref name="i"/> on the title board.</summary>
    public static Vector2 Tile(int i) => new((i - 3) * TileStep, TileHeight);
}
