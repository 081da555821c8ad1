using System.Numerics;
using Engine.Input;

namespace Engine.Desktop.Input;

/// <summary>
/// What the window reported in one frame, before any game meaning: the mouse in window pixels (y down), its buttons,
/// Shift, the touch points, the keys held and the keys that went down since the previous frame, in order.
/// </summary>
public sealed record RawInput(
    Vector2 MousePosition,
    bool LeftButton,
    bool RightButton,
    bool ShiftHeld,
    IReadOnlyList<Vector2> Touches,
    IReadOnlySet<Key> KeysHeld,
    IReadOnlyList<Key> KeysPressed)
{
    /// <summary>Nothing pressed, the mouse at the window's corner.</summary>
    public static RawInput Idle { get; } = new(Vector2.Zero, false, false, false, [], new HashSet<Key>(), []);
}
