using Platform.Ads;
using Platform.Consent;
using Platform.StandIns;

namespace Engine.Tests.Platform.StandIns;

public sealed class StandInSettingsTests : IDisposable
{
    /// <summary>
    /// A unique path with no file behind it yet. File.Delete accepts a missing file, so the test
    /// that writes none needs no special cleanup.
    /// </summary>
    private readonly string _path = Path.Combine(Path.GetTempPath(), "stand-ins-" + Guid.NewGuid().ToString("N") + ".json");

    public void Dispose() => File.Delete(_path);

    [Fact]
    public void Settings_file_sets_offline_consent_fill_present_failures_and_store_answers()
    {
        // The text holds a comment and a trailing comma, neither of which strict JSON allows, so
        // Load has to accept both.
        File.WriteAllText(_path, """
            {
              // comments are allowed
              "offline": true,
              "consent": "Refused",
              "admob": { "initializeSeconds": 0, "loadSeconds": 2.5, "noFill": ["Interstitial", "Rewarded"], "presentError": "Presentation refused" },
              "max": { "neverInitializes": true },
              "store": { "reviewLaunchError": "ERROR_NO_PLAY_STORE", "completeError": null },
            }
            """);

        var settings = StandInSettings.Load(_path);
        var (network, consent, store) = settings.CreateServices();
        Assert.False(network.IsReachable);
        // The file said offline, which would fail the loads below, so the network is switched back
        // on before they are sent.
        network.IsReachable = true;
        var (admob, max) = settings.CreateAdNetworks(network);
        admob.Initialize(() => { });
        var results = new List<AdLoadResult>();
        admob.Load(AdFormat.Interstitial, "unit", results.Add);
        // Banner is not in the noFill list, so this load succeeds while the interstitial one
        // fails.
        admob.Load(AdFormat.Banner, "unit", results.Add);
        admob.Update(2.4);
        // With start-up at zero and a load time of 2.5 s, nothing may have arrived at 2.4 s. That
        // holds for the unfilled ad too: its failure takes the full load time, and both results
        // are there at 2.6 s in the order they were requested.
        var early = results.Count;
        admob.Update(2.6);

        Assert.Equal(ConsentOutcome.Refused, consent.Outcome);
        Assert.Equal("ERROR_NO_PLAY_STORE", store.ReviewLaunchError);
        Assert.Null(store.CompleteError);
        Assert.True(max.NeverInitializes);
        // The loadSeconds given for admob must not leak into max, which keeps its own default.
        Assert.Equal(1.0, settings.Max.LoadSeconds);
        Assert.Equal("Presentation refused", admob.PresentError);
        Assert.Equal(0, early);
        Assert.Equal([false, true], results.Select(r => r.Loaded));
    }

    /// <summary>
    /// Keys match whatever their case, as "Offline" and "LoadSeconds" show. A section or list set
    /// to null counts as missing and gets its defaults.
    /// </summary>
    [Theory]
    [InlineData("{}", false, ConsentOutcome.NotRequired, 1.0)]
    [InlineData("{\"Offline\": true}", true, ConsentOutcome.NotRequired, 1.0)]
    [InlineData("{\"Consent\":\"Refused\"}", false, ConsentOutcome.Refused, 1.0)]
    [InlineData("{\"Admob\":{\"LoadSeconds\":8}}", false, ConsentOutcome.NotRequired, 8.0)]
    [InlineData("{\"admob\": null, \"max\": {\"noFill\": null}, \"store\": null}", false, ConsentOutcome.NotRequired, 1.0)]
    public void Partial_settings_file_gives_every_missing_key_its_default_and_every_stand_in_works(
        string content, bool offline, ConsentOutcome consentOutcome, double admobLoadSeconds)
    {
        File.WriteAllText(_path, content);
        var reports = new List<string>();

        var settings = StandInSettings.Load(_path, reports.Add);
        var (network, consent, store) = settings.CreateServices();
        var (admob, max) = settings.CreateAdNetworks(network);
        var results = new List<AdLoadResult>();
        foreach (var ads in new[] { admob, max })
        {
            ads.Initialize(() => { });
            ads.Load(AdFormat.Interstitial, "unit", results.Add);
            ads.ShowBanner(AdFormat.Banner, "Top");
            // Start-up of 0.5 s plus the load time plus a 0.1 s margin, so 1.6 s for most rows and
            // 8.6 s for the row with 8. The max network keeps a load time of 1.0 s and is finished
            // by then in either case.
            ads.Update(0.5 + admobLoadSeconds + 0.1);
        }

        Assert.Empty(reports);
        Assert.Equal(!offline, network.IsReachable);
        Assert.Equal(consentOutcome, consent.Outcome);
        // This is the default for a missing key or a null store section. An explicit null for
        // completeError, as in the test above, clears it instead.
        Assert.Equal("ERROR_INSTALL_NOT_ALLOWED", store.CompleteError);
        Assert.Equal(admobLoadSeconds, settings.Admob.LoadSeconds);
        Assert.Equal(3.0, max.CloseAfterSeconds);
        Assert.Equal(1.2, max.PresentSeconds);
        // One interstitial result per network; both fail when offline.
        Assert.Equal([!offline, !offline], results.Select(r => r.Loaded));
    }

    [Fact]
    public void Offline_stand_ins_fail_every_load_and_banner_of_both_networks()
    {
        File.WriteAllText(_path, "{\"offline\": true}");
        var settings = StandInSettings.Load(_path);
        var (network, _, _) = settings.CreateServices();
        var (admob, max) = settings.CreateAdNetworks(network);
        var failures = new List<string>();
        var results = new List<AdLoadResult>();

        foreach (var ads in new[] { admob, max })
        {
            ads.Initialize(() => { });
            ads.Load(AdFormat.Rewarded, "unit", results.Add);
            // Banner failures come through their own callback, so they are counted apart from the
            // load results.
            ads.ShowBanner(AdFormat.MediumRectangle, "Bottom", new BannerCallbacks { FailedToLoad = failures.Add });
            ads.Update(5);
        }

        Assert.All(results, r => Assert.False(r.Loaded));
        Assert.Equal(2, results.Count);
        Assert.Equal(2, failures.Count);
        Assert.False(admob.IsReady(AdFormat.Rewarded));
        // The ad networks see this change although they were created earlier, because they consult
        // the shared network object. A new load sent at 5 s then succeeds by 10 s.
        network.IsReachable = true;
        admob.Load(AdFormat.Rewarded, "unit", results.Add);
        admob.Update(10);
        Assert.True(results[^1].Loaded);
    }

    [Fact]
    public void Settings_file_of_null_keeps_the_defaults_and_names_the_file()
    {
        // The text null is valid JSON but holds no settings, so unlike a missing file it is
        // reported.
        File.WriteAllText(_path, "null");
        var reports = new List<string>();

        var settings = StandInSettings.Load(_path, reports.Add);
        var (admob, _) = settings.CreateAdNetworks(settings.CreateServices().Network);

        Assert.Contains(_path, Assert.Single(reports));
        Assert.Equal(0.5, admob.InitializeSeconds);
    }

    /// <summary>
    /// A broken literal, an unknown consent name and a root of the wrong type. The content is a
    /// single line, so the report must count lines from one.
    /// </summary>
    [Theory]
    [InlineData("{\"offline\": tru}")]
    [InlineData("{\"consent\": \"Maybe\"}")]
    [InlineData("[]")]
    public void Damaged_settings_file_keeps_the_defaults_and_names_the_position(string content)
    {
        File.WriteAllText(_path, content);
        var reports = new List<string>();

        var settings = StandInSettings.Load(_path, reports.Add);

        Assert.False(settings.Offline);
        Assert.Equal(ConsentOutcome.NotRequired, settings.Consent);
        var report = Assert.Single(reports);
        Assert.Contains(_path, report);
        Assert.Contains("line 1, column ", report);
    }

    [Fact]
    public void Missing_settings_file_keeps_the_defaults_quietly()
    {
        var reports = new List<string>();

        // Nothing is ever written at this path. A missing file is a normal case and must give no
        // report.
        var settings = StandInSettings.Load(_path + ".absent", reports.Add);

        Assert.Empty(reports);
        Assert.Equal(1.0, settings.Admob.LoadSeconds);
    }
}
