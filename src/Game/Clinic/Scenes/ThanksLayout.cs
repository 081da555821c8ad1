using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>
/// Where the thank-you screen's pictures and buttons sit, in canvas units from the screen's centre: the treated patient
/// on the left with the sparkles over their face, the text popup sliding in from the right edge.
/// </summary>
public static class ThanksLayout
{
    /// <summary>The treated patient.</summary>
    public static readonly Vector2 Patient = new(-480f, -120f);
    public static readonly Vector2 PatientSize = new(560f, 820f);

    /// <summary>The nose plaster on the patient picture, whose face's centre is at (0, 110).</summary>
    public static readonly Vector2 NosePlaster = new(0f, 95f);

    /// <summary>The cheek plaster, on the patient's right cheek.</summary>
    public static readonly Vector2 CheekPlaster = new(105f, 60f);

    /// <summary>The sparkles at the end, over the patient's face.</summary>
    public static readonly Vector2 Sparkles = new(-480f, 120f);

    /// <summary>Where the text popup waits off the screen's right edge.</summary>
    public static readonly Vector2 PopupAway = new(1500f, 120f);

    /// <summary>Where the text popup stands.</summary>
    public static readonly Vector2 PopupIn = new(360f, 120f);

    /// <summary>How large the popup is drawn.</summary>
    public const float PopupScale = 0.85f;

    /// <summary>The thanks on the popup.</summary>
    public static readonly Vector2 Thanks = new(0f, -40f);
    public static readonly Vector2 ThanksSize = new(900f, 290f);

    /// <summary>
    /// The part of the text popup's picture where text may stand, in the popup's own units from its centre: its body
    /// under the coral band, inside the outline.
    /// </summary>
    public static readonly (Vector2 Centre, Vector2 Size) PopupBody = (new(0f, -28f), new(956f, 292f));

    /// <summary>The thanks' letters: small enough that the whole sentence fits in four lines under the popup's band.</summary>
    public const float ThanksFontSize = 42f;

    /// <summary>The all-cured ribbon, above the finish popup at the top of the screen.</summary>
    public static readonly Vector2 CuredRibbon = new(0f, 468f);

    /// <summary>The all-cured ribbon's size.</summary>
    public static readonly Vector2 CuredRibbonSize = new(1400f, 130f);

    /// <summary>The all-cured line on its ribbon.</summary>
    public static readonly Vector2 CuredLine = new(0f, 8f);

    /// <summary>The all-cured line's box.</summary>
    public static readonly Vector2 CuredLineSize = new(760f, 100f);

    /// <summary>How small the four patients are drawn on the ribbon.</summary>
    public const float CuredFaceScale = 0.22f;

    /// <summary>Where patient n stands on the ribbon: two at each end, beside the line.</summary>
    public static Vector2 CuredFace(int n) => new((n <= 2 ? -600f : 430f) + (((n - 1) % 2) * 170f), -50f);
}
