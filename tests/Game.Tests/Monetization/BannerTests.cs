/*
 * Checks banners and medium rectangles from the request to loading, paid value, click, hiding and
 * failure. Tests start at the title through AdsRun.AtTitle, ask the framework or AdmobBanners for
 * a banner and step a few frames so that the network can answer. Outcomes are read from the banner
 * lists of the two test networks, the analytics and attribution records and the framework's flags.
 */
using Game.Monetization;
using Game.Tests.Support;
using Platform.Ads;

namespace Game.Tests.Monetization;

public class BannerTests
{
    /// <summary>
    /// Network 1 sends both banner sizes to the Max test network; the rest of the game's
    /// configuration stays as it is.
    /// </summary>
    private static string MaxBannerConfig() => AdsRun.ConfigWith(root =>
    {
        root["BannerAds"]!["SimpleBanner"]!["Network"] = 1;
        root["BannerAds"]!["MedRect"]!["Network"] = 1;
    });

    [Fact]
    public void Banner_loads_records_its_request_and_paid_value_and_reports_revenue()
    {
        var game = AdsRun.AtTitle();
        // Start-up writes analytics records too, so they are cleared to make sure that the ones
        // found below belong to this banner.
        game.Analytics.Clear();

        AdsRun.Framework.ShowBanner(Yieldra.Placeholders.LevelComplete, AdmobAdSize.Banner, AdmobAdPosition.Top, MaxBannerPosition.TopCenter);
        game.Headless.Frames(2);

        Assert.True(AdsRun.Framework.bannerBeingShown);
        Assert.True(game.Logged("BannerHandleAdLoaded event received"));
        Assert.True(game.Logged("Showing Custom Size Banner"));
        Assert.Contains(game.Analytics.Records, r => r.Name == "AdRequest" && (string)r["AdFormat"]! == "Banner" && (string)r["Placeholder"]! == "LevelComplete");
        Assert.Contains(game.Analytics.Records, r => r.Name == "AdPaid" && (string)r["AdFormat"]! == "Banner");
        Assert.Contains(game.Attribution.Records, r => r.Name == "ad_revenue" && (string)r["ad_type"]! == "Banner");
        // Banner revenue is reported as ad_revenue only, without an extra ad view event.
        Assert.DoesNotContain(game.Attribution.Events, e => e.Name == "af_ad_view");
    }

    [Fact]
    public void Hide_sent_before_the_ad_arrives_hides_it_on_arrival()
    {
        var game = AdsRun.AtTitle();
        var framework = AdsRun.Framework;

        framework.showBigBanner(Yieldra.Placeholders.Menu, AdmobAdPosition.Bottom, MaxBannerPosition.BottomLeft);
        // The flag is set before any frame has run, so the ad has not arrived yet and there is
        // nothing to hide. The arrival has to act on the flag and then reset it; left set, it
        // would hide the next medium rectangle as well.
        framework.bigBannerHideCallSent = true;
        game.Headless.Frames(2);

        Assert.DoesNotContain(game.Admob.Banners, b => b.Format == AdFormat.MediumRectangle);
        Assert.False(framework.BigbannerBeingShown);
        Assert.False(framework.bigBannerHideCallSent);
    }

    /// <summary>
    /// The edge follows from the position: Top gives "top", BottomRight gives "bottom", and Center
    /// touches neither edge, so no extra is sent.
    /// </summary>
    [Theory]
    [InlineData(AdmobAdPosition.Top, "top")]
    [InlineData(AdmobAdPosition.BottomRight, "bottom")]
    [InlineData(AdmobAdPosition.Center, null)]
    public void Collapsible_banner_asks_to_collapse_towards_its_edge(AdmobAdPosition position, string? extra)
    {
        var game = AdsRun.AtTitle();
        var banners = AdmobBanners.Instance!;

        banners.ShowBanner(AdmobAdSize.Banner, position, expandable: true, adaptive: true);

        Assert.Equal(extra, banners.collapsibleExtra);
        // The adaptive argument wins over the size passed in: Banner is asked for, Adaptive is
        // used.
        Assert.Equal(AdmobAdSize.Adaptive, AdmobBanners.CurrentSimpleBannerSize);
        Assert.True(game.Logged("Banners are Collapseable"));
        Assert.True(game.Logged("Showing Adaptive Banner"));
    }

    [Fact]
    public void Tapping_the_test_banner_opens_its_page_and_keeps_the_resume_ad_away_on_return()
    {
        var game = AdsRun.AtTitle(previousSessions: 1);
        // With an earlier session on record, a full-screen ad is already up at the title and has
        // to be closed first. The 31 seconds then put it well behind, so that the refusal below
        // comes from the banner tap.
        game.CloseFullScreenAd();
        game.Headless.Seconds(31);
        AdsRun.Framework.ShowBanner(Yieldra.Placeholders.Menu, AdmobAdSize.Banner, AdmobAdPosition.Top, MaxBannerPosition.TopCenter);
        game.Headless.Frames(2);

        game.Headless.Tap(game.Headless.Get("TestBanner"));
        // Losing and regaining focus plays the visit to the ad's page. Without the tap, coming
        // back could bring up a resume ad.
        game.Headless.Host.NotifyApplicationFocus(false);
        game.Headless.Seconds(10);
        game.Headless.Host.NotifyApplicationFocus(true);
        game.Headless.Frames(2);

        Assert.True(game.Logged("BannerAd Clicked"));
        Assert.Contains(game.Analytics.Records, r => r.Name == "AdClick" && (string)r["AdFormat"]! == "Banner");
        Assert.True(game.Logged("Cannot Show Open Ads because they are Temporarily Disabled."));
        Assert.Null(game.Admob.FullScreen);
        // The click flag serves one return only and is down again afterwards.
        Assert.False(AdsRun.Framework.isBannerClicked);
    }

    [Fact]
    public void Mediation_medium_rectangle_revenue_reaches_the_total_while_analytics_is_not_ready()
    {
        var game = AdsRun.AtTitle(adsConfig: MaxBannerConfig());
        // Analytics is switched off only after start-up, so everything else works. The revenue
        // must still reach the running total and attribution.
        FirebaseManager.Instance._FirebaseOkToUse = false;
        var before = AdsRun.Framework.previousOnedayAdRevenueCache;

        AdsRun.Framework.showBigBanner(Yieldra.Placeholders.Menu, AdmobAdPosition.Bottom, MaxBannerPosition.BottomLeft);
        game.Headless.Frames(3);

        Assert.Contains(game.Max.Banners, b => b.Format == AdFormat.MediumRectangle);
        Assert.True(AdsRun.Framework.userLevelLTV > before);
        Assert.Contains(game.Attribution.Records, r => r.Name == "ad_revenue" && (string)r["ad_type"]! == "MREC");
    }

    [Fact]
    public void Banner_that_fails_to_load_logs_it_and_shows_nothing()
    {
        // The failure is scripted before start-up so that it is in place for the first banner
        // request.
        var game = AdsRun.AtTitle(g => g.Admob.Script(AdFormat.Banner, 1.0, "No fill"));

        AdsRun.Framework.ShowBanner(Yieldra.Placeholders.Menu, AdmobAdSize.Banner, AdmobAdPosition.Top, MaxBannerPosition.TopCenter);
        game.Headless.Frames(2);

        Assert.True(game.Logged("BannerHandleFailedToReceiveAd event received with message: No fill"));
        Assert.DoesNotContain(game.Admob.Banners, b => b.Format == AdFormat.Banner);
        // The banner object is still found when no ad came; it is merely inactive.
        Assert.False(game.Headless.Get("TestBanner").ActiveSelf);
    }
}
