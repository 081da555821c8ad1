/*
 * Checks how the file-backed store treats a file that is only partly good, too large, or not a
 * regular file at all. Each test puts the content or object at the store path first and then
 * constructs the store, which loads at once and logs what it found. The results differ: a partly
 * bad file is copied aside and its good keys kept, an oversized one is moved away, and a pipe or
 * device is left in place while the store works in memory.
 */
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>Stores that are partly damaged, too large, or something other than a file: what is kept, what is set aside, what is said.</summary>
public sealed class StoreDamageTests : IDisposable
{
    /// <summary>
    /// These three sections are sound. Each case below swaps one of them for a damaged or missing
    /// one, so the other two show that the harm does not spread.
    /// </summary>
    private const string Ints = "\"ints\":{\"levelNO\":8,\"levelCompletedPref\":7}";
    private const string Floats = "\"floats\":{\"userLevelLTV\":0.5}";
    private const string Strings = "\"strings\":{\"name\":\"Ann\"}";
    private readonly string _folder = Directory.CreateTempSubdirectory("brimlo-damage-").FullName;

    private string StorePath => Path.Combine(_folder, "progress.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The bad ints are a string, a fraction, a number past the int maximum of 2147483647, null and
    /// true. A "version" entry in a section's place stands for that section being missing. The last
    /// argument is the key or section the warning must name.
    /// </summary>
    [Theory]
    [InlineData("\"ints\":{\"levelNO\":8,\"bad\":\"5\"}", Floats, Strings, "\"bad\"")]
    [InlineData("\"ints\":{\"levelNO\":8,\"bad\":1.5}", Floats, Strings, "\"bad\"")]
    [InlineData("\"ints\":{\"levelNO\":8,\"bad\":3000000000}", Floats, Strings, "\"bad\"")]
    [InlineData("\"ints\":{\"levelNO\":8,\"bad\":null}", Floats, Strings, "\"bad\"")]
    [InlineData("\"ints\":{\"levelNO\":8,\"bad\":true}", Floats, Strings, "\"bad\"")]
    [InlineData(Ints, "\"floats\":{\"userLevelLTV\":0.5,\"bad\":\"0.5\"}", Strings, "\"bad\"")]
    [InlineData(Ints, Floats, "\"strings\":{\"name\":\"Ann\",\"bad\":7}", "\"bad\"")]
    [InlineData(Ints, "\"version\":1", Strings, "\"floats\"")]
    [InlineData(Ints, Floats, "\"version\":1", "\"strings\"")]
    [InlineData("\"version\":1", Floats, Strings, "\"ints\"")]
    [InlineData(Ints, "\"floats\":3", Strings, "\"floats\"")]
    public void A_bad_value_or_a_missing_section_costs_only_its_own_keys_and_the_file_is_copied_aside(
        string ints, string floats, string strings, string named)
    {
        // When ints is the missing section, its filler lands right after the leading version
        // entry, and the pair is folded into one. In the floats and strings cases the two are not
        // adjacent, so the second stays as a repeated key.
        var content = $"{{\"version\":1,{ints},{floats},{strings}}}".Replace("\"version\":1,\"version\":1", "\"version\":1", StringComparison.Ordinal);
        File.WriteAllText(StorePath, content);
        var log = new GameLog();

        var store = new FileKeyValueStore(StorePath, log);

        // The expected value follows from the input: 8 when the section still holds levelNO, or
        // the default 0 when the whole section is missing.
        Assert.Equal(ints.Contains("levelNO") ? 8 : 0, store.GetInt("levelNO"));
        Assert.Equal(floats.Contains("userLevelLTV") ? 0.5f : 0f, store.GetFloat("userLevelLTV"));
        Assert.Equal(strings.Contains("Ann") ? "Ann" : "", store.GetString("name"));
        Assert.False(store.HasKey("bad"));
        Assert.False(store.IsMemoryOnly);
        Assert.Equal(content, File.ReadAllText(store.DamagedCopyPath!));
        var line = Assert.Single(log.Entries, e => e.Level == LogLevel.Warning).Message;
        Assert.Contains(StorePath, line);
        Assert.Contains(named, line);
        Assert.Contains(store.DamagedCopyPath!, line);

        // No value was set since loading, so this works only if a partly damaged load itself
        // leaves the store with something to save. The reopened file must then load with nothing
        // to set aside.
        store.Save();
        var reopened = new FileKeyValueStore(StorePath, new GameLog());
        Assert.Null(reopened.DamagedCopyPath);
        Assert.Equal(store.GetInt("levelNO"), reopened.GetInt("levelNO"));
    }

    [Fact]
    public void A_file_past_the_size_bound_is_moved_aside_unread_and_the_game_starts_from_defaults()
    {
        // Leading spaces are legal in JSON, so this file is valid but two bytes over the limit.
        // Only its size can be the reason for moving it.
        File.WriteAllText(StorePath, new string(' ', FileKeyValueStore.MaxFileBytes) + "{}");
        var log = new GameLog();

        var store = new FileKeyValueStore(StorePath, log);

        Assert.NotNull(store.DamagedCopyPath);
        Assert.False(File.Exists(StorePath));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(StorePath) && e.Message.Contains("bytes"));
    }

    [Theory]
    [InlineData(OddFile.NamedPipe, "a named pipe")]
    [InlineData(OddFile.LinkToDevZero, "a device")]
    public async Task A_pipe_or_a_device_in_the_file_s_place_keeps_the_run_in_memory_without_waiting_on_it(OddFile odd, string described)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        OddFiles.Make(StorePath, odd);
        var log = new GameLog();
        // Opening the store must not wait on what stands there: that would show as a timeout.
        var store = await Task.Run(() => new FileKeyValueStore(StorePath, log)).WaitAsync(TimeSpan.FromSeconds(10));
        store.SetInt("levelNO", 3);
        store.Save();
        Assert.True(store.IsMemoryOnly);
        Assert.Equal(3, store.GetInt("levelNO"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(StorePath) && e.Message.Contains(described));
        // Save must not have replaced the pipe or the link with a file of its own.
        Assert.NotEqual(FileKind.Regular, RegularFile.KindOf(StorePath));
    }
}
