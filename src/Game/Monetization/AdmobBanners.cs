using Engine.Core;
using Platform.Ads;
using static Game.Monetization.FirebaseManager;

namespace Game.Monetization;

/// <summary>
/// Banners and medium rectangles of the first network: each show replaces the view, asks for an ad (adaptive or
/// collapsible as the configuration says) and records the request; a hide sent before the ad arrives hides it on
/// arrival. A tap opens the ad's page, which pauses resume app-open ads; paid values go to attribution and analytics.
/// </summary>
public sealed class AdmobBanners : Behaviour
{
    private static AdmobBanners? _instance;
    private static GameHost? _runHost;

    /// <summary>Size of the last standard-banner request.</summary>
    public static AdmobAdSize CurrentSimpleBannerSize;

    /// <summary>Position of the last standard-banner request.</summary>
    public static AdmobAdPosition CurrentSimpleBannerPosition;

    /// <summary>Position of the last medium-rectangle request.</summary>
    public static AdmobAdPosition CurrentBigBannerPosition = AdmobAdPosition.Bottom;

    /// <summary>The request extra of the last standard banner ("collapsible" = "top" or "bottom"), or null.</summary>
    public string? collapsibleExtra;

    /// <summary>The manager on the framework object, found on first use.</summary>
    public static AdmobBanners? Instance => _instance.AliveOrNull() ?? (_instance = _runHost?.FindObjectOfType<AdmobBanners>());

    private IAdNetwork Network => Host.Services.Admob;

    /// <summary>Forgets the manager and the last positions; the new run's host is where the next manager is looked up.</summary>
    internal static void ResetRun(GameHost host)
    {
        _runHost = host;
        _instance = null;
        CurrentSimpleBannerSize = AdmobAdSize.Banner;
        CurrentSimpleBannerPosition = AdmobAdPosition.Top;
        CurrentBigBannerPosition = AdmobAdPosition.Bottom;
    }

    /// <summary>Shows the standard banner at a position, adaptive or collapsible as asked.</summary>
    public void ShowBanner(AdmobAdSize size, AdmobAdPosition position, bool expandable, bool adaptive)
    {
        var y = Yieldra.Instance!;
        y.bannerHideCallSent = false;
        CurrentSimpleBannerPosition = position;
        CurrentSimpleBannerSize = size;
        if (adaptive)
        {
            CurrentSimpleBannerSize = AdmobAdSize.Adaptive;
            y.log("Showing Adaptive Banner");
        }
        else
        {
            y.log("Showing Custom Size Banner");
        }

        collapsibleExtra = null;
        if (expandable)
        {
            y.log("Banners are Collapseable");
            collapsibleExtra = position switch
            {
                AdmobAdPosition.Top or AdmobAdPosition.TopLeft or AdmobAdPosition.TopRight => "top",
                AdmobAdPosition.Bottom or AdmobAdPosition.BottomLeft or AdmobAdPosition.BottomRight => "bottom",
                _ => null,
            };
        }

        Network.ShowBanner(AdFormat.Banner, position.ToString(), Callbacks(AdFormats.Banner));
        FirebaseManager.Instance.logAdmobData(AdStatus.AdRequest, AdFormats.Banner, y.Placeholder_Banner);
    }

    /// <summary>Shows a medium rectangle at a position, in place of any earlier one.</summary>
    public void showBigBanner(AdmobAdPosition position)
    {
        var y = Yieldra.Instance!;
        y.bigBannerHideCallSent = false;
        CurrentBigBannerPosition = position;
        Network.ShowBanner(AdFormat.MediumRectangle, position.ToString(), Callbacks(AdFormats.MedRect));
        FirebaseManager.Instance.logAdmobData(AdStatus.AdRequest, AdFormats.MedRect, y.Placeholder_BigBanner);
    }

    /// <summary>Hides the standard banner.</summary>
    public void hideBanner()
    {
        var y = Yieldra.Instance;
        y?.bannerHideCallSent = true;
        y?.bannerBeingShown = false;
        HideIfShown(AdFormat.Banner, "Hiding BannerAds");
    }

    /// <summary>Removes the medium rectangle.</summary>
    public void hideBigBanner()
    {
        var y = Yieldra.Instance;
        y?.bigBannerHideCallSent = true;
        y?.BigbannerBeingShown = false;
        HideIfShown(AdFormat.MediumRectangle, "Hiding BigBannerAds: ");
    }

    // Only a banner the network shows is hidden and logged; a hide for one that never came is just remembered.
    private void HideIfShown(AdFormat format, string line)
    {
        if (Network.Banners.Any(b => b.Format == format))
        {
            Network.HideBanner(format);
            Yieldra.Instance?.log(line);
        }
    }

    private BannerCallbacks Callbacks(AdFormats format)
    {
        var big = format == AdFormats.MedRect;
        return new BannerCallbacks
        {
            Loaded = () => OnLoaded(big),
            FailedToLoad = message => Yieldra.Instance?.log((big ? "BigBannerHandleFailedToReceiveAd" : "BannerHandleFailedToReceiveAd") + " event received with message: " + message),
            Clicked = () => OnClicked(format, big),
            Paid = (micros, currency) =>
            {
                var y = Yieldra.Instance!;
                y.log((big ? "onBigBannerAdPaid " : "onBannerAdPaid ") + (micros / 1_000_000.0) + " " + currency);
                Yieldra_AppsFlyer.Instance.trackAdmobRevenue(micros, currency, format);
                FirebaseManager.Instance.logAdmobData(AdStatus.AdPaid, format, big ? y.Placeholder_BigBanner : y.Placeholder_Banner, micros, currency);
            },
        };
    }

    private void OnLoaded(bool big)
    {
        var y = Yieldra.Instance!;
        y.log(big ? "BigBannerHandleAdLoaded event received" : "BannerHandleAdLoaded event received");
        if (big ? y.bigBannerHideCallSent : y.bannerHideCallSent)
        {
            if (big)
            {
                hideBigBanner();
                y.bigBannerHideCallSent = false;
            }
            else
            {
                hideBanner();
                y.bannerHideCallSent = false;
            }

            return;
        }

        if (big)
        {
            y.BigbannerBeingShown = true;
        }
        else
        {
            y.bannerBeingShown = true;
        }
    }

    private static void OnClicked(AdFormats format, bool big)
    {
        var y = Yieldra.Instance!;
        if (big)
        {
            y.log("BigBannerHandleAdOpened event received");
        }

        y.log("BannerAd Clicked");
        y.pauseOpenAdsTemporarily();
        y.enableOpenAdsWhichWereTemporarilyPaused();
        y.isBannerClicked = true;
        FirebaseManager.Instance.logAdmobData(AdStatus.AdClick, format, big ? y.Placeholder_BigBanner : y.Placeholder_Banner);
    }
}
