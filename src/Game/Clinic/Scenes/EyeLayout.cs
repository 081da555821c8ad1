using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>
/// Where the eye treatment's pieces sit on the stage: one big eye at (20, -10) fills the middle, its lower lashes
/// along the lid from (-130, -50) to (175, 8); the first tools wait around the brow, the later ones on the bar.
/// </summary>
public static class EyeLayout
{
    /// <summary>The eye's centre, round which the marker and the laser turn.</summary>
    public static readonly Vector2 Eye = new(20f, -10f);

    /// <summary>The four lashes the scissors cut, left to right.</summary>
    public static readonly Vector2[] Lashes = [new(-130f, -50f), new(-34f, -42f), new(75f, -23f), new(175f, 8f)];

    /// <summary>Where the cloth is laid (the patient's chest, below the face).</summary>
    public static readonly Vector2 Cloth = new(-420f, -330f);

    /// <summary>Where the tissue cleans, above the eye.</summary>
    public static readonly Vector2 Tissue = new(20f, 120f);

    /// <summary>Where the injection goes, beside the eye.</summary>
    public static readonly Vector2 Injection = new(330f, -120f);

    /// <summary>Where the top light is hung.</summary>
    public static readonly Vector2 Light = new(-420f, 250f);

    /// <summary>Where the gel is laid, on the lid.</summary>
    public static readonly Vector2 Gel = new(50f, 70f);

    /// <summary>Where the new eyebrow goes.</summary>
    public static readonly Vector2 Brow = new(20f, 190f);

    /// <summary>The first tools' cards are drawn small, as they wait round the brow.</summary>
    public const float FirstToolScale = 0.65f;
}
