using System.Numerics;
using Game.Scenes;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// Where everything of the ribcage surgery sits. The character view is in canvas units (x right, y up from the
/// screen's middle; <see cref="S"/> turns the art's top-left points into them); the chest close-up in the units of
/// its picture, which is drawn 1.1 times its size once zoomed in. A tool's ring stands where the finger brings the
/// tool; the place it touches lies at the tool's snap point from there, and the tool's touch box sits on it.
/// </summary>
public static class RibcageLayout
{
    /// <summary>The patient's pictures (dressed, undressed, the dissolve and the closed eyes all line up), 840 by 960.</summary>
    public static readonly Vector2 Patient = S(720f, 610f);

    /// <summary>The middle of the chest wound.</summary>
    public static readonly Vector2 Wound = S(720f, 800f);

    /// <summary>Where the tap hint of the opening points: the shirt's middle.</summary>
    public static readonly Vector2 UndressTap = S(720f, 780f);

    /// <summary>The splinter of bone in the wound the tweezer takes.</summary>
    public static readonly Vector2 Splinter = Wound + new Vector2(40f, 28f);

    /// <summary>The retractor's two places, above and below the wound.</summary>
    public static readonly Vector2 JawTop = Wound + new Vector2(0f, 42f);

    /// <summary>The retractor's lower place.</summary>
    public static readonly Vector2 JawBottom = Wound + new Vector2(0f, -42f);

    /// <summary>The heart the shock paddles wake: where its glow shows on the chest.</summary>
    public static readonly Vector2 Heart = S(800f, 700f);

    /// <summary>The paddles' place on the upper chest.</summary>
    public static readonly Vector2 ShockPlace = S(720f, 620f);

    /// <summary>The clip's place, at the wound's right end.</summary>
    public static readonly Vector2 ClipPlace = Wound + new Vector2(150f, 0f);

    /// <summary>The four stitch places along the wound, left to right.</summary>
    public static readonly Vector2[] Stitches = [Wound + new Vector2(-120f, 0f), Wound + new Vector2(-50f, 0f), Wound + new Vector2(20f, 0f), Wound + new Vector2(90f, 0f)];

    /// <summary>The bandage's place: its roll starts left of the wound and sweeps across it.</summary>
    public static readonly Vector2 BandagePlace = Wound + new Vector2(-150f, -18f);

    /// <summary>The suction machine, on the floor left of the patient.</summary>
    public static readonly Vector2 Machine = S(190f, 520f);

    /// <summary>The machine's on button, on the machine.</summary>
    public static readonly Vector2 OnButton = new(0f, -120f);

    /// <summary>The hand tray's rest, at the lower left, and where it slides in from (off the screen).</summary>
    public static readonly Vector2 HandTrayIn = S(230f, 890f);

    /// <summary>Where the hand tray waits off the screen.</summary>
    public static readonly Vector2 HandTrayOut = S(-260f, 890f);

    /// <summary>The chest close-up's middle; its picture is 1100 by 820.</summary>
    public static readonly Vector2 Zoom = S(720f, 560f);

    /// <summary>The close-up's scale as it appears; it grows to 1.1.</summary>
    public const float ZoomStartScale = 0.9f;

    /// <summary>The opening of the chest in the close-up: what the membrane is clipped to.</summary>
    public static readonly Vector2 Cavity = new(0f, -70f);

    /// <summary>The opening's size.</summary>
    public static readonly Vector2 CavitySize = new(880f, 600f);

    /// <summary>The membrane's middle in the close-up; its layers slide up and down from here.</summary>
    public static readonly Vector2 Membrane = new(0f, -40f);

    /// <summary>Where the upper layer sits (its local x in the membrane, which is turned a quarter clockwise).</summary>
    public const float UpperLayerX = -33f;

    /// <summary>Where the lower layer sits.</summary>
    public const float LowerLayerX = 98f;

    /// <summary>The incision line's left end in the close-up; it runs 400 to the right.</summary>
    public static readonly Vector2 LineStart = new(-200f, 12f);

    /// <summary>The incision line's right end.</summary>
    public static readonly Vector2 LineEnd = LineStart + new Vector2(400f, 0f);

    /// <summary>The broken rib in the close-up, across the opening below the line.</summary>
    public const float RibY = -60f;

    /// <summary>Where the grinder's cutter comes down on each side of the break (left, right).</summary>
    public static readonly Vector2[] GrinderCuts = [new(-70f, -3f), new(70f, -3f)];

    /// <summary>The two screws, on the rib either side of the break (left, right).</summary>
    public static readonly Vector2[] Screws = [new(-150f, RibY), new(150f, RibY)];

    /// <summary>Where the stick stands to pull each layer aside: the upper layer near the line, the lower one.</summary>
    public static readonly Vector2 StickOnUpper = new(150f, 60f);

    /// <summary>Where it stands on the lower layer.</summary>
    public static readonly Vector2 StickOnLower = new(-150f, -40f);

    /// <summary>Where it stands to push the upper layer back, at that layer's lower edge once aside.</summary>
    public static readonly Vector2 StickBackOnUpper = new(-150f, 90f);

    /// <summary>Where it stands to push the lower layer back.</summary>
    public static readonly Vector2 StickBackOnLower = new(150f, -230f);

    /// <summary>The scalpel's target is drawn 3.5 times its size so that its 143 steps of 0.8 run the length of the line.</summary>
    public const float KnifeScale = 3.5f;

    /// <summary>The close-up's scale once zoomed in, which the touch boxes of tools working there take on.</summary>
    public const float Zoomed = Game.EmergencyRoom.TraySurgeries.Ribcage.RibSugery_Manager.ZoomedScale;

    /// <summary>A point from the screen's top-left (y down) as a canvas position.</summary>
    public static Vector2 S(float x, float y) => SceneKit.Screen(x, y);

    /// <summary>
    /// A place in the close-up turned into the membrane's own units: the membrane is turned a quarter clockwise, so
    /// its x runs down the screen and its y to the right.
    /// </summary>
    public static Vector2 InMembrane(Vector2 zoomPoint)
    {
        var d = zoomPoint - Membrane;
        return new Vector2(-d.Y, d.X);
    }

    /// <summary>A snap point given in a place's units turned into the membrane's, as an offset on the screen.</summary>
    public static Vector2 FromMembrane(Vector2 local) => new(local.Y, -local.X);

    /// <summary>
    /// A held tool's touch box for a place in the close-up: the place's offset from the finger, in the close-up's
    /// units, as it stands on the screen once zoomed in.
    /// </summary>
    public static Vector2 Touch(Vector2 placeFromFinger) => placeFromFinger * Zoomed;
}
