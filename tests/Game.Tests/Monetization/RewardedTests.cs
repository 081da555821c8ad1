/*
 * Checks who gets paid when a rewarded video or a rewarded interstitial is asked for through
 * Yieldra, on Admob and on Max. A test asks for an ad, runs two frames so that it can appear,
 * closes it fully or early, and reads the callback counters, the load counts and the records. The
 * two formats part ways on an early close: a video runs neither callback, a rewarded interstitial
 * runs the failure one. The placement configuration goes into AdsRun.AtTitle as an argument, so it
 * has to be built before the game starts.
 */
using Game.Monetization;
using Game.Tests.Support;
using Platform.Ads;

namespace Game.Tests.Monetization;

public class RewardedTests
{
    /// <summary>
    /// Counters instead of flags, so that a reward paid twice shows up as 2. It has to be a
    /// reference type, because the callbacks may run after Ask has returned and must change the
    /// same object that the test holds.
    /// </summary>
    private sealed class Outcome
    {
        public int Rewarded;
        public int Failed;
    }

    /// <summary>
    /// Returns without running a frame. A video that is not ready has already counted its failure
    /// by then, while a reward is counted after the ad has been closed.
    /// </summary>
    private static Outcome Ask(Yieldra.Placeholders placement = Yieldra.Placeholders.Reward)
    {
        var outcome = new Outcome();
        AdsRun.Framework.showRewardedVideoAds(placement, () => outcome.Rewarded++, () => outcome.Failed++);
        return outcome;
    }

    /// <summary>
    /// Rewarded interstitials are off in the plain configuration, so this turns them on and picks
    /// the network: 2 gives Admob's own rewarded interstitial, 1 sends the request down the
    /// rewarded video path.
    /// </summary>
    private static string RewardedInterstitialConfig(int network) => AdsRun.ConfigWith(root =>
    {
        root["RVInters"]!["RVInter"]!["Enabled"] = true;
        root["RVInters"]!["RVInter"]!["Network"] = network;
    });

    [Fact]
    public void Rewarded_video_watched_to_its_end_runs_the_success_callback_once_after_the_close()
    {
        var game = AdsRun.AtTitle();
        var outcome = Ask();
        game.Headless.Frames(2);
        Assert.Equal(AdFormat.Rewarded, game.Admob.FullScreen?.Format);
        Assert.True(game.Headless.Get("RewardBar").ActiveSelf);

        game.CloseFullScreenAd();

        Assert.Equal(1, outcome.Rewarded);
        Assert.Equal(0, outcome.Failed);
        // The completion flag has to be cleared by the payout; left set, it could make the next ad
        // pay out even when closed early.
        Assert.False(RVManager.Instance!.rewardedVideoAdisCompleted);
        Assert.Contains(game.Analytics.Records, r => r.Name == "AdPaid" && (string)r["AdFormat"]! == "RewardedVideo");
        // One load for the ad just shown and at least one more to replace it.
        Assert.True(game.Admob.Loads.Count(l => l.Format == AdFormat.Rewarded) >= 2);
    }

    [Fact]
    public void Rewarded_video_closed_before_its_reward_runs_no_callback()
    {
        var game = AdsRun.AtTitle();
        var outcome = Ask();
        game.Headless.Frames(2);

        game.CloseFullScreenAdEarly();

        Assert.Equal(0, outcome.Rewarded);
        Assert.Equal(0, outcome.Failed);
        Assert.True(game.Logged("Rewarded Video Ad is not completed or callback is Null."));
    }

    [Fact]
    public void Reward_earned_without_a_callback_does_not_pay_out_the_next_unrewarded_ad()
    {
        var game = AdsRun.AtTitle();
        // This ad is watched to its end, but there is no callback to receive the reward. The
        // earned reward must be dropped at the close, or the second ad, closed early below, would
        // pay for it.
        AdsRun.Framework.showRewardedVideoAds(Yieldra.Placeholders.Reward, null, null);
        game.Headless.Frames(2);
        game.CloseFullScreenAd();
        // Leaves time for the replacement video to load, so that the next request has an ad to
        // show.
        game.Headless.Seconds(2);

        var outcome = Ask();
        game.Headless.Frames(2);
        game.CloseFullScreenAdEarly();

        Assert.Equal(0, outcome.Rewarded);
    }

    [Fact]
    public void Rewarded_video_not_ready_runs_the_failure_callback_records_it_reloads_and_toasts()
    {
        // The scripted No fill answer leaves the game without a video when Ask runs. The load
        // count is taken after start-up, so that one more load can be put down to the request.
        var game = AdsRun.AtTitle(g => g.Admob.Script(AdFormat.Rewarded, 1.0, "No fill"));
        var loads = game.Admob.Loads.Count(l => l.Format == AdFormat.Rewarded);

        var outcome = Ask();

        // No frame runs between the request and these checks, so the callback, the record, the
        // reload and the toast all have to happen inside the call.
        Assert.Equal(1, outcome.Failed);
        Assert.Equal(0, outcome.Rewarded);
        Assert.Contains(game.Analytics.Records, r => r.Name == "AdFailedToShow" && (string)r["AdFormat"]! == "RewardedVideo");
        Assert.Equal(loads + 1, game.Admob.Loads.Count(l => l.Format == AdFormat.Rewarded));
        Assert.Equal(["Rewarded Videos are Not Available. Check your internet connection."], game.Toasts.Messages);
    }

    [Fact]
    public void Rewarded_video_offline_with_the_dialog_on_toasts_and_shows_nothing()
    {
        var game = AdsRun.AtTitle();
        AdsRun.Framework.EnableNoInternetCheck = true;
        game.Network.IsReachable = false;

        var outcome = Ask();
        game.Headless.Frames(2);

        Assert.Null(game.Admob.FullScreen);
        // A sum of zero means that neither callback ran: the internet gate tells the player with a
        // toast and leaves the caller without an answer, unlike a video that is not ready. The two
        // toasts differ only in the capitals of the last words.
        Assert.Equal(0, outcome.Rewarded + outcome.Failed);
        Assert.Equal(["Rewarded Videos are Not Available. Check your Internet Connection."], game.Toasts.Messages);
    }

    [Fact]
    public void Rewarded_placement_disabled_refuses_without_a_callback()
    {
        var config = AdsRun.ConfigWith(root => root["Reward"]!["RV"]!["Enabled"] = false);
        var game = AdsRun.AtTitle(adsConfig: config);

        var outcome = Ask();

        // Refusal by configuration is silent for the caller too; the log line with the placement
        // name is the sign of it.
        Assert.Equal(0, outcome.Failed + outcome.Rewarded);
        Assert.True(game.Logged("RV are Disabled from Json for Placeholder: Reward"));
    }

    [Fact]
    public void Rewarded_presentation_failure_releases_the_open_ad_pause_and_reloads()
    {
        var game = AdsRun.AtTitle();
        game.Admob.PresentError = "Presentation refused";
        var loads = game.Admob.Loads.Count(l => l.Format == AdFormat.Rewarded);

        Ask();
        game.Headless.Frames(2);
        Assert.True(game.Logged("HandleRewardedAdFailedToShow event received with message: Presentation refused"));
        // The pause on app open ads is lifted by a 15 s timer, so 15.1 s is just past its end. A
        // pause that was not released after a failed presentation would still be in force here.
        game.Headless.Seconds(15.1);

        Assert.False(AdsRun.Framework.isOpenAdsPaused());
        Assert.Equal(loads + 1, game.Admob.Loads.Count(l => l.Format == AdFormat.Rewarded));
    }

    [Fact]
    public void Rewarded_interstitial_with_its_reward_runs_success_next_frame_and_reloads_after_two_seconds()
    {
        var game = AdsRun.AtTitle(adsConfig: RewardedInterstitialConfig(2));
        Assert.NotNull(AdmobRVInter.Instance);
        Assert.True(AdsRun.Framework.isRewardedInterestitialAvailble());
        var outcome = new Outcome();

        AdsRun.Framework.showRVInter(Yieldra.Placeholders.Reward, () => outcome.Rewarded++, () => outcome.Failed++);
        game.Headless.Frames(2);
        Assert.Equal(AdFormat.RewardedInterstitial, game.Admob.FullScreen?.Format);
        game.CloseFullScreenAd();

        Assert.Equal((1, 0), (outcome.Rewarded, outcome.Failed));
        Assert.Equal(2, AdmobRVInter.Instance!.retryDelay);
        // Counted before the delay of 2 s has run out, so the extra load found 2.1 s later is the
        // delayed reload and not one made at the close.
        var loads = game.Admob.Loads.Count(l => l.Format == AdFormat.RewardedInterstitial);
        game.Headless.Seconds(2.1);
        Assert.Equal(loads + 1, game.Admob.Loads.Count(l => l.Format == AdFormat.RewardedInterstitial));
    }

    [Fact]
    public void Rewarded_interstitial_closed_early_runs_the_failure_callback()
    {
        var game = AdsRun.AtTitle(adsConfig: RewardedInterstitialConfig(2));
        var outcome = new Outcome();

        AdsRun.Framework.showRVInter(Yieldra.Placeholders.Reward, () => outcome.Rewarded++, () => outcome.Failed++);
        game.Headless.Frames(2);
        game.CloseFullScreenAdEarly();

        // Written as (rewarded, failed): closing early counts as a failure here, whereas a
        // rewarded video closed early reports nothing.
        Assert.Equal((0, 1), (outcome.Rewarded, outcome.Failed));
    }

    [Fact]
    public void Rewarded_interstitial_on_the_mediation_network_takes_the_rewarded_video_path()
    {
        var game = AdsRun.AtTitle(adsConfig: RewardedInterstitialConfig(1));

        AdsRun.Framework.showRVInter(Yieldra.Placeholders.Revive, null, null);
        game.Headless.Frames(2);

        // The placement is noted for the rewarded interstitial and again for the rewarded video
        // that takes over. The ad itself comes up on Admob, because network 1 was set for the
        // RVInter block alone and the videos keep their own setting.
        Assert.Equal(Yieldra.Placeholders.Revive, AdsRun.Framework.Placeholder_RVInter);
        Assert.Equal(Yieldra.Placeholders.Revive, AdsRun.Framework.Placeholder_RV);
        Assert.Equal(AdFormat.Rewarded, game.Admob.FullScreen?.Format);
    }

    [Fact]
    public void Rewarded_interstitial_switched_off_logs_and_shows_nothing()
    {
        var game = AdsRun.AtTitle();

        AdsRun.Framework.showRVInter(Yieldra.Placeholders.Reward, null, null);

        Assert.True(game.Logged("Rewarded Inters are Nor Admob or They are Not Enabled."));
        // No AdmobRVInter exists while the format is switched off, so its Instance can be null in
        // a running game.
        Assert.Null(AdmobRVInter.Instance);
    }

    [Fact]
    public void Mediation_rewarded_video_pays_out_at_its_close_and_reloads()
    {
        // Network 1 is written into the RV block of all placements, not just Reward, before
        // areRewardedMax is expected to be true.
        var config = AdsRun.ConfigWith(root => AdsRun.SetForEveryPlacement(root, "RV", "Network", 1));
        var game = AdsRun.AtTitle(adsConfig: config);
        Assert.True(PlaceholderReader.Instance.areRewardedMax);
        Assert.True(AdsRun.Framework.isRewardedVideoAvailable(Yieldra.Placeholders.Reward));
        var loads = game.Max.Loads.Count(l => l.Format == AdFormat.Rewarded);

        var outcome = Ask();
        game.Headless.Frames(2);
        Assert.Equal(AdFormat.Rewarded, game.Max.FullScreen?.Format);
        game.CloseFullScreenAd();

        Assert.Equal(1, outcome.Rewarded);
        Assert.Equal(loads + 1, game.Max.Loads.Count(l => l.Format == AdFormat.Rewarded));
        // Paid ads from the mediation network also reach the attribution records, with the name of
        // that network.
        Assert.Contains(game.Attribution.Records, r => r.Name == "ad_revenue" && (string)r["mediation_network"]! == "AppLovin MAX");
    }

    [Fact]
    public void Rewarded_interstitial_without_its_block_is_caught_and_logged()
    {
        var config = AdsRun.ConfigWith(root => root.Remove("RVInters"));
        var game = AdsRun.AtTitle(adsConfig: config);

        AdsRun.Framework.showRVInter(Yieldra.Placeholders.Reward, null, null);

        // The text after this prefix depends on the exception, so just the start of the line is
        // compared. The request must end in a log line and not let the exception out to the game.
        Assert.Contains(game.LogLines, l => l.StartsWith("Yieldra: Exception While Showing RV Inter ", StringComparison.Ordinal));
        Assert.False(game.Headless.Host.QuitRequested);
    }

    [Fact]
    public void Rewarded_interstitial_reloads_wait_longer_after_each_refusal_up_to_sixty_four_seconds()
    {
        var game = AdsRun.AtTitle(g => g.Admob.Script(AdFormat.RewardedInterstitial, 0.1, "No fill"), adsConfig: RewardedInterstitialConfig(2));
        var manager = AdmobRVInter.Instance!;
        var delays = new List<double>();

        // Eight requests, because the delay doubles from 2 and reaches 64 at the sixth; the last
        // two show that it stays there instead of going on to 128.
        for (var i = 0; i < 8; i++)
        {
            AdsRun.Framework.showRVInter(Yieldra.Placeholders.Reward, null, null);
            game.Headless.Frames(2);
            delays.Add(manager.retryDelay);
        }

        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64], delays);
    }
}
