using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Input at one moment: the pointers that are down or hovering (screen pixels of the game view, y up), the keys held
/// and the keys that went down since the previous sample (so a press between two frames is not lost).
/// </summary>
public sealed record InputSnapshot(
    IReadOnlyList<PointerState> Pointers,
    IReadOnlySet<Key> KeysHeld,
    IReadOnlySet<Key> KeysPressed)
{
    /// <summary>No pointer, no key.</summary>
    public static InputSnapshot Empty { get; } = new([], new HashSet<Key>(), new HashSet<Key>());
}
