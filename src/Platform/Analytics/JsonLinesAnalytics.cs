using System.Text.Json;
using Engine.Timing;

namespace Platform.Analytics;

/// <summary>
/// Appends every event as one JSON line ({"time", "event", "parameter", "value"}) to a log file in the user's data
/// folder. A file that cannot be written is reported once and the events are dropped; the game carries on.
/// </summary>
public sealed class JsonLinesAnalytics(string path, IClock clock, Action<string>? reportFailure = null) : IAnalytics
{
    private readonly object _lock = new();
    private bool _failed;

    /// <summary>The log file.</summary>
    public string FilePath { get; } = path;

    /// <inheritdoc />
    public void LogEvent(string name) => Write(name, null, null);

    /// <inheritdoc />
    public void LogEvent(string name, string parameter, string value) => Write(name, parameter, value);

    /// <inheritdoc />
    public void LogEvent(string name, string parameter, int value) => Write(name, parameter, value);

    /// <inheritdoc />
    public void LogRecord(AnalyticsRecord record) => Append(JsonSerializer.Serialize(new Dictionary<string, object?>
    {
        ["time"] = clock.UtcNow.ToString("O"),
        ["event"] = record.Name,
        ["parameters"] = record.Parameters.Select(p => new object[] { p.Key, p.Value }).ToArray(),
    }));

    private void Write(string name, string? parameter, object? value) => Append(JsonSerializer.Serialize(new Dictionary<string, object?>
    {
        ["time"] = clock.UtcNow.ToString("O"),
        ["event"] = name,
        ["parameter"] = parameter,
        ["value"] = value,
    }));

    private void Append(string line)
    {
        lock (_lock)
        {
            if (_failed)
            {
                return;
            }

            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
                File.AppendAllText(FilePath, line + "\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _failed = true;
                reportFailure?.Invoke($"Analytics log {FilePath} cannot be written ({e.Message}); events are dropped.");
            }
        }
    }
}
