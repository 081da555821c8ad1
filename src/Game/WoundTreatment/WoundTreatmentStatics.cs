using Pellwick;

namespace Game.WoundTreatment;

/// <summary>
/// Puts the wound-treatment part's statics back when a new game begins: the events lose their listeners (a game
/// that was never unloaded must not hear the next one's), and the kept managers and the level index start empty.
/// </summary>
public static class WoundTreatmentStatics
{
    /// <summary>Resets every static of the part.</summary>
    public static void Reset()
    {
        GameConstants.ResetRun();
        ToolsManager.ResetRun();
        ToolTrigger.ResetRun();
        Wound.ResetRun();
        WoundProperties.ResetRun();
        maskingONoff.ResetRun();
        GameManager.instance = null;
        GameManager.currentLevel = 0;
        AudioManager.instance = null;
    }
}
