using System.Collections;
using Engine.Timing;

namespace Game.Monetization;

/// <summary>
/// The start-up part of both app-open ad managers: whether the title waits for a start-up ad, how long it waits, and
/// what ends the wait (a load, a failed load, or launch ads being off).
/// </summary>
public abstract partial class OpenAdManager
{
    /// <summary>
    /// The start-up step once the manager's network is ready: with launch ads off the start-up wait ends on the
    /// start-up scene; otherwise a load is asked for when no fresh ad is held. True when that load was asked for.
    /// </summary>
    protected bool AskForStartUpAd()
    {
        if (OpenAdBlock?.ShowOnLaunch != true)
        {
            if (OnStartUpScene)
            {
                stopStartUpWait = true;
                Framework?.log("Open Ads are disabled. Cannot Show.");
            }

            return false;
        }

        if (IsOpenAdAvailable)
        {
            return false;
        }

        flg_LoadOpenAd = true;
        Framework?.log("Call sent to load OpenAds.");
        return true;
    }

    /// <summary>A load that failed: logged, and on the start-up scene the wait for the ad ends at once.</summary>
    protected void LoadFailed(string line)
    {
        Framework?.log(line);
        if (OnStartUpScene)
        {
            stopStartUpWait = true;
        }
    }

    /// <summary>A load answered on the start-up scene: the wait ends, and the first fresh ad is shown over the title.</summary>
    protected void OnLoadedForStartUp()
    {
        if (OnStartUpScene && !openAdIsShownOnceOnStart)
        {
            stopStartUpWait = true;
            openAdIsShownOnceOnStart = true;
            flg_showOpenAd = true;
        }
    }

    private void StartDecision()
    {
        if (FirebaseManager.Instance.shouldShowOpenAdsOnStartUpBasedOnSessionNumber())
        {
            startUpWait = StartCoroutine(MaxWaitToSwitchScenes());
            InternalOpeanAdOnStartup();
            return;
        }

        InitializeWithoutAwaitedAd();
        openAdIsShownOnceOnStart = true;
        flg_LoadOpenAd = true;
        StartCoroutine(DelayedLoadMenu());
        Framework?.log("Not waiting for OpenAds, Directly Loading Menu.");
    }

    private void SendStartUpTime()
    {
        // Once per run: the start-up ad's load and its close on the start-up scene would both send it.
        if (Framework is { sdkStartTimeSent: false } y)
        {
            y.sdkStartTimeSent = true;
            y.logEventWithIntValueParameter("SDKStartTime", "Seconds", (int)(UtcNow - y.SDKStartTime).TotalSeconds);
        }
    }

    /// <summary>
    /// The start-up waits count game time (the framework slows it while offline); the title's consent question,
    /// which stops it, only shows once the title has been let in.
    /// </summary>
    private IEnumerator DelayedLoadMenu()
    {
        yield return new WaitForSeconds(5f);
        shouldSetMainMenu = true;
    }

    private IEnumerator MaxWaitToSwitchScenes()
    {
        var seconds = Framework?.maxWaitToShowOpenAd ?? 10f;
        yield return new WaitForSeconds(seconds);
        if (OnStartUpScene)
        {
            Framework?.log("Scene Switched after Waiting for Ad. " + seconds + "S");
            shouldSetMainMenu = true;
            SendStartUpTime();
        }
    }
}
