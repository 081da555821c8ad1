using Engine.Diagnostics;

namespace Engine.Desktop.Logging;

/// <summary>
/// Writes the game's log to a file, one line each, flushed as written so the file is complete up to a crash. Each run
/// starts a fresh file; the previous run's file is kept beside it with ".previous" added. If the file cannot be opened
/// or written the sink goes quiet: the log never stops the game.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly Lock _gate = new();
    private StreamWriter? _writer;

    /// <summary>Opens (and creates the folder of) <paramref name="path"/>.</summary>
    public FileLogSink(string path)
    {
        Path = path;
        _writer = Open(path);
    }

    /// <summary>The log file.</summary>
    public string Path { get; }

    /// <summary>True while lines reach the file.</summary>
    public bool IsWriting => _writer is not null;

    /// <summary>The log file in the user's data folder.</summary>
    public static string DefaultPath(string dataFolder) => System.IO.Path.Combine(dataFolder, "logs", "game.log");

    /// <inheritdoc />
    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            try
            {
                _writer?.WriteLine(LogLine.Format(level, message));
            }
            catch (IOException)
            {
                Close();
            }
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        lock (_gate)
        {
            Close();
        }
    }

    private void Close()
    {
        try
        {
            _writer?.Dispose();
        }
        catch (IOException)
        {
            // The disk went away; there is nowhere left to report it.
        }

        _writer = null;
    }

    private static StreamWriter? Open(string path)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            if (File.Exists(path))
            {
                File.Move(path, path + ".previous", overwrite: true);
            }

            return new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
