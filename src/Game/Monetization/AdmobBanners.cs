using Engine.Core;
using Platform.Ads;

namespace Game.Monetization;

/// <summary>
/// Banners and medium rectangles of the first network. For now a show puts the network's test banner on screen at
/// once and a hide takes it away; loading, collapsible and adaptive sizes and the banner events come later.
/// </summary>
public sealed class AdmobBanners : Behaviour
{
    private static AdmobBanners? _instance;

    /// <summary>Size of the last standard-banner request.</summary>
    public static AdmobAdSize CurrentSimpleBannerSize;

    /// <summary>Position of the last standard-banner request.</summary>
    public static AdmobAdPosition CurrentSimpleBannerPosition;

    /// <summary>Position of the last medium-rectangle request.</summary>
    public static AdmobAdPosition CurrentBigBannerPosition = AdmobAdPosition.Bottom;

    /// <summary>The manager on the framework object, found on first use.</summary>
    public static AdmobBanners? Instance => _instance.AliveOrNull() ?? (_instance = GameSession.IsRunning ? GameSession.Host.FindObjectOfType<AdmobBanners>() : null);

    /// <summary>Forgets the manager and the last positions (a new run starts fresh).</summary>
    internal static void ResetRun()
    {
        _instance = null;
        CurrentSimpleBannerSize = AdmobAdSize.Banner;
        CurrentSimpleBannerPosition = AdmobAdPosition.Top;
        CurrentBigBannerPosition = AdmobAdPosition.Bottom;
    }

    /// <summary>Shows the standard banner at a position.</summary>
    public void ShowBanner(AdmobAdSize size, AdmobAdPosition position, bool expandable, bool adaptive)
    {
        _ = expandable;
        _ = adaptive;
        CurrentSimpleBannerSize = size;
        CurrentSimpleBannerPosition = position;
        GameSession.Services.Admob.ShowBanner(AdFormat.Banner, position.ToString());
        Yieldra.Instance?.bannerBeingShown = true;
    }

    /// <summary>Shows a medium rectangle at a position, in place of any earlier one.</summary>
    public void showBigBanner(AdmobAdPosition position)
    {
        CurrentBigBannerPosition = position;
        GameSession.Services.Admob.ShowBanner(AdFormat.MediumRectangle, position.ToString());
        Yieldra.Instance?.BigbannerBeingShown = true;
    }

    /// <summary>Hides the standard banner.</summary>
    public void hideBanner()
    {
        GameSession.Services.Admob.HideBanner(AdFormat.Banner);
        Yieldra.Instance?.bannerBeingShown = false;
    }

    /// <summary>Removes the medium rectangle.</summary>
    public void hideBigBanner()
    {
        GameSession.Services.Admob.HideBanner(AdFormat.MediumRectangle);
        Yieldra.Instance?.BigbannerBeingShown = false;
    }
}
