/*
 * Checks how Yieldra_AppsFlyer starts the attribution service, which consent it hands over and
 * what it records or refuses. Remote values normally trigger the start during AdsRun.AtTitle, so
 * tests that call initAppsFlyer themselves, or need it not started, use
 * AtTitleWithAttributionNotStarted. Results are read from the service's own state, from the
 * records in game.Attribution and from the framework's log lines.
 */
using Game.Monetization;
using Game.Tests.Support;
using Platform.Attribution;

namespace Game.Tests.Monetization;

public class AttributionTests
{
    /// <summary>A run at the title whose remote values never arrive, so the test starts attribution itself.</summary>
    private static TestGame AtTitleWithAttributionNotStarted(Action<TestGame>? script = null)
    {
        var game = AdsRun.AtTitle(g =>
        {
            // Arriving remote values would start attribution before the test could, so the fetch
            // is left unanswered from the beginning. The assert below stops a test whose
            // precondition no longer holds.
            g.RemoteConfig.FetchNeverAnswers = true;
            script?.Invoke(g);
        });
        Assert.False(Yieldra_AppsFlyer.Instance.AppsFlyerInit_Sent);
        return game;
    }

    /// <summary>
    /// Turns the "log" records into label and message pairs that tests can compare as tuples. The
    /// query is lazy and runs over the records anew whenever it is enumerated.
    /// </summary>
    private static IEnumerable<(string Label, string Message)> ServiceLog(TestGame game) =>
        game.Attribution.Records.Where(r => r.Name == "log").Select(r => ((string)r["label"]!, (string)r["message"]!));

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Start_passes_the_consent_data_of_a_child_directed_app_and_follows_test_mode(bool childDirected, bool testMode)
    {
        var game = AtTitleWithAttributionNotStarted();
        var framework = AdsRun.Framework;
        // Both flags are set before initAppsFlyer, because the start takes its consent and debug
        // settings from them.
        framework.isChildDirected = childDirected;
        framework.isTestModeEnabled = testMode;

        Yieldra_AppsFlyer.Instance.initAppsFlyer(true);

        var service = game.AttributionService;
        Assert.True(service.Started);
        Assert.Equal("brimlo-doctor", service.AppId);
        Assert.Equal(testMode, service.DebugLog);
        Assert.True(service.AdRevenueStarted);
        Assert.Equal(testMode, service.AdRevenueDebugLog);
        // The two ways of giving consent exclude each other. A child-directed app turns TCF
        // collection off and passes explicit consent (true, false, false); otherwise collection is
        // on, the consent stays null and the start record says that none was set.
        Assert.Equal(!childDirected, service.TcfDataCollection);
        Assert.Equal(childDirected ? new AttributionConsent(true, false, false) : null, service.Consent);
        // Single also fails when the start was sent twice.
        var start = game.Attribution.Records.Single(r => r.Name == "start");
        Assert.Equal(childDirected, start["consent_set"]);
        // The attribution key must not turn up in any text parameter of a record.
        Assert.DoesNotContain(game.Attribution.Records, r => r.Parameters.Any(p => p.Value is string text && text.Contains("brimlo-attribution-key", StringComparison.Ordinal)));
        Assert.True(Yieldra_AppsFlyer.Instance.AppsFlyerInit_Sent);
    }

    [Fact]
    public void Remote_values_start_attribution_once_whose_answers_reach_its_log()
    {
        var game = AdsRun.AtTitle();

        Assert.True(game.AttributionService.Started);
        Assert.True(game.AttributionService.HasUninstallToken);
        Assert.Single(game.Attribution.Records, r => r.Name == "start");
        // The message begins with a space because the framework's line is label and message
        // joined, as the next assert shows.
        Assert.Contains(("AppsFlyerOnRequestResponse", " status code 200"), ServiceLog(game));
        Assert.True(game.Logged("AppsFlyerOnRequestResponse status code 200"));
        Assert.Contains(("onConversionDataSuccess", game.AttributionService.ConversionData), ServiceLog(game));
    }

    [Fact]
    public void Conversion_data_that_fails_is_written_to_the_services_log()
    {
        // The error is set in the script, before start-up, because the conversion answer arrives
        // on the way to the title.
        var game = AdsRun.AtTitle(g => g.AttributionService.ConversionError = "DEVELOPER_ERROR");

        Assert.Contains(("onConversionDataFail", "DEVELOPER_ERROR"), ServiceLog(game));
        Assert.DoesNotContain(ServiceLog(game), l => l.Label == "onConversionDataSuccess");
    }

    [Theory]
    [InlineData("attribution", "onAppOpenAttribution")]
    [InlineData("failure", "onAppOpenAttributionFailure")]
    public void App_open_attribution_callbacks_only_write_their_replaced_note(string kind, string label)
    {
        var game = AdsRun.AtTitle();
        var receiver = Yieldra_AppsFlyer.Instance;

        if (kind == "attribution")
        {
            receiver.onAppOpenAttribution("{\"link\":\"x\"}");
        }
        else
        {
            receiver.onAppOpenAttributionFailure("no link");
        }

        Assert.Contains((label, "This method was replaced by UDL. This is a fake call."), ServiceLog(game));
    }

    [Fact]
    public void Analytics_that_failed_to_start_starts_attribution_without_the_uninstall_token()
    {
        // A failed dependency check must not block attribution. It starts all the same, only
        // without the uninstall token that a normal run has.
        var game = AdsRun.AtTitle(g => g.RemoteConfig.DependencyStatus = "UnavailableMissing");

        Assert.True(game.AttributionService.Started);
        Assert.False(game.AttributionService.HasUninstallToken);
    }

    [Fact]
    public void Revenue_before_the_start_is_dropped_with_its_line()
    {
        var game = AtTitleWithAttributionNotStarted();

        // The service was never started, so the call leaves a log line and no revenue record;
        // nothing is kept for later.
        Yieldra_AppsFlyer.Instance.trackAdmobRevenue(5000, "USD", FirebaseManager.AdFormats.Interestitial);

        Assert.DoesNotContain(game.Attribution.Records, r => r.Name == "ad_revenue");
        Assert.True(game.Logged("Either AppsFlyer SDK is not Inited or AppsFlyer Yieldra Obj is Not Placed in Scene"));
    }

    [Fact]
    public void Without_the_object_in_the_scene_a_detached_one_only_says_so()
    {
        var game = AtTitleWithAttributionNotStarted();
        // A frame passes after Destroy so that the object is gone when Instance is read again.
        // Instance then still returns an object rather than null, one that knows it is not in the
        // scene.
        game.Headless.Host.Destroy(Yieldra_AppsFlyer.Instance);
        game.Headless.Frames(1);

        var detached = Yieldra_AppsFlyer.Instance;
        detached.initAppsFlyer(true);
        detached.trackAdmobRevenue(5000, "USD", FirebaseManager.AdFormats.Banner);

        Assert.False(detached.ObjAddedToScene);
        Assert.False(game.AttributionService.Started);
        Assert.True(game.Logged("AppsFlyer Obj is Not Added to Scene."));
        // The revenue call ends in the same line as one made before the start, so the line alone
        // doesn't tell the two cases apart.
        Assert.True(game.Logged("Either AppsFlyer SDK is not Inited or AppsFlyer Yieldra Obj is Not Placed in Scene"));
    }
}
