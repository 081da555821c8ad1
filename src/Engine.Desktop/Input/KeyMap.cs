using Engine.Input;
using Raylib_cs;

namespace Engine.Desktop.Input;

/// <summary>The window's keys the game reads, by the engine's names; Escape is the phone's back key.</summary>
public static class KeyMap
{
    private static readonly Dictionary<KeyboardKey, Key> Special = new()
    {
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Escape] = Key.Back,
        [KeyboardKey.LeftShift] = Key.LeftShift,
        [KeyboardKey.F11] = Key.F11,
    };

    /// <summary>Every window key that has an engine name.</summary>
    public static IReadOnlyList<KeyboardKey> MappedKeys { get; } =
    [
        .. Enumerable.Range((int)KeyboardKey.A, 26).Select(k => (KeyboardKey)k),
        .. Enumerable.Range((int)KeyboardKey.Zero, 10).Select(k => (KeyboardKey)k),
        .. Special.Keys,
    ];

    /// <summary>The engine's key for a window key, or <see cref="Key.None"/> for keys the game does not read.</summary>
    public static Key ToKey(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
        _ => Special.GetValueOrDefault(key, Key.None),
    };
}
