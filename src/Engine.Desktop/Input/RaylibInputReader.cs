using System.Numerics;
using Engine.Input;
using Raylib_cs;

namespace Engine.Desktop.Input;

/// <summary>Reads one frame of input from the open raylib window.</summary>
public static class RaylibInputReader
{
    /// <summary>The window's input since the last event poll (called once per frame, after the frame was shown).</summary>
    public static RawInput Read() => new(
        Raylib.GetMousePosition(),
        Raylib.IsMouseButtonDown(MouseButton.Left),
        Raylib.IsMouseButtonDown(MouseButton.Right),
        Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift),
        Touches(),
        HeldKeys(),
        PressedKeys());

    private static Vector2[] Touches() =>
        Enumerable.Range(0, Raylib.GetTouchPointCount()).Select(Raylib.GetTouchPosition).ToArray();

    private static HashSet<Key> HeldKeys() =>
        KeyMap.MappedKeys.Where(key => Raylib.IsKeyDown(key)).Select(KeyMap.ToKey).ToHashSet();

    // The window queues every key that went down since the last poll, so a tap shorter than a frame still shows here
    // even though the key is already up again.
    private static List<Key> PressedKeys()
    {
        var pressed = new List<Key>();
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            var mapped = KeyMap.ToKey(key);
            if (mapped != Key.None)
            {
                pressed.Add(mapped);
            }
        }

        return pressed;
    }
}
