using Engine.Storage;

namespace Game.Shell;

/// <summary>
/// Booleans kept in the store as ints: 1 means true, anything else (or a missing key) false. A component calls them on
/// its own store (<c>Store.SetBool(key, true)</c>), so the keys go where the rest of its progress goes.
/// </summary>
public static class MyUtils
{
    /// <summary>Stores 1 for true, 0 for false.</summary>
    public static void SetBool(this IKeyValueStore store, string key, bool value) => store.SetInt(key, value ? 1 : 0);

    /// <summary>True exactly when the stored int is 1.</summary>
    public static bool GetBool(this IKeyValueStore store, string key) => store.GetInt(key) == 1;

    /// <summary>Stores an int.</summary>
    public static void SetInt(this IKeyValueStore store, string key, int value) => store.SetInt(key, value);

    /// <summary>Reads an int (0 when missing).</summary>
    public static int GetInt(this IKeyValueStore store, string key) => store.GetInt(key);

    /// <summary>Stores a string.</summary>
    public static void SetString(this IKeyValueStore store, string key, string value) => store.SetString(key, value);

    /// <summary>Reads a string ("" when missing).</summary>
    public static string GetString(this IKeyValueStore store, string key) => store.GetString(key);
}
