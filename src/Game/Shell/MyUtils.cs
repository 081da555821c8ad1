namespace Game.Shell;

/// <summary>Booleans kept in the store as ints: 1 means true, anything else (or a missing key) false.</summary>
public static class MyUtils
{
    /// <summary>Stores 1 for true, 0 for false.</summary>
    public static void SetBool(string key, bool value) => GameSession.Store.SetInt(key, value ? 1 : 0);

    /// <summary>True exactly when the stored int is 1.</summary>
    public static bool GetBool(string key) => GameSession.Store.GetInt(key) == 1;

    /// <summary>Stores an int.</summary>
    public static void SetInt(string key, int value) => GameSession.Store.SetInt(key, value);

    /// <summary>Reads an int (0 when missing).</summary>
    public static int GetInt(string key) => GameSession.Store.GetInt(key);

    /// <summary>Stores a string.</summary>
    public static void SetString(string key, string value) => GameSession.Store.SetString(key, value);

    /// <summary>Reads a string ("" when missing).</summary>
    public static string GetString(string key) => GameSession.Store.GetString(key);
}
