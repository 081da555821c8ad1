using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>A store that lives only in memory: for tests, and the base of the file-backed store.</summary>
public class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, StoredValue> _values = new(StringComparer.Ordinal);

    /// <summary>Creates an empty store; refused values are reported to <paramref name="log"/> when one is given.</summary>
    public MemoryKeyValueStore(GameLog? log = null) => Log = log;

    /// <summary>Where refused values and storage trouble are reported.</summary>
    protected GameLog? Log { get; }

    /// <inheritdoc />
    public bool IsDirty { get; protected set; }

    /// <summary>Every stored key, in no particular order.</summary>
    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <inheritdoc />
    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Int ? v.Int : defaultValue;

    /// <inheritdoc />
    public void SetInt(string key, int value) => Put(key, new StoredValue(StoredKind.Int, value, 0f, null));

    /// <inheritdoc />
    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Float ? v.Float : defaultValue;

    /// <summary>
    /// Writes a float. Infinities and NaN are refused (the old value stays, and the refusal is logged): the file
    /// format has no way to write them, and one that slipped in would make every later save fail.
    /// </summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log?.Warning($"Refused to store {value} under \"{key}\": only finite numbers can be saved; the key keeps its old value.");
            return;
        }

        Put(key, new StoredValue(StoredKind.Float, 0, value, null));
    }

    /// <inheritdoc />
    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.String ? v.Text ?? defaultValue : defaultValue;

    /// <inheritdoc />
    public void SetString(string key, string value) => Put(key, new StoredValue(StoredKind.String, 0, 0f, value));

    /// <inheritdoc />
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <inheritdoc />
    public void DeleteKey(string key) => IsDirty |= _values.Remove(key);

    /// <inheritdoc />
    public void DeleteAll()
    {
        IsDirty |= _values.Count > 0;
        _values.Clear();
    }

    /// <inheritdoc />
    public virtual void Save() => IsDirty = false;

    internal IEnumerable<KeyValuePair<string, StoredValue>> Entries => _values;

    internal void Load(string key, StoredValue value) => _values[key] = value;

    private void Put(string key, StoredValue value)
    {
        _values[key] = value;
        IsDirty = true;
    }
}
