using System.Text.Json.Nodes;
using Game.Monetization;
using Game.Tests.Support;
using Platform.Ads;

namespace Game.Tests.Monetization;

public class InterstitialTests
{
    /// <summary>
    /// Returns the framework's answer to the request. True means that the request was accepted, not
    /// that an ad is up: with a scripted presentation error it is still true. The callback is meant
    /// to run when the ad closes.
    /// </summary>
    private static bool Show(Action? closed = null) =>
        AdsRun.Framework.ShowInterestitial(Yieldra.Placeholders.GamePlay, closed);

    /// <summary>
    /// DoubleAds is cleared for all placements first and then set for GamePlay alone. The other way
    /// round, the clearing would wipe out the GamePlay value.
    /// </summary>
    private static string MaxConfig(bool doubleAds = false, int network = 1) => AdsRun.ConfigWith(root =>
    {
        AdsRun.SetForEveryPlacement(root, "Inter", "Network", network);
        AdsRun.SetForEveryPlacement(root, "Inter", "DoubleAds", false);
        root["GamePlay"]!["Inter"]!["DoubleAds"] = doubleAds;
    });

    [Fact]
    public void First_network_interstitial_loads_at_ready_shows_closes_and_reloads()
    {
        var game = AdsRun.AtTitle();
        var manager = InterestitialsManager.Instance!;
        Assert.NotNull(manager.AdmobInterestitialAd);
        var closed = 0;

        Assert.True(Show(() => closed++));
        game.Headless.Frames(2);
        Assert.Equal(AdFormat.Interstitial, game.Admob.FullScreen?.Format);
        Assert.True(AdsRun.Framework.isOpenAdsPaused());
        Assert.True(game.Headless.Get("TestFullScreenAd").ActiveSelf);
        game.CloseFullScreenAd();

        Assert.Equal(1, closed);
        Assert.Null(game.Admob.FullScreen);
        Assert.True(game.Logged("AdmobInterHandleAdClosed event received"));
        // One load comes from start-up and one from the close, which fetches the next ad at once.
        Assert.Equal(2, game.Admob.Loads.Count(l => l.Format == AdFormat.Interstitial));
        Assert.Contains(game.Analytics.Records, r => r.Name == "AdPaid" && (string)r["AdFormat"]! == "Interestitial" && (string)r["Placeholder"]! == "GamePlay");
        Assert.Contains(game.Attribution.Records, r => r.Name == "ad_revenue" && (string)r["ad_type"]! == "Interestitial");
        // The pause on open ads outlasts the close by about 15 seconds, hence the wait just beyond
        // that.
        game.Headless.Seconds(15.1);
        Assert.False(AdsRun.Framework.isOpenAdsPaused());
    }

    [Theory]
    [InlineData(12.0, false)]
    [InlineData(30.0, false)]
    [InlineData(30.1, true)]
    public void Time_gap_after_a_close_is_strictly_more_than_thirty_seconds(double secondsAfterClose, bool shown)
    {
        var game = AdsRun.AtTitle();
        Assert.True(Show());
        game.Headless.Frames(2);
        game.CloseFullScreenAd();
        game.Headless.Seconds(2);
        var closedAt = AdsRun.Framework.lastAdShownTime;
        Assert.Equal(30, AdsRun.Framework.adTimerInter);

        game.Headless.Seconds(10);
        // Overwriting the time makes the gap exact whatever the steps before took. No frame runs
        // between this line and Show, so the 30.0 case meets the limit exactly and is refused,
        // while 30.1 passes.
        AdsRun.Framework.lastAdShownTime = game.Headless.Clock.UtcNow.AddSeconds(-secondsAfterClose);
        Assert.True(closedAt <= game.Headless.Clock.UtcNow);

        Assert.Equal(shown, Show());
        Assert.Equal(shown, !game.Logged("Cannot Show Ads because of time."));
        // The line carries the measured time in its middle, so only its start and its end are
        // compared.
        Assert.Contains(game.LogLines, l => l.StartsWith("Yieldra: LastAdShow Time: ", StringComparison.Ordinal) && l.EndsWith("/30 So Returning: " + (shown ? "True" : "False"), StringComparison.Ordinal));
    }

    [Fact]
    public void Time_gap_counts_from_the_close_on_the_game_clock()
    {
        var game = AdsRun.AtTitle();
        Assert.True(Show());
        game.Headless.Frames(2);
        game.CloseFullScreenAd();

        // The refused attempt at 12 seconds must not restart the gap: 12 + 18.2 gives 30.2 seconds
        // since the close, enough for the second attempt.
        game.Headless.Seconds(12);
        Assert.False(Show());
        game.Headless.Seconds(18.2);
        Assert.True(Show());
    }

    [Fact]
    public void Refused_show_drops_its_callback_so_it_never_runs_for_a_later_ad()
    {
        var game = AdsRun.AtTitle();
        Assert.True(Show());
        game.Headless.Frames(2);
        game.CloseFullScreenAd();
        var refusedCallbacks = 0;
        var laterCallbacks = 0;

        // The ad has only just closed, so the gap refuses this request. If its callback were kept,
        // it would run when the ad shown 31 seconds later closes, and the first count would be 1.
        Assert.False(Show(() => refusedCallbacks++));
        game.Headless.Seconds(31);
        Assert.True(Show(() => laterCallbacks++));
        game.Headless.Frames(2);
        game.CloseFullScreenAd();

        Assert.Equal(0, refusedCallbacks);
        Assert.Equal(1, laterCallbacks);
    }

    [Fact]
    public void Presentation_failure_frees_the_unit_reloads_and_releases_the_pause()
    {
        var game = AdsRun.AtTitle();
        // The error is set after start-up, so an ad is already loaded. Show therefore accepts, and
        // the failure comes only while the ad opens.
        game.Admob.PresentError = "Presentation refused";
        var loadsBefore = game.Admob.Loads.Count(l => l.Format == AdFormat.Interstitial);

        Assert.True(Show());
        game.Headless.Frames(2);

        var manager = InterestitialsManager.Instance!;
        Assert.True(game.Logged("AdmobInterHandleAdFailedToShowAd event received with error: Presentation refused"));
        Assert.Equal(loadsBefore + 1, game.Admob.Loads.Count(l => l.Format == AdFormat.Interstitial));
        // The error is cleared so that the reloaded ad can be shown at the end.
        game.Admob.PresentError = null;
        game.Headless.Seconds(1.5);
        Assert.NotNull(manager.AdmobInterestitialAd);
        game.Headless.Seconds(15);
        Assert.False(AdsRun.Framework.isOpenAdsPaused());
        // Only about 16.5 seconds have passed since the failure, less than the 30-second gap, so a
        // presentation that failed doesn't count as an ad shown.
        Assert.True(Show());
    }

    [Fact]
    public void Not_loaded_on_its_network_records_the_failure_and_reloads()
    {
        var game = AdsRun.AtTitle(g => g.Admob.Script(AdFormat.Interstitial, 1.0, "No fill"));

        Assert.False(Show());

        Assert.True(game.Logged("Admob Inter Ad Failed to Show."));
        Assert.Contains(game.Analytics.Records, r => r.Name == "AdFailedToShow" && (string)r["AdFormat"]! == "Interestitial");
        // The load from start-up failed and the refused Show asks for another, which makes at
        // least two.
        Assert.True(game.Admob.Loads.Count(l => l.Format == AdFormat.Interstitial) >= 2);
    }

    [Fact]
    public void Mediation_load_failures_retry_after_growing_delays()
    {
        var game = AdsRun.AtTitle(g => g.Max.Script(AdFormat.Interstitial, 0.1, "No fill"), adsConfig: MaxConfig());
        var manager = InterestitialsManager.Instance!;
        var seen = new List<(int Attempt, double Delay, double At)>();
        // The condition doubles as a sampler: whenever the attempt number changes, it notes the
        // number, its delay and the time. Reaching attempt 8 takes waits of 2 + 4 + 8 + 16 + 32 +
        // 64 + 64 = 190 seconds from attempt 1, well within the limit of 400.
        game.Headless.Until(() =>
        {
            if (seen.Count == 0 || seen[^1].Attempt != manager.retryAttempt)
            {
                seen.Add((manager.retryAttempt, manager.retryDelay, game.Headless.ElapsedSeconds));
            }

            return manager.retryAttempt >= 8;
        }, 400);

        // The delay doubles with each attempt up to the sixth and then stays: attempt 3 waits 8
        // seconds, attempts 6, 7 and 8 wait 64.
        Assert.All(seen, s => Assert.Equal(Math.Pow(2, Math.Min(6, s.Attempt)), s.Delay));
        // The first sample is taken when watching begins, not when a load fails, so its distance
        // to the next one says nothing about a delay. Comparing starts with the second and third
        // samples.
        for (var i = 2; i < seen.Count; i++)
        {
            // The window above the delay leaves room for the failing load itself: after attempt 3
            // the next failure is due 8.05 to 8.2 seconds later.
            Assert.InRange(seen[i].At - seen[i - 1].At, seen[i - 1].Delay + 0.05, seen[i - 1].Delay + 0.2);
        }

        Assert.Equal(64, seen[^1].Delay);
        Assert.True(game.Logged("Max Inter Ad Load Failed 1"));
    }

    [Fact]
    public void Double_ads_show_the_second_unit_straight_after_the_main_one_and_the_callback_runs_once()
    {
        var game = AdsRun.AtTitle(adsConfig: MaxConfig(doubleAds: true));
        // These two make sure that the configuration was taken over; without it the test would
        // show a single ad on the other network.
        Assert.True(PlaceholderReader.Instance.DoubleAdsEnabled);
        Assert.True(PlaceholderReader.Instance.areInterMax);
        var closed = 0;

        Assert.True(Show(() => closed++));
        game.Headless.Frames(2);
        Assert.Equal("brimlo-max-interstitial", game.Max.FullScreen?.UnitId);
        game.CloseFullScreenAd();

        // The callback has run after the main ad's close, although the second ad already covers
        // the screen. Closing the second must not run it again.
        Assert.Equal(1, closed);
        Assert.Equal("brimlo-max-interstitial-2", game.Max.FullScreen?.UnitId);
        Assert.True(game.Logged("Showing Double Ads. For GamePlay"));
        game.CloseFullScreenAd();
        Assert.Equal(1, closed);
        Assert.Null(game.Max.FullScreen);
    }

    [Fact]
    public void Network_three_uses_the_second_unit_and_skips_the_time_gap()
    {
        var game = AdsRun.AtTitle(adsConfig: MaxConfig(network: 3));
        // The last ad is set to this very moment, so the gap is zero and an ordinary placement
        // would be refused.
        AdsRun.Framework.lastAdShownTime = game.Headless.Clock.UtcNow;

        Assert.True(Show());
        game.Headless.Frames(2);

        Assert.Equal("brimlo-max-interstitial-2", game.Max.FullScreen?.UnitId);
        Assert.True(game.Logged("Showing D Ad or Showing MID 3"));
    }

    [Fact]
    public void Walk_of_the_configuration_goes_on_past_a_double_ads_block()
    {
        // The double-ads flag sits in the first block and the only change to a rewarded network in
        // the last one, Shop. A reader that stopped at the double-ads block would never see Shop,
        // and areRewardedMax would stay false.
        var config = AdsRun.ConfigWith(root =>
        {
            AdsRun.SetForEveryPlacement(root, "Inter", "Network", 2);
            root["Default"]!["Inter"]!["DoubleAds"] = true;
            root["Shop"]!["RV"]!["Network"] = 1;
        });

        var game = AdsRun.AtTitle(adsConfig: config);

        var reader = PlaceholderReader.Instance;
        Assert.True(reader.DoubleAdsEnabled);
        Assert.True(reader.areInterAdmob);
        Assert.True(reader.areRewardedMax);
        Assert.True(reader.areBannerAdmob);
        _ = game;
    }

    [Fact]
    public void Session_threshold_refuses_the_placement_before_its_session()
    {
        // One earlier session makes this the second. The placement starts with the third, so it is
        // refused and the log reads "3/2".
        var config = AdsRun.ConfigWith(root => root["GamePlay"]!["Inter"]!["StartFromSession"] = 3);
        var game = AdsRun.AtTitle(adsConfig: config, previousSessions: 1);

        Assert.False(Show());
        Assert.True(game.Logged("Inters Cannot be Shown Due to Session Number. 3/2"));
    }

    [Fact]
    public void Mediation_display_failure_releases_the_pause_drops_the_callback_and_retries()
    {
        var game = AdsRun.AtTitle(adsConfig: MaxConfig());
        var manager = InterestitialsManager.Instance!;
        game.Max.PresentError = "Display failed";
        // Read before the show, because the display failure itself adds one to the attempts.
        var attempts = manager.retryAttempt;
        var closed = 0;

        Assert.True(Show(() => closed++));
        game.Headless.Frames(2);
        game.Max.PresentError = null;
        // The longest retry delay is 64 seconds, so after 70 the reload has happened whatever the
        // attempt number was.
        game.Headless.Seconds(70);

        Assert.Equal(attempts + 1, manager.retryAttempt);
        // The callback is dropped, not run: no ad was seen, and keeping it would attach it to a
        // later one.
        Assert.Null(manager.InterAdClosedCallBack);
        Assert.False(AdsRun.Framework.isOpenAdsPaused());
        Assert.True(manager.MaxAdAvailable);
        Assert.Equal(0, closed);
    }

    /// <summary>The gap is counted from the last full-screen ad and must be passed strictly.</summary>
    [Theory]
    [InlineData(29.9, false)]
    [InlineData(30.0, false)]
    [InlineData(30.001, true)]
    [InlineData(75.0, true)]
    public void Interstitial_gap_of_30_s_refuses_an_ad_until_it_has_passed(double secondsSinceLastAd, bool shown)
    {
        var game = AdsRun.AtTitle();
        var framework = AdsRun.Framework;
        Assert.Equal(30, framework.adTimerInter);
        // The clock stands still between this line and Show, so even a single millisecond past the
        // limit, 30.001, can be told from 30.0.
        framework.lastAdShownTime = game.Headless.Host.Time.Clock.UtcNow - TimeSpan.FromSeconds(secondsSinceLastAd);

        Assert.Equal(shown, Show());
        game.Headless.Frames(2);

        // The answer, the ad on screen and the refusal line have to agree in every case.
        Assert.Equal(shown, game.Admob.FullScreen is not null);
        Assert.Equal(!shown, game.Logged("Cannot Show Ads because of time."));
        Assert.Contains(game.LogLines, l => l.StartsWith("Yieldra: LastAdShow Time: ", StringComparison.Ordinal) && l.EndsWith("/30 So Returning: " + shown, StringComparison.Ordinal));
    }

    /// <summary>
    /// With the desktop's ad timing (a full-screen ad takes 1.2 s to open, as on a phone), the finish popup's
    /// "Well done!" panel and its confetti are up for more than a second before the level-end ad covers them.
    /// </summary>
    [Fact]
    public void Level_end_ad_comes_after_the_celebration_has_been_seen()
    {
        var game = AdsRun.AtTitle(g => g.Admob.PresentSeconds = Platform.StandIns.StandInSettings.Load("").Admob.PresentSeconds);
        game.Headless.Host.Scenes.LoadScene(SceneNames.Cheek);
        game.Headless.Seconds(2.1);
        var popup = Game.Shell.FinishPopUp.Live!;

        popup.AnimatePopUp();
        game.Headless.Seconds(0.6);
        // Timing starts only once the panel has reached full size, which the next assert confirms
        // to two decimals. The growing phase is therefore not counted as time in which the player
        // sees it.
        var panelUpAt = game.Headless.ElapsedSeconds;
        Assert.Equal(1f, popup.popUp!.Transform.LocalScale.X, 2);
        Assert.True(game.Headless.DrawList.IsDrawn(popup.popUp.Transform.Find("Ribbon")!.GameObject));
        game.Headless.Until(() => game.Admob.FullScreen is not null, 3);

        // Below one second the ad would cover the celebration too early; above 1.5 it would come
        // noticeably late.
        Assert.InRange(game.Headless.ElapsedSeconds - panelUpAt, 1.0, 1.5);
        Assert.Equal(AdFormat.Interstitial, game.Admob.FullScreen!.Format);
    }
}
