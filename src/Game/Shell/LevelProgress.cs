using System.Collections;
using Engine.Core;
using Engine.Timing;

namespace Game.Shell;

/// <summary>
/// What every level manager does the same way at its start and end: the "LevelProgression" events with the hub level
/// as their label, and Done's way out, the screen darkening with the Done sound before "LoadingNext" loads 1 s later.
/// The managers keep their own fields and operations and call these.
/// </summary>
public static class LevelProgress
{
    /// <summary>The label the level events carry: "Level" and the hub level being played.</summary>
    public static string CurrentLevelLabel => "Level" + SelectionManager.currentLevel;

    /// <summary>Logs a "LevelProgression" step ("Started", "Completed", "Next") of the current level.</summary>
    public static void Log(GameHost host, string step) => host.Analytics.LogEvent("LevelProgression", step, CurrentLevelLabel);

    /// <summary>
    /// Done's way out, run by the manager: the fade darkens, the Done sound plays, and 1 s later the banner asked for
    /// again (over its smart backdrop when <paramref name="smartBackdrop"/>) and "LoadingNext" loaded.
    /// </summary>
    public static IEnumerator LeaveForNextPatient(Behaviour manager, Fade? fade, SoundController? sound, bool smartBackdrop)
    {
        fade?.FadeIn();
        sound?.PlayFinalDoneButtonSound();
        yield return new WaitForSeconds(1f);
        if (smartBackdrop)
        {
            AdsBackground.Live?.ShowSmartBannerBG();
        }

        AdLayout.RequestTopBanner();
        manager.Host.Scenes.LoadScene(SceneNames.LoadingNext);
    }
}
