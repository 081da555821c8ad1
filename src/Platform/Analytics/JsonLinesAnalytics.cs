/*
 * Each logging call becomes one unindented JSON object, built in memory and then appended to the
 * file under a lock. Simple events and records share the same line builder and value writer but
 * differ in shape: the first carry "parameter" and "value", the second a "parameters" array. The
 * first I/O or access error stops this instance from writing for good, while other exceptions
 * reach the caller.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine.Storage;
using Engine.Timing;

namespace Platform.Analytics;

/// <summary>
/// Appends every event as one JSON line ({"time", "event", "parameter", "value"}) to a log file in the user's data
/// folder. A file that cannot be written is reported once and the events are dropped; the game carries on.
/// </summary>
public sealed class JsonLinesAnalytics(string path, IClock clock, Action<string>? reportFailure = null) : IAnalytics
{
    /// <summary>
    /// Guards the failure flag and the append together, so lines from several threads cannot mix.
    /// </summary>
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
    public void LogRecord(AnalyticsRecord record) => Append(Line(json =>
    {
        json.WriteString("time", clock.UtcNow.ToString("O"));
        json.WriteString("event", record.Name);
        // Pairs in an array keep the order and allow a repeated name, which object keys would not
        // do cleanly: [["a",1],["a","x"]].
        json.WriteStartArray("parameters");
        foreach (var (parameter, value) in record.Parameters)
        {
            json.WriteStartArray();
            json.WriteStringValue(parameter);
            WriteValue(json, value);
            json.WriteEndArray();
        }

        json.WriteEndArray();
    }));

    /// <summary>
    /// An event without a parameter still gets both keys, written as null, so simple events keep
    /// the same four members.
    /// </summary>
    private void Write(string name, string? parameter, object? value) => Append(Line(json =>
    {
        json.WriteString("time", clock.UtcNow.ToString("O"));
        json.WriteString("event", name);
        json.WritePropertyName("parameter");
        WriteValue(json, parameter);
        json.WritePropertyName("value");
        WriteValue(json, value);
    }));

    // One JSON object on one line, its members written by the caller.
    private static string Line(Action<Utf8JsonWriter> members)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it into the buffer, so this block must end before the
        // buffer is read.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            members(json);
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    // Numbers, true/false and enums (by number) as themselves, anything else as its text.
    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case string text: json.WriteStringValue(text); break;
            case bool flag: json.WriteBooleanValue(flag); break;
            case int number: json.WriteNumberValue(number); break;
            case long number: json.WriteNumberValue(number); break;
            case float number: json.WriteNumberValue(number); break;
            case double number: json.WriteNumberValue(number); break;
            case decimal number: json.WriteNumberValue(number); break;
            // Must stay above the IFormattable case, which enums also match and which would write
            // their name instead of their number.
            case Enum kind: json.WriteNumberValue(Convert.ToInt64(kind, CultureInfo.InvariantCulture)); break;
            case IFormattable formattable: json.WriteStringValue(formattable.ToString(null, CultureInfo.InvariantCulture)); break;
            default: json.WriteStringValue(value.ToString()); break;
        }
    }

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
                // The full path gives a bare file name such as "log.jsonl" a folder; its own
                // directory part is empty, which CreateDirectory rejects.
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
                RegularFile.EnsureRegularOrMissing(FilePath);
                File.AppendAllText(FilePath, line + "\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Set before the callback runs: if that callback logs an event on this thread, it
                // re-enters the lock and returns at the check above.
                _failed = true;
                reportFailure?.Invoke($"Analytics log {FilePath} cannot be written ({e.Message}); events are dropped.");
            }
        }
    }
}
