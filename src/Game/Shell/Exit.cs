using System.Collections;
using Engine.Core;
using Engine.Input;
using Engine.Timing;
using Game.Monetization;

namespace Game.Shell;

/// <summary>
/// Asks before the app quits: the back key (and an on-screen exit button where <see cref="isMainMenu"/> is set)
/// opens the popup with a medium rectangle in it; Yes quits, No closes it and brings the standard banner back. The
/// back key is ignored until 3 s after the first scene with this popup started, again after the pause popup's Home
/// until the next such scene is 3 s old, and while the pause popup is open.
/// </summary>
public sealed class Exit : Behaviour
{
    /// <summary>The popup's root; it carries the <see cref="PanelAnimation"/>.</summary>
    public GameObject? exitPopupParent;

    /// <summary>The on-screen exit button.</summary>
    public GameObject? exitButtonGO;

    /// <summary>Shows the on-screen exit button.</summary>
    public bool isMainMenu;

    /// <summary>While true the back key is ignored; cleared 3 s after a scene with an exit popup starts.</summary>
    public static bool stopAtLoading = true;

    private bool _leaving;

    /// <summary>First frame: the exit button follows <see cref="isMainMenu"/>; the back key wakes 3 s later.</summary>
    protected override void Start()
    {
        exitButtonGO?.SetActive(isMainMenu);
        StartCoroutine(AllowBackKey());
    }

    /// <summary>
    /// Every frame: the back key opens the popup unless it is blocked, the game is paused, or a full-screen ad is up
    /// (the key is the ad's then).
    /// </summary>
    protected override void Update()
    {
        if (Host.Input.GetKeyDown(Key.Back) && !stopAtLoading && !Pause.pauseClicked && !_leaving && !TestAdOverlay.IsFullScreenAdUp(Host.Services))
        {
            ExitClicked();
        }
    }

    /// <summary>Opens the popup above its siblings, swaps the banner for a medium rectangle and logs the press.</summary>
    public void ExitClicked()
    {
        Transform.SetAsLastSibling();
        exitPopupParent?.GetComponent<PanelAnimation>()?.AnimatePanel();
        AdvertismentWrapper.Live?.HideAllBanner();
        AdsBackground.Live?.HideSmartBannerBG();
        StartCoroutine(ShowMediumRectangle());
        Host.Analytics.LogEvent("MainMenuEvents", "ButtonClick", "Quit");
    }

    /// <summary>Yes: quits the app.</summary>
    public void YesClick() => Host.Quit();

    /// <summary>No: the banner comes back, the popup closes, and the banner is asked for again 1.5 s later.</summary>
    public void NoClick()
    {
        AdLayout.RequestTopBanner();
        exitPopupParent?.GetComponent<PanelAnimation>()?.ClosePanel();
        StartCoroutine(ShowBannerAgain());
    }

    /// <summary>Does nothing; kept for bindings that name it.</summary>
    public void ExitPopupCloseDelay()
    {
    }

    /// <summary>Not started by anything: shows the banner and waits half a second of real time.</summary>
    public IEnumerator wait5sec()
    {
        var start = Time.RealtimeSinceStartup;
        AdLayout.RequestTopBanner();
        while (Time.RealtimeSinceStartup < start + 0.5f)
        {
            yield return null;
        }
    }

    /// <summary>
    /// The scene is being left (the title's Play sequence): this popup no longer opens on the back key, so none opens
    /// that the next scene would cover. The back key's own wake-up is untouched: once awake it works at once in the
    /// next scene.
    /// </summary>
    public void HoldBackKeyWhileLeaving() => _leaving = true;

    private static IEnumerator AllowBackKey()
    {
        yield return new WaitForSeconds(3f);
        stopAtLoading = false;
    }

    private static IEnumerator ShowMediumRectangle()
    {
        AdvertismentWrapper.Live?.ShowBigBanner(AdmobAdSize.Banner, AdmobAdPosition.Bottom);
        yield return new WaitForSeconds(2f);
    }

    private static IEnumerator ShowBannerAgain()
    {
        yield return new WaitForSeconds(1.5f);
        AdLayout.RequestTopBanner();
    }
}
