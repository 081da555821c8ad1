using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;

namespace Game.Shell;

/// <summary>
/// The pause popup every level scene carries. It covers the level and takes its touches but does not stop time,
/// so the level's sequences run on underneath. Resume closes it; Home leaves for the level hub.
/// </summary>
public sealed class Pause : Behaviour
{
    /// <summary>The popup's root (dimmed background and panel), inactive while closed.</summary>
    public GameObject? pausePopupParent;

    /// <summary>The panel that scales in and out; it starts at scale 0.</summary>
    public GameObject? popup;

    /// <summary>The build index of the level hub, loaded by Home.</summary>
    public int selectionSceneIndex = 4;

    /// <summary>
    /// True while the popup is open. It is static, so the back key's handler in the next scene would still see it:
    /// the popup clears it when its scene goes, even when a level ended under it.
    /// </summary>
    public static bool pauseClicked;

    /// <summary>The level's pause button: opens the popup over the level.</summary>
    public void PauseClicked()
    {
        SoundController.For(this)?.PlayButtonTapSound();
        pauseClicked = true;
        StartCoroutine(Opening());
        LogLevelEvent("PauseClicked");
    }

    /// <summary>Resume: the banner comes back at once and the popup closes.</summary>
    public void ResumeClick()
    {
        AdLayout.RequestTopBanner();
        pauseClicked = false;
        StartCoroutine(Closing());
        LogLevelEvent("ResumeClicked");
    }

    /// <summary>
    /// Home: stops the music, forgets the wound-treatment level, blocks the back key until the next exit popup
    /// allows it, puts time back to normal speed and loads the hub.
    /// </summary>
    public void Home()
    {
        SoundController.For(this)?.StopBgMusic();
        Store.SetInt("LevelPref", 0);
        pauseClicked = false;
        Exit.stopAtLoading = true;
        Time.TimeScale = 1f;
        LogLevelEvent("MainMenuClicked");
        AdLayout.RequestTopBanner();
        Scenes.LoadScene(selectionSceneIndex);
    }

    /// <summary>When the scene goes: an open popup goes with it, and so does its hold on the back key.</summary>
    protected override void OnDestroy() => pauseClicked = false;

    private IEnumerator Opening()
    {
        pausePopupParent?.SetActive(true);
        popup?.Transform.TweenScale(Vector3.One, 1f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.2f);
        AdsBackground.Live?.HideSmartBannerBG();
        AdvertismentWrapper.Live?.HideAllBanner();
    }

    private IEnumerator Closing()
    {
        yield return new WaitForSeconds(0.2f);
        if (popup is not null)
        {
            yield return popup.Transform.TweenScale(Vector3.Zero, 0.2f).SetEase(Ease.InBack).WaitForCompletion();
        }

        yield return new WaitForSeconds(0.5f);
        AdLayout.RequestTopBanner();
        pausePopupParent?.SetActive(false);
    }

    private void LogLevelEvent(string parameter) =>
        Host.Analytics.LogEvent("LevelDesignEvents", parameter, LevelProgress.CurrentLevelLabel);
}
