using Game.Monetization;

namespace Game.Shell;

/// <summary>
/// The two ad arrangements the shell switches between, each a fixed pair of requests: the standard banner at the top
/// with its backdrop (the medium rectangle and its backdrop hidden), or the medium rectangle at the bottom with its
/// backdrop (the standard banner and its backdrop hidden). A missing facade or holder skips its part.
/// </summary>
public static class AdLayout
{
    /// <summary>
    /// The standard banner asked for at the top, alone: the facade takes the medium rectangle down first, and the
    /// backdrops stay as they are.
    /// </summary>
    public static void RequestTopBanner() => AdvertismentWrapper.Live?.ShowBanner(AdmobAdSize.Banner, AdmobAdPosition.Top);

    /// <summary>Standard banner at the top, its backdrop shown; the medium rectangle and its backdrop hidden.</summary>
    public static void ShowTopBanner()
    {
        RequestTopBanner();
        AdsBackground.Live?.ShowSmartBannerBG();
        AdvertismentWrapper.Live?.HideBigBanner();
        AdsBackground.Live?.HideBgBannerBG();
    }

    /// <summary>Medium rectangle at the bottom, its backdrop shown; the standard banner and its backdrop hidden.</summary>
    public static void ShowBottomMediumRectangle()
    {
        AdvertismentWrapper.Live?.ShowBigBanner(AdmobAdSize.Banner, AdmobAdPosition.Bottom);
        AdsBackground.Live?.ShowBigBannerBG();
        AdvertismentWrapper.Live?.HideAllBanner();
        AdsBackground.Live?.HideSmartBannerBG();
    }
}
