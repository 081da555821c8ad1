/*
 * Checks the analytics log by writing events to a real file in a temporary folder and reading the
 * lines back. A manual clock fixes the time stamp, so whole lines can be compared as text. The
 * second test puts an ordinary file where the log needs a folder, and counts the reports that the
 * failed writes cause.
 */
using Engine.Timing;
using Platform.Analytics;

namespace Engine.Tests.Platform.Analytics;

public sealed class JsonLinesAnalyticsTests : IDisposable
{
    /// <summary>
    /// Only named here, not created, so the first test also shows that the log creates its missing
    /// parent folders, including the nested one.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "analytics-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, which would hide the real failure of a test
        // that stopped before writing anything.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>
    /// The value 2 differs from the enum default of 0, so the expected line shows that the number
    /// is written and not the name.
    /// </summary>
    private enum Outcome { Won = 2 }

    [Fact]
    public void Every_event_is_one_json_line_with_its_time_name_and_values()
    {
        var path = Path.Combine(_folder, "nested", "analytics.jsonl");
        var analytics = new JsonLinesAnalytics(path, new ManualClock(new DateTime(2026, 3, 4, 5, 6, 7)));

        analytics.LogEvent("start");
        analytics.LogEvent("level", "name", "Cheek \"1\"");
        analytics.LogEvent("level", "number", 3);
        analytics.LogRecord(new AnalyticsRecord("ad_revenue",
            [new("revenue", 0.0012), new("count", 2), new("rewarded", true), new("outcome", Outcome.Won), new("note", "é<")]));

        Assert.Equal(
        [
            """{"time":"2026-03-04T05:06:07.0000000Z","event":"start","parameter":null,"value":null}""",
            """{"time":"2026-03-04T05:06:07.0000000Z","event":"level","parameter":"name","value":"Cheek \u00221\u0022"}""",
            """{"time":"2026-03-04T05:06:07.0000000Z","event":"level","parameter":"number","value":3}""",
            """{"time":"2026-03-04T05:06:07.0000000Z","event":"ad_revenue","parameters":[["revenue",0.0012],["count",2],["rewarded",true],["outcome",2],["note","\u00E9\u003C"]]}""",
        ], File.ReadAllLines(path));
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_reported_once_and_events_are_dropped()
    {
        Directory.CreateDirectory(_folder);
        var blocked = Path.Combine(_folder, "file");
        File.WriteAllText(blocked, "");
        var reports = new List<string>();
        // The parent of this path is a file, so neither the folder nor the log can be created.
        var analytics = new JsonLinesAnalytics(Path.Combine(blocked, "analytics.jsonl"), new ManualClock(), reports.Add);

        analytics.LogEvent("one");
        // This write fails as well, but it must neither throw nor add a second report.
        analytics.LogEvent("two", "n", 2);

        Assert.Single(reports);
        Assert.Contains("events are dropped", reports[0]);
    }
}
