using Common;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit;

/// <summary>Puts the emergency-room kit's statics back to their start values when a new game begins.</summary>
public static class ErStatics
{
    /// <summary>Clears the held sound controller, the scene's manager and the sprite fader.</summary>
    public static void Reset()
    {
        SoundControllerMulti._SC = null;
        ToolsManager.instance = null;
        FadeSP._fade = null;
    }
}
