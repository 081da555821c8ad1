namespace Game.Shell.Scenes;

/// <summary>The families the hub's levels belong to: the picture on each button, and the clinic's patients.</summary>
public static class LevelFamilies
{
    // The clinic's treatments in patient order: nose, lips, eyes, cheek.
    private static readonly string[] ClinicIcons = ["icon-clinic-nose", "icon-clinic-lips", "icon-clinic-eyes", "icon-clinic-cheek"];

    /// <summary>
    /// The icon's resource path for a hub level (1-based): each surgery has a picture of its own, so a child tells the
    /// levels apart at a glance; a level played twice (the throat, the stomach, the lane catch) shows its picture
    /// again, and each clinic patient shows the stethoscope with the part the treatment is for.
    /// </summary>
    public static string IconFor(int level) => "Shell/Hub/" + (ClinicPatientOf(level) is { } patient
        ? ClinicIcons[(patient - 1) % ClinicIcons.Length]
        : SceneNames.Levels[level - 1] switch
        {
            SceneNames.Cheek => "icon-cheek",
            SceneNames.Nose => "icon-nose",
            SceneNames.Lips => "icon-lips",
            SceneNames.Finger => "icon-finger",
            SceneNames.MiniGame1 => "icon-minigame-catch",
            SceneNames.MiniGame2 => "icon-minigame-maze",
            SceneNames.Throat => "icon-throat",
            SceneNames.Stomach => "icon-stomach",
            SceneNames.Eye or SceneNames.Eye3 => "icon-eye",
            SceneNames.Asthma => "icon-asthma",
            SceneNames.BloodCount or SceneNames.BloodCount3 or SceneNames.BloodCount4 => "icon-blood",
            SceneNames.Ribcage => "icon-ribcage",
            SceneNames.Knee => "icon-knee",
            SceneNames.Fireman => "icon-fireman",
            SceneNames.WoundTreatment => "icon-wound",
            _ => "icon-er",
        });

    /// <summary>
    /// The clinic patient a hub level plays, when it is a clinic level: level <see cref="HubScene.FirstClinicLevel"/>
    /// + k - 1 plays patient k with treatment k.
    /// </summary>
    public static int? ClinicPatientOf(int level) => level >= HubScene.FirstClinicLevel ? level - HubScene.FirstClinicLevel + 1 : null;
}
