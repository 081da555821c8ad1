using System.Numerics;
using Engine.Input;

namespace Engine.Testing;

/// <summary>
/// An input source driven by a script: tests put pointers down, move and lift them, and press keys; each sample
/// reports the current pointers and the keys pressed since the previous sample.
/// </summary>
public sealed class ScriptedInputSource : IInputSource
{
    private readonly SortedDictionary<int, PointerState> _pointers = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];

    /// <summary>Puts pointer <paramref name="id"/> down (or moves it while down).</summary>
    public void Down(int id, Vector2 position) => _pointers[id] = new PointerState(id, position, true);

    /// <summary>Moves a pointer, keeping it down or hovering as it was (a new pointer hovers).</summary>
    public void Move(int id, Vector2 position) =>
        _pointers[id] = new PointerState(id, position, _pointers.TryGetValue(id, out var p) && p.IsDown);

    /// <summary>Lifts a pointer; it stays reported as hovering where it was.</summary>
    public void Up(int id)
    {
        if (_pointers.TryGetValue(id, out var p))
        {
            _pointers[id] = p with { IsDown = false };
        }
    }

    /// <summary>Where pointer <paramref name="id"/> is now, or null when there is no such pointer.</summary>
    public Vector2? PositionOf(int id) => _pointers.TryGetValue(id, out var p) ? p.Position : null;

    /// <summary>Removes a pointer altogether (a finger leaving the screen).</summary>
    public void Remove(int id) => _pointers.Remove(id);

    /// <summary>Holds a key down; it counts as pressed in the next sample.</summary>
    public void KeyDown(Key key)
    {
        _held.Add(key);
        _pressed.Add(key);
    }

    /// <summary>Releases a key.</summary>
    public void KeyUp(Key key) => _held.Remove(key);

    /// <inheritdoc />
    public InputSnapshot Sample()
    {
        var snapshot = new InputSnapshot([.. _pointers.Values], new HashSet<Key>(_held), new HashSet<Key>(_pressed));
        _pressed.Clear();
        return snapshot;
    }
}
