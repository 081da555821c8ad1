namespace Platform.Analytics;

/// <summary>
/// The analytics service as the game sees it: an event name with one typed parameter, or none.
/// The desktop writes events to a JSON-lines log; tests record them.
/// </summary>
public interface IAnalytics
{
    /// <summary>Logs an event without parameters.</summary>
    void LogEvent(string name);

    /// <summary>Logs an event with one string parameter.</summary>
    void LogEvent(string name, string parameter, string value);

    /// <summary>Logs an event with one int parameter.</summary>
    void LogEvent(string name, string parameter, int value);

    /// <summary>Logs an event with an ordered list of parameters (the same name may appear twice).</summary>
    void LogRecord(AnalyticsRecord record);
}
