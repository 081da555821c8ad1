namespace Engine.Core;

/// <summary>The app's pause and focus, as the window (or a test) reports them.</summary>
public sealed partial class GameHost
{
    /// <summary>True while the window has the keyboard focus (as last reported; true until told otherwise).</summary>
    public bool HasApplicationFocus { get; private set; } = true;

    /// <summary>True while the app counts as paused: its window is minimised or has lost the focus.</summary>
    public bool IsApplicationPaused { get; private set; }

    /// <summary>
    /// Called by the backend once a frame with the window's state; raises the app's focus and pause hooks on every
    /// change, in the order a phone raises them: focus lost, then paused; on the way back resumed, then focus
    /// gained. Losing the focus or being minimised pauses the app; coming back to the front resumes it.
    /// </summary>
    public void ReportWindowState(bool focused, bool minimised)
    {
        var paused = minimised || !focused;
        var focusChanged = focused != HasApplicationFocus;
        var pauseChanged = paused != IsApplicationPaused;
        HasApplicationFocus = focused;
        IsApplicationPaused = paused;
        if (focusChanged && !focused)
        {
            NotifyApplicationFocus(false);
        }

        if (pauseChanged)
        {
            NotifyApplicationPause(paused);
        }

        if (focusChanged && focused)
        {
            NotifyApplicationFocus(true);
        }
    }
}
