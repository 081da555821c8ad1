/*
 * Runs the first network's app-open ad through its life: initialise, load, hold, show, drop. At
 * start-up that network comes up first, and the mediation network is started from inside its
 * callback. LoadOpenAds asks for an ad and OnLoadResult stores it with its arrival time; showing
 * needs both the held ad and the network's own readiness. Closing or a failed presentation clears
 * the held ad, and the failure also starts a new load. The ready hooks set off the first loads of
 * the other full-screen formats, as the placeholder settings allow.
 */
using Engine.Core;
using Platform.Ads;

namespace Game.Monetization;

/// <summary>
/// App-open ads of the first network (chosen when the open-ad block's network is 2). It initialises the first network
/// before the mediation network, keeps the loaded ad itself, and drops it at its close.
/// </summary>
public sealed class AdmobOpenAds : OpenAdManager
{
    /// <summary>
    /// Static, so it outlives a run; ResetRun must clear it, or Instance could go on returning the
    /// previous run's manager while that one is still alive.
    /// </summary>
    private static AdmobOpenAds? _Instance;
    private static GameHost? _runHost;

    /// <summary>The loaded ad, or null.</summary>
    public AdLoadResult? appOpenAd;

    /// <summary>The manager; when unset, the first active one in the loaded scenes.</summary>
    public static AdmobOpenAds? Instance => _Instance.AliveOrNull() ?? (_Instance = _runHost?.FindObjectOfType<AdmobOpenAds>());

    /// <inheritdoc />
    public override bool IsOpenAdAvailable
    {
        get
        {
            // The age is computed and logged even when no ad is held, so it proves nothing alone;
            // the null check below decides first. The limit is strict: an ad exactly FreshFor old
            // is already refused.
            var hours = (UtcNow - loadTime).TotalHours;
            Framework?.log("IsOpenAdAvailable Values: " + hours);
            Framework?.log(appOpenAd is null ? "OpenAd is Null." : "OpenAd is not Null.");
            return appOpenAd is not null && UtcNow - loadTime < FreshFor;
        }
    }

    private IAdNetwork Network => Host.Services.Admob;

    /// <summary>Forgets the manager; the new run's host is where the next one is looked up.</summary>
    internal static void ResetRun(GameHost host)
    {
        _runHost = host;
        _Instance = null;
    }

    /// <inheritdoc />
    public override void InternalOpeanAdOnStartup() => StartAdmob(eventsOnMainThread: false, () =>
    {
        if (AskForStartUpAd())
        {
            flg_temp = true;
        }

        Framework?.log("Admob SDK Initted.");
        // Set before the mediation network is started, which keeps the two initialisations in
        // sequence on this path.
        AdmobSDKInnit = true;
        StartMaxAfterAdmob();
    });

    /// <inheritdoc />
    public override void LoadOpenAds()
    {
        // The outcome arrives in OnLoadResult; until then appOpenAd keeps its earlier value.
        // Framework must exist here, since its ad unit id is read without a null check.
        Network.Load(AdFormat.AppOpen, Framework!.AdmobOpenAdID, OnLoadResult);
        Framework.log("Loading OpenAds!");
    }

    /// <inheritdoc />
    public override void showOpenAdInternal()
    {
        // Recorded for every attempt, before readiness is known, so a show that finds no ad is
        // counted as a request too.
        FirebaseManager.Instance.logAdmobData(FirebaseManager.AdStatus.AdRequest, FirebaseManager.AdFormats.OpenAd, Framework!.Placeholder_OpenAd);
        ShowHeldAd(Network, appOpenAd is not null && Network.IsReady(AdFormat.AppOpen), "App open ad is not ready yet.");
    }

    /// <summary>When created: finds and keeps itself as the manager.</summary>
    protected override void Awake()
    {
        base.Awake();
        // The read is done for its side effect: the getter looks the manager up and caches it. A
        // live manager already held stays, so a second one does not replace it.
        _ = Instance;
    }

    /// <inheritdoc />
    protected override void InitializeWithoutAwaitedAd()
    {
        // Here neither network waits for the other: the first network's start is called outside
        // the mediation callback, unlike in InternalOpeanAdOnStartup.
        if (MaxInUse)
        {
            StartMax(formA: true, () =>
            {
                ApplyDebuggerRule();
                MaxSDKInitted = true;
            });
        }

        StartAdmob(eventsOnMainThread: true, () => AdmobSDKInnit = true);
    }

    /// <inheritdoc />
    protected override void OnAdmobReady()
    {
        var reader = PlaceholderReader.Instance;
        var firebase = FirebaseManager.Instance;
        var placement = Framework!.Placeholder_RV;
        if (reader.areInterAdmob)
        {
            FindObjectOfType<InterestitialsManager>()?.loadAdmobInterAd();
            firebase.logAdmobData(FirebaseManager.AdStatus.AdRequest, FirebaseManager.AdFormats.Interestitial, placement);
        }

        // The pattern also covers a missing placeholder or a missing RVInter block: either gives
        // null, which does not match, and the format is left alone.
        if (reader.getPlceHolderObj(reader.RVInterPlaceholder)?.RVInter is { Enabled: true, Network: 2 })
        {
            // Has to come before the lookup, which finds active objects only; the
            // rewarded-interstitial object is inactive until it is switched on.
            Framework.enabelRVInterAds();
            FindObjectOfType<AdmobRVInter>()?.loadAdmobRVInter();
            firebase.logAdmobData(FirebaseManager.AdStatus.AdRequest, FirebaseManager.AdFormats.RewardedInterestitial, placement);
        }

        if (reader.areRewardedAdmob)
        {
            firebase.logAdmobData(FirebaseManager.AdStatus.AdRequest, FirebaseManager.AdFormats.RewardedVideo, placement);
            FindObjectOfType<RVManager>()?.loadAdmobRewardedAds();
        }
    }

    /// <inheritdoc />
    protected override void OnMaxReady()
    {
        FindObjectOfType<InterestitialsManager>()?.loadMaxAd();
        if (PlaceholderReader.Instance.areRewardedMax)
        {
            FirebaseManager.Instance.logMaxAdData(FirebaseManager.AdStatus.AdRequest, FirebaseManager.AdFormats.RewardedVideo, Framework!.Placeholder_RV);
            FindObjectOfType<RVManager>()?.loadMaxRewardedAds();
        }
    }

    /// <inheritdoc />
    protected override void OnClosed()
    {
        base.OnClosed();
        appOpenAd = null;
    }

    /// <summary>An ad that could not be presented is dropped and a fresh one loaded, so the next show has one.</summary>
    protected override void OnFailedToPresent(string message)
    {
        base.OnFailedToPresent(message);
        // Cleared before the reload, so IsOpenAdAvailable answers false until the new ad arrives.
        appOpenAd = null;
        LoadOpenAds();
    }

    /// <inheritdoc />
    protected override void OnPaid(long valueMicros, string currency)
    {
        // Both calls take raw micros; logAdmobData does its own division, so 12,500 micros becomes
        // 0.0125 there. Dividing here as well would shrink the revenue a million times.
        Yieldra_AppsFlyer.Instance.trackAdmobRevenue(valueMicros, currency, FirebaseManager.AdFormats.OpenAd);
        FirebaseManager.Instance.logAdmobData(FirebaseManager.AdStatus.AdPaid, FirebaseManager.AdFormats.OpenAd, Framework!.Placeholder_OpenAd, valueMicros, currency);
    }

    /// <inheritdoc />
    protected override void OnClicked()
    {
        Log.Info("App open ad was clicked.");
        FirebaseManager.Instance.logAdmobData(FirebaseManager.AdStatus.AdClick, FirebaseManager.AdFormats.OpenAd, Framework!.Placeholder_OpenAd);
    }

    private void StartMaxAfterAdmob()
    {
        if (!MaxInUse)
        {
            Framework?.log("Inters & RV from Admob.");
            return;
        }

        Framework?.log("Inters or Rewarded are Max, Initing Max.");
        StartMax(formA: false, () =>
        {
            ApplyDebuggerRule();
            MaxSDKInitted = true;
            Framework?.log("Max SDK Initted.");
        });
    }

    private void OnLoadResult(AdLoadResult result)
    {
        // A failed load leaves appOpenAd and loadTime as they were.
        if (!result.Loaded)
        {
            LoadFailed("Admob app open ad failed to load an ad with error : " + result.Message);
            return;
        }

        Log.Info("Admob App open ad loaded with response : " + result.Message);
        appOpenAd = result;
        // Freshness counts from arrival, not from the request. The ad and its time are both stored
        // before OnLoadedForStartUp, so that step already sees a held, fresh ad.
        loadTime = UtcNow;
        OnLoadedForStartUp();
    }
}
