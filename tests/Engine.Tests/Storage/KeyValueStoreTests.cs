/*
 * Checks a key-value store in memory and one backed by a JSON file: default reads, exact round
 * trips, damaged files, quiet saves, leftover temporary files and places that cannot be written.
 * Most tests follow one path: set values, call Save, then open a second store on the same path,
 * because only a fresh instance proves what reached the disk. Tests that need a bad starting state
 * create the folder and write the file before they construct the store, since loading happens in
 * the constructor. For stores that cannot be used, Prepare builds the obstacle and Restore lifts
 * the file modes again before the disk is compared and the folder deleted.
 */
using Engine.Diagnostics;
using System.Runtime.Versioning;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets its own folder name.
    /// Nothing is created here: tests that only construct and save a store also cover a folder that
    /// does not exist yet.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brimlo-store-" + Guid.NewGuid().ToString("N"));

    private string StorePath => Path.Combine(_folder, "progress.json");

    public void Dispose()
    {
        // A test that never saves or prepares anything leaves no folder, and deleting a missing
        // one would throw.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void Missing_keys_read_their_defaults_and_types_do_not_mix()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("levelNO", 3);

        Assert.Equal(0, store.GetInt("nothing"));
        Assert.Equal(7, store.GetInt("nothing", 7));
        Assert.Equal("", store.GetString("nothing"));
        // The key holds the int 3, yet a float read gives the float default 0 and not 3: a value
        // is found only under the type it was set with.
        Assert.Equal(0f, store.GetFloat("levelNO"));
        // Keys are compared by exact case, so this differs from "levelNO" in its first letter and
        // reads the default.
        Assert.Equal(0, store.GetInt("LevelNO"));
        Assert.True(store.HasKey("levelNO"));
        Assert.False(store.HasKey("LEVELNO"));
    }

    [Fact]
    public void Values_round_trip_through_the_file_exactly()
    {
        var store = new FileKeyValueStore(StorePath);
        store.SetInt("levelCompletedPref", 12);
        store.SetInt("negative", -4);
        // This is the float just above 0.9f. A writer that shortened it to 0.9 would read back as
        // its neighbour, so the exact comparison below catches lost digits.
        store.SetFloat("userLevelLTV", 0.90000004f);
        store.SetString("name", "Dr \"Brimlo\" ünïcode");
        store.Save();

        var reopened = new FileKeyValueStore(StorePath);

        Assert.Equal(12, reopened.GetInt("levelCompletedPref"));
        Assert.Equal(-4, reopened.GetInt("negative"));
        Assert.Equal(0.90000004f, reopened.GetFloat("userLevelLTV"));
        Assert.Equal("Dr \"Brimlo\" ünïcode", reopened.GetString("name"));
        // Loading values must not count as a change, otherwise a store that was only opened would
        // rewrite its file at the next save.
        Assert.False(reopened.IsDirty);
    }

    /// <summary>
    /// Three ways to have no usable root object: an empty file, text that is not JSON, and valid
    /// JSON whose root is an array.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[1,2,3]")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_from_defaults(string content)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(StorePath, content);
        var log = new GameLog();

        var store = new FileKeyValueStore(StorePath, log);

        Assert.Equal(0, store.GetInt("a"));
        Assert.NotNull(store.DamagedCopyPath);
        Assert.Equal(content, File.ReadAllText(store.DamagedCopyPath!));
        // The damaged file is moved, not copied, so the path stays empty until the next save
        // writes a new file there.
        Assert.False(File.Exists(StorePath));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("damaged"));

        // Setting a damaged file aside must not stop the store from saving: the new file has to
        // load with the value 1.
        store.SetInt("a", 1);
        store.Save();
        Assert.Equal(1, new FileKeyValueStore(StorePath).GetInt("a"));
    }

    [Fact]
    public void Saving_replaces_the_file_whole_and_leaves_no_temporary_file()
    {
        var store = new FileKeyValueStore(StorePath);
        for (var i = 0; i < 20; i++)
        {
            store.SetInt("counter", i);
            store.Save();
        }

        Assert.Equal(19, new FileKeyValueStore(StorePath).GetInt("counter"));
        // The whole folder listing is compared, so a temporary file left by any one of the twenty
        // saves would fail this. The last value of the loop is 19.
        Assert.Equal(["progress.json"], Directory.GetFiles(_folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_save_with_nothing_changed_leaves_the_disk_alone_and_the_next_change_is_written()
    {
        var fresh = new FileKeyValueStore(StorePath);
        // Nothing has been set, so this save must not even create an empty file.
        fresh.Save();
        Assert.False(File.Exists(StorePath));

        fresh.SetInt("a", 1);
        fresh.Save();
        // The file time is moved back five minutes, so a needless rewrite would show clearly even
        // where file times are coarse.
        var written = File.GetLastWriteTimeUtc(StorePath).AddMinutes(-5);
        File.SetLastWriteTimeUtc(StorePath, written);

        var reopened = new FileKeyValueStore(StorePath);
        reopened.Save();
        Assert.Equal(written, File.GetLastWriteTimeUtc(StorePath));

        // A skipped save must not leave the store stuck: the first real change afterwards has to
        // reach the file.
        reopened.SetInt("a", 2);
        reopened.Save();
        Assert.Equal(2, new FileKeyValueStore(StorePath).GetInt("a"));
    }

    [Fact]
    public void Delete_key_and_delete_all_are_saved_too()
    {
        var store = new FileKeyValueStore(StorePath);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.DeleteKey("a");
        store.Save();
        Assert.False(new FileKeyValueStore(StorePath).HasKey("a"));

        // The save above left nothing pending, so the second check passes only if DeleteAll itself
        // marks the store as changed.
        store.DeleteAll();
        store.Save();
        Assert.False(new FileKeyValueStore(StorePath).HasKey("b"));
    }

    [Fact]
    public void A_valid_file_that_begins_with_a_byte_order_mark_is_read_not_set_aside()
    {
        Directory.CreateDirectory(_folder);
        // The three leading bytes are the UTF-8 byte order mark. The file is written as raw bytes
        // so that the mark is certain to be there, ahead of otherwise valid JSON.
        File.WriteAllBytes(StorePath, [0xEF, 0xBB, 0xBF, .. "{\"version\":1,\"ints\":{\"a\":4},\"floats\":{},\"strings\":{}}"u8]);

        var store = new FileKeyValueStore(StorePath, new GameLog());

        Assert.Equal(4, store.GetInt("a"));
        Assert.Null(store.DamagedCopyPath);
        Assert.True(File.Exists(StorePath));
    }

    [Fact]
    public void A_damaged_file_is_named_in_the_log_with_the_reason_and_where_it_went()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(StorePath, "{ not json");
        var log = new GameLog();

        var store = new FileKeyValueStore(StorePath, log);

        // Assert.Single returns the one matching entry and fails on none or several, so path, copy
        // and reason must all stand in the same warning.
        var line = Assert.Single(log.Entries, e => e.Level == LogLevel.Warning).Message;
        Assert.Contains(StorePath, line);
        Assert.Contains(store.DamagedCopyPath!, line);
        Assert.Contains("invalid", line, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// JSON has no number for infinity or NaN, so such a value has to be turned away in SetFloat,
    /// before a save could trip over it.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void A_non_finite_float_is_refused_where_it_is_set_and_saving_still_works(float value)
    {
        var log = new GameLog();
        var store = new FileKeyValueStore(StorePath, log);
        // A good value goes in first, to show that the refused one leaves it in place: 0.5 is what
        // the file holds afterwards.
        store.SetFloat("userLevelLTV", 0.5f);

        store.SetFloat("userLevelLTV", value);
        store.Save();

        Assert.Equal(0.5f, new FileKeyValueStore(StorePath).GetFloat("userLevelLTV"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("\"userLevelLTV\""));
    }

    /// <summary>
    /// 1e999 is well-formed JSON but far past the largest float, about 3.4e38. Only that one key
    /// may be lost, not the section or the file.
    /// </summary>
    [Theory]
    [InlineData("1e999")]
    [InlineData("-1e999")]
    public void A_stored_float_too_large_to_hold_is_left_out_and_the_rest_of_the_file_loads(string number)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(StorePath, $"{{\"version\":1,\"ints\":{{\"levelNO\":3}},\"floats\":{{\"big\":{number},\"small\":0.25}},\"strings\":{{\"s\":\"x\"}}}}");
        var log = new GameLog();

        var store = new FileKeyValueStore(StorePath, log);
        store.SetInt("levelNO", 4);
        store.Save();

        var reopened = new FileKeyValueStore(StorePath);
        // The number survives in the copy set aside, while the file at the store path has been
        // rewritten without that key.
        Assert.Contains(number, File.ReadAllText(store.DamagedCopyPath!));
        Assert.False(reopened.HasKey("big"));
        Assert.Equal(0.25f, reopened.GetFloat("small"));
        Assert.Equal(4, reopened.GetInt("levelNO"));
        Assert.Equal("x", reopened.GetString("s"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("\"big\""));
    }

    /// <summary>
    /// A temporary file is named with a dot, the store's file name, a process id and ".tmp". The id
    /// decides its fate: it stays while another live process owns it, and goes when that process is
    /// dead or the id is our own.
    /// </summary>
    [Fact]
    public void Temporary_files_of_a_killed_save_are_removed_at_the_next_start_but_a_running_copys_are_kept()
    {
        Directory.CreateDirectory(_folder);
        // A real child process supplies an id that is alive and not ours. It sleeps longer than
        // the test needs and is killed in the finally block.
        using var other = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("sleep", "30") { UseShellExecute = false })!;
        // This id lies far above those Linux hands out, so no running process can own the file.
        var dead = Path.Combine(_folder, ".progress.json.999999999.tmp");
        var mine = Path.Combine(_folder, $".progress.json.{Environment.ProcessId}.tmp");
        var running = Path.Combine(_folder, $".progress.json.{other.Id}.tmp");
        // The name belongs to a different store file, so the clean-up must leave it alone.
        var unrelated = Path.Combine(_folder, ".other.json.1.tmp");
        foreach (var file in new[] { dead, mine, running, unrelated })
        {
            File.WriteAllText(file, "{\"half");
        }

        try
        {
            _ = new FileKeyValueStore(StorePath, new GameLog());

            Assert.False(File.Exists(dead));
            Assert.False(File.Exists(mine));
            Assert.True(File.Exists(running));
            Assert.True(File.Exists(unrelated));
        }
        finally
        {
            other.Kill();
        }
    }

    /// <summary>
    /// The obstacles a store can meet. Prepare sets each one up; Restore undoes those that change
    /// file modes.
    /// </summary>
    public enum UnusableStore
    {
        DataFolderIsAFile,
        StorePathIsAFolder,
        ReadOnlyFolder,
        UnreadableFile,
        FolderNoOneMayWrite,
    }

    /// <summary>
    /// Each kind runs three changes and saves. Whether the store falls back to memory or manages to
    /// write, reads must give the last value and no change may stay pending.
    /// </summary>
    [Theory]
    [InlineData(UnusableStore.DataFolderIsAFile)]
    [InlineData(UnusableStore.StorePathIsAFolder)]
    [InlineData(UnusableStore.ReadOnlyFolder)]
    [InlineData(UnusableStore.UnreadableFile)]
    [InlineData(UnusableStore.FolderNoOneMayWrite)]
    [UnsupportedOSPlatform("windows")]
    public void An_unusable_store_keeps_the_run_in_memory_says_so_once_and_loses_nothing_on_disk(UnusableStore kind)
    {
        var (path, onDisk) = Prepare(kind);
        var log = new GameLog();
        var told = new List<string>();
        // Declared outside the try because the disk is compared only after Restore, when the file
        // can be read again.
        var memoryOnly = false;
        try
        {
            var store = new FileKeyValueStore(path, log);
            // The handler can be attached only after the constructor returns, so a fallback that
            // happens while loading raises nothing this list can see.
            store.WentMemoryOnly += told.Add;
            for (var i = 0; i < 3; i++)
            {
                store.SetInt("levelNO", i);
                store.Save();
            }

            Assert.Equal(2, store.GetInt("levelNO"));
            Assert.False(store.IsDirty);
            memoryOnly = store.IsMemoryOnly;
            // Only the two kinds that rest on file modes may still be writable, since root ignores
            // modes. The others must end in memory.
            Assert.True(memoryOnly || kind is UnusableStore.ReadOnlyFolder or UnusableStore.UnreadableFile);
            if (memoryOnly)
            {
                Assert.Single(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("in memory only"));
                // These two fail while the existing path is being read, inside the constructor, so
                // the list stays empty. The others fail at the first save and are heard once,
                // although three saves run.
                var toldInConstructor = kind is UnusableStore.StorePathIsAFolder or UnusableStore.UnreadableFile;
                Assert.Equal(toldInConstructor ? 0 : 1, told.Count);
            }
            else
            {
                // Running with the rights to write anyway (as root); then the file simply holds the progress.
                Assert.Equal(2, new FileKeyValueStore(path).GetInt("levelNO"));
            }
        }
        finally
        {
            Restore(kind);
        }

        if (memoryOnly && onDisk is not null)
        {
            // When the path is itself a folder, the text to compare is in the file placed inside
            // it.
            Assert.Equal(onDisk, File.ReadAllText(kind == UnusableStore.StorePathIsAFolder ? Path.Combine(path, "inside.txt") : path));
        }
    }

    [Fact]
    public void A_store_that_gives_up_on_its_file_while_running_reports_it_once()
    {
        Directory.CreateDirectory(_folder);
        var store = new FileKeyValueStore(StorePath, new GameLog());
        var told = new List<string>();
        store.WentMemoryOnly += told.Add;
        // The folder appears after the store has opened normally on an empty path, so the failure
        // first shows in Save and the attached handler hears it.
        Directory.CreateDirectory(StorePath);

        store.SetInt("a", 1);
        store.Save();
        store.SetInt("a", 2);
        store.Save();

        Assert.Single(told);
        Assert.True(store.IsMemoryOnly);
        // Directory.GetFiles does not list folders, so the one at the store path does not count,
        // and a temporary file left by the failed save would.
        Assert.Empty(Directory.GetFiles(_folder));
    }

    /// <summary>
    /// The stored 9 differs from the 0, 1 and 2 the test sets, so an overwritten file cannot pass
    /// for an untouched one.
    /// </summary>
    private const string OldProgress = "{\"version\":1,\"ints\":{\"levelNO\":9},\"floats\":{},\"strings\":{}}";

    /// <summary>
    /// Returns the path to open and the text that must still be on disk afterwards, or null where
    /// there is no earlier content to compare.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private (string Path, string? OnDisk) Prepare(UnusableStore kind)
    {
        Directory.CreateDirectory(_folder);
        switch (kind)
        {
            case UnusableStore.DataFolderIsAFile:
                var file = Path.Combine(_folder, "data");
                File.WriteAllText(file, "a file, not a folder");
                // The path runs through a regular file, so its parent folder can neither exist nor
                // be created.
                return (Path.Combine(file, "progress.json"), null);
            case UnusableStore.StorePathIsAFolder:
                Directory.CreateDirectory(StorePath);
                File.WriteAllText(Path.Combine(StorePath, "inside.txt"), "kept");
                return (StorePath, "kept");
            case UnusableStore.FolderNoOneMayWrite:
                // The system's own folders refuse new files even to the administrator, whom file modes do not stop.
                return (Path.Combine("/proc/self/fdinfo", "progress.json"), null);
            case UnusableStore.ReadOnlyFolder:
                File.WriteAllText(StorePath, OldProgress);
                // Without the write right, the old file can still be opened but no new entry can
                // be made in the folder.
                File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                return (StorePath, OldProgress);
            default:
                File.WriteAllText(StorePath, OldProgress);
                // The file exists but grants no rights at all, so loading fails although its
                // content is sound.
                File.SetUnixFileMode(StorePath, UnixFileMode.None);
                return (StorePath, OldProgress);
        }
    }

    /// <summary>
    /// Must run before the disk comparison and before Dispose: an unreadable file cannot be
    /// compared, and entries cannot be deleted from a folder without the write right.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private void Restore(UnusableStore kind)
    {
        if (kind == UnusableStore.ReadOnlyFolder)
        {
            File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        else if (kind == UnusableStore.UnreadableFile)
        {
            File.SetUnixFileMode(StorePath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }
}
