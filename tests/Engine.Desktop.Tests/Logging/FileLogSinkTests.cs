/*
 * Checks FileLogSink, both behind a GameLog and on its own: the line format, the previous run's
 * file kept under another name, and silence when the file cannot be opened.
 */
using Engine.Desktop.Logging;
using Engine.Diagnostics;

namespace Engine.Desktop.Tests.Logging;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Lines_reach_the_file_as_they_are_logged()
    {
        var path = FileLogSink.DefaultPath(_folder.Path);
        using var sink = new FileLogSink(path);
        var log = new GameLog();
        log.AddSink(sink);

        log.Info("Scene loaded: Title");
        log.Warning("two\nlines");

        // The sink is still open here, so lines must reach the file without waiting for Dispose. A
        // message's second line is indented by four spaces, which sets it apart from a new entry.
        Assert.Equal(["[info] Scene loaded: Title", "[warning] two", "    lines"], ReadShared(path));
    }

    [Fact]
    public void A_new_run_keeps_the_previous_file_beside_the_new_one()
    {
        var path = _folder.File("game.log");
        // The first sink is closed before the second opens the same path, as between two runs.
        using (var first = new FileLogSink(path))
        {
            first.Write(LogLevel.Error, "first run");
        }

        using var second = new FileLogSink(path);
        second.Write(LogLevel.Info, "second run");

        Assert.Equal(["[error] first run"], File.ReadAllLines(path + ".previous"));
        Assert.Equal(["[info] second run"], ReadShared(path));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_leaves_a_quiet_sink()
    {
        // A plain file stands where the log's folder would be, so the path cannot be opened.
        var blocker = _folder.File("not-a-folder");
        File.WriteAllText(blocker, "");

        using var sink = new FileLogSink(Path.Combine(blocker, "game.log"));
        sink.Write(LogLevel.Info, "goes nowhere");

        Assert.False(sink.IsWriting);
    }

    private static string[] ReadShared(string path)
    {
        // The sink holds the file open for writing, so the reader must share write access or
        // Windows refuses to open it.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
