using Common;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit;

/// <summary>Puts the emergency-room kit's statics back to their start values when a new game begins.</summary>
public static class ErStatics
{
    /// <summary>Clears the held sound controller, manager, faders and bar, and the flags of the way back to the hub.</summary>
    public static void Reset()
    {
        SoundControllerMulti._SC = null;
        ToolsManager.instance = null;
        FadeSP._fade = null;
        Others.Fade._Fade = null;
        Tessaly.ProgressBar.instance = null;
        SelectionScript_ER.FromNext = false;
        SelectionScript_ER.currentLevel = 0;
        SelectionScript_ER.LastLevel = 0;
    }
}
