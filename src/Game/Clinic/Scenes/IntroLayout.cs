using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>
/// Where the patient intro's pictures and buttons sit, in canvas units from the screen's centre: the patient springs in
/// from the left edge, the speech popup opens on the right, and Next rises from below the screen when the complaint
/// stands. Each spring overshoots its place a little and settles back.
/// </summary>
public static class IntroLayout
{
    /// <summary>Where the patient waits at the left edge; the patient stands on this point (bottom pivot).</summary>
    public static readonly Vector2 PatientAway = new(-824f, -349f);

    /// <summary>How far the patient's spring carries it.</summary>
    public static readonly Vector2 PatientOvershoot = new(-75f, -349f);

    /// <summary>Where the patient settles.</summary>
    public static readonly Vector2 PatientStands = new(-123f, -349f);
    public static readonly Vector2 PatientSize = new(560f, 820f);

    /// <summary>Where the speech popup opens.</summary>
    public static readonly Vector2 Popup = new(330f, 150f);

    /// <summary>How large the open popup is drawn.</summary>
    public const float PopupScale = 0.73f;

    /// <summary>The complaint's text on the popup.</summary>
    public static readonly Vector2 Complaint = new(0f, -30f);
    public static readonly Vector2 ComplaintSize = new(820f, 250f);

    /// <summary>The complaint's letters.</summary>
    public const float ComplaintFontSize = 50f;

    /// <summary>
    /// The part of the speech popup's picture where text may stand, in the popup's own units from its centre: its
    /// white body under the teal band, inside the outline.
    /// </summary>
    public static readonly (Vector2 Centre, Vector2 Size) PopupBody = (new(0f, -7f), new(856f, 286f));

    /// <summary>Where Next waits below the screen; it stands on this point (bottom pivot).</summary>
    public static readonly Vector2 NextAway = new(205f, -777f);

    /// <summary>How far Next's rise carries it.</summary>
    public static readonly Vector2 NextOvershoot = new(205f, -460f);

    /// <summary>Where Next settles, near the bottom edge with none of it cut off.</summary>
    public static readonly Vector2 NextStands = new(205f, -490f);

    /// <summary>Next is drawn larger than the round buttons.</summary>
    public static readonly Vector2 NextSize = ClinicLayout.RoundButton * 1.3f;
}
