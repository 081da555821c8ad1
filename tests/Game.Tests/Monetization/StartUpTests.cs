/*
 * Follows a launch from the studio splash through PreSplash to the title, and checks when each
 * scene comes under different answers from consent, remote configuration and the app open ad.
 * Launch starts a game on a new store, with a script that sets up the simulated services;
 * ReachPreSplash runs the clock to the end of the splash, and most tests count their seconds from
 * there. Expected moments are tested from both sides, with the old scene still there just before
 * and the new one within a short limit, so coming too early fails as well as coming too late.
 */
using Engine.Storage;
using Game.Monetization;
using Game.Tests.Support;
using Platform.Ads;
using Platform.Analytics;
using Platform.Consent;

namespace Game.Tests.Monetization;

public class StartUpTests
{
    /// <summary>
    /// Seconds from launch to PreSplash at normal clock speed, made up of 0.2 s of game time and 5
    /// s of real time.
    /// </summary>
    private const double PreSplashAt = 5.2;

    /// <summary>
    /// With no earlier sessions the key is left out instead of being set to 0, so the store looks
    /// as it does on a first launch.
    /// </summary>
    private static TestGame Launch(int previousSessions = 0, Action<TestGame>? script = null)
    {
        var store = new MemoryKeyValueStore();
        if (previousSessions > 0)
        {
            store.SetInt("SDKsessionNumber", previousSessions);
        }

        return TestGame.StartAt(SceneNames.StudioSplash, store: store, script: script);
    }

    /// <summary>
    /// Besides waiting for the scene, this checks that it came between 5.18 and 5.25 s, so that the
    /// times a test counts from here have a known start.
    /// </summary>
    private static void ReachPreSplash(TestGame game)
    {
        game.Headless.UntilScene(SceneNames.PreSplash, PreSplashAt + 0.1);
        Assert.InRange(game.Headless.ElapsedSeconds, PreSplashAt - 0.02, PreSplashAt + 0.05);
    }

    /// <summary>
    /// The expected time is 0.2 / timeScale + 5. At half speed the first wait takes 0.4 s, which
    /// gives 5.4; at double speed it takes 0.1 s, which gives 5.1. The last five seconds ignore the
    /// game clock.
    /// </summary>
    [Theory]
    [InlineData(1f, 5.2)]
    [InlineData(0.5f, 5.4)]
    [InlineData(2f, 5.1)]
    public void Studio_splash_loads_the_start_up_scene_after_a_scaled_then_a_real_wait(float timeScale, double expectedSeconds)
    {
        var game = Launch(script: g => g.Headless.Host.Time.TimeScale = timeScale);
        game.Headless.Seconds(expectedSeconds - 0.05);
        Assert.Equal(SceneNames.StudioSplash, game.Headless.SceneName);
        game.Headless.UntilScene(SceneNames.PreSplash, 0.1);
    }

    [Fact]
    public void Studio_splash_waits_while_the_game_clock_is_stopped_before_its_real_hold()
    {
        // With the clock at 0 the first wait, counted in game time, cannot end, so nothing has
        // changed after eight seconds. Once the clock runs again the full 5.2 s are still due: the
        // splash is there at 5.1 s and gone by 5.3 s.
        var game = Launch(script: g => g.Headless.Host.Time.TimeScale = 0f);
        game.Headless.Seconds(8);
        Assert.Equal(SceneNames.StudioSplash, game.Headless.SceneName);
        game.Headless.Host.Time.TimeScale = 1f;
        game.Headless.Seconds(5.1);
        Assert.Equal(SceneNames.StudioSplash, game.Headless.SceneName);
        game.Headless.UntilScene(SceneNames.PreSplash, 0.2);
    }

    /// <summary>
    /// An error while updating or showing the form counts as settled, just as a given consent does:
    /// analytics starts and ads stay on. The form is shown for Given and FormError but not for the
    /// other two.
    /// </summary>
    [Theory]
    [InlineData(ConsentOutcome.NotRequired, false)]
    [InlineData(ConsentOutcome.Given, true)]
    [InlineData(ConsentOutcome.UpdateError, false)]
    [InlineData(ConsentOutcome.FormError, true)]
    public void Consent_settled_starts_analytics_and_the_title_comes_five_seconds_after_the_open_ad_logic(ConsentOutcome outcome, bool formShown)
    {
        var game = Launch(script: g => g.Consent.Outcome = outcome);
        ReachPreSplash(game);
        // The title has to come between 5.4 and 6 s after PreSplash. That is later than five
        // seconds because the wait begins with the open ad logic, and this starts after consent
        // has been settled.
        game.Headless.Seconds(5.4);
        Assert.Equal(SceneNames.PreSplash, game.Headless.SceneName);
        game.Headless.UntilScene(SceneNames.Title, 0.6);
        game.Headless.Frames(2);

        Assert.Equal(formShown, game.Consent.FormShown);
        Assert.True(FirebaseManager.Instance.isFirebaseOkToUse());
        Assert.False(Yieldra.Instance!.AdsOffForSession);
        Assert.Contains("Yieldra: Not waiting for OpenAds, Directly Loading Menu.", game.LogLines);
        Assert.Contains(new AnalyticsEvent("SDKInfo", "Version", "Yieldras_4.3"), game.Analytics.Events);
    }

    [Fact]
    public void Consent_refused_still_lets_the_title_in_within_five_seconds_with_ads_off()
    {
        var game = Launch(script: g => g.Consent.Outcome = ConsentOutcome.Refused);
        ReachPreSplash(game);
        // The title has to come between 4.9 and 5.2 s after PreSplash, so a refusal must not keep
        // the player waiting longer than the five seconds.
        game.Headless.Seconds(4.9);
        Assert.Equal(SceneNames.PreSplash, game.Headless.SceneName);
        game.Headless.UntilScene(SceneNames.Title, 0.3);

        var framework = Yieldra.Instance!;
        Assert.True(framework.AdsOffForSession);
        Assert.False(FirebaseManager.Instance.isFirebaseOkToUse());
        Assert.False(framework.ShowInterestitial(Yieldra.Placeholders.GamePlay, null));
        Assert.Empty(game.Admob.Banners);
        Assert.False(game.Headless.Host.QuitRequested);
    }

    [Theory]
    [InlineData(ConsentOutcome.NotRequired, 1f)]
    [InlineData(ConsentOutcome.NotRequired, 0.1f)]
    [InlineData(ConsentOutcome.Refused, 1f)]
    [InlineData(ConsentOutcome.Refused, 0.1f)]
    public void The_start_up_waits_count_game_time_so_a_slowed_clock_brings_the_title_later(ConsentOutcome outcome, float timeScale)
    {
        var game = Launch(script: g => g.Consent.Outcome = outcome);
        ReachPreSplash(game);
        // The clock is slowed after PreSplash has been reached, because the splash has its own mix
        // of game and real time and would shift the start.
        game.Headless.Host.Time.TimeScale = timeScale;

        // Dividing by the scale turns game seconds into real ones: at 0.1 the scene is still
        // PreSplash after 48 s, and the title has 12 s more to appear.
        game.Headless.Seconds(4.8 / timeScale);
        Assert.Equal(SceneNames.PreSplash, game.Headless.SceneName);
        game.Headless.UntilScene(SceneNames.Title, 1.2 / timeScale);
    }

    [Fact]
    public void A_backup_timer_on_a_slowed_clock_overrides_remote_configuration_ten_times_later()
    {
        var game = Launch(script: g => g.RemoteConfig.FetchNeverAnswers = true);
        ReachPreSplash(game);
        game.Headless.Host.Time.TimeScale = 0.1f;

        // Five seconds of game time last fifty real seconds at a scale of 0.1, so the line must be
        // missing at 49 s and present at 51.5 s.
        game.Headless.Seconds(49);
        Assert.DoesNotContain("Firebase Not initialized timely, overriding Firebase.", game.LogLines);
        game.Headless.Seconds(2.5);
        Assert.Contains("Firebase Not initialized timely, overriding Firebase.", game.LogLines);
    }

    [Fact]
    public void First_session_loads_an_app_open_ad_for_later_and_shows_none_at_start()
    {
        var game = Launch();
        ReachPreSplash(game);
        game.Headless.UntilScene(SceneNames.Title, 11);
        game.Headless.Seconds(1);

        Assert.Contains("Yieldra: OpenAds are Disabled because of Session Numbers.", game.LogLines);
        Assert.Contains((AdFormat.AppOpen, "brimlo-admob-app-open"), game.Admob.Loads);
        Assert.Null(game.Admob.FullScreen);
        // The ad is loaded although the first session shows none, so it is ready for a later
        // resume.
        Assert.True(AdmobOpenAds.Instance!.IsOpenAdAvailable);
    }

    [Fact]
    public void App_open_ad_loaded_in_time_releases_the_title_at_once_and_is_shown_over_it()
    {
        // One earlier session is needed, because a first session does not show the ad at start.
        var game = Launch(previousSessions: 1, g => g.Admob.Script(AdFormat.AppOpen, 1.0));
        ReachPreSplash(game);
        game.Headless.UntilScene(SceneNames.Title, 3.5);
        // With the ad scripted to load in 1 s the title comes about 2 s after PreSplash, far
        // sooner than the seven seconds and more that pass when the ad is late.
        Assert.InRange(game.Headless.ElapsedSeconds - PreSplashAt, 1.5, 2.5);

        game.Headless.Seconds(0.3);
        Assert.Equal(AdFormat.AppOpen, game.Admob.FullScreen?.Format);
        Assert.Contains(game.Analytics.Events, e => e.Name == "SDKStartTime" && e.Parameter == "Seconds");
        Assert.True(game.Headless.Get("TestFullScreenAd").ActiveSelf);

        game.Headless.Seconds(3);
        // Closes the ad through its button on the screen and not with CloseFullScreenAd, so the
        // tap itself is covered as well.
        game.Headless.Tap(game.Headless.Get("TestAdClose"));
        game.Headless.Frames(2);
        Assert.Null(game.Admob.FullScreen);
        Assert.False(game.Headless.Get("TestFullScreenAd").ActiveSelf);
        Assert.False(Yieldra.Instance!.OpenAdBG!.ActiveSelf);
    }

    [Fact]
    public void App_open_ad_later_than_the_wait_is_kept_for_a_resume_and_not_shown()
    {
        // A load of 9 s ends after the wait has run out: the title comes between 7.4 and 8.4 s
        // after PreSplash without the ad.
        var game = Launch(previousSessions: 1, g => g.Admob.Script(AdFormat.AppOpen, 9.0));
        ReachPreSplash(game);
        game.Headless.Seconds(7.4);
        Assert.Equal(SceneNames.PreSplash, game.Headless.SceneName);
        game.Headless.UntilScene(SceneNames.Title, 1.0);
        Assert.Contains("Yieldra: Scene Switched after Waiting for Ad. 7S", game.LogLines);

        // Gives the late ad time to arrive while the title is already showing. It must then be
        // available but not on the screen, where it would interrupt the player.
        game.Headless.Seconds(3);
        Assert.Null(game.Admob.FullScreen);
        Assert.True(AdmobOpenAds.Instance!.IsOpenAdAvailable);
    }

    [Fact]
    public void App_open_ad_that_fails_to_load_releases_the_title_at_once()
    {
        var game = Launch(previousSessions: 1, g => g.Admob.Script(AdFormat.AppOpen, 0.5, "No fill."));
        ReachPreSplash(game);
        // The limit of 2.5 s is well below the full wait for an ad, so this passes if the failed
        // load itself releases the title.
        game.Headless.UntilScene(SceneNames.Title, 2.5);
        Assert.Contains(game.LogLines, l => l.Contains("No fill.", StringComparison.Ordinal));
        Assert.Null(game.Admob.FullScreen);
    }

    [Fact]
    public void Remote_configuration_that_never_answers_is_overridden_by_the_backup_after_five_seconds()
    {
        // With no answer to the fetch, the backup timer is what moves the start-up on. Its line is
        // missing at 4.9 s and present by 5.2 s, and the title then follows within another 5.3 s,
        // because the wait of the open ad logic starts at the override.
        var game = Launch(script: g => g.RemoteConfig.FetchNeverAnswers = true);
        ReachPreSplash(game);
        game.Headless.Seconds(4.9);
        Assert.DoesNotContain("Firebase Not initialized timely, overriding Firebase.", game.LogLines);
        game.Headless.Seconds(0.3);
        Assert.Contains("Firebase Not initialized timely, overriding Firebase.", game.LogLines);
        Assert.Equal(SceneNames.PreSplash, game.Headless.SceneName);
        game.Headless.UntilScene(SceneNames.Title, 5.3);
    }

    [Fact]
    public void Remote_configuration_answering_in_time_wins_and_the_later_backup_only_logs()
    {
        var game = Launch();
        ReachPreSplash(game);
        // Runs past five seconds so that the backup timer fires too. The open ad logic has already
        // been started by then, so the late call is turned away by the check, and the single menu
        // line below shows that the logic ran once.
        game.Headless.Seconds(5.3);
        Assert.Contains("Yieldra: Cannot Call StartOpenAdLogic because of the check.: Call from Timer Logic", game.LogLines);
        Assert.Equal(1, game.LogLines.Count(l => l == "Yieldra: Not waiting for OpenAds, Directly Loading Menu."));
    }

    [Fact]
    public void Failed_analytics_dependencies_start_the_open_ad_logic_without_remote_values()
    {
        var game = Launch(script: g => g.RemoteConfig.DependencyStatus = "UnavailableOther");
        ReachPreSplash(game);
        game.Headless.UntilScene(SceneNames.Title, 5.6);
        Assert.Contains("Could not resolve all Firebase dependencies: UnavailableOther", game.LogLines);
        Assert.False(FirebaseManager.Instance.isFirebaseOkToUse());
    }

    [Fact]
    public void A_missing_placement_configuration_still_lets_the_title_in_with_ads_off()
    {
        // The script points the reader at a file that does not exist before the configuration is
        // read. The reader's static Instance is therefore already there when the script runs.
        var game = Launch(script: _ => PlaceholderReader.Instance.jsonFileName = "Missing/AdsConfig");
        ReachPreSplash(game);
        game.Headless.UntilScene(SceneNames.Title, 5.8);
        Assert.True(Yieldra.Instance!.AdsOffForSession);
        Assert.False(game.Headless.Host.QuitRequested);
    }

    [Fact]
    public void Sessions_are_counted_across_launches()
    {
        var store = new MemoryKeyValueStore();
        // Both launches share this store, so the stored number is what links them. Running 5.4 s
        // takes each launch just past PreSplash, and by then its session has been counted.
        TestGame.StartAt(SceneNames.StudioSplash, store: store).Headless.Seconds(5.4);
        Assert.Equal(1, store.GetInt("SDKsessionNumber"));
        TestGame.StartAt(SceneNames.StudioSplash, store: store).Headless.Seconds(5.4);
        Assert.Equal(2, store.GetInt("SDKsessionNumber"));
    }
}
