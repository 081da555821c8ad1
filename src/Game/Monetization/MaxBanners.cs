using Engine.Core;
using Platform.Ads;

namespace Game.Monetization;

/// <summary>
/// Banners and medium rectangles of the mediation network. A standard banner asked for before init is remembered and
/// shown by init. For now a show puts the network's test banner on screen at once; loading and the banner events
/// come later.
/// </summary>
public sealed class MaxBanners : Behaviour
{
    private static MaxBanners? _instance;

    /// <summary>Position of the last standard-banner request.</summary>
    public static MaxBannerPosition CurrentSimpleBannerPosition = MaxBannerPosition.TopCenter;

    /// <summary>Position of the last medium-rectangle request.</summary>
    public static MaxBannerPosition CurrentBigBannerPosition = MaxBannerPosition.BottomLeft;

    /// <summary>The manager on the framework object, found on first use.</summary>
    public static MaxBanners? Instance => _instance.AliveOrNull() ?? (_instance = GameSession.IsRunning ? GameSession.Host.FindObjectOfType<MaxBanners>() : null);

    /// <summary>Forgets the manager and the last positions (a new run starts fresh).</summary>
    internal static void ResetRun()
    {
        _instance = null;
        CurrentSimpleBannerPosition = MaxBannerPosition.TopCenter;
        CurrentBigBannerPosition = MaxBannerPosition.BottomLeft;
    }

    /// <summary>Shows the standard banner; before init the request is remembered for init to show.</summary>
    public void ShowBanner(MaxBannerPosition position, bool adaptive)
    {
        _ = adaptive;
        CurrentSimpleBannerPosition = position;
        if (Yieldra.Instance is { AdsSDKInitialized: false } framework)
        {
            framework.bannerCalledBeforeInit = true;
            framework.log(" Calling Show Banner SDK is not Initialized. Make sure you have called init funtion.");
            return;
        }

        GameSession.Services.Max.ShowBanner(AdFormat.Banner, position.ToString());
        Yieldra.Instance?.bannerBeingShown = true;
    }

    /// <summary>Shows a medium rectangle at a position, in place of any earlier one.</summary>
    public void showBigBanner(MaxBannerPosition position)
    {
        CurrentBigBannerPosition = position;
        GameSession.Services.Max.ShowBanner(AdFormat.MediumRectangle, position.ToString());
        Yieldra.Instance?.BigbannerBeingShown = true;
    }

    /// <summary>Hides the standard banner.</summary>
    public void hideBanner()
    {
        GameSession.Services.Max.HideBanner(AdFormat.Banner);
        Yieldra.Instance?.bannerBeingShown = false;
    }

    /// <summary>Removes the medium rectangle.</summary>
    public void hideBigBanner()
    {
        GameSession.Services.Max.HideBanner(AdFormat.MediumRectangle);
        Yieldra.Instance?.BigbannerBeingShown = false;
    }
}
