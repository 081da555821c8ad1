namespace Engine.Desktop.Input;

/// <summary>How the emulated second finger was put down, which decides when it lifts.</summary>
public enum SecondFingerMode
{
    /// <summary>No second finger.</summary>
    None,

    /// <summary>The right mouse button: the finger stays down while the button is held.</summary>
    RightButton,

    /// <summary>Shift held at the left press: the finger lifts with the left button.</summary>
    Shift,
}
