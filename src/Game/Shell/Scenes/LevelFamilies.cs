namespace Game.Shell.Scenes;

/// <summary>The families the hub's levels belong to: the picture on each button, and the clinic's patients.</summary>
public static class LevelFamilies
{
    /// <summary>The icon's resource path for a hub level (1-based).</summary>
    public static string IconFor(int level) => "Shell/Hub/" + (SceneNames.Levels[level - 1] switch
    {
        SceneNames.Cheek => "icon-cheek",
        SceneNames.Nose => "icon-nose",
        SceneNames.Lips => "icon-lips",
        SceneNames.Finger => "icon-finger",
        SceneNames.MiniGame1 => "icon-minigame-catch",
        SceneNames.MiniGame2 => "icon-minigame-maze",
        SceneNames.Ribcage or SceneNames.Knee or SceneNames.Fireman => "icon-er-tray",
        SceneNames.WoundTreatment => "icon-wound",
        SceneNames.ClinicGamePlayFirst => "icon-clinic",
        _ => "icon-er",
    });

    /// <summary>
    /// The clinic patient a hub level plays, when it is a clinic level: level <see cref="HubScene.FirstClinicLevel"/>
    /// + k - 1 plays patient k with treatment k.
    /// </summary>
    public static int? ClinicPatientOf(int level) => level >= HubScene.FirstClinicLevel ? level - HubScene.FirstClinicLevel + 1 : null;
}
