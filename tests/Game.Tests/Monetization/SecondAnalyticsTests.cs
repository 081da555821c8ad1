/*
 * Checks ByteBrew as a second analytics sink that mirrors the events of the framework and of
 * FirebaseManager. It is off until EnableByteBrew is set and EnableSecondAnalyticsAtCreation is
 * called, in that order, which is what SwitchedOn does. The tests then trigger events through the
 * usual calls and look for their copies in the recording sink, or for the start-up steps in the
 * log.
 */
using Game.Monetization;
using Game.Tests.Support;
using Platform.Analytics;
using static Game.Monetization.FirebaseManager;

namespace Game.Tests.Monetization;

public class SecondAnalyticsTests
{
    /// <summary>
    /// The cast fails at once if the game was built with a sink that does not record, instead of
    /// letting a test pass on an empty list.
    /// </summary>
    private static RecordingAnalytics Sink(TestGame game) => (RecordingAnalytics)game.SecondAnalytics.Sink;

    private static TestGame SwitchedOn(Action? hook = null)
    {
        var game = AdsRun.AtTitle();
        var framework = AdsRun.Framework;
        framework.EnableByteBrew = true;
        if (hook is not null)
        {
            // The hook is handed over while no helper exists yet, so the framework has to store it
            // and run it when the helper starts.
            framework.setByteFuntionsForGameLogic(hook);
        }

        framework.EnableSecondAnalyticsAtCreation();
        // Four seconds cover the three-second wait after which the remote values are tried again.
        game.Headless.Seconds(4);
        return game;
    }

    [Fact]
    public void Switched_off_it_stays_inactive_and_says_so()
    {
        var game = AdsRun.AtTitle();

        Assert.False(AdsRun.Framework.ByteBrewHelperObj!.ActiveSelf);
        Assert.Null(ByteBrewHelper.Instance);
        Assert.True(game.Logged("ByteBrew is disabled on the framework object; enable it there to use it."));
        Assert.Empty(Sink(game).Events);
    }

    [Fact]
    public void Switched_on_it_starts_retries_the_remote_values_after_three_seconds_and_runs_the_stored_hook()
    {
        var hooked = 0;
        var game = SwitchedOn(() => hooked++);

        Assert.True(game.Logged("ByteBerewHelper Instance Was Null. Will Initialize it Later."));
        Assert.True(game.Logged("ByteBrew Remote is Set."));
        // These checks show that the first try failed and that a later one went through to its
        // end; they do not check the order of the lines.
        Assert.Contains("Yieldra BB:: Remote Failed. Trying Again.", game.LogLines);
        Assert.Contains("Yieldra BB:: Fetching Byte Brew Remote Values", game.LogLines);
        Assert.Contains("Yieldra BB:: Byte Brew Update End", game.LogLines);
        Assert.Equal(1, hooked);
    }

    [Fact]
    public void Level_progress_and_paid_ads_are_mirrored_with_the_ads_watched_in_the_level()
    {
        var game = SwitchedOn();
        var firebase = FirebaseManager.Instance;

        // The level has to start before the ad is shown, since the count reported at LevelComplete
        // covers the ads watched within the level: one interstitial and no rewarded video.
        firebase.logLevelProgression(LevelStatus.LevelStart, LevelType.Classic, 4, LevelFailReason.NotApplicable);
        Assert.True(AdsRun.Framework.ShowInterestitial(Yieldra.Placeholders.GamePlay, null));
        game.Headless.Frames(2);
        game.CloseFullScreenAd();
        firebase.logLevelProgression(LevelStatus.LevelComplete, LevelType.Classic, 4, LevelFailReason.NotApplicable);

        var records = Sink(game).Records;
        // The level number arrives as the text 4, while the counts of watched ads below are
        // compared as integers.
        Assert.Contains(records, r => r.Name == "LevelStart" && (string)r["LevelNo"]! == "4");
        Assert.Contains(records, r => r.Name == "AdPaid" && (string)r["AdPlatform"]! == "Admob" && (string)r["AdFormat"]! == "Interestitial");
        Assert.Contains(records, r => r.Name == "ad" && (string)r["type"]! == "interstitial" && (string)r["location"]! == "GamePlay");
        var complete = Assert.Single(records, r => r.Name == "LevelComplete");
        Assert.Equal(1, complete["InterWatched"]);
        Assert.Equal(0, complete["RVWatched"]);
        Assert.Contains(records, r => r.Name == "progression" && (string)r["kind"]! == "completed");
    }

    [Fact]
    public void Framework_events_are_mirrored_as_custom_events()
    {
        var game = SwitchedOn();

        AdsRun.Framework.logEvent("RetryInternetCheck");
        AdsRun.Framework.logEventWithIntValueParameter("SDKStartTime", "Seconds", 7);

        Assert.Contains(new AnalyticsEvent("RetryInternetCheck"), Sink(game).Events);
        // The integer 7 reaches the second sink as text, so the value is compared with a string.
        Assert.Contains(Sink(game).Records, r => r.Name == "SDKStartTime" && (string)r["Seconds"]! == "7");
    }
}
