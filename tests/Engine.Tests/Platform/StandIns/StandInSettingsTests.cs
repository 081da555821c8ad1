using Platform.Ads;
using Platform.Consent;
using Platform.StandIns;

namespace Engine.Tests.Platform.StandIns;

public sealed class StandInSettingsTests : IDisposable
{
    private readonly string _path = Path.Combine(Path.GetTempPath(), "stand-ins-" + Guid.NewGuid().ToString("N") + ".json");

    public void Dispose() => File.Delete(_path);

    [Fact]
    public void Settings_file_sets_offline_consent_fill_present_failures_and_store_answers()
    {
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
        var admob = new SimulatedAdNetwork("Admob");
        StandInSettings.ApplyTo(admob, settings.Admob);
        admob.Initialize(() => { });
        var results = new List<AdLoadResult>();
        admob.Load(AdFormat.Interstitial, "unit", results.Add);
        admob.Load(AdFormat.Banner, "unit", results.Add);
        admob.Update(2.4);
        var early = results.Count;
        admob.Update(2.6);

        Assert.False(network.IsReachable);
        Assert.Equal(ConsentOutcome.Refused, consent.Outcome);
        Assert.Equal("ERROR_NO_PLAY_STORE", store.ReviewLaunchError);
        Assert.Null(store.CompleteError);
        Assert.True(settings.Max.NeverInitializes);
        Assert.Equal("Presentation refused", admob.PresentError);
        Assert.Equal(0, early);
        Assert.Equal([false, true], results.Select(r => r.Loaded));
    }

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

        var settings = StandInSettings.Load(_path + ".absent", reports.Add);

        Assert.Empty(reports);
        Assert.Equal(1.0, settings.Admob.LoadSeconds);
    }
}
