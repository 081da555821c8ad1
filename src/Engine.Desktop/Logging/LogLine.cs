using Engine.Diagnostics;

namespace Engine.Desktop.Logging;

/// <summary>The one-line text form of a log line, shared by the console and the log file.</summary>
public static class LogLine
{
    /// <summary>"[warning] message", with new lines inside the message indented so each entry stays readable.</summary>
    public static string Format(LogLevel level, string message) =>
        $"[{level.ToString().ToLowerInvariant()}] {message.Replace("\n", "\n    ", StringComparison.Ordinal)}";
}
