using System.Runtime.InteropServices;
using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// The store kept in a small JSON file. Saving writes a temporary file in the same folder, flushes it to disk,
/// renames it over the old file and flushes the folder, so a crash leaves either the old file or the new one.
/// A damaged or empty file is moved aside and the game starts from defaults.
/// </summary>
public sealed partial class FileKeyValueStore : MemoryKeyValueStore
{
    private readonly string _path;
    private readonly GameLog? _log;

    /// <summary>Opens (or starts) the store at <paramref name="path"/>.</summary>
    public FileKeyValueStore(string path, GameLog? log = null)
    {
        _path = path;
        _log = log;
        Read();
    }

    /// <summary>Where the store lives.</summary>
    public string FilePath => _path;

    /// <summary>Where the last damaged file was moved, if one was.</summary>
    public string? DamagedCopyPath { get; private set; }

    /// <inheritdoc />
    public override void Save()
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(_path))!;
        Directory.CreateDirectory(folder);
        var temp = Path.Combine(folder, $".{Path.GetFileName(_path)}.{Environment.ProcessId}.tmp");
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            Write(stream);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temp, _path, overwrite: true);
        FlushFolder(folder);
        base.Save();
    }

    private void Write(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteNumber("version", 1);
        WriteSection(json, "ints", StoredKind.Int, (w, v) => w.WriteNumberValue(v.Int));
        WriteSection(json, "floats", StoredKind.Float, (w, v) => w.WriteNumberValue(v.Float));
        WriteSection(json, "strings", StoredKind.String, (w, v) => w.WriteStringValue(v.Text));
        json.WriteEndObject();
    }

    private void WriteSection(Utf8JsonWriter json, string name, StoredKind kind, Action<Utf8JsonWriter, StoredValue> value)
    {
        json.WriteStartObject(name);
        foreach (var (key, stored) in Entries.Where(e => e.Value.Kind == kind).OrderBy(e => e.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            value(json, stored);
        }

        json.WriteEndObject();
    }

    private void Read()
    {
        if (!File.Exists(_path))
        {
            return;
        }

        try
        {
            var bytes = File.ReadAllBytes(_path);
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            ReadSection(root, "ints", (k, e) => Load(k, new StoredValue(StoredKind.Int, e.GetInt32(), 0f, null)));
            ReadSection(root, "floats", (k, e) => Load(k, new StoredValue(StoredKind.Float, 0, e.GetSingle(), null)));
            ReadSection(root, "strings", (k, e) => Load(k, new StoredValue(StoredKind.String, 0, 0f, e.GetString())));
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            MoveAside(e.Message);
        }
    }

    private static void ReadSection(JsonElement root, string name, Action<string, JsonElement> read)
    {
        foreach (var property in root.GetProperty(name).EnumerateObject())
        {
            read(property.Name, property.Value);
        }
    }

    private void MoveAside(string reason)
    {
        DeleteAll();
        IsDirty = false;
        DamagedCopyPath = $"{_path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmssfff}";
        File.Move(_path, DamagedCopyPath, overwrite: true);
        _log?.Warning($"Saved settings in {_path} were damaged ({reason}); kept them as {DamagedCopyPath} and started from defaults.");
    }

    private static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
        {
            return;
        }

        try
        {
            var fd = Open(folder, 0);
            if (fd >= 0)
            {
                _ = Fsync(fd);
                _ = Close(fd);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without libc the rename is still atomic; only the folder entry may reach the disk later.
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
