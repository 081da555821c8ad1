namespace Engine.Storage;

/// <summary>
/// The persistent store of ints, floats and strings. Keys are case-sensitive; a missing key (or one stored with
/// another type) reads the given default.
/// </summary>
public interface IKeyValueStore
{
    /// <summary>Reads an int.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>Writes an int.</summary>
    void SetInt(string key, int value);

    /// <summary>Reads a float.</summary>
    float GetFloat(string key, float defaultValue = 0f);

    /// <summary>Writes a float.</summary>
    void SetFloat(string key, float value);

    /// <summary>Reads a string.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>Writes a string.</summary>
    void SetString(string key, string value);

    /// <summary>True when the key has been stored (with any type).</summary>
    bool HasKey(string key);

    /// <summary>Removes one key.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every key.</summary>
    void DeleteAll();

    /// <summary>Writes pending changes to lasting storage.</summary>
    void Save();

    /// <summary>True when there are changes not yet saved.</summary>
    bool IsDirty { get; }
}
