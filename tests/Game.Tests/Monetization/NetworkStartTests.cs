/*
 * Checks how the two ad networks are started, how the start-up app-open ad succeeds or fails, and
 * what the start reports to analytics, attribution and the log. A test passes scripted ad outcomes
 * and a placement configuration to AdsRun.AtTitle, which brings the game to its title screen, and
 * then reads what the networks and services recorded. Network number 1 in the configuration leads
 * to game.Max, and the default configuration leads to game.Admob.
 */
using Game.Monetization;
using Game.Tests.Support;
using Platform.Ads;

namespace Game.Tests.Monetization;

public class NetworkStartTests
{
    /// <summary>
    /// Moves only the open ad and the interstitials to network 1. The remaining formats keep their
    /// settings, and the tests still expect the first network to be set up as well.
    /// </summary>
    private static string MaxOpenAdConfig() => AdsRun.ConfigWith(root =>
    {
        root["OpenAds"]!["OpenAd"]!["Network"] = 1;
        AdsRun.SetForEveryPlacement(root, "Inter", "Network", 1);
    });

    [Fact]
    public void First_network_alone_is_started_with_its_events_on_the_main_thread()
    {
        var game = AdsRun.AtTitle();

        Assert.Equal([new AdNetworkSetup(EventsOnMainThread: true)], game.Admob.Setups);
        Assert.Empty(game.Max.Setups);
    }

    [Fact]
    public void Mediation_start_up_ad_starts_the_mediation_network_with_key_user_consent_and_child_flag_then_the_first_network()
    {
        var game = AdsRun.AtTitle(previousSessions: 1, adsConfig: MaxOpenAdConfig());

        var setup = Assert.Single(game.Max.Setups);
        Assert.Equal(new AdNetworkSetup("brimlo-max-key", "USER_ID", ConsentGiven: true, AgeRestricted: true), setup);
        Assert.Equal([new AdNetworkSetup(EventsOnMainThread: true)], game.Admob.Setups);
        Assert.True(game.Logged("Max SDK Initted."));
        Assert.True(game.Logged("Admob SDK Initted."));
        Assert.True(game.Logged("Max Inited Calling LoadAds."));
        Assert.Contains((AdFormat.Interstitial, "brimlo-max-interstitial"), game.Max.Loads);
        Assert.Equal(AdFormat.AppOpen, game.Max.FullScreen?.Format);
    }

    [Fact]
    public void Mediation_start_up_ad_that_fails_to_load_logs_it_and_opens_the_interstitial_gap()
    {
        // The failure goes in through the callback because the open ad is requested while AtTitle
        // is still running; scripting it afterwards would be too late.
        var game = AdsRun.AtTitle(g => g.Max.Script(AdFormat.AppOpen, 0.5, "No fill"), previousSessions: 1, adsConfig: MaxOpenAdConfig());

        Assert.True(game.Logged("Max app open ad failed to load with error : No fill"));
        Assert.True(game.Logged("Setting LAST at onOpenAdFailed"));
        Assert.Null(game.Max.FullScreen);
        Assert.True(AdsRun.Framework.canShowInterBecauseOfTimeCheck);
    }

    [Fact]
    public void Start_up_time_is_sent_once_per_run()
    {
        var game = AdsRun.AtTitle(g => g.Admob.Script(AdFormat.AppOpen, 1.0), previousSessions: 1);
        Assert.Equal(AdFormat.AppOpen, game.Admob.FullScreen?.Format);
        // Closing the ad and running on for twelve seconds gives a second report time to appear,
        // which Assert.Single would catch.
        game.CloseFullScreenAd();
        game.Headless.Seconds(12);

        Assert.Single(game.Analytics.Events, e => e.Name == "SDKStartTime");
    }

    [Fact]
    public void App_open_paid_event_reports_revenue_to_attribution()
    {
        var game = AdsRun.AtTitle(previousSessions: 1);
        Assert.Equal(AdFormat.AppOpen, game.Admob.FullScreen?.Format);

        Assert.Contains(game.Attribution.Records, r => r.Name == "ad_revenue" && (string)r["ad_type"]! == "OpenAd" && (string)r["monetization_network"]! == "Admob");
    }

    [Fact]
    public void Remote_values_are_fetched_with_a_twelve_hour_cache()
    {
        var game = AdsRun.AtTitle();

        Assert.Equal(TimeSpan.FromHours(12), game.RemoteConfig.LastCacheExpiration);
        Assert.True(game.Logged("Setting LAST at Fetch Complete."));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Open_ad_age_before_any_load_counts_from_the_managers_creation(int network)
    {
        var game = AdsRun.AtTitle(
            g => (network == 1 ? g.Max : g.Admob).Script(AdFormat.AppOpen, 1.0, "No fill"),
            adsConfig: network == 1 ? MaxOpenAdConfig() : null);
        OpenAdManager manager = network == 1 ? MaxOpenAds.Instance! : AdmobOpenAds.Instance!;

        // Reading this property also writes the log line that is parsed below, so the assertion
        // has to come first.
        Assert.False(manager.IsOpenAdAvailable);

        // Takes the newest matching line, as checks made during the start can log the same prefix.
        // What follows the prefix is the age in hours.
        var line = game.LogLines.Last(l => l.StartsWith("Yieldra: IsOpenAdAvailable Values: ", StringComparison.Ordinal));
        var hours = double.Parse(line["Yieldra: IsOpenAdAvailable Values: ".Length..], System.Globalization.CultureInfo.InvariantCulture);
        // 0.05 hours is 180 seconds, so an age counted from an unset date would land far outside
        // the range.
        Assert.InRange(hours, 0, 0.05);
    }
}
