using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>
/// Where the cheek treatment's pieces sit, in canvas units from the screen's centre. The face is seen close up and
/// a little from the side, its right cheek in the middle; the gash runs down it from (160, 310) to (-25, -70), the
/// four stitches along it.
/// </summary>
public static class CheekLayout
{
    /// <summary>The middle of the gash.</summary>
    public static readonly Vector2 Wound = new(68f, 120f);

    /// <summary>The syringe's spot beside the gash.</summary>
    public static readonly Vector2 Injection = new(230f, 20f);

    /// <summary>Where the gel tube squeezes its gel.</summary>
    public static readonly Vector2 Gel = new(150f, 120f);

    /// <summary>The four stitches, top to bottom.</summary>
    public static readonly Vector2[] Stitches = [new(160f, 310f), new(110f, 165f), new(30f, 60f), new(-25f, -70f)];

    /// <summary>The clock that turns while the medicine and the gel soak in.</summary>
    public static readonly Vector2 Watch = new(-560f, 80f);
}
