using System.Numerics;
using Engine.Input;
using Engine.Desktop.Window;

namespace Engine.Desktop.Input;

/// <summary>
/// Turns the window's mouse, touches and keys into the engine's input. The mouse is pointer 0 in logical pixels of the
/// letterboxed view (y up). A second finger for two-finger gestures is emulated: pressing the left button while the
/// right button or Shift is held, or pressing the right button while the left is held, adds pointer 1, mirrored about
/// pointer 0's press point, so moving the mouse spreads or squeezes the two. With two or more real touch points the
/// touches are the pointers instead. Key presses are gathered between samples, so none is lost when the game samples
/// less often than the window reports.
/// </summary>
public sealed class DesktopInputSource : IInputSource
{
    private readonly HashSet<Key> _pressedSinceSample = [];
    private readonly Lock _gate = new();
    private IReadOnlyList<PointerState> _pointers = [];
    private IReadOnlySet<Key> _held = new HashSet<Key>();
    private bool _leftWasDown;
    private bool _rightWasDown;
    private Vector2 _anchor;

    /// <summary>How the second finger is currently emulated.</summary>
    public SecondFingerMode SecondFinger { get; private set; }

    /// <summary>Takes one frame of window input; <paramref name="view"/> maps window pixels to the game view.</summary>
    public void Poll(RawInput raw, Letterbox view)
    {
        var pointers = raw.Touches.Count >= 2 ? TouchPointers(raw, view) : MousePointers(raw, view);
        lock (_gate)
        {
            _pointers = pointers;
            _held = new HashSet<Key>(raw.KeysHeld);
            _pressedSinceSample.UnionWith(raw.KeysPressed);
        }
    }

    /// <inheritdoc />
    public InputSnapshot Sample()
    {
        lock (_gate)
        {
            var pressed = new HashSet<Key>(_pressedSinceSample);
            _pressedSinceSample.Clear();
            return new InputSnapshot(_pointers, _held, pressed);
        }
    }

    private static List<PointerState> TouchPointers(RawInput raw, Letterbox view) =>
        raw.Touches.Select((touch, i) => new PointerState(i, view.ToLogical(touch), true)).ToList();

    private List<PointerState> MousePointers(RawInput raw, Letterbox view)
    {
        var mouse = view.ToLogical(raw.MousePosition);
        UpdateSecondFinger(raw, mouse);
        _leftWasDown = raw.LeftButton;
        _rightWasDown = raw.RightButton;
        var pointers = new List<PointerState> { new(0, mouse, raw.LeftButton) };
        if (SecondFinger != SecondFingerMode.None)
        {
            pointers.Add(new PointerState(1, (2f * _anchor) - mouse, true));
        }

        return pointers;
    }

    private void UpdateSecondFinger(RawInput raw, Vector2 mouse)
    {
        var leftPressed = raw.LeftButton && !_leftWasDown;
        var rightPressed = raw.RightButton && !_rightWasDown;
        if (leftPressed)
        {
            _anchor = mouse;
        }

        SecondFinger = SecondFinger switch
        {
            SecondFingerMode.RightButton when !raw.RightButton => SecondFingerMode.None,
            SecondFingerMode.Shift when !raw.LeftButton => SecondFingerMode.None,
            _ => SecondFinger,
        };

        if (SecondFinger == SecondFingerMode.None && raw.LeftButton && (leftPressed || rightPressed))
        {
            SecondFinger = raw.RightButton ? SecondFingerMode.RightButton
                : raw.ShiftHeld && leftPressed ? SecondFingerMode.Shift
                : SecondFingerMode.None;
        }
    }
}
