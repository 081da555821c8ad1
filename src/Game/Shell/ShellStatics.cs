namespace Game.Shell;

/// <summary>Puts the shell's popups, singletons and notifier back to their start values when a new game begins.</summary>
public static class ShellStatics
{
    /// <summary>Resets every static of the shell's popups, players and scene singletons.</summary>
    public static void Reset()
    {
        SoundController.instance = null;
        FinishPopUp.instance = null;
        Fade._Fade = null;
        Pause.pauseClicked = false;
        Exit.stopAtLoading = true;
        LOcalNotification.instanceNotification = null;
    }
}
