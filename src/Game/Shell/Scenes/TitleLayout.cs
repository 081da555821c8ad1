using System.Numerics;
using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>
/// Where the title screen's pieces sit, in the 1920x1080 reference (the consent panel's own pieces panel-local, y
/// up), and those of the alternate title menu, which shares the logo's place.
/// </summary>
public static class TitleLayout
{
    /// <summary>The logo plate with the hopping letters, under the banner strip.</summary>
    public static readonly Vector2 Logo = SceneKit.Screen(960f, 290f);

    /// <summary>The logo plate's scale.</summary>
    public const float LogoScale = 0.8f;

    /// <summary>The doctor on the left, breathing first.</summary>
    public static readonly TitleCharacter Doctor = new(SceneKit.Screen(330f, 640f), 0.8f, 0f);

    /// <summary>The nurse on the right, most out of step.</summary>
    public static readonly TitleCharacter Nurse = new(SceneKit.Screen(1590f, 640f), 0.8f, 0.4f);

    /// <summary>The patient on the stretcher, in front at the bottom.</summary>
    public static readonly TitleCharacter Stretcher = new(SceneKit.Screen(960f, 850f), 0.75f, 0.2f);

    /// <summary>The big Play button between the doctor and the nurse.</summary>
    public static readonly Vector2 Play = SceneKit.Screen(960f, 560f);

    /// <summary>The rate button, first of the row of links at the bottom right.</summary>
    public static readonly Vector2 Rate = SceneKit.Screen(1430f, 968f);

    /// <summary>The more-games button, in the middle of the row.</summary>
    public static readonly Vector2 More = SceneKit.Screen(1610f, 968f);

    /// <summary>The privacy button, at the end of the row.</summary>
    public static readonly Vector2 Privacy = SceneKit.Screen(1790f, 968f);

    /// <summary>The cross-promotion icon, top right under the banner.</summary>
    public static readonly Vector2 CrossPromo = SceneKit.Screen(1800f, 275f);

    /// <summary>The consent panel, a little above the middle.</summary>
    public static readonly Vector2 ConsentPanel = SceneKit.Screen(960f, 555f);

    /// <summary>The consent question across the panel's middle.</summary>
    public static readonly Vector2 ConsentQuestion = new(0f, -80f);

    /// <summary>The box the consent question wraps in.</summary>
    public static readonly Vector2 ConsentQuestionSize = new(860f, 200f);

    /// <summary>The greeting in the middle of the panel's ribbon (the ribbon's band sits 322 px above the panel's centre).</summary>
    public static readonly Vector2 ConsentTitle = new(0f, 322f);

    /// <summary>The box of the greeting.</summary>
    public static readonly Vector2 ConsentTitleSize = new(400f, 90f);

    /// <summary>Yes, left of the panel's foot.</summary>
    public static readonly Vector2 ConsentYes = new(-150f, -300f);

    /// <summary>No, right of the panel's foot.</summary>
    public static readonly Vector2 ConsentNo = new(150f, -300f);

    /// <summary>The privacy button on the panel's top-right corner, shown at <see cref="ConsentPrivacyScale"/>.</summary>
    public static readonly Vector2 ConsentPrivacy = new(470f, 300f);

    /// <summary>The corner privacy button's scale.</summary>
    public const float ConsentPrivacyScale = 0.7f;

    /// <summary>"Ask me later", a pill under the panel.</summary>
    public static readonly Vector2 ConsentDecline = SceneKit.Screen(960f, 995f);

    /// <summary>The pill's size.</summary>
    public static readonly Vector2 ConsentDeclineSize = new(380f, 120f);

    /// <summary>The pill's label, a little above its centre.</summary>
    public static readonly Vector2 ConsentDeclineLabel = new(0f, 6f);

    /// <summary>The box of the pill's label.</summary>
    public static readonly Vector2 ConsentDeclineLabelSize = new(340f, 90f);

    /// <summary>The alternate title menu's Play button, lower than the title's, with no characters round it.</summary>
    public static readonly Vector2 AlternatePlay = SceneKit.Screen(960f, 640f);

    /// <summary>The alternate menu's rate button, bottom right.</summary>
    public static readonly Vector2 AlternateRate = SceneKit.Screen(1600f, 960f);

    /// <summary>The alternate menu's more-games button, beside the rate button.</summary>
    public static readonly Vector2 AlternateMore = SceneKit.Screen(1790f, 960f);

    /// <summary>The home button that leads back to the alternate start, in the top-left corner.</summary>
    public static readonly Vector2 AlternateHome = SceneKit.Screen(110f, 110f);

    /// <summary>The home button's scale.</summary>
    public const float AlternateHomeScale = 0.8f;
}

/// <summary>A title character's place, its scale, and how far out of step its breathing runs, in seconds.</summary>
public readonly record struct TitleCharacter(Vector2 Position, float Scale, float PhaseSeconds);
