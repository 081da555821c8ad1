namespace Engine.Input;

/// <summary>
/// Where input comes from: the desktop window's mouse, touches and keys, or the headless harness's script.
/// Sampled once per frame.
/// </summary>
public interface IInputSource
{
    /// <summary>The state right now.</summary>
    InputSnapshot Sample();
}
