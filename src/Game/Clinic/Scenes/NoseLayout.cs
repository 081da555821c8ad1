using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>
/// Where the nose treatment's pictures, targets and trays sit on the stage. The face fills the screen, its nose running
/// down the middle from between the eyes (stage y 400) to its tip (y -150); the cut and its four stitches run along it.
/// The zoomed view shows the inside of the nose with the burn, the sore and the crooked bone.
/// </summary>
public static class NoseLayout
{
    /// <summary>
    /// The stage is drawn a little smaller than the screen, so that the top of the cut and the first stitch come
    /// out below the banner and the trays stay clear of the bottom edge.
    /// </summary>
    public const float StageScale = 0.9f;

    /// <summary>The syringe's target at the side of the nose.</summary>
    public static readonly Vector2 Injection = new(120f, 40f);

    /// <summary>The dirty scrape the cotton cleans.</summary>
    public static readonly Vector2 Scrape = new(0f, 160f);

    /// <summary>The knife's target at the top of the cut.</summary>
    public static readonly Vector2 Knife = new(0f, 380f);

    /// <summary>The cut: from the knife's first touch at stage y 371 down 515 units.</summary>
    public static readonly Vector2 Cut = new(0f, 113.5f);

    /// <summary>Where the lens looks.</summary>
    public static readonly Vector2 Lens = new(0f, 60f);

    /// <summary>The burn and, under it, the sore in the zoomed view.</summary>
    public static readonly Vector2 Burn = new(-130f, 40f);

    /// <summary>The crooked bone in the zoomed view.</summary>
    public static readonly Vector2 Bone = new(95f, -60f);

    /// <summary>The four stitches along the cut.</summary>
    public static readonly Vector2[] Stitches = [new(0f, 350f), new(0f, 215f), new(0f, 80f), new(0f, -55f)];

    /// <summary>The bandage's target over the nose.</summary>
    public static readonly Vector2 Bandage = new(0f, 150f);

    /// <summary>Where the bandage comes to rest on the nose.</summary>
    public static readonly Vector2 BandageOnNose = new(0f, 140f);

    /// <summary>Where the hand showing the cut takes the parked knife, and how far down the cut it draws it.</summary>
    public static readonly Vector2 KnifeStrokeFrom = new(94f, 371f);

    /// <summary>The end of the hand's cut stroke.</summary>
    public static readonly Vector2 KnifeStrokeTo = new(94f, 120f);

    /// <summary>Where the hand presses the placed dropper's bulb, on the dropper.</summary>
    public static readonly Vector2 DropperPress = new(0f, 60f);

    /// <summary>Where the hand takes the placed bone tool, on the tool, and where its lift ends.</summary>
    public static readonly Vector2 BoneLiftFrom = new(0f, -30f);

    /// <summary>The end of the hand's lift.</summary>
    public static readonly Vector2 BoneLiftTo = new(0f, 100f);

    /// <summary>How the hand on the waiting needle shows it carried on: down the cut to the next stitch.</summary>
    public static readonly Vector2 NeedleOnward = new(-20f, -135f);

    /// <summary>
    /// The syringe's zone: wide enough that the needle, which reaches ahead of the finger, is in it when the finger
    /// carrying the syringe is on the ring.
    /// </summary>
    public static readonly Vector2 InjectionZone = new(170f, 170f);

    /// <summary>
    /// The scrape's zone: small enough that each stroke of the hand's rub up and down the nose leaves it and comes
    /// back, so every stroke counts a touch.
    /// </summary>
    public static readonly Vector2 ScrapeZone = new(120f, 100f);

    /// <summary>How much of the dirt the washing takes off before its last touch; the last touch takes the rest.</summary>
    public const float ScrapeWashedShare = 0.6f;

    /// <summary>The knife's zone.</summary>
    public static readonly Vector2 KnifeZone = new(70f, 70f);

    /// <summary>The zone the lens looks at.</summary>
    public static readonly Vector2 LensZone = new(260f, 360f);

    /// <summary>A stitch's zone.</summary>
    public static readonly Vector2 StitchZone = new(70f, 70f);

    /// <summary>The bandage's zone.</summary>
    public static readonly Vector2 BandageZone = new(120f, 120f);

    /// <summary>The sore's zone in the zoomed view.</summary>
    public static readonly Vector2 SoreZone = new(120f, 110f);

    /// <summary>The burn's zone in the zoomed view.</summary>
    public static readonly Vector2 BurnZone = new(120f, 120f);

    /// <summary>The crooked bone's zone.</summary>
    public static readonly Vector2 BoneZone = new(120f, 120f);

    /// <summary>How crooked the bone stands.</summary>
    public const float BoneTilt = -15f;

    /// <summary>The laser's beam under the laser tray.</summary>
    public static readonly Vector2 LaserBeam = new(0f, 32f);

    /// <summary>The laser's beam, from the laser's tip down to the finger.</summary>
    public static readonly Vector2 LaserBeamSize = new(200f, 76f);

    /// <summary>The drop at the dropper's tip.</summary>
    public static readonly Vector2 Drop = new(1f, -104f);

    /// <summary>The first tools' tray bar.</summary>
    public static readonly Vector2 FirstTrayBar = new(0f, -425f);

    /// <summary>The second tools' tray bar.</summary>
    public static readonly Vector2 SecondTrayBar = new(40f, -400f);

    /// <summary>The second tools' tray bar width.</summary>
    public const float SecondTrayBarWidth = 560f;

    /// <summary>Where the bandage comes down from onto the nose.</summary>
    public static readonly Vector2 BandageFrom = new(0f, 470f);

    /// <summary>
    /// Where the hints bob: the arrow over the syringe's tray, the ring on the injection spot, the hand over the
    /// knife's cut, the ring over the burn.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (Vector2 From, Vector2 To)> Hints = new Dictionary<string, (Vector2, Vector2)>
    {
        ["ArrowHint"] = (new(-250f, -368f), new(-250f, -388f)),
        ["CircleHint"] = (Injection, Injection),
        ["PointHandHint"] = (new(0f, 275f), new(0f, 45f)),
        ["AppliedHint"] = (Burn + new Vector2(0f, 110f), Burn + new Vector2(0f, 90f)),
    };
}
