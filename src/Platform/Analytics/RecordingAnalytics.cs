namespace Platform.Analytics;

/// <summary>Keeps every event in memory, in order, for tests to read.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    private readonly List<AnalyticsEvent> _events = [];
    private readonly List<AnalyticsRecord> _records = [];
    private readonly object _lock = new();

    /// <summary>The events logged so far.</summary>
    public IReadOnlyList<AnalyticsEvent> Events
    {
        get
        {
            lock (_lock)
            {
                return [.. _events];
            }
        }
    }

    /// <summary>The multi-parameter records logged so far (kept apart from the simple events).</summary>
    public IReadOnlyList<AnalyticsRecord> Records
    {
        get
        {
            lock (_lock)
            {
                return [.. _records];
            }
        }
    }

    /// <inheritdoc />
    public void LogRecord(AnalyticsRecord record)
    {
        lock (_lock)
        {
            _records.Add(record);
        }
    }

    /// <inheritdoc />
    public void LogEvent(string name) => Add(new AnalyticsEvent(name));

    /// <inheritdoc />
    public void LogEvent(string name, string parameter, string value) => Add(new AnalyticsEvent(name, parameter, value));

    /// <inheritdoc />
    public void LogEvent(string name, string parameter, int value) => Add(new AnalyticsEvent(name, parameter, value));

    /// <summary>Forgets what was logged.</summary>
    public void Clear()
    {
        lock (_lock)
        {
            _events.Clear();
            _records.Clear();
        }
    }

    private void Add(AnalyticsEvent e)
    {
        lock (_lock)
        {
            _events.Add(e);
        }
    }
}
