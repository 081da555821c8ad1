/*
 * Checks what Yieldra does around and between ads: the app open ad on return from the background,
 * the temporary pause of such ads, the revenue total with its threshold events, and the ad break
 * timer. The tests start from AdsRun.AtTitle, move the simulated clock and the application focus,
 * and read the simulated ad network, the analytics records and the log. Resume tests need the
 * start-up ad out of the way, which SecondSessionWithStartUpAdClosed takes care of. Revenue tests
 * hand values to updateUserLevelLTV and run a frame before they read the total or the events.
 */
using Game.Monetization;
using Game.Tests.Support;
using Platform.Ads;

namespace Game.Tests.Monetization;

public class ResumeAndRevenueTests
{
    /// <summary>
    /// One earlier session is stored because a first session shows no app open ad at its start. The
    /// assertion inside guards the setup: if no start-up ad were on screen, closing it would mean
    /// nothing. The two seconds after the close leave time for the next ad to load, so that a
    /// resume has one to show.
    /// </summary>
    private static TestGame SecondSessionWithStartUpAdClosed()
    {
        var game = AdsRun.AtTitle(previousSessions: 1);
        Assert.Equal(AdFormat.AppOpen, game.Admob.FullScreen?.Format);
        game.CloseFullScreenAd();
        game.Headless.Seconds(2);
        return game;
    }

    /// <summary>
    /// Takes the focus away, lets the given time pass, gives the focus back, and then runs half a
    /// second more so that the resume logic has acted before the caller looks at the screen.
    /// </summary>
    private static void Background(TestGame game, double seconds)
    {
        game.Headless.Host.NotifyApplicationFocus(false);
        game.Headless.Seconds(seconds);
        game.Headless.Host.NotifyApplicationFocus(true);
        game.Headless.Seconds(0.5);
    }

    [Fact]
    public void Coming_back_after_thirty_seconds_in_the_background_shows_the_revive_app_open_ad()
    {
        var game = SecondSessionWithStartUpAdClosed();

        Background(game, 31);

        Assert.True(game.Logged("The App is in Bckground"));
        Assert.True(game.Logged("The App is No Longer in Bckground"));
        Assert.True(game.Logged("Showing OpenAd on State Changed."));
        Assert.Equal(AdFormat.AppOpen, game.Admob.FullScreen?.Format);
        Assert.Equal(Yieldra.Placeholders.Revive, AdsRun.Framework.Placeholder_OpenAd);
    }

    [Fact]
    public void Coming_back_within_thirty_seconds_of_the_last_resume_ad_shows_none()
    {
        var game = SecondSessionWithStartUpAdClosed();
        Background(game, 31);
        game.CloseFullScreenAd();
        game.Headless.Seconds(2);

        // When the focus returns, 2 + 10 = 12 seconds have passed since the resume ad was closed,
        // well inside the thirty seconds in which no further one may appear.
        Background(game, 10);

        Assert.Null(game.Admob.FullScreen);
        Assert.Contains(game.LogLines, l => l.StartsWith("Yieldra: Cannot Show Open Ads on State Changed.", StringComparison.Ordinal));
    }

    /// <summary>
    /// The two cases are refused for different reasons. About 10 s after the interstitial closes,
    /// the 15 s pause on app open ads still holds; at about 20 s that pause has ended, and the
    /// state-changed check is what refuses.
    /// </summary>
    [Theory]
    [InlineData(10.0, "Cannot Show Open Ads because they are Temporarily Disabled.")]
    [InlineData(20.0, "Cannot Show Open Ads on State Changed.True : False : True")]
    public void Coming_back_soon_after_an_interstitial_shows_no_app_open_ad(double secondsAfterClose, string line)
    {
        var game = SecondSessionWithStartUpAdClosed();
        // Puts more than thirty seconds behind the start-up ad, so that the refusal below can be
        // put down to the interstitial.
        game.Headless.Seconds(31);
        Assert.True(AdsRun.Framework.ShowInterestitial(Yieldra.Placeholders.GamePlay, null));
        game.Headless.Frames(2);
        game.CloseFullScreenAd();

        game.Headless.Host.NotifyApplicationFocus(false);
        // The focus comes back 0.1 s short of the case's figure, so at 9.9 s or 19.9 s after the
        // close.
        game.Headless.Seconds(secondsAfterClose - 0.1);
        game.Headless.Host.NotifyApplicationFocus(true);
        game.Headless.Seconds(0.5);

        Assert.True(game.Logged(line));
        Assert.Null(game.Admob.FullScreen);
    }

    [Fact]
    public void A_paid_ad_crossing_three_thresholds_sends_their_events_in_order_with_the_new_total()
    {
        var game = AdsRun.AtTitle();
        var framework = AdsRun.Framework;
        // Setting the cache directly gives the test a known start: 0.002 + 0.008 = 0.010. That
        // total passes the Top50, Top40 and Top30 thresholds but not the next one, and the events
        // must come in that order, lowest threshold first.
        framework.previousOnedayAdRevenueCache = 0.002;
        game.Analytics.Clear();

        framework.updateUserLevelLTV(0.008, "Interestitial");
        game.Headless.Frames(1);

        var events = game.Analytics.Records.Where(r => r.Name.StartsWith("AdLTV_", StringComparison.Ordinal)).ToList();
        Assert.Equal(["AdLTV_OneDay_Top50Percent", "AdLTV_OneDay_Top40Percent", "AdLTV_OneDay_Top30Percent"], events.Select(e => e.Name));
        Assert.All(events, e => Assert.Equal(0.01, (double)e["value"]!, 9));
        Assert.All(events, e => Assert.Equal("Interestitial", e["Format"]));
        // The stored total is a float, so it is compared to 6 decimals, while the event values are
        // doubles and are held to 9.
        Assert.Equal(0.01f, game.Store.GetFloat("userLevelLTV", 0f), 6);
    }

    [Fact]
    public void A_total_landing_on_a_threshold_sends_it_once()
    {
        var game = AdsRun.AtTitle();
        var framework = AdsRun.Framework;
        var top50 = FirebaseManager.Instance.LtvDay1Top50;
        game.Analytics.Clear();

        // The first payment is the threshold itself and the second adds a little more. A single
        // event rules out two mistakes: missing a total that lands exactly on the threshold, and
        // sending the event again once the total is past it.
        framework.updateUserLevelLTV(top50, "Banner");
        game.Headless.Frames(1);
        framework.updateUserLevelLTV(0.0001, "Banner");
        game.Headless.Frames(1);

        Assert.Single(game.Analytics.Records, r => r.Name == "AdLTV_OneDay_Top50Percent");
    }

    [Fact]
    public void Two_paid_values_in_one_frame_are_both_added_to_the_total()
    {
        var game = AdsRun.AtTitle();
        var framework = AdsRun.Framework;
        var before = framework.previousOnedayAdRevenueCache;

        framework.updateUserLevelLTV(0.001, "Interestitial");
        // No frame runs between the two calls. If just the latest value were kept until the frame,
        // the total would end at before + 0.002 instead of before + 0.003.
        framework.updateUserLevelLTV(0.002, "RewardedVideo");
        game.Headless.Frames(1);

        Assert.Equal(before + 0.003, framework.userLevelLTV, 9);
    }

    [Fact]
    public void Revenue_before_analytics_is_ready_grows_the_total_without_events()
    {
        var game = AdsRun.AtTitle();
        FirebaseManager.Instance._FirebaseOkToUse = false;
        game.Analytics.Clear();

        // A payment of 0.05 is above the 0.01 that crosses three thresholds in an earlier test, so
        // the empty records are due to the cleared ready flag and not to a payment that was too
        // small.
        AdsRun.Framework.updateUserLevelLTV(0.05, "Banner");
        game.Headless.Frames(1);

        Assert.Empty(game.Analytics.Records);
        Assert.True(game.Logged("Firebase not Working."));
        Assert.True(AdsRun.Framework.userLevelLTV >= 0.05);
    }

    /// <summary>
    /// The waits add up to 89.9 + 180.2 = 270.1 s, just past the third period of 90 s. A repeating
    /// callback has then run at 90, 180 and 270, and a single one at 90 alone.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void Ad_break_runs_after_its_timer_once_or_every_time(bool runOnlyOnce, int expectedRuns)
    {
        var game = AdsRun.AtTitle();
        var framework = AdsRun.Framework;
        framework.EnableAdBreak = true;
        framework.AdBreakTimer = 90;
        var runs = 0;

        framework.setAdBreakCallBack(() => runs++, runOnlyOnce);
        game.Headless.Seconds(89.9);
        Assert.Equal(0, runs);
        game.Headless.Seconds(180.2);

        Assert.Equal(expectedRuns, runs);
        Assert.True(game.Logged(runOnlyOnce ? "AdBreak Set to Run Only Once." : "AdBreak Timer Restarted."));
    }

    [Fact]
    public void A_second_ad_break_replaces_the_first_and_stopping_stops_it()
    {
        var game = AdsRun.AtTitle();
        var framework = AdsRun.Framework;
        framework.EnableAdBreak = true;
        framework.AdBreakTimer = 10;
        var runs = 0;

        framework.setAdBreakCallBack(() => runs++, false);
        game.Headless.Seconds(5);
        // Replacing the callback at 5 s starts the 10 s wait again. At 11 s the first timer would
        // have fired but nothing has run, and at 15.1 s the second has fired once.
        framework.setAdBreakCallBack(() => runs++, false);
        game.Headless.Seconds(6);
        Assert.Equal(0, runs);
        game.Headless.Seconds(4.1);
        Assert.Equal(1, runs);

        framework.stopAdBreakLogic();
        // The second stop finds no timer left; it must log that and do nothing else.
        framework.stopAdBreakLogic();
        game.Headless.Seconds(30);

        Assert.Equal(1, runs);
        Assert.True(game.Logged("AdBreak Coroutine is Null so there is nothing to Stop."));
    }

    [Fact]
    public void Ad_break_switched_off_logs_and_never_runs()
    {
        var game = AdsRun.AtTitle();
        var runs = 0;

        AdsRun.Framework.setAdBreakCallBack(() => runs++, false);
        game.Headless.Seconds(100);

        Assert.Equal(0, runs);
        Assert.True(game.Logged("AdBreak is Disabled..Make sure it is enabled."));
    }

    [Fact]
    public void App_open_ad_that_fails_to_present_is_dropped_and_a_fresh_one_loaded()
    {
        var game = SecondSessionWithStartUpAdClosed();
        game.Headless.Seconds(31);
        // Counted after the start-up loads have settled, so that exactly one more load afterwards
        // is the replacement for the ad that could not be presented.
        var loads = game.Admob.Loads.Count(l => l.Format == AdFormat.AppOpen);
        game.Admob.PresentError = "Presentation refused";

        Background(game, 31);
        game.Headless.Seconds(0.5);

        Assert.Contains(game.LogLines, l => l.Contains("App open ad failed to open full screen content with error : Presentation refused", StringComparison.Ordinal));
        Assert.Equal(loads + 1, game.Admob.Loads.Count(l => l.Format == AdFormat.AppOpen));
        // The replacement is given 1.5 s more to finish loading; being available again shows that
        // the refused ad was not left blocking its slot.
        game.Admob.PresentError = null;
        game.Headless.Seconds(1.5);
        Assert.True(AdmobOpenAds.Instance!.IsOpenAdAvailable);
    }

    [Fact]
    public void Paid_values_handed_over_from_many_threads_at_once_are_each_added_once()
    {
        var game = AdsRun.AtTitle();
        var framework = AdsRun.Framework;
        var before = framework.previousOnedayAdRevenueCache;

        // 400 × 0.0005 = 0.2. One lost or doubled payment would move the total by 0.0005, which a
        // comparison to 9 decimals catches. The total is read after Parallel.For has returned and
        // a frame has run.
        Parallel.For(0, 400, _ => framework.updateUserLevelLTV(0.0005, "Banner"));
        game.Headless.Frames(1);

        Assert.Equal(before + 0.2, framework.userLevelLTV, 9);
    }

    /// <summary>
    /// A pause that comes while the 15 s re-enable timer runs sets the pause again but does not stop that timer, so
    /// the pause still ends 15 s after the re-enable call; a second re-enable call starts the 15 s again.
    /// </summary>
    [Theory]
    [InlineData(5.0, false, 14.9, true)]
    [InlineData(5.0, false, 15.1, false)]
    [InlineData(14.9, false, 15.1, false)]
    [InlineData(5.0, true, 15.1, true)]
    [InlineData(5.0, true, 20.1, false)]
    public void Pause_during_the_re_enable_timer_ends_with_that_timer(double pauseAt, bool enableAgain, double lookAt, bool paused)
    {
        var game = AdsRun.AtTitle();
        var framework = AdsRun.Framework;
        // Waits out any 15 s timer that may have begun before this point, so that the one started
        // below is the one being measured.
        game.Headless.Seconds(16);
        framework.pauseOpenAdsTemporarily();
        framework.enableOpenAdsWhichWereTemporarilyPaused();

        game.Headless.Seconds(pauseAt);
        framework.pauseOpenAdsTemporarily();
        if (enableAgain)
        {
            framework.enableOpenAdsWhichWereTemporarilyPaused();
        }

        Assert.True(framework.isOpenAdsPaused());
        // The times in the cases count from the first re-enable call, so the part already run is
        // subtracted. With a pause and a second re-enable at 5 s the timer ends at 20 s: still
        // paused at 15.1, free at 20.1.
        game.Headless.Seconds(lookAt - pauseAt);
        Assert.Equal(paused, framework.isOpenAdsPaused());
    }
}
