using System.Runtime.InteropServices;
using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// The store kept in a small JSON file. Saving writes a temporary file in the same folder, flushes it to disk,
/// renames it over the old file and flushes the folder, so a crash leaves either the old file or the new one; the
/// temporary files of a run that was killed mid-save are removed when the next run opens the store. A file that is
/// not JSON, empty or too large is moved aside (and the log says where and why) and the game starts from defaults;
/// one with a missing section or a value of the wrong type keeps every value that can be used, starts only those
/// keys from their defaults, and is copied aside as it was. When the file cannot be read or written at all (a
/// read-only or missing data folder, a folder, a named pipe or a device in the file's place, a file the user may not
/// read) the store keeps the run's progress in memory, says so once, and never touches the file again.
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

    /// <summary>The most a store file may hold; its few hundred keys take a few kilobytes.</summary>
    public const int MaxFileBytes = 1 << 20;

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
        var temp = TemporaryFiles.PathFor(Folder, Path.GetFileName(_path));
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
            TemporaryFiles.TryDelete(temp);
            KeepToMemory($"it could not be written: {e.Message}");
        }
    }

    private string Folder => Path.GetDirectoryName(Path.GetFullPath(_path))!;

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
        var kind = RegularFile.KindOf(_path);
        if (kind == FileKind.Missing)
        {
            return;
        }

        if (kind is not (FileKind.Regular or FileKind.Unknown))
        {
            KeepToMemory($"{RegularFile.Describe(kind)} stands where the file should be");
            return;
        }

        byte[]? bytes;
        try
        {
            bytes = RegularFile.ReadAllBytes(_path, MaxFileBytes);
        }
        catch (FileTooLargeException e)
        {
            MoveAside(e.Message);
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KeepToMemory($"it could not be read: {e.Message}");
            return;
        }

        if (bytes is not null)
        {
            Parse(bytes);
        }
    }

    private void Parse(byte[] bytes)
    {
        var text = bytes.AsMemory();
        if (bytes.AsSpan().StartsWith(ByteOrderMark))
        {
            text = text[ByteOrderMark.Length..];
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            MoveAside(e.Message);
            return;
        }

        using (document)
        {
            ReadSections(document.RootElement);
        }
    }

    // Each value that can be used is kept; one that cannot (a missing section, a wrong type) costs only its own key,
    // and the file as it was is kept beside the store before the next save leaves those keys out.
    private void ReadSections(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            MoveAside($"it holds a JSON {root.ValueKind.ToString().ToLowerInvariant()}, not an object of sections");
            return;
        }

        var problems = new List<string>();
        ReadSection(root, "ints", ReadInt, problems);
        ReadSection(root, "floats", ReadFloat, problems);
        ReadSection(root, "strings", ReadString, problems);
        if (problems.Count > 0)
        {
            KeepDamagedCopy(problems);
        }
    }

    private static void ReadSection(JsonElement root, string name, Func<string, JsonElement, string?> read, List<string> problems)
    {
        if (!root.TryGetProperty(name, out var section) || section.ValueKind != JsonValueKind.Object)
        {
            problems.Add($"there is no \"{name}\" section of keys");
            return;
        }

        foreach (var property in section.EnumerateObject())
        {
            if (read(property.Name, property.Value) is { } expected)
            {
                problems.Add($"\"{property.Name}\" holds {property.Value.GetRawText()}, which is not {expected}");
            }
        }
    }

    private string? ReadInt(string key, JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Number || !element.TryGetInt32(out var value))
        {
            return "a whole number within the range of an int";
        }

        Load(key, new StoredValue(StoredKind.Int, value, 0f, null));
        return null;
    }

    /// <summary>A number too large for a float (1e999) reads as infinity, which is refused as any wrong type is.</summary>
    private string? ReadFloat(string key, JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Number || !element.TryGetSingle(out var value) || !float.IsFinite(value))
        {
            return "a finite number";
        }

        Load(key, new StoredValue(StoredKind.Float, 0, value, null));
        return null;
    }

    private string? ReadString(string key, JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.String)
        {
            return "a text";
        }

        Load(key, new StoredValue(StoredKind.String, 0, 0f, element.GetString()));
        return null;
    }

    private void KeepDamagedCopy(List<string> problems)
    {
        var reasons = string.Join("; ", problems);
        if (SetAside(copy: true, "partly damaged", reasons))
        {
            IsDirty = true;
            Log?.Warning($"Saved settings in {_path} were partly damaged ({reasons}); those keys start from their defaults, the rest was kept, and the file as it was is kept as {DamagedCopyPath}.");
        }
    }

    private void MoveAside(string reason)
    {
        DeleteAll();
        IsDirty = false;
        if (SetAside(copy: false, "damaged", reason))
        {
            Log?.Warning($"Saved settings in {_path} were damaged ({reason}); kept them as {DamagedCopyPath} and started from defaults.");
        }
    }

    // Keeps the damaged file beside the store: copied when the values read from it stay, else moved. When even that
    // fails the run keeps to memory, so the file is never written over; true when the file was kept.
    private bool SetAside(bool copy, string damage, string reason)
    {
        var aside = $"{_path}.damaged-{DateTime.UtcNow:yyyyMMddHHmmssfff}";
        var how = copy ? "copied" : "moved";
        try
        {
            if (copy)
            {
                File.Copy(_path, aside, overwrite: true);
            }
            else
            {
                File.Move(_path, aside, overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log?.Warning($"Saved settings in {_path} are {damage} ({reason}) and could not be {how} aside ({e.Message}).");
            KeepToMemory($"it is {damage} and could not be {how} aside");
            return false;
        }

        DamagedCopyPath = aside;
        return true;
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
        foreach (var leftover in TemporaryFiles.RemoveLeftovers(Folder, Path.GetFileName(_path) + ".", thisProcessToo: true))
        {
            Log?.Info($"Removed {leftover}, left by a save that was cut short.");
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
