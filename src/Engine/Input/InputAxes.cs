namespace Engine.Input;

/// <summary>
/// The names of the axes <see cref="InputSystem.GetAxis"/> reads. Each is fed by the on-screen joysticks of the scene
/// and by the keyboard: the arrow keys and W, A, S, D.
/// </summary>
public static class InputAxes
{
    /// <summary>Left -1 to right +1.</summary>
    public const string Horizontal = "Horizontal";

    /// <summary>Down -1 to up +1.</summary>
    public const string Vertical = "Vertical";
}
