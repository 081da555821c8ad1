namespace Game.Shell;

/// <summary>
/// Puts the shell's statics back to their start values when a new game begins: the current level, the screen-fit
/// difference, the singletons kept across loads and those held per scene, the popups' flags and the notifier.
/// </summary>
public static class ShellStatics
{
    /// <summary>Resets every static of the shell's popups, players and scene singletons.</summary>
    public static void Reset()
    {
        SelectionManager.currentLevel = 0;
        MyConstants.RESIZE_DIFF = 0f;
        AdvertismentWrapper.instance = null;
        AdsBackground.Instance = null;
        AdsBgTopLayering.Instance = null;
        SoundController.instance = null;
        FinishPopUp.instance = null;
        Fade._Fade = null;
        Pause.pauseClicked = false;
        Exit.stopAtLoading = true;
        LOcalNotification.instanceNotification = null;
    }
}
