using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// The store kept in a small JSON file. Saving writes a temporary file in the same folder, flushes it to disk,
/// renames it over the old file and flushes the folder, so a crash leaves either the old file or the new one; the
/// temporary files of a run that was killed mid-save are removed when the next run opens the store. A damaged or
/// empty file is moved aside (and the log says where and why) and the game starts from defaults. When the file
/// cannot be read or written at all (a read-only or missing data folder, a folder in the file's place, a file the
/// user may not read) the store keeps the run's progress in memory, says so once, and never touches the file again.
/// </summary>
public sealed partial class FileKeyValueStore : MemoryKeyValueStore
{
    private readonly string _path;

    /// <summary>Opens (or starts) the store at <paramref name="path"/>.</summary>
    public FileKeyValueStore(string path, GameLog? log = null)
        : base(log)
    {
        _path = path;
        RemoveLeftoverTemporaryFiles();
        Read();
    }

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>Where the store lives.</summary>
    public string FilePath => _path;

    /// <summary>Where the last damaged file was moved, if one was.</summary>
    public string? DamagedCopyPath { get; private set; }

    /// <summary>Why the store keeps to memory for the rest of the run, or null while it reaches its file.</summary>
    public string? MemoryOnlyReason { get; private set; }

    /// <summary>True once the store could not use its file and keeps the progress in memory only.</summary>
    public bool IsMemoryOnly => MemoryOnlyReason is not null;

    /// <summary>Raised once, when the store gives up on its file (it may already have, in the constructor).</summary>
    public event Action<string>? WentMemoryOnly;

    /// <summary>
    /// Writes the values when they differ from the file: a store that holds just what it read (or nothing, with no file
    /// yet) has nothing to write, and a clean save would cost two flushes to disk at every close.
    /// </summary>
    public override void Save()
    {
        if (!IsMemoryOnly && IsDirty)
        {
            TryWrite();
        }

        base.Save();
    }

    private void TryWrite()
    {
        var temp = TemporaryPath(Environment.ProcessId);
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, _path, overwrite: true);
            FlushFolder(Folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            KeepToMemory($"it could not be written: {e.Message}");
        }
    }

    private string Folder => Path.GetDirectoryName(Path.GetFullPath(_path))!;

    private string TemporaryPath(int processId) => Path.Combine(Folder, $".{Path.GetFileName(_path)}.{processId}.tmp");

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
        if (Directory.Exists(_path))
        {
            KeepToMemory("a folder stands where the file should be");
            return;
        }

        if (!File.Exists(_path))
        {
            return;
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(_path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KeepToMemory($"it could not be read: {e.Message}");
            return;
        }

        Parse(bytes);
    }

    private void Parse(byte[] bytes)
    {
        var text = bytes.AsMemory();
        if (bytes.AsSpan().StartsWith(ByteOrderMark))
        {
            text = text[ByteOrderMark.Length..];
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement;
            ReadSection(root, "ints", (k, e) => Load(k, new StoredValue(StoredKind.Int, e.GetInt32(), 0f, null)));
            ReadSection(root, "floats", ReadFloat);
            ReadSection(root, "strings", (k, e) => Load(k, new StoredValue(StoredKind.String, 0, 0f, e.GetString())));
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            MoveAside(e.Message);
        }
    }

    /// <summary>A number too large for a float (1e999) reads as infinity; that one key is left out, the rest loads.</summary>
    private void ReadFloat(string key, JsonElement element)
    {
        var value = element.GetSingle();
        if (float.IsFinite(value))
        {
            Load(key, new StoredValue(StoredKind.Float, 0, value, null));
            return;
        }

        Log?.Warning($"Saved settings in {_path}: \"{key}\" holds {element.GetRawText()}, which is not a finite number; that key starts from its default.");
        IsDirty = true;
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
        var aside = $"{_path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmssfff}";
        try
        {
            File.Move(_path, aside, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log?.Warning($"Saved settings in {_path} are damaged ({reason}) and could not be moved aside ({e.Message}).");
            KeepToMemory("it is damaged and could not be moved aside");
            return;
        }

        DamagedCopyPath = aside;
        Log?.Warning($"Saved settings in {_path} were damaged ({reason}); kept them as {DamagedCopyPath} and started from defaults.");
    }

    private void KeepToMemory(string reason)
    {
        if (IsMemoryOnly)
        {
            return;
        }

        MemoryOnlyReason = reason;
        Log?.Warning($"Progress cannot be saved in {_path} ({reason}); this run keeps it in memory only and leaves what is on disk untouched.");
        WentMemoryOnly?.Invoke(reason);
    }

    /// <summary>
    /// A run killed between writing its temporary file and renaming it leaves that file behind. Files of processes
    /// that still run (a second copy of the game saving right now) are left alone.
    /// </summary>
    private void RemoveLeftoverTemporaryFiles()
    {
        string[] leftovers;
        try
        {
            leftovers = Directory.Exists(Folder) ? Directory.GetFiles(Folder, $".{Path.GetFileName(_path)}.*.tmp") : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }

        foreach (var leftover in leftovers.Where(IsLeftover))
        {
            if (TryDelete(leftover))
            {
                Log?.Info($"Removed {leftover}, left by a save that was cut short.");
            }
        }
    }

    private bool IsLeftover(string temporaryFile)
    {
        var name = Path.GetFileName(temporaryFile);
        var id = name[(Path.GetFileName(_path).Length + 2)..^".tmp".Length];
        return !int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var processId)
            || processId == Environment.ProcessId
            || !IsRunning(processId);
    }

    private static bool IsRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static bool TryDelete(string file)
    {
        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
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
