using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>
/// Where the patient selection's pictures and buttons sit, in canvas units from the screen's centre: the patient on the
/// left between the two arrows, the treatment's popup on the right with Play under it, the complaint sliding in between
/// them.
/// </summary>
public static class SelectionLayout
{
    /// <summary>Where a patient stands when shown.</summary>
    public static readonly Vector2 PatientIn = new(-430f, -440f);

    /// <summary>Where a patient waits out of view.</summary>
    public static readonly Vector2 PatientOut = new(-1500f, -440f);

    /// <summary>The patients are drawn a little small, so the arrows stay clear of them.</summary>
    public const float PatientScale = 0.95f;

    /// <summary>Where a treatment's popup opens.</summary>
    public static readonly Vector2 Popup = new(420f, 170f);

    /// <summary>How large an open popup is drawn.</summary>
    public const float PopupScale = 0.8f;

    /// <summary>The treatment's icon on its popup.</summary>
    public static readonly Vector2 PopupIcon = new(-250f, -10f);

    /// <summary>The treatment's title on its popup.</summary>
    public static readonly Vector2 PopupTitle = new(110f, -10f);
    public static readonly Vector2 PopupTitleSize = new(460f, 150f);

    /// <summary>Where a complaint stands when shown, under the popup.</summary>
    public static readonly Vector2 ComplaintIn = new(420f, -150f);

    /// <summary>Where a complaint waits off the screen's right edge.</summary>
    public static readonly Vector2 ComplaintOut = new(1500f, -150f);

    /// <summary>The ribbon a complaint is written on.</summary>
    public static readonly Vector2 ComplaintRibbon = new(860f, 130f);

    /// <summary>The complaint's text on its ribbon.</summary>
    public static readonly Vector2 ComplaintText = new(0f, 8f);
    public static readonly Vector2 ComplaintTextSize = new(760f, 100f);

    /// <summary>The arrow to the patient before.</summary>
    public static readonly Vector2 LeftArrow = new(-840f, -60f);

    /// <summary>The arrow to the next patient.</summary>
    public static readonly Vector2 RightArrow = new(20f, -60f);
    public static readonly Vector2 ArrowSize = new(150f, 150f);

    /// <summary>The big Play under the popup.</summary>
    public static readonly Vector2 Play = new(420f, -370f);
    public static readonly Vector2 PlaySize = new(260f, 260f);

    /// <summary>
    /// Home and music fold out 100 apart under settings, so they are a little smaller than the round buttons.
    /// </summary>
    public static readonly Vector2 FoldButton = new(92f, 92f);

    /// <summary>The settings fold at the clinic's settings place, with a round settings button.</summary>
    public static readonly FoldLook Fold =
        new(ClinicLayout.SettingsButton, FoldButton, ClinicLayout.RoundButton, Velmora.TouchTools.SoundOnSprite);
}
