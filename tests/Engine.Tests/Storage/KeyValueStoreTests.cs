using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brimlo-store-" + Guid.NewGuid().ToString("N"));

    private string StorePath => Path.Combine(_folder, "progress.json");

    public void Dispose()
    {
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
        Assert.Equal(0f, store.GetFloat("levelNO"));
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
        store.SetFloat("userLevelLTV", 0.90000004f);
        store.SetString("name", "Dr \"Brimlo\" ünïcode");
        store.Save();

        var reopened = new FileKeyValueStore(StorePath);

        Assert.Equal(12, reopened.GetInt("levelCompletedPref"));
        Assert.Equal(-4, reopened.GetInt("negative"));
        Assert.Equal(0.90000004f, reopened.GetFloat("userLevelLTV"));
        Assert.Equal("Dr \"Brimlo\" ünïcode", reopened.GetString("name"));
        Assert.False(reopened.IsDirty);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("{\"version\":1,\"ints\":{\"a\":\"text\"},\"floats\":{},\"strings\":{}}")]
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
        Assert.False(File.Exists(StorePath));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("damaged"));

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
        Assert.Equal(["progress.json"], Directory.GetFiles(_folder).Select(Path.GetFileName));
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

        store.DeleteAll();
        store.Save();
        Assert.False(new FileKeyValueStore(StorePath).HasKey("b"));
    }
}
