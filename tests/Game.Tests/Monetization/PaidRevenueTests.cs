/*
 * Checks that showing a paid ad adds its revenue to the running total and to the store even when
 * analytics is unready or switched off. Cases builds the combinations of network, format and
 * reason; the test starts the game with one network serving the formats, disables analytics, shows
 * a single ad and compares the totals. Show hides the differences between the framework calls for
 * the formats.
 */
using Game.Monetization;
using Game.Tests.Support;

namespace Game.Tests.Monetization;

/// <summary>Every paid ad grows the stored revenue total, whatever analytics does at the time.</summary>
public class PaidRevenueTests
{
    public enum Cause
    {
        AnalyticsNotReady,
        CustomLogsOff,
    }

    public enum Paid
    {
        Banner,
        MediumRectangle,
        Interstitial,
        RewardedVideo,
    }

    /// <summary>Every format of every placement served by one network.</summary>
    private static string ConfigFor(int network) => AdsRun.ConfigWith(root =>
    {
        AdsRun.SetForEveryPlacement(root, "Inter", "Network", network);
        // With double ads off, the placement has no second interstitial unit, so the expected
        // amount can rest on one paid ad.
        AdsRun.SetForEveryPlacement(root, "Inter", "DoubleAds", false);
        AdsRun.SetForEveryPlacement(root, "RV", "Network", network);
        root["BannerAds"]!["SimpleBanner"]!["Network"] = network;
        root["BannerAds"]!["MedRect"]!["Network"] = network;
    });

    private static void Show(Paid paid)
    {
        var framework = AdsRun.Framework;
        switch (paid)
        {
            case Paid.Banner:
                framework.ShowBanner(Yieldra.Placeholders.Menu, AdmobAdSize.Banner, AdmobAdPosition.Top, MaxBannerPosition.TopCenter);
                break;
            case Paid.MediumRectangle:
                framework.showBigBanner(Yieldra.Placeholders.Menu, AdmobAdPosition.Bottom, MaxBannerPosition.BottomLeft);
                break;
            case Paid.Interstitial:
                Assert.True(framework.ShowInterestitial(Yieldra.Placeholders.GamePlay, null));
                break;
            default:
                framework.showRewardedVideoAds(Yieldra.Placeholders.Reward, null, null);
                break;
        }
    }

    /// <summary>Each network (1 the mediation network, 2 the first) with each paid format and each reason.</summary>
    public static TheoryData<int, Paid, Cause> Cases()
    {
        var cases = new TheoryData<int, Paid, Cause>();
        foreach (var network in new[] { 1, 2 })
        {
            foreach (var paid in Enum.GetValues<Paid>())
            {
                foreach (var cause in Enum.GetValues<Cause>())
                {
                    cases.Add(network, paid, cause);
                }
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Paid_ad_grows_and_stores_the_total_while_analytics_cannot_record_it(int network, Paid paid, Cause cause)
    {
        var game = AdsRun.AtTitle(adsConfig: ConfigFor(network));
        var framework = AdsRun.Framework;
        // Analytics is disabled only after these three seconds, so the start itself runs with it
        // working.
        game.Headless.Seconds(3);
        if (cause == Cause.AnalyticsNotReady)
        {
            FirebaseManager.Instance._FirebaseOkToUse = false;
        }
        else
        {
            framework.enableFirebaseLogs = false;
        }

        // The baseline must be read before the ad is shown. Clearing the records as well means
        // that an AdPaid entry found later can only come from this ad.
        var before = framework.previousOnedayAdRevenueCache;
        game.Analytics.Clear();

        Show(paid);
        game.Headless.Frames(3);

        // Micros are millionths, so 12,500 would be 0.0125. The cast through float reproduces
        // single-precision rounding before the sum is compared.
        var expected = (double)(float)((network == 1 ? game.Max : game.Admob).PaidMicros / 1_000_000.0);
        Assert.Equal(before + expected, framework.userLevelLTV, 6);
        Assert.Equal((float)(before + expected), game.Store.GetFloat("userLevelLTV", 0f), 6);
        Assert.DoesNotContain(game.Analytics.Records, r => r.Name == "AdPaid");
    }
}
