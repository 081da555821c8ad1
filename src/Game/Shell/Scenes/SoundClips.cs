namespace Game.Shell.Scenes;

/// <summary>Which synthesized clip each of the sound controller's sources plays, and whether it loops.</summary>
public static class SoundClips
{
    /// <summary>Source field, clip name, loop.</summary>
    public static readonly IReadOnlyList<(string Field, string Clip, bool Loop)> All =
    [
        ("_bgMusic", "music_menu", true),
        ("_liquidPourToFlaskkSound", "spray", false),
        ("_BtnButtonTap", "click", false),
        ("_bandageSound", "squish", false),
        ("_characterSelection", "pop", false),
        ("_doneEffect", "sparkle", false),
        ("_cottonBudRubbingSound", "squish", true),
        ("_injectionSuck", "woosh", false),
        ("_laser", "buzz", true),
        ("_medicine", "pop", false),
        ("_oxygenMask", "spray", true),
        ("_popupWoosh", "woosh", false),
        ("_puttingSkullBack", "pop", false),
        ("_puttingTeethBack", "pop", false),
        ("_settingsButtonClicked", "click", false),
        ("_teethCleaning", "spray", true),
        ("_spray", "spray", false),
        ("_killingGermsPuchuk", "squish", false),
        ("_teethFilling", "buzz", true),
        ("_teethBrush", "squish", true),
        ("_goodJob", "jingle", false),
        ("_cream", "squish", false),
        ("_waterSucking", "spray", true),
        ("_finalDoneButton", "jingle", false),
        ("_scissorCutting", "snip", true),
        ("_innerJointSound", "pop", false),
        ("_injectionInsertSound", "pop", false),
        ("_lipsClipSound", "snip", false),
        ("_liquidPour", "spray", true),
        ("_pyodine", "squish", false),
        ("_poppingLips", "pop", false),
        ("_stitchesSound", "snip", false),
        ("_weldoneButtonTap", "click", false),
        ("_toolbeginSound", "pop", false),
        ("_fingerAttach", "pop", false),
        ("_screwTight", "click", false),
        ("_drillSound", "buzz", true),
        ("_grinderSound", "buzz", true),
    ];
}
