/*
 * Checks KeyMap.ToKey, which turns Raylib keys into game keys, first by sample pairs and then over
 * all of MappedKeys. A window key without a meaning in the game, such as F5, gives Key.None.
 */
using Engine.Desktop.Input;
using Engine.Input;
using Raylib_cs;

namespace Engine.Desktop.Tests.Input;

public class KeyMapTests
{
    [Theory]
    [InlineData(KeyboardKey.Escape, Key.Back)]
    [InlineData(KeyboardKey.A, Key.A)]
    [InlineData(KeyboardKey.Z, Key.Z)]
    [InlineData(KeyboardKey.Zero, Key.Digit0)]
    [InlineData(KeyboardKey.Nine, Key.Digit9)]
    [InlineData(KeyboardKey.Left, Key.Left)]
    [InlineData(KeyboardKey.KpEnter, Key.Enter)]
    [InlineData(KeyboardKey.F11, Key.F11)]
    [InlineData(KeyboardKey.F5, Key.None)]
    public void Window_keys_map_to_the_game_keys(KeyboardKey key, Key expected)
    {
        Assert.Equal(expected, KeyMap.ToKey(key));
    }

    [Fact]
    public void Every_mapped_key_has_a_game_name_and_every_game_key_is_reachable()
    {
        var reached = KeyMap.MappedKeys.Select(KeyMap.ToKey).ToHashSet();

        Assert.DoesNotContain(Key.None, reached);
        // A Key value added without a window key to reach it fails here.
        Assert.Equal(Enum.GetValues<Key>().Where(k => k != Key.None).ToHashSet(), reached);
    }
}
