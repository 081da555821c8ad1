/*
 * Puts a pipe, device link, folder or oversized file at the path a service is about to use, then
 * runs the service and collects its reports. FileName picks the file name for the service and Use
 * makes the calls that touch the file. A further test checks that the remote config can tell where
 * a value came from.
 */
using Engine.Tests.Storage;
using Engine.Timing;
using Platform.Analytics;
using Platform.RemoteConfig;
using Platform.StandIns;

namespace Engine.Tests.Platform;

/// <summary>
/// Something other than a small regular file where a service keeps its file in the data folder: the service names the
/// path once, goes on with its defaults (or drops its events), and never waits on what stands there.
/// </summary>
public sealed class OddDataFileTests : IDisposable
{
    /// <summary>
    /// Created at once under a unique name, so Dispose can delete it without checking that it
    /// exists.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("brimlo-odd-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Public because it is a parameter type of a public test method.
    /// </summary>
    public enum Service
    {
        RemoteConfig,
        StandIns,
        Analytics,
        Attribution,
    }

    /// <summary>
    /// Opening a pipe that has no writer can block, so the service runs on a pool thread and the
    /// wait ends after ten seconds with a TimeoutException. That exception fails the test but does
    /// not stop the blocked thread.
    /// </summary>
    [Theory]
    [InlineData(Service.RemoteConfig, OddFile.NamedPipe)]
    [InlineData(Service.RemoteConfig, OddFile.LinkToDevZero)]
    [InlineData(Service.RemoteConfig, OddFile.Folder)]
    [InlineData(Service.RemoteConfig, OddFile.TooLarge)]
    [InlineData(Service.StandIns, OddFile.NamedPipe)]
    [InlineData(Service.StandIns, OddFile.LinkToDevZero)]
    [InlineData(Service.StandIns, OddFile.Folder)]
    [InlineData(Service.StandIns, OddFile.TooLarge)]
    [InlineData(Service.Analytics, OddFile.NamedPipe)]
    [InlineData(Service.Analytics, OddFile.LinkToDevZero)]
    [InlineData(Service.Analytics, OddFile.Folder)]
    [InlineData(Service.Attribution, OddFile.NamedPipe)]
    public async Task An_odd_file_is_named_once_and_the_service_goes_on_without_it(Service service, OddFile odd)
    {
        // On other systems the rows return here and count as passed without having checked
        // anything.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var path = Path.Combine(_folder, FileName(service));
        // The same limit is passed for all services, so the StandIns row with TooLarge relies on
        // StandInSettings refusing such a file too.
        OddFiles.Make(path, odd, LocalRemoteConfig.MaxFileBytes);
        var reports = new List<string>();

        // A wait on the file would show as a timeout.
        await Task.Run(() => Use(service, path, reports.Add)).WaitAsync(TimeSpan.FromSeconds(10));

        var report = Assert.Single(reports);
        Assert.Contains(path, report);
    }

    [Fact]
    public void A_remote_value_names_the_file_it_came_from_and_a_default_says_so()
    {
        var path = Path.Combine(_folder, "remote-config.json");
        File.WriteAllText(path, "{\"LTVjson_Android\": 5}");
        var config = new LocalRemoteConfig(path);
        config.SetDefaults(new Dictionary<string, string> { ["AdsConfig"] = "{}" }, () => { });
        // Activation runs inside the fetch callback, and Update then moves time on far enough for
        // the fetch to finish. Without these steps the file value would not be active when
        // SourceOf is asked.
        config.Fetch(TimeSpan.Zero, () => config.Activate(_ => { }));
        config.Update(10);

        Assert.Equal(path, config.SourceOf("LTVjson_Android"));
        Assert.Equal("the defaults", config.SourceOf("AdsConfig"));
    }

    private static string FileName(Service service) => service switch
    {
        Service.RemoteConfig => "remote-config.json",
        Service.StandIns => "stand-ins.json",
        Service.Analytics => "analytics.jsonl",
        _ => "attribution.jsonl",
    };

    private static void Use(Service service, string path, Action<string> report)
    {
        switch (service)
        {
            case Service.RemoteConfig:
                // Constructing the object is enough to bring the report; no fetch is needed.
                _ = new LocalRemoteConfig(path, report);
                break;
            case Service.StandIns:
                _ = StandInSettings.Load(path, report);
                break;
            default:
                // Serves Analytics and Attribution, which differ only in file name. Two events are
                // logged so that a report per event would break the single report the test
                // expects.
                var log = new JsonLinesAnalytics(path, new ManualClock(), report);
                log.LogEvent("first");
                log.LogEvent("second");
                break;
        }
    }
}
