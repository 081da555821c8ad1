/*
 * Checks the prompts outside the ads themselves: the store review and five-star dialog, the app
 * update, the daily notification, the tracking question and the sample remote-configuration hook.
 * Tests script the store's answers, start the game, call the framework or a manager, and let
 * frames pass so that the asynchronous steps can finish. They then read launches, events, log
 * lines and stored flags. Review and update prompts also pause open ads, which is why several
 * tests wait 15.1 seconds for the release.
 */
using Game.Monetization;
using Game.Tests.Support;
using Platform.Analytics;
using Platform.Notifications;

namespace Game.Tests.Monetization;

public class PromptTests
{
    /// <summary>
    /// Enables in-app review and sets the level at which it is offered. With bypass true the offer
    /// goes straight to the store's review; with false the game's own five-star dialog comes first.
    /// </summary>
    private static string ReviewConfig(bool bypass = true, int level = 3) => AdsRun.ConfigWith(root =>
    {
        root["Configs"]!["Config"]!["SDKEnableInAppReview"] = true;
        root["Configs"]!["Config"]!["byPassCutomRateUsDialog"] = bypass;
        root["Configs"]!["Config"]!["UserReviewLevelNo"] = level;
    });

    /// <summary>
    /// Paths are relative to the landscape version of the dialog. The frame after the tap lets its
    /// result show before the next step.
    /// </summary>
    private static void Tap(TestGame game, string path)
    {
        game.Headless.Tap(game.Headless.Get("TestAds/RateUsDialog/LandscapeDialog/" + path));
        game.Headless.Frames(1);
    }

    [Fact]
    public void Rating_offer_at_its_level_launches_the_store_review_once_per_run()
    {
        var game = AdsRun.AtTitle(adsConfig: ReviewConfig());
        // The review information has to be requested and given a few frames to arrive before the
        // offer, since launching the review depends on it.
        GooglePlayReviewManager.Instance!.loadData();
        game.Headless.Frames(3);

        Assert.True(AdsRun.Framework.ShowRateUsDialog(3));
        game.Headless.Frames(3);
        // The first launch used up the loaded review information, so a second request in the same
        // run returns false and logs the line checked below.
        Assert.False(GooglePlayReviewManager.Instance.ShowRateUsDialog());

        Assert.Equal(1, game.AppStore.ReviewsLaunched);
        Assert.Contains(new AnalyticsEvent("inAppReviewDialogShown"), game.Analytics.Events);
        Assert.True(game.Logged("inAppReviewDialog: Review Manager is Null or _playReviewInfo is Null because it has Failed or Shown once."));
        // Open ads stay paused for 15 seconds around the review; the extra tenth steps just past
        // the end.
        game.Headless.Seconds(15.1);
        Assert.False(AdsRun.Framework.isOpenAdsPaused());
    }

    /// <summary>
    /// The line between good and bad lies between three and four stars: 4 and 5 open the store's
    /// review, 1 and 3 only send the event. In both cases userhasreviewed becomes 1.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "GoodRatingGiven", 1)]
    [InlineData(4, 1, "GoodRatingGiven", 1)]
    [InlineData(3, 1, "BadRatingGiven", 0)]
    [InlineData(1, 1, "BadRatingGiven", 0)]
    public void Five_star_dialog_records_the_rating_and_sends_good_ones_to_the_store(int stars, int reviewed, string verdict, int storeReviews)
    {
        var game = AdsRun.AtTitle(adsConfig: ReviewConfig(bypass: false));
        GooglePlayReviewManager.Instance!.loadData();
        game.Headless.Frames(3);
        Assert.True(AdsRun.Framework.ShowRateUsDialog(3));
        game.Headless.Frames(1);
        Assert.Equal("Not Now", game.Headless.Get("TestAds/RateUsDialog/LandscapeDialog/NotNow/Label").GetComponent<Engine.UI.Text>()!.Value);

        Tap(game, "Star" + stars);
        // Choosing a star fills it and those below it, so the number of filled stars equals the
        // rating: three for Star3.
        Assert.Equal(stars, Enumerable.Range(1, 5).Count(i => game.Headless.Get($"TestAds/RateUsDialog/LandscapeDialog/Star{i}/Filled").ActiveSelf));
        // The same button has two roles: once a star is chosen it submits the rating, and without
        // one it dismisses the dialog.
        Tap(game, "NotNow");
        game.Headless.Frames(3);

        Assert.False(game.Headless.Get("TestAds/RateUsDialog").ActiveSelf);
        Assert.Equal(reviewed, game.Store.GetInt("userhasreviewed"));
        Assert.Contains(new AnalyticsEvent("UserRatedInGame"), game.Analytics.Events);
        Assert.Contains(new AnalyticsEvent(verdict), game.Analytics.Events);
        Assert.Equal(storeReviews, game.AppStore.ReviewsLaunched);
        // The stored flag outranks the level match, so even the right level is refused once a
        // rating has been given, bad ones included.
        Assert.False(AdsRun.Framework.ShowRateUsDialog(3));
        Assert.True(game.Logged("Cannot Show Review, Already done by User."));
    }

    [Fact]
    public void Five_star_dialog_closed_or_not_now_records_nothing()
    {
        var game = AdsRun.AtTitle(adsConfig: ReviewConfig(bypass: false));
        Assert.True(AdsRun.Framework.ShowRateUsDialog(3));
        game.Headless.Frames(1);
        // Choosing a star alone stores nothing; leaving through Close drops the choice.
        Tap(game, "Star2");
        Tap(game, "Close");
        Assert.True(AdsRun.Framework.ShowRateUsDialog(3));
        game.Headless.Frames(1);
        // Reopening must clear the earlier choice. If Star2 were still selected, the NotNow tap
        // below would submit a rating of two.
        Assert.False(game.Headless.Get("TestAds/RateUsDialog/LandscapeDialog/Star1/Filled").ActiveSelf);
        Tap(game, "NotNow");

        Assert.Equal(0, game.Store.GetInt("userhasreviewed"));
        Assert.DoesNotContain(game.Analytics.Events, e => e.Name == "UserRatedInGame");
    }

    [Fact]
    public void Rating_offer_at_another_level_is_declined()
    {
        var game = AdsRun.AtTitle(adsConfig: ReviewConfig());

        // The offer needs the exact level: 2 is asked for while 3 is configured, and the log shows
        // the pair as 2/3.
        Assert.False(AdsRun.Framework.ShowRateUsDialog(2));
        Assert.True(game.Logged("Level Not Matched.Rating Dialog will not be shown.2/3"));
    }

    [Fact]
    public void Store_review_that_cannot_be_launched_releases_the_open_ad_pause()
    {
        var game = AdsRun.AtTitle(g => g.AppStore.ReviewRequestError = "PLAY_STORE_NOT_FOUND", adsConfig: ReviewConfig());
        GooglePlayReviewManager.Instance!.loadData();
        game.Headless.Frames(3);

        Assert.False(GooglePlayReviewManager.Instance.ShowRateUsDialog());
        // The launch failed, yet the pause it took must still run out, or open ads would stay
        // blocked.
        game.Headless.Seconds(15.1);

        Assert.True(game.Logged("inAppReviewDialog Error While Loading.: PLAY_STORE_NOT_FOUND"));
        Assert.False(AdsRun.Framework.isOpenAdsPaused());
    }

    /// <summary>
    /// A null completion error stands for a successful install. Both outcomes log that the update
    /// finished, and only the line after it tells them apart.
    /// </summary>
    [Theory]
    [InlineData(null, "App Update Completed.")]
    [InlineData("ERROR_INSTALL_NOT_ALLOWED", "Update Failed with Error: ERROR_INSTALL_NOT_ALLOWED")]
    public void Update_prompt_runs_the_flexible_update_and_logs_its_outcome(string? completion, string line)
    {
        var game = AdsRun.AtTitle(g => (g.AppStore.CompleteError, g.AppStore.StalenessDays, g.AppStore.UpdatePriority) = (completion, 3, 2));

        AdsRun.Framework.startCheckingForAnUpdate();
        // Checking, starting and completing the update are separate asynchronous steps, so several
        // frames are needed before all their log lines exist.
        game.Headless.Frames(6);

        Assert.True(game.Logged("App Update Check is Successful.Starting Update Logic with Staneless Days: 3 and Priroty: 2"));
        Assert.True(game.Logged("App Update Started."));
        Assert.True(game.Logged("App Update Finished."));
        Assert.True(game.Logged(line));
        Assert.Equal(1, game.AppStore.UpdatesStarted);
        Assert.True(AdsRun.Framework.isOpenAdsPaused());
        game.Headless.Seconds(15.1);
        Assert.False(AdsRun.Framework.isOpenAdsPaused());
    }

    [Fact]
    public void Update_check_that_fails_starts_no_update()
    {
        var game = AdsRun.AtTitle(g => g.AppStore.UpdateInfoError = "ERROR_API_NOT_AVAILABLE");

        AdsRun.Framework.startCheckingForAnUpdate();
        game.Headless.Frames(4);

        Assert.True(game.Logged("App Update Check Failed with Error: ERROR_API_NOT_AVAILABLE"));
        Assert.Equal(0, game.AppStore.UpdatesStarted);
    }

    [Fact]
    public void Daily_notification_replaces_only_its_own_and_is_scheduled_once_per_run()
    {
        var game = TestGame.StartAt(SceneNames.AdsSample);
        // A foreign notification is placed before the first frames, so it is already there when
        // the sample scene schedules the daily one; a blanket cancel would remove it.
        game.Notifications.Schedule(new ScheduledNotification(7, "channel_id", "Reminder", "Come back", "icon_0", "icon_1", DateTime.Now.AddDays(1), TimeSpan.FromDays(1)));
        game.Headless.Frames(2);
        // Loading the scene again runs its start logic a second time within one run, and the
        // single success line below proves that nothing was scheduled again.
        game.Headless.Host.Scenes.LoadScene(SceneNames.AdsSample);
        game.Headless.Frames(3);

        Assert.Contains(game.Notifications.Scheduled, n => n.Id == 7);
        var daily = Assert.Single(game.Notifications.Scheduled, n => n.Id == 1234);
        Assert.Equal("DailyNotification", daily.ChannelId);
        Assert.Equal(TimeSpan.FromHours(24), daily.RepeatInterval);
        Assert.Equal(1, game.LogLines.Count(l => l == "Notification: Scheduled Success."));
    }

    /// <summary>
    /// Only the answer 100 keeps StartFirebaseInitialization false in these rows. The two log lines
    /// are expected for both answers, so that step does not depend on the choice.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(100, false)]
    public void Tracking_answer_other_than_one_hundred_lets_analytics_start(int status, bool starts)
    {
        var game = TestGame.StartAt(SceneNames.SelectionScreen);
        game.Headless.Frames(1);
        var panel = game.Headless.Host.CreateGameObject("ATT");
        var dialog = panel.AddComponent<ATTDialog>();

        dialog.OKClicked();
        dialog.AuthorizationTrackingReceived(status);

        Assert.Equal(starts, Yieldra.Instance!.StartFirebaseInitialization);
        Assert.True(game.Logged("Showing ATT Dialog."));
        Assert.True(game.Logged("ByeBrew Initiated..."));
    }

    [Fact]
    public void Sample_remote_hook_adds_its_defaults_and_hears_of_every_fetch()
    {
        var store = TestGame.ConsentAnswered();
        var game = TestGame.StartAt(SceneNames.StudioSplash, store: store, beforeStart: null, script: null);
        game.Headless.UntilScene(SceneNames.PreSplash, 6);
        // The hook has to exist before the remote step on the way to the title screen, so it is
        // added at PreSplash. Added later, it would miss the calls whose log lines are checked.
        game.Headless.Host.CreateGameObject("Hooks").AddComponent<SetFirebaseDefaults>();
        game.Headless.UntilScene(SceneNames.Title, 12);

        Assert.True(game.Logged("customRemote"));
        Assert.True(game.Logged("customRemote End"));
        Assert.True(game.Logged("fetchRemoteValues"));
        // These values come from the defaults the hook adds, which shows that they reached the
        // remote configuration and can be read back as text.
        Assert.Equal("4", game.RemoteConfig.GetString("Var3"));
        Assert.Equal("1", game.RemoteConfig.GetString("Var`"));
    }
}
