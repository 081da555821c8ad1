namespace Game.Shell.Scenes;

/// <summary>The picture on each hub button: one per level family.</summary>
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
}
