using System.Collections;
using Engine.Timing;

namespace Game.Monetization;

/// <summary>Coming back to the app (the resume app-open ad) and the ad break.</summary>
public sealed partial class Yieldra
{
    public Action? adBreakCallBack;
    public Coroutine? adBreakCoroutine;

    /// <summary>The app gained or lost focus: coming back may show an app-open ad with placement Revive.</summary>
    protected override void OnApplicationFocus(bool focused)
    {
        if (isBannerClicked)
        {
            isBannerClicked = false;
            enableOpenAdsWhichWereTemporarilyPaused();
        }

        if (!focused)
        {
            log("The App is in Bckground");
            return;
        }

        log("The App is No Longer in Bckground");
        if (!AdsSDKInitialized || pauseOpenAds)
        {
            if (pauseOpenAds)
            {
                log("Cannot Show Open Ads because they are Temporarily Disabled.");
            }

            return;
        }

        log("Show OpenAds on State Changed.");
        ShowResumeOpenAd();
    }

    /// <summary>Runs the game's callback every <see cref="AdBreakTimer"/> seconds of game time, or once.</summary>
    public void setAdBreakCallBack(Action? YourAdBreakFuntion, bool runOnlyOnce)
    {
        if (!EnableAdBreak)
        {
            log("AdBreak is Disabled..Make sure it is enabled.");
            return;
        }

        // One ad break at a time: a new call replaces the running timer, so stopping always stops it.
        if (adBreakCoroutine is not null)
        {
            StopCoroutine(adBreakCoroutine);
        }

        adBreakCallBack = YourAdBreakFuntion;
        adBreakCoroutine = StartCoroutine(AdBreakTimerRun(runOnlyOnce));
        log("AdBreak Started");
    }

    /// <summary>Stops the running ad break.</summary>
    public void stopAdBreakLogic()
    {
        if (adBreakCoroutine is null)
        {
            log("AdBreak Coroutine is Null so there is nothing to Stop.");
            return;
        }

        StopCoroutine(adBreakCoroutine);
        adBreakCoroutine = null;
        log("AdBreak Coroutine Stopped.");
    }

    private void ShowResumeOpenAd()
    {
        if (PlaceholderReader.Instance.getPlceHolderObj("OpenAds")?.OpenAd is not { } openAd)
        {
            log("OpenAds OnResume Json Object is Null. Check JSON");
            return;
        }

        if (!openAd.ShowOnResume)
        {
            log("OpenAds OnResume are Disabled from Json");
            return;
        }

        OpenAdManager? manager = openAd.Network == 2 ? AdmobOpenAds.Instance : MaxOpenAds.Instance;
        manager?.checkForOpenAdsOnStateChanged(true);
    }

    private IEnumerator AdBreakTimerRun(bool runOnlyOnce)
    {
        while (true)
        {
            yield return new WaitForSeconds(AdBreakTimer);
            adBreakCallBack?.Invoke();
            if (runOnlyOnce)
            {
                log("AdBreak Set to Run Only Once.");
                adBreakCoroutine = null;
                yield break;
            }

            log("AdBreak Timer Restarted.");
        }
    }
}
