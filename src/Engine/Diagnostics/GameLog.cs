namespace Engine.Diagnostics;

/// <summary>
/// The game's debug log: info, warning and error lines fanned out to the registered sinks.
/// The most recent lines are also kept in memory so tests (and the debug overlay) can read them.
/// </summary>
public sealed class GameLog
{
    /// <summary>
    /// The longest message kept whole. Longer ones (a 200 KB address handed to a log call) keep their start and a
    /// note of how much was left out, so one line cannot swamp the file or the lines kept in memory. Long enough for
    /// an exception with its stack.
    /// </summary>
    public const int MaxMessageLength = 8192;

    private const int KeptLines = 20000;
    private readonly List<ILogSink> _sinks = [];
    private readonly Queue<LogEntry> _recent = new();
    private readonly HashSet<string> _onceKeys = [];
    private readonly object _lock = new();

    /// <summary>Adds a sink that receives every later line.</summary>
    public void AddSink(ILogSink sink)
    {
        lock (_lock)
        {
            _sinks.Add(sink);
        }
    }

    /// <summary>Writes an info line.</summary>
    public void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Writes a warning line.</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Writes an error line.</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes a line only the first time <paramref name="key"/> is seen (missing resources and the like).</summary>
    public void Once(LogLevel level, string key, string message)
    {
        lock (_lock)
        {
            if (!_onceKeys.Add(key))
            {
                return;
            }
        }

        Write(level, message);
    }

    /// <summary>Writes a line at the given level.</summary>
    public void Write(LogLevel level, string message)
    {
        message = Bound(message);
        ILogSink[] sinks;
        lock (_lock)
        {
            _recent.Enqueue(new LogEntry(level, message));
            if (_recent.Count > KeptLines)
            {
                _recent.Dequeue();
            }

            sinks = [.. _sinks];
        }

        foreach (var sink in sinks)
        {
            sink.Write(level, message);
        }
    }

    private static string Bound(string message)
    {
        if (message.Length <= MaxMessageLength)
        {
            return message;
        }

        var kept = char.IsHighSurrogate(message[MaxMessageLength - 1]) ? MaxMessageLength - 1 : MaxMessageLength;
        return $"{message[..kept]}... ({message.Length - kept} more characters left out)";
    }

    /// <summary>The most recent lines, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_lock)
            {
                return [.. _recent];
            }
        }
    }

    /// <summary>The messages of the most recent lines at any level, oldest first.</summary>
    public IReadOnlyList<string> Lines => Entries.Select(e => e.Message).ToList();

    /// <summary>True when some kept line equals <paramref name="message"/> exactly.</summary>
    public bool Contains(string message) => Entries.Any(e => e.Message == message);

    /// <summary>Number of kept lines equal to <paramref name="message"/>.</summary>
    public int Count(string message) => Entries.Count(e => e.Message == message);
}
