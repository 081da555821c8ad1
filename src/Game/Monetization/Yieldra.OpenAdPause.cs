using System.Collections;
using Engine.Timing;

namespace Game.Monetization;

/// <summary>Resume app-open ads: whether they are wanted, and their pause while other full-screen content runs.</summary>
public sealed partial class Yieldra
{
    /// <summary>True when the configuration wants app-open ads on resume.</summary>
    public bool getShowMultipleOpenAds()
    {
        if (PlaceholderReader.Instance.getPlceHolderObj("OpenAds")?.OpenAd is not { } openAd)
        {
            log("OpenAd Json Object is Null. Check JSON");
            return false;
        }

        if (openAd.ShowOnResume)
        {
            return true;
        }

        log("OpenAds are Disabled on Resume from Json");
        return false;
    }

    /// <summary>Pauses resume app-open ads (a running re-enable timer keeps running).</summary>
    public void pauseOpenAdsTemporarily()
    {
        pauseOpenAds = true;
        log("Temporary OpenAds Paused Enabled");
    }

    /// <summary>Ends the pause 15 s after the latest call.</summary>
    public void enableOpenAdsWhichWereTemporarilyPaused()
    {
        log("Call sent to Enable Temporary OpenAds Paused");
        if (OpenAdWaitCoroutineTemp is not null)
        {
            StopCoroutine(OpenAdWaitCoroutineTemp);
            OpenAdWaitCoroutineTemp = null;
        }

        OpenAdWaitCoroutineTemp = StartCoroutine(pauseOpenAdTemp());
    }

    /// <summary>True while resume app-open ads are paused.</summary>
    public bool isOpenAdsPaused() => pauseOpenAds;

    private IEnumerator pauseOpenAdTemp()
    {
        yield return new WaitForSeconds(15f);
        pauseOpenAds = false;
        OpenAdWaitCoroutineTemp = null;
        log("Temporary OpenAds Paused Disabled");
    }
}
