using System.Collections;
using Engine.Timing;
using Platform.Ads;

namespace Game.Monetization;

/// <summary>
/// What both app-open ad managers share: ad-network answers, timers and result handlers only raise flags, and the
/// per-frame step takes them on the main thread in one fixed order (network ready loads, backdrop off, the start
/// decision, load, show, the end of the start-up wait, the release of the title scene). Each network's manager fills
/// in how it starts its networks, loads, holds and closes its ad.
/// </summary>
public abstract partial class OpenAdManager : Engine.Core.Behaviour
{
    /// <summary>A held ad older than this is no longer shown.</summary>
    protected static readonly TimeSpan FreshFor = TimeSpan.FromHours(4);

    public bool isShowingOpenAd;
    public bool OpenAdDismissed;
    public DateTime loadTime;
    public bool openAdIsShownOnceOnStart;
    public Coroutine? startUpWait;
    public bool CallFromFirebase_StartOpenAdFuntionality;
    public bool MaxSDKInitted;
    public bool AdmobSDKInnit;
    public bool shouldSetMainMenu;
    public bool flg_LoadOpenAd;
    public bool flg_showOpenAd;
    public bool flg_temp;
    public bool stopStartUpWait;

    /// <summary>The framework object (the manager lives beside it).</summary>
    protected static Yieldra? Framework => Yieldra.Instance;

    /// <summary>True while the start-up scene is the active one.</summary>
    protected static bool OnStartUpScene => Framework is { } y && y.currentActiveSceneName == y.SplashSceneName;

    /// <summary>The configuration's open-ad block.</summary>
    protected static AdType? OpenAdBlock => PlaceholderReader.Instance.getPlceHolderObj(PlaceholderReader.Instance.OpenAdPlaceHolder)?.OpenAd;

    /// <summary>True when the configuration serves interstitials, rewarded ads or banners from the mediation network.</summary>
    protected static bool MaxInUse => PlaceholderReader.Instance is { } r && (r.areBannerMax || r.areInterMax || r.areRewardedMax || r.DoubleAdsEnabled);

    /// <summary>True when the configuration uses the first network anywhere (the rewarded interstitial included).</summary>
    protected static bool AdmobInUse => PlaceholderReader.Instance is { } r
        && (r.areBannerAdmob || r.areInterAdmob || r.areRewardedAdmob || r.getPlceHolderObj(r.RVInterPlaceholder)?.RVInter?.Network == 2);

    /// <summary>The time now, on the game's clock.</summary>
    protected DateTime UtcNow => Time.Clock.UtcNow;

    /// <summary>When created: the load time starts at the manager's creation, so an age is never counted from year one.</summary>
    protected override void Awake() => loadTime = UtcNow;

    /// <summary>True when an ad is held and still fresh.</summary>
    public abstract bool IsOpenAdAvailable { get; }

    /// <summary>True when a resume may show an app-open ad (time since the last ad, pause, session).</summary>
    public bool shouldShowOpenAdOnAppStateChanged
    {
        get
        {
            var y = Framework!;
            var seconds = (UtcNow - y.lastAdShownTime).TotalSeconds;
            y.log("Pause OpenAds Value is:" + y.pauseOpenAds + " & LastAdShow Time: " + seconds);
            return seconds > 30 && !y.pauseOpenAds && y.SDKsessionNumber >= (OpenAdBlock?.ResumeOpenAdSessionNumber ?? int.MaxValue);
        }
    }

    /// <summary>Initialises the manager's own network for the start-up path.</summary>
    public abstract void InternalOpeanAdOnStartup();

    /// <summary>Sends one app-open ad load.</summary>
    public abstract void LoadOpenAds();

    /// <summary>The resume entry: shows an app-open ad with placement Revive when the resume rule allows.</summary>
    public void checkForOpenAdsOnStateChanged(bool focus)
    {
        var y = Framework!;
        var multiple = y.getShowMultipleOpenAds();
        var allowed = shouldShowOpenAdOnAppStateChanged;
        if (focus && multiple && allowed && !y.AdShowingAtTheMoment)
        {
            flg_showOpenAd = true;
            y.Placeholder_OpenAd = Yieldra.Placeholders.Revive;
            y.log("Showing OpenAd on State Changed.");
            return;
        }

        y.log("Cannot Show Open Ads on State Changed." + multiple + " : " + allowed + " : " + !y.AdShowingAtTheMoment);
    }

    /// <summary>The show request: loads first when nothing fresh is held; the show itself follows 0.2 s of real time later.</summary>
    public void showOpenAds()
    {
        var y = Framework!;
        if (!IsOpenAdAvailable)
        {
            flg_LoadOpenAd = true;
            y.log("Open Ad is not Available at the moment.");
            return;
        }

        y.log("Open Ad Show call Started.");
        if (isShowingOpenAd)
        {
            y.log("Open Ad Not Available, Already Showing. Returning.");
            return;
        }

        HideBannersForTheAd(y);
        StartCoroutine(DelayedShow(0.2f));
    }

    /// <summary>Shows the held ad over the backdrop, or logs that it cannot be shown now.</summary>
    public abstract void showOpenAdInternal();

    /// <summary>Raises the load flag; called by name one second after a close.</summary>
    public void delayLoadCall() => flg_LoadOpenAd = true;

    /// <summary>Every frame: the flags, in their fixed order.</summary>
    protected override void Update()
    {
        if (Take(ref AdmobSDKInnit))
        {
            Framework?.log("Admob Inited Calling LoadAds.");
            OnAdmobReady();
        }

        if (Take(ref MaxSDKInitted))
        {
            Framework?.log("Max Inited Calling LoadAds.");
            OnMaxReady();
        }

        if (Take(ref OpenAdDismissed))
        {
            Framework?.OpenAdBG?.SetActive(false);
        }

        if (Take(ref CallFromFirebase_StartOpenAdFuntionality))
        {
            StartDecision();
        }

        RunLoadShowAndRelease();
    }

    /// <summary>Starts the networks without awaiting a start-up ad.</summary>
    protected abstract void InitializeWithoutAwaitedAd();

    /// <summary>The first loads once the first network is ready.</summary>
    protected abstract void OnAdmobReady();

    /// <summary>The first loads once the mediation network is ready.</summary>
    protected abstract void OnMaxReady();

    /// <summary>After a network's ready answer: the mediation debugger only in development builds.</summary>
    protected void ApplyDebuggerRule()
    {
        if (Framework?.isTestModeEnabled == true && Host.Options.DevelopmentMode)
        {
            Framework.log("Mediation debugger opened.");
        }
    }

    /// <summary>The callbacks of one shown ad.</summary>
    protected FullScreenAdCallbacks ShowCallbacks() => new()
    {
        Opened = () =>
        {
            isShowingOpenAd = true;
            Framework?.log("Displayed app open ad");
        },
        Closed = OnClosed,
        FailedToPresent = OnFailedToPresent,
        Paid = OnPaid,
        Clicked = OnClicked,
        Impression = OnImpression,
    };

    /// <summary>The ad was closed: the last-ad time, the banners, the backdrop, and the next load.</summary>
    protected virtual void OnClosed()
    {
        var y = Framework!;
        y.log("Closed app open ad");
        isShowingOpenAd = false;
        y.lastAdShownTime = Take(ref flg_temp) ? UtcNow.AddSeconds(-y.adTimerInter) : UtcNow;
        RestoreBanners(y);
        OpenAdDismissed = true;
        if (OnStartUpScene)
        {
            stopStartUpWait = true;
        }

        if (y.getShowMultipleOpenAds())
        {
            Invoke(nameof(delayLoadCall), 1f);
        }
    }

    /// <summary>The ad could not be presented: the banners come back and the start-up goes on.</summary>
    protected virtual void OnFailedToPresent(string message)
    {
        Framework?.log("App open ad failed to open full screen content with error : " + message);
        RestoreBanners(Framework!);
        if (OnStartUpScene)
        {
            stopStartUpWait = true;
        }

        OpenAdDismissed = true;
    }

    /// <summary>The ad earned money.</summary>
    protected abstract void OnPaid(long valueMicros, string currency);

    /// <summary>The player tapped the ad.</summary>
    protected abstract void OnClicked();

    /// <summary>The network counted an impression.</summary>
    protected virtual void OnImpression() => Log.Info("App open ad recorded an impression.");

    /// <summary>
    /// Starts the mediation network. Form A reports consent as given; form B reports none and sets the do-not-sell
    /// flag. Both set the key, the user id "USER_ID" and the age-restricted flag from the framework's child setting.
    /// </summary>
    protected void StartMax(bool formA, params Action[] onReady)
    {
        var y = Framework!;
        var max = Host.Services.Max;
        max.Configure(formA
            ? new AdNetworkSetup(y.ApplovinSDKKey, "USER_ID", ConsentGiven: true, AgeRestricted: y.isChildDirected)
            : new AdNetworkSetup(y.ApplovinSDKKey, "USER_ID", AgeRestricted: y.isChildDirected, DoNotSell: y.isChildDirected));
        foreach (var ready in onReady)
        {
            max.Initialize(ready);
        }
    }

    /// <summary>Starts the first network; outside the start-up path its events are switched to the main thread first.</summary>
    protected void StartAdmob(bool eventsOnMainThread, Action onReady)
    {
        Host.Services.Admob.Configure(new AdNetworkSetup(EventsOnMainThread: eventsOnMainThread));
        Host.Services.Admob.Initialize(onReady);
    }

    /// <summary>Shows the network's held ad over the backdrop; when none is held, only logs <paramref name="notHeldLine"/>.</summary>
    protected void ShowHeldAd(IAdNetwork network, bool held, string notHeldLine)
    {
        var y = Framework!;
        if (!held)
        {
            y.log(notHeldLine);
            return;
        }

        y.OpenAdBG?.SetActive(true);
        network.Show(AdFormat.AppOpen, ShowCallbacks());
    }

    /// <summary>Takes a flag: true when it was raised, and it is cleared.</summary>
    protected static bool Take(ref bool flag)
    {
        var raised = flag;
        flag = false;
        return raised;
    }

    private void RunLoadShowAndRelease()
    {
        if (Take(ref flg_LoadOpenAd))
        {
            LoadOpenAds();
        }

        if (Take(ref flg_showOpenAd))
        {
            showOpenAds();
        }

        if (Take(ref stopStartUpWait))
        {
            StopCoroutine(startUpWait);
            startUpWait = null;
            shouldSetMainMenu = true;
            SendStartUpTime();
        }

        if (Take(ref shouldSetMainMenu))
        {
            Framework?.setMainmenuScene();
        }
    }

    private static void HideBannersForTheAd(Yieldra y)
    {
        if (y.bannerBeingShown)
        {
            y.OpenAdCheck_BannerBeingShown = true;
            y.hideBanner();
        }

        if (y.BigbannerBeingShown)
        {
            y.OpenAdCheck_BigBannerBeingShown = true;
            y.hideBigBanner();
        }
    }

    /// <summary>Shows again the banners that were hidden for the ad, through the full banner checks.</summary>
    protected static void RestoreBanners(Yieldra y)
    {
        if (Take(ref y.OpenAdCheck_BannerBeingShown))
        {
            y.ShowBanner(y.Placeholder_Banner, AdmobBanners.CurrentSimpleBannerSize, AdmobBanners.CurrentSimpleBannerPosition, MaxBanners.CurrentSimpleBannerPosition);
        }

        if (Take(ref y.OpenAdCheck_BigBannerBeingShown))
        {
            y.showBigBanner(y.Placeholder_BigBanner, AdmobBanners.CurrentBigBannerPosition, MaxBanners.CurrentBigBannerPosition);
        }
    }

    private IEnumerator DelayedShow(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        showOpenAdInternal();
    }
}
