/*
 * Runs app-open ads on the mediation network by filling in the steps that the base class's
 * per-frame Update calls. Most network answers here only raise flags, and Update later turns them
 * into loads, shows and the release of the title scene. On the start-up path the mediation
 * network's ready answer asks for the awaited ad and then starts the first network; without an
 * awaited ad both networks are started straight away. A start-up mark travels from the load
 * request through the load result to the close, where it decides which last-ad time is written.
 */
using Engine.Core;
using Platform.Ads;

namespace Game.Monetization;

/// <summary>
/// App-open ads of the mediation network (chosen when the open-ad block's network is anything but 2). It initialises
/// the mediation network first; the network keeps the loaded ad under the framework's app-open unit.
/// </summary>
public sealed class MaxOpenAds : OpenAdManager
{
    private static MaxOpenAds? _Instance;
    /// <summary>
    /// Set only by ResetRun; while it is null, Instance can return only a manager that is already
    /// cached and alive.
    /// </summary>
    private static GameHost? _runHost;

    /// <summary>The load asked for at start-up has been sent and has not answered yet.</summary>
    public bool flg_loadOpenAdonStartUpForInterLoading;

    /// <summary>The manager; when unset, the first active one in the loaded scenes.</summary>
    public static MaxOpenAds? Instance => _Instance.AliveOrNull() ?? (_Instance = _runHost?.FindObjectOfType<MaxOpenAds>());

    /// <inheritdoc />
    public override bool IsOpenAdAvailable
    {
        get
        {
            // Both conditions count: an ad loaded 3 h 59 min ago is available, one loaded exactly
            // 4 h ago is not. The logged age runs from loadTime, so it is written even when
            // nothing is held.
            var held = Network.IsReady(AdFormat.AppOpen);
            Framework?.log("IsOpenAdAvailable Values: " + (UtcNow - loadTime).TotalHours);
            Framework?.log(held ? "OpenAd is not Null." : "OpenAd is Null.");
            return held && UtcNow - loadTime < FreshFor;
        }
    }

    private IAdNetwork Network => Host.Services.Max;

    /// <summary>Forgets the manager; the new run's host is where the next one is looked up.</summary>
    internal static void ResetRun(GameHost host)
    {
        _runHost = host;
        _Instance = null;
    }

    /// <inheritdoc />
    public override void InternalOpeanAdOnStartup()
    {
        // Two ready handlers are registered: the first asks for the start-up ad, the second raises
        // MaxSDKInitted so that Update runs OnMaxReady for the other formats.
        StartMax(formA: true, OnMaxReadyForStartUp, () =>
        {
            ApplyDebuggerRule();
            Framework?.log("Max SDK Initted.");
            MaxSDKInitted = true;
        });
    }

    /// <inheritdoc />
    public override void LoadOpenAds()
    {
        Framework?.log("Loading Open Ads. ");
        Network.Load(AdFormat.AppOpen, Framework!.ApplovinOpenAdID, OnLoadResult);
    }

    /// <inheritdoc />
    public override void showOpenAdInternal()
    {
        // The request is logged before the held check, so it is reported even when no ad is ready.
        // Only readiness is tested here; the four-hour age was tested by showOpenAds before its
        // delay.
        FirebaseManager.Instance.logMaxAdData(FirebaseManager.AdStatus.AdRequest, FirebaseManager.AdFormats.OpenAd, Framework!.Placeholder_OpenAd);
        ShowHeldAd(Network, Network.IsReady(AdFormat.AppOpen), "Cannot Show OpenAd, Either its Null of Its Not Loaded.");
    }

    /// <summary>When created: finds and keeps itself as the manager.</summary>
    protected override void Awake()
    {
        base.Awake();
        _ = Instance;
    }

    /// <inheritdoc />
    protected override void InitializeWithoutAwaitedAd()
    {
        StartMax(formA: true, () =>
        {
            ApplyDebuggerRule();
            MaxSDKInitted = true;
        });
        // Called without waiting for the mediation network's answer, unlike the start-up path,
        // which calls it from the ready handler.
        StartAdmobAfterMax("Admob SDK Inited");
    }

    /// <inheritdoc />
    protected override void OnAdmobReady()
    {
        var reader = PlaceholderReader.Instance;
        FindObjectOfType<InterestitialsManager>()?.loadAdmobInterAd();
        // The rewarded interstitial is enabled and loaded only when its block is enabled and names
        // network 2; a missing placement or block skips it.
        if (reader.getPlceHolderObj(reader.RVInterPlaceholder)?.RVInter is { Enabled: true, Network: 2 })
        {
            Framework!.enabelRVInterAds();
            FindObjectOfType<AdmobRVInter>()?.loadAdmobRVInter();
        }

        if (reader.areRewardedAdmob)
        {
            FirebaseManager.Instance.logAdmobData(FirebaseManager.AdStatus.AdRequest, FirebaseManager.AdFormats.RewardedVideo, Framework!.Placeholder_RV);
            FindObjectOfType<RVManager>()?.loadAdmobRewardedAds();
        }
    }

    /// <inheritdoc />
    protected override void OnMaxReady()
    {
        var reader = PlaceholderReader.Instance;
        var placement = Framework!.Placeholder_RV;
        if (reader.areInterMax)
        {
            FirebaseManager.Instance.logMaxAdData(FirebaseManager.AdStatus.AdRequest, FirebaseManager.AdFormats.Interestitial, placement);
            FindObjectOfType<InterestitialsManager>()?.loadMaxAd();
        }

        if (reader.areRewardedMax)
        {
            FirebaseManager.Instance.logMaxAdData(FirebaseManager.AdStatus.AdRequest, FirebaseManager.AdFormats.RewardedVideo, placement);
            FindObjectOfType<RVManager>()?.loadMaxRewardedAds();
        }
    }

    /// <summary>The close, without the start-up-scene check; it names which last-ad time it set.</summary>
    protected override void OnClosed()
    {
        var y = Framework!;
        // Read before flg_temp is cleared below, so the mark applies to this close alone.
        var startUpAd = flg_temp;
        y.log("Closed app open ad");
        isShowingOpenAd = false;
        flg_temp = false;
        // After the start-up ad the time is set back by adTimerInter: with 40, the last ad counts
        // as 40 s old, which already passes the resume rule's 30 s. Any other close starts the
        // count from now.
        y.lastAdShownTime = startUpAd ? UtcNow.AddSeconds(-y.adTimerInter) : UtcNow;
        y.log(startUpAd ? "Setting LAST at HandleAdDidDismissFullScreenContent if " : "Setting LAST at HandleAdDidDismissFullScreenContent else ");
        RestoreBanners(y);
        // Update answers this flag by switching the backdrop off.
        OpenAdDismissed = true;
        if (y.getShowMultipleOpenAds())
        {
            Invoke(nameof(delayLoadCall), 1f);
        }
    }

    /// <inheritdoc />
    protected override void OnPaid(long valueMicros, string currency)
    {
        var info = PaidInfo(valueMicros);
        FirebaseManager.Instance.logAdImpression(info);
        Yieldra_AppsFlyer.Instance.trackMaxRevenue(info, FirebaseManager.AdFormats.OpenAd);
        FirebaseManager.Instance.logMaxAdData(FirebaseManager.AdStatus.AdPaid, FirebaseManager.AdFormats.OpenAd, Framework!.Placeholder_OpenAd, info);
    }

    /// <inheritdoc />
    protected override void OnClicked() =>
        FirebaseManager.Instance.logMaxAdData(FirebaseManager.AdStatus.AdClick, FirebaseManager.AdFormats.OpenAd, Framework!.Placeholder_OpenAd, PaidInfo(0));

    /// <summary>The mediation network has no impression handler here.</summary>
    protected override void OnImpression()
    {
    }

    /// <summary>
    /// Converts micros to whole units: 12,500 becomes 0.0125. A click passes 0, so it carries no
    /// revenue.
    /// </summary>
    private MaxAdInfo PaidInfo(long valueMicros) => new(Network.Name, Framework!.ApplovinOpenAdID, valueMicros / 1_000_000.0, "APPOPEN");

    private void OnMaxReadyForStartUp()
    {
        Framework?.log("Max SDK Initted.");
        // True only when a load was requested, so the mark is not set when launch ads are off or a
        // fresh ad is already held. The first network is started below in either case.
        if (AskForStartUpAd())
        {
            flg_loadOpenAdonStartUpForInterLoading = true;
        }

        ApplyDebuggerRule();
        StartAdmobAfterMax("Admob SDK Initted.");
    }

    private void StartAdmobAfterMax(string readyLine)
    {
        if (!AdmobInUse)
        {
            Framework?.log("Admob Not Inited for Banners.");
            return;
        }

        // The handler only raises AdmobSDKInnit; the loads follow when Update takes it and calls
        // OnAdmobReady.
        StartAdmob(eventsOnMainThread: true, () =>
        {
            Framework?.log(readyLine);
            AdmobSDKInnit = true;
        });
    }

    private void OnLoadResult(AdLoadResult result)
    {
        if (!result.Loaded)
        {
            LoadFailed("Max app open ad failed to load with error : " + result.Message);
            // Taking the mark makes only the first answer count as the start-up one; later failed
            // reloads leave the last-ad time alone.
            if (Take(ref flg_loadOpenAdonStartUpForInterLoading) && Framework is { } y)
            {
                y.lastAdShownTime = UtcNow.AddSeconds(-y.adTimerInter);
                y.log("Setting LAST at onOpenAdFailed");
            }

            return;
        }

        // Must be set before the show flag is raised, because showOpenAds checks the ad's age
        // against it; a stale time could make the new ad look expired and trigger another load.
        loadTime = UtcNow;
        OnLoadedForStartUp();
        if (Take(ref flg_loadOpenAdonStartUpForInterLoading))
        {
            // Carries the start-up mark on to OnClosed.
            flg_temp = true;
        }
    }
}
