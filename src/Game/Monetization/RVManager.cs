using Engine.Core;
using Platform.Ads;
using static Game.Monetization.FirebaseManager;

namespace Game.Monetization;

/// <summary>
/// Rewarded videos of both networks. A show stores the caller's success callback and runs it once after the ad
/// closes with its reward earned; a show that finds no ad runs the failure callback at once, records the failure and
/// reloads. Mediation load failures are retried after 2, 4, 8 ... 64 s.
/// </summary>
public sealed class RVManager : Behaviour
{
    private static RVManager? _Instance;
    private static GameHost? _runHost;

    public Action? rewardedVideoAdCallbackAction;
    public bool rewardedVideoAdisCompleted;
    public bool rewardedVideoAdClosed;
    public int retryAttempt;
    public double retryDelay;
    public AdLoadResult? rewardedVideoAd;

    /// <summary>The manager, found by type on first use.</summary>
    public static RVManager? Instance =>
        _Instance.AliveOrNull() ?? (_Instance = _runHost?.FindObjectOfType<RVManager>());

    private static Yieldra Framework => Yieldra.Instance!;

    private IAdNetwork Admob => Host.Services.Admob;

    private IAdNetwork Max => Host.Services.Max;

    /// <summary>Forgets the manager; the new run's host is where the next one is looked up.</summary>
    internal static void ResetRun(GameHost host)
    {
        _runHost = host;
        _Instance = null;
    }

    /// <summary>When created: keeps itself as the manager.</summary>
    protected override void Awake() => _Instance ??= this;

    /// <summary>Every frame: the first network's close decides on the callback one frame later.</summary>
    protected override void Update()
    {
        if (!rewardedVideoAdClosed)
        {
            return;
        }

        rewardedVideoAdClosed = false;
        RunSuccessIfRewarded();
    }

    /// <summary>Shows a rewarded video for the framework's current placement; true when a show was started.</summary>
    public bool showRewardedVideoAds(Action? rewardedAdCompleted, Action? rewardedFailedCallback)
    {
        var y = Framework;
        if (!y.AdsSDKInitialized)
        {
            y.log("SDK is not Initialized. Make sure you have called init function.");
            return false;
        }

        if (RewardedBlock() is not { } rv)
        {
            return false;
        }

        // A reward earned by an earlier ad must never pay out this one.
        rewardedVideoAdisCompleted = false;
        if (rv.Network == 2 ? ShowAdmob() : ShowMax())
        {
            rewardedVideoAdCallbackAction = rewardedAdCompleted;
            return true;
        }

        rewardedFailedCallback?.Invoke();
        FirebaseManager.Instance.logMaxAdData(AdStatus.AdFailedToShow, AdFormats.RewardedVideo, y.Placeholder_RV);
        loadRewardedVideoAds();
        return false;
    }

    /// <summary>Whether the placement's network has a rewarded video ready; sends a reload when not.</summary>
    public bool isRewardedVideoAdAvailable(Yieldra.Placeholders placeholer)
    {
        var block = PlaceholderReader.Instance.getPlceHolderObj(placeholer);
        if (block?.RV is not { } rv)
        {
            Framework.log("RV Json Object is Null. Check JSON");
            return false;
        }

        if (!rv.Enabled)
        {
            Framework.log("RV are Disabled from Json for Placeholder: " + placeholer);
            return false;
        }

        if (rv.Network == 2 ? AdmobReady() : Max.IsReady(AdFormat.Rewarded, Framework.ApplovoinRewardedVideoUnitID))
        {
            return true;
        }

        loadRewardedVideoAds();
        if (rv.Network == 2)
        {
            Framework.log("Admob RewardedAd is Null");
        }

        return false;
    }

    /// <summary>Loads on each network in use; also the retry after a mediation failure.</summary>
    public void loadRewardedVideoAds()
    {
        var reader = PlaceholderReader.Instance;
        if (reader.areRewardedAdmob)
        {
            FirebaseManager.Instance.logAdmobData(AdStatus.AdRequest, AdFormats.RewardedVideo, Framework.Placeholder_RV);
            loadAdmobRewardedAds();
        }

        if (reader.areRewardedMax)
        {
            FirebaseManager.Instance.logMaxAdData(AdStatus.AdRequest, AdFormats.RewardedVideo, Framework.Placeholder_RV);
            loadMaxRewardedAds();
        }
    }

    /// <summary>Loads the first network's rewarded video (the held one is dropped).</summary>
    public void loadAdmobRewardedAds()
    {
        rewardedVideoAd = null;
        Admob.Load(AdFormat.Rewarded, Framework.AdmobRVideoID, result =>
        {
            Framework.log("Loading RewardedVideoAd");
            if (!result.Loaded)
            {
                Framework.log("HandleRewardedAdFailedToLoad event received with message: " + result.Message);
                return;
            }

            rewardedVideoAd = result;
            Framework.log("HandleRewardedVideoAdLoaded event received");
        });
    }

    /// <summary>Loads the mediation network's rewarded video.</summary>
    public void loadMaxRewardedAds() => Max.Load(AdFormat.Rewarded, Framework.ApplovoinRewardedVideoUnitID, result =>
    {
        if (result.Loaded)
        {
            Framework.log("HandleRewardedVideoAdLoaded event received");
            return;
        }

        Framework.log("HandleRewardedAdFailedToLoad event received");
        retryAttempt++;
        retryDelay = Math.Pow(2, Math.Min(6, retryAttempt));
        Invoke(nameof(loadRewardedVideoAds), (float)retryDelay);
    });

    private AdType? RewardedBlock()
    {
        var placement = Framework.Placeholder_RV;
        if (PlaceholderReader.Instance.getPlceHolderObj(placement)?.RV is not { } rv)
        {
            Framework.log("RV Json Object is Null. Check JSON");
            return null;
        }

        if (!rv.Enabled)
        {
            Framework.log("RV are Disabled from Json for Placeholder: " + placement);
            return null;
        }

        return rv;
    }

    private bool AdmobReady() => rewardedVideoAd is not null && Admob.IsReady(AdFormat.Rewarded, Framework.AdmobRVideoID);

    private bool ShowAdmob()
    {
        if (!AdmobReady())
        {
            return false;
        }

        Framework.pauseOpenAdsTemporarily();
        return Admob.Show(AdFormat.Rewarded, Framework.AdmobRVideoID, AdmobCallbacks());
    }

    private bool ShowMax()
    {
        var unit = Framework.ApplovoinRewardedVideoUnitID;
        if (!Max.IsReady(AdFormat.Rewarded, unit))
        {
            return false;
        }

        Framework.pauseOpenAdsTemporarily();
        return Max.Show(AdFormat.Rewarded, unit, MaxCallbacks(unit));
    }

    private FullScreenAdCallbacks AdmobCallbacks() => new()
    {
        Opened = () => Framework.log("HandleRewardedAdOpening event received for RV"),
        Impression = () => Framework.log("HandleRewardedVideoAdImpressionRecorded event received"),
        Rewarded = () => rewardedVideoAdisCompleted = true,
        Closed = () =>
        {
            Framework.log("HandleRewardedVideoAdClosed event received");
            rewardedVideoAd = null;
            Framework.lastAdShownTime = Time.Clock.UtcNow;
            loadRewardedVideoAds();
            Framework.AdShowingAtTheMoment = false;
            rewardedVideoAdClosed = true;
            Framework.enableOpenAdsWhichWereTemporarilyPaused();
        },
        Clicked = () =>
        {
            Framework.log("HandleRewardedVideoAdClicked event received");
            FirebaseManager.Instance.logAdmobData(AdStatus.AdClick, AdFormats.RewardedVideo, Framework.Placeholder_RV);
        },
        FailedToPresent = message =>
        {
            // The ad never showed: resume ads must not stay paused for the rest of the run, and the unit reloads.
            Framework.log("HandleRewardedAdFailedToShow event received with message: " + message);
            rewardedVideoAd = null;
            rewardedVideoAdCallbackAction = null;
            Framework.enableOpenAdsWhichWereTemporarilyPaused();
            loadRewardedVideoAds();
        },
        Paid = (micros, currency) =>
        {
            Framework.log("Admob Ad Paid.");
            Framework.lastAdShownTime = Time.Clock.UtcNow;
            Framework.AdShowingAtTheMoment = true;
            FirebaseManager.Instance.logAdmobData(AdStatus.AdPaid, AdFormats.RewardedVideo, Framework.Placeholder_RV, micros, currency);
            Yieldra_AppsFlyer.Instance.trackAdmobRevenue(micros, currency, AdFormats.RewardedVideo);
        },
    };

    private FullScreenAdCallbacks MaxCallbacks(string unitId) => new()
    {
        Rewarded = () => rewardedVideoAdisCompleted = true,
        Closed = () =>
        {
            Framework.log("HandleRewardedVideoAdClosed event received");
            Framework.lastAdShownTime = Time.Clock.UtcNow;
            loadRewardedVideoAds();
            Framework.AdShowingAtTheMoment = false;
            RunSuccessIfRewarded();
            Framework.enableOpenAdsWhichWereTemporarilyPaused();
        },
        FailedToPresent = _ =>
        {
            Framework.enableOpenAdsWhichWereTemporarilyPaused();
            Framework.log("OnRewardedAdFailedToDisplayEvent");
            rewardedVideoAdCallbackAction = null;
        },
        Clicked = () => FirebaseManager.Instance.logMaxAdData(AdStatus.AdClick, AdFormats.RewardedVideo, Framework.Placeholder_RV, MaxInfo(unitId, 0)),
        Paid = (micros, _) =>
        {
            var info = MaxInfo(unitId, micros);
            FirebaseManager.Instance.logAdImpression(info);
            Framework.lastAdShownTime = Time.Clock.UtcNow;
            Framework.AdShowingAtTheMoment = true;
            Yieldra_AppsFlyer.Instance.trackMaxRevenue(info, AdFormats.RewardedVideo);
            FirebaseManager.Instance.logMaxAdData(AdStatus.AdPaid, AdFormats.RewardedVideo, Framework.Placeholder_RV, info);
        },
    };

    /// <summary>
    /// After a close: the stored success callback runs once when the reward was earned. The reward flag is cleared
    /// either way, so a close without a callback never leaves a reward for the next ad.
    /// </summary>
    private void RunSuccessIfRewarded()
    {
        var callback = rewardedVideoAdCallbackAction;
        var rewarded = rewardedVideoAdisCompleted;
        rewardedVideoAdisCompleted = false;
        if (callback is null || !rewarded)
        {
            Framework.log("Rewarded Video Ad is not completed or callback is Null.");
            return;
        }

        rewardedVideoAdCallbackAction = null;
        callback();
    }

    private static MaxAdInfo MaxInfo(string unitId, long micros) => new("Max test network", unitId, micros / 1_000_000.0, "REWARDED");
}
