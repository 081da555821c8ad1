using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>
/// Where the nose treatment's pieces sit on the stage. The face fills the screen, its nose running down the middle
/// from between the eyes (stage y 400) to its tip (y -150); the cut and its four stitches run along it. The zoomed
/// view shows the inside of the nose with the burn, the sore and the crooked bone.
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
    public static readonly Vector2 Burn = new(-130f, 170f);

    /// <summary>The crooked bone in the zoomed view.</summary>
    public static readonly Vector2 Bone = new(95f, -110f);

    /// <summary>The four stitches along the cut.</summary>
    public static readonly Vector2[] Stitches = [new(0f, 350f), new(0f, 215f), new(0f, 80f), new(0f, -55f)];

    /// <summary>The bandage's target over the nose.</summary>
    public static readonly Vector2 Bandage = new(0f, 150f);

    /// <summary>Where the bandage comes to rest on the nose.</summary>
    public static readonly Vector2 BandageOnNose = new(0f, 140f);
}
