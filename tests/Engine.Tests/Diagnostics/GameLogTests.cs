/*
 * Checks the length limit that the log puts on a message. Lines within the limit pass unchanged to
 * the sinks and the stored entries, while longer ones are cut and end with a count of what was
 * dropped. A small sink collects what is written so that it can be compared with the log's own
 * entries.
 */
using Engine.Diagnostics;

namespace Engine.Tests.Diagnostics;

public sealed class GameLogTests
{
    private sealed class Sink : ILogSink
    {
        public List<string> Lines { get; } = [];

        public void Write(LogLevel level, string message) => Lines.Add(message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(GameLog.MaxMessageLength)]
    public void A_line_up_to_the_bound_is_written_whole(int length)
    {
        var log = new GameLog();
        var sink = new Sink();
        log.AddSink(sink);
        var message = new string('a', length);

        log.Info(message);

        Assert.Equal(message, Assert.Single(sink.Lines));
        Assert.True(log.Contains(message));
    }

    [Theory]
    [InlineData(GameLog.MaxMessageLength + 1)]
    [InlineData(200_000)]
    public void A_longer_line_keeps_its_start_and_says_how_much_was_left_out(int length)
    {
        var log = new GameLog();
        var sink = new Sink();
        log.AddSink(sink);

        log.Warning("https://example.invalid/" + new string('x', length));

        var line = Assert.Single(sink.Lines);
        Assert.StartsWith("https://example.invalid/xxx", line);
        // The limit applies to the kept text; the closing note comes on top of it, with up to 60
        // characters allowed here.
        Assert.InRange(line.Length, GameLog.MaxMessageLength, GameLog.MaxMessageLength + 60);
        // The address before the run of x is 24 characters long, so the shorter row, one over the
        // limit, must report 25 characters left out.
        Assert.EndsWith($"({length + 24 - GameLog.MaxMessageLength} more characters left out)", line);
        Assert.Equal(line, log.Entries[^1].Message);
    }

    /// <summary>
    /// The two halves of the emoji take the last position within the limit and the first one beyond
    /// it, so a plain cut would split them. The cut must fall one character earlier, which leaves
    /// only the letters before the dots.
    /// </summary>
    [Fact]
    public void A_line_is_never_cut_inside_a_character_made_of_two_halves()
    {
        var log = new GameLog();
        log.Info(new string('a', GameLog.MaxMessageLength - 1) + "\U0001F637" + "tail");

        var line = log.Entries[^1].Message;
        Assert.False(char.IsHighSurrogate(line[GameLog.MaxMessageLength - 2]) && !char.IsLowSurrogate(line[GameLog.MaxMessageLength - 1]));
        Assert.Equal(new string('a', GameLog.MaxMessageLength - 1) + "...", line[..(GameLog.MaxMessageLength + 2)]);
    }
}
