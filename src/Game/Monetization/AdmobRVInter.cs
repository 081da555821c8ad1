using Engine.Core;
using Platform.Ads;
using static Game.Monetization.FirebaseManager;

namespace Game.Monetization;

/// <summary>
/// Rewarded interstitials of the first network. Its object is switched on once that network is ready with the
/// rewarded-interstitial block on network 2. Outcomes are handed to the next frame through flags; every refused show,
/// close and presentation failure reloads after 2, 4, 8 ... 64 s.
/// </summary>
public sealed class AdmobRVInter : Behaviour
{
    private static AdmobRVInter? _Instance;
    private static GameHost? _runHost;

    public AdLoadResult? _rewardedInterstitialAd;
    public int retryAttempt;
    public double retryDelay;
    public bool CurrentlyTheAdIsBeingLoaded;
    public bool adCompleted;
    public bool adFailed;
    public bool invokeLoadCall;
    public bool adRewarded;
    public Action? rvCompletedCallBack;
    public Action? rvFailedCallBack;

    /// <summary>The manager, or null while its object is inactive.</summary>
    public static AdmobRVInter? Instance =>
        _Instance is { } held && held.IsAlive() && held.GameObject.ActiveInHierarchy
            ? held
            : _Instance = _runHost?.FindObjectOfType<AdmobRVInter>();

    private static Yieldra Framework => Yieldra.Instance!;

    private IAdNetwork Admob => Host.Services.Admob;

    /// <summary>Forgets the manager; the new run's host is where the next one is looked up.</summary>
    internal static void ResetRun(GameHost host)
    {
        _runHost = host;
        _Instance = null;
    }

    /// <summary>Every frame, in order: the success, the failure, the reload.</summary>
    protected override void Update()
    {
        if (adCompleted)
        {
            adCompleted = false;
            rvCompletedCallBack?.Invoke();
        }

        if (adFailed)
        {
            adFailed = false;
            rvFailedCallBack?.Invoke();
        }

        if (invokeLoadCall)
        {
            invokeLoadCall = false;
            invokeLoadAd();
        }
    }

    /// <summary>Loads one rewarded interstitial, unless one is loading or waiting to be shown.</summary>
    public void loadAdmobRVInter()
    {
        if (CurrentlyTheAdIsBeingLoaded || Yieldra.Instance is not { } y)
        {
            return;
        }

        CurrentlyTheAdIsBeingLoaded = true;
        FirebaseManager.Instance.logAdmobData(AdStatus.AdRequest, AdFormats.RewardedInterestitial, y.Placeholder_Inter);
        _rewardedInterstitialAd = null;
        Admob.Load(AdFormat.RewardedInterstitial, y.AdmobRVInterID, result =>
        {
            if (result.Loaded)
            {
                Framework.log("Rewarded interstitial ad loaded with response : " + result.Message);
                _rewardedInterstitialAd = result;
                return;
            }

            Framework.log("rewarded interstitial ad failed to load an ad with error : " + result.Message);
            CurrentlyTheAdIsBeingLoaded = false;
        });
    }

    /// <summary>Shows the rewarded interstitial; false (the failure callback runs next frame) when none is ready.</summary>
    public bool showAdmobRVInter(Yieldra.Placeholders placeHolderName, Action? rewardedAdCompleted, Action? rewardedFailedCallback)
    {
        _ = placeHolderName;
        rvCompletedCallBack = rewardedAdCompleted;
        rvFailedCallBack = rewardedFailedCallback;
        adRewarded = false;
        if (isRewardedIntertitialAvailable() && Admob.Show(AdFormat.RewardedInterstitial, Framework.AdmobRVInterID, Callbacks()))
        {
            return true;
        }

        Framework.log("Admob RV Inter Failed to Show. Either it is Null of is not Able to Show. Trying to Load Again.");
        adFailed = invokeLoadCall = true;
        FirebaseManager.Instance.logAdmobData(AdStatus.AdFailedToShow, AdFormats.RewardedInterestitial, Framework.Placeholder_RVInter);
        return false;
    }

    /// <summary>True when a loaded ad can be shown now.</summary>
    public bool isRewardedIntertitialAvailable() =>
        _rewardedInterstitialAd is not null && Admob.IsReady(AdFormat.RewardedInterstitial, Framework.AdmobRVInterID);

    /// <summary>The reload step: the next load after the growing delay.</summary>
    public void invokeLoadAd()
    {
        retryAttempt++;
        retryDelay = Math.Pow(2, Math.Min(6, retryAttempt));
        Invoke(nameof(loadAdmobRVInter), (float)retryDelay);
    }

    private FullScreenAdCallbacks Callbacks() => new()
    {
        Paid = (micros, currency) =>
        {
            Framework.log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Rewarded interstitial ad paid {0} {1}.", micros, currency));
            Yieldra_AppsFlyer.Instance.trackAdmobRevenue(micros, currency, AdFormats.RewardedInterestitial);
            FirebaseManager.Instance.logAdmobData(AdStatus.AdPaid, AdFormats.RewardedInterestitial, Framework.Placeholder_RVInter, micros, currency);
        },
        Impression = () => Framework.log("Admob Rewarded interstitial ad recorded an impression."),
        Clicked = () =>
        {
            Framework.log("Rewarded interstitial ad was clicked.");
            FirebaseManager.Instance.logAdmobData(AdStatus.AdClick, AdFormats.RewardedInterestitial, Framework.Placeholder_RVInter);
        },
        Opened = () =>
        {
            CurrentlyTheAdIsBeingLoaded = false;
            Framework.pauseOpenAdsTemporarily();
        },
        Rewarded = () => adRewarded = true,
        Closed = () =>
        {
            Framework.enableOpenAdsWhichWereTemporarilyPaused();
            Framework.log("Rewarded interstitial ad full screen content closed.");
            adCompleted = adRewarded;
            adFailed = !adRewarded;
            adRewarded = false;
            _rewardedInterstitialAd = null;
            CurrentlyTheAdIsBeingLoaded = false;
            invokeLoadCall = true;
        },
        FailedToPresent = message =>
        {
            CurrentlyTheAdIsBeingLoaded = false;
            _rewardedInterstitialAd = null;
            adFailed = true;
            Framework.log("Rewarded interstitial ad failed to open full screen content with error : " + message);
            invokeLoadCall = true;
        },
    };
}
