/*
 * Checks the dialog that appears when an ad is requested without a network connection: how it
 * opens, slows the game, and reacts to its Retry and Quit buttons. The tests start from one helper
 * that reaches the title screen online, cuts the connection and asks for an interstitial. They
 * then tap buttons by their scene path and read the time scale, events and toasts.
 */
using Game.Monetization;
using Game.Tests.Support;
using Platform.Analytics;

namespace Game.Tests.Monetization;

public class NoInternetDialogTests
{
    /// <summary>
    /// The order matters: the game starts while reachable, then the check is enabled and the
    /// network dropped, and only then does the refused interstitial bring up the dialog. The extra
    /// frame lets it appear before a test looks at it.
    /// </summary>
    private static TestGame OfflineWithTheDialogOpen()
    {
        var game = AdsRun.AtTitle();
        AdsRun.Framework.EnableNoInternetCheck = true;
        game.Network.IsReachable = false;
        Assert.False(AdsRun.Framework.ShowInterestitial(Yieldra.Placeholders.GamePlay, null));
        game.Headless.Frames(1);
        return game;
    }

    [Fact]
    public void Opens_over_the_game_at_a_tenth_of_its_speed()
    {
        var game = OfflineWithTheDialogOpen();

        Assert.True(game.Headless.Get("NoInternetDialog").ActiveInHierarchy);
        Assert.True(game.Headless.Get("TestAds/NoInternetDialog/landscape").ActiveSelf);
        Assert.False(game.Headless.Get("TestAds/NoInternetDialog/portrait").ActiveSelf);
        Assert.Equal(0.1f, game.Headless.Host.Time.TimeScale, 3);
        Assert.Single(game.Analytics.Events, e => e.Name == "NoInternetConnection");
    }

    [Fact]
    public void Retry_while_still_offline_keeps_it_open_with_an_event_a_line_and_a_toast()
    {
        var game = OfflineWithTheDialogOpen();

        game.Headless.Tap(game.Headless.Get("TestAds/NoInternetDialog/landscape/Retry"));

        Assert.True(game.Headless.Get("NoInternetDialog").ActiveInHierarchy);
        Assert.Contains(new AnalyticsEvent("RetryInternetCheck"), game.Analytics.Events);
        Assert.True(game.Logged("There is No Network Connection."));
        Assert.Equal(["Please Check Your Internet Connection Before Retrying."], game.Toasts.Messages);
        Assert.Equal(0.1f, game.Headless.Host.Time.TimeScale, 3);
    }

    [Fact]
    public void Retry_with_the_network_back_closes_it_and_the_game_runs_at_full_speed()
    {
        var game = OfflineWithTheDialogOpen();
        game.Network.IsReachable = true;

        game.Headless.Tap(game.Headless.Get("TestAds/NoInternetDialog/landscape/Retry"));

        Assert.False(game.Headless.Get("NoInternetDialog").ActiveSelf);
        Assert.Equal(1f, game.Headless.Host.Time.TimeScale);
    }

    [Fact]
    public void Quit_sends_its_event_and_ends_the_app()
    {
        var game = OfflineWithTheDialogOpen();

        game.Headless.Tap(game.Headless.Get("TestAds/NoInternetDialog/landscape/Quit"));

        Assert.Contains(new AnalyticsEvent("AppQuitNoInternet"), game.Analytics.Events);
        Assert.True(game.Headless.Host.QuitRequested);
    }

    [Fact]
    public void Open_ad_pause_runs_ten_times_slower_while_the_dialog_holds_the_game()
    {
        var game = OfflineWithTheDialogOpen();
        AdsRun.Framework.pauseOpenAdsTemporarily();
        AdsRun.Framework.enableOpenAdsWhichWereTemporarilyPaused();

        // The pause ends on game time, which runs at 0.1 here: 100 seconds count as 10 and the
        // pause holds, while 151 seconds count as 15.1 and pass its 15-second length.
        game.Headless.Seconds(100);
        Assert.True(AdsRun.Framework.isOpenAdsPaused());
        game.Headless.Seconds(51);
        Assert.False(AdsRun.Framework.isOpenAdsPaused());
    }
}
