using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>Where the clinic's shared buttons sit, in canvas units from the screen's centre.</summary>
public static class ClinicLayout
{
    /// <summary>The settings button (top left, under the banner); Home and music fold out below it.</summary>
    public static readonly Vector2 SettingsButton = new(-840f, 300f);

    /// <summary>The pause button (top right, under the banner).</summary>
    public static readonly Vector2 PauseButton = new(840f, 300f);

    /// <summary>The title on the pause card.</summary>
    public static readonly Vector2 PauseTitle = new(0f, 120f);
    public static readonly Vector2 PauseTitleSize = new(420f, 90f);

    /// <summary>Resume on the pause card, left of Home.</summary>
    public static readonly Vector2 Resume = new(-110f, -60f);

    /// <summary>Home on the pause card.</summary>
    public static readonly Vector2 PauseHome = new(110f, -60f);

    /// <summary>The round buttons' size.</summary>
    public static readonly Vector2 RoundButton = new(130f, 130f);

    /// <summary>The settings fold of the check-up and the treatments, all of it round buttons.</summary>
    public static readonly FoldLook Fold = new(SettingsButton, RoundButton, RoundButton, Velmora.TouchTools.SoundOnSprite);

    /// <summary>The big buttons' size (Next, the final button).</summary>
    public static readonly Vector2 BigButton = new(200f, 200f);

    /// <summary>Where Next and the final button show, bottom right, clear of the trays.</summary>
    public static readonly Vector2 NextButton = new(720f, -360f);

    /// <summary>The watch's hand on the watch that turns while a medicine soaks in.</summary>
    public static readonly Vector2 WatchHand = new(0f, -10f);

    /// <summary>The waiting room, behind the intro, the patient selection and the thank-you screen.</summary>
    public const string RoomBackground = "Clinic/Backgrounds/room";
}
