using Engine.Core;
using Platform.Ads;
using static Game.Monetization.FirebaseManager;

namespace Game.Monetization;

/// <summary>
/// Banners and medium rectangles of the mediation network. A standard banner asked for before init is remembered and
/// shown by init. A tap opens the ad's page, which pauses resume app-open ads; paid values always reach the revenue
/// total and attribution, and analytics when it is ready.
/// </summary>
public sealed class MaxBanners : Behaviour
{
    private static MaxBanners? _instance;
    private static GameHost? _runHost;

    /// <summary>Position of the last standard-banner request.</summary>
    public static MaxBannerPosition CurrentSimpleBannerPosition = MaxBannerPosition.TopCenter;

    /// <summary>Position of the last medium-rectangle request.</summary>
    public static MaxBannerPosition CurrentBigBannerPosition = MaxBannerPosition.BottomLeft;

    /// <summary>The extra parameter of the last standard banner ("adaptive_banner" = "true"), or null when it had a black background.</summary>
    public string? adaptiveExtra;

    /// <summary>The manager on the framework object, found on first use.</summary>
    public static MaxBanners? Instance => _instance.AliveOrNull() ?? (_instance = _runHost?.FindObjectOfType<MaxBanners>());

    private IAdNetwork Network => Host.Services.Max;

    /// <summary>Forgets the manager and the last positions; the new run's host is where the next manager is looked up.</summary>
    internal static void ResetRun(GameHost host)
    {
        _runHost = host;
        _instance = null;
        CurrentSimpleBannerPosition = MaxBannerPosition.TopCenter;
        CurrentBigBannerPosition = MaxBannerPosition.BottomLeft;
    }

    /// <summary>Shows the standard banner; before init the request is remembered for init to show.</summary>
    public void ShowBanner(MaxBannerPosition position, bool adaptive)
    {
        var y = Yieldra.Instance!;
        y.bannerHideCallSent = false;
        CurrentSimpleBannerPosition = position;
        if (!y.AdsSDKInitialized)
        {
            y.bannerCalledBeforeInit = true;
            y.log(" Calling Show Banner SDK is not Initialized. Make sure you have called init funtion.");
            return;
        }

        adaptiveExtra = adaptive ? "true" : null;
        y.log(adaptive ? "Showing Adaptive Banner" : "Showing Banner: Size Banner");
        Network.ShowBanner(AdFormat.Banner, position.ToString(), Callbacks(AdFormats.Banner));
        FirebaseManager.Instance.logMaxAdData(AdStatus.AdRequest, AdFormats.Banner, y.Placeholder_Banner);
    }

    /// <summary>Shows a medium rectangle at a position, in place of any earlier one; refused before init.</summary>
    public void showBigBanner(MaxBannerPosition position)
    {
        var y = Yieldra.Instance!;
        y.bigBannerHideCallSent = false;
        CurrentBigBannerPosition = position;
        if (!y.AdsSDKInitialized)
        {
            y.log("SDK is not Initialized. Make sure you have called init function.");
            return;
        }

        FirebaseManager.Instance.logMaxAdData(AdStatus.AdRequest, AdFormats.MedRect, y.Placeholder_BigBanner);
        Network.ShowBanner(AdFormat.MediumRectangle, position.ToString(), Callbacks(AdFormats.MedRect));
    }

    /// <summary>Hides the standard banner.</summary>
    public void hideBanner()
    {
        var y = Yieldra.Instance;
        y?.bannerHideCallSent = true;
        y?.bannerBeingShown = false;
        y?.log("Hiding BannerAds");
        try
        {
            Network.HideBanner(AdFormat.Banner);
        }
        catch (InvalidOperationException e)
        {
            y?.log("Exception while Hiding Max Banner: " + e.Message);
        }
    }

    /// <summary>Removes the medium rectangle.</summary>
    public void hideBigBanner()
    {
        var y = Yieldra.Instance;
        y?.bigBannerHideCallSent = true;
        y?.BigbannerBeingShown = false;
        y?.log("Hiding BigBannerAds: ");
        Network.HideBanner(AdFormat.MediumRectangle);
    }

    private BannerCallbacks Callbacks(AdFormats format)
    {
        var big = format == AdFormats.MedRect;
        var unit = big ? Yieldra.Instance!.ApplovinBigBannerUnitID : Yieldra.Instance!.ApplovinBannerUnitID;
        return new BannerCallbacks
        {
            Loaded = () => OnLoaded(big),
            FailedToLoad = message => OnFailedToLoad(big, message),
            Clicked = () =>
            {
                var y = Yieldra.Instance!;
                y.log("BannerAd Clicked");
                y.pauseOpenAdsTemporarily();
                y.enableOpenAdsWhichWereTemporarilyPaused();
                y.isBannerClicked = true;
                FirebaseManager.Instance.logMaxAdData(AdStatus.AdClick, format, Placement(big), Info(unit, 0, big));
            },
            Paid = (micros, _) => OnPaid(format, Info(unit, micros, big)),
        };
    }

    /// <summary>
    /// A paid banner: analytics when it is ready (its record hands the value to the revenue total), attribution
    /// always, and the revenue total always, so no paid value is lost while analytics starts.
    /// </summary>
    private static void OnPaid(AdFormats format, MaxAdInfo info)
    {
        var firebase = FirebaseManager.Instance;
        if (firebase.isFirebaseOkToUse())
        {
            firebase.logAdImpression(info);
            firebase.logMaxAdData(AdStatus.AdPaid, format, Placement(format == AdFormats.MedRect), info);
        }
        else
        {
            FirebaseManager.HandOverRevenue((float)info.Revenue, format);
        }

        Yieldra_AppsFlyer.Instance.trackMaxRevenue(info, format);
    }

    private void OnLoaded(bool big)
    {
        var y = Yieldra.Instance!;
        y.log(big ? "BigBannerHandleAdLoaded event received" : "BannerHandleAdLoaded event received");
        if (big && y.bigBannerHideCallSent)
        {
            hideBigBanner();
            y.bigBannerHideCallSent = false;
        }
        else if (!big && y.bannerHideCallSent)
        {
            hideBanner();
            y.bannerHideCallSent = false;
        }
        else if (big)
        {
            y.BigbannerBeingShown = true;
        }
        else
        {
            y.bannerBeingShown = true;
        }
    }

    private static void OnFailedToLoad(bool big, string message)
    {
        var y = Yieldra.Instance!;
        y.log((big ? "BigBannerHandleFailedToReceiveAd" : "BannerHandleFailedToReceiveAd") + " event received with message: " + message);
        if (big)
        {
            y.BigbannerBeingShown = false;
        }
        else
        {
            y.bannerBeingShown = false;
        }
    }

    private static Yieldra.Placeholders Placement(bool big) => big ? Yieldra.Instance!.Placeholder_BigBanner : Yieldra.Instance!.Placeholder_Banner;

    private static MaxAdInfo Info(string unit, long micros, bool big) => new("Max test network", unit, micros / 1_000_000.0, big ? "MREC" : "BANNER");
}
