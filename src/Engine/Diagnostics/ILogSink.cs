namespace Engine.Diagnostics;

/// <summary>Receives every line the game logs (console, file, test recorder).</summary>
public interface ILogSink
{
    /// <summary>Called synchronously for each line, on the thread that logged it.</summary>
    void Write(LogLevel level, string message);
}
