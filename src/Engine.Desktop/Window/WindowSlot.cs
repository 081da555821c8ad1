namespace Engine.Desktop.Window;

/// <summary>
/// The one window a process may have open. raylib keeps a single window's state for the whole process: a second
/// window opened beside the first takes that state over, and closing either leaves the other to crash at its next
/// frame. So a second window is refused until the first is closed; one opened after another was closed is fine.
/// </summary>
public static class WindowSlot
{
    private static int _taken;

    /// <summary>True while a window is open in this process.</summary>
    public static bool IsTaken => Volatile.Read(ref _taken) != 0;

    /// <summary>Takes the slot for a window about to open; throws when another window is open.</summary>
    public static void Take()
    {
        if (Interlocked.Exchange(ref _taken, 1) != 0)
        {
            throw new InvalidOperationException(
                "A window is already open in this process, and only one can be: close it (Dispose) before opening another.");
        }
    }

    /// <summary>Gives the slot back once the window has closed (or failed to open).</summary>
    public static void Release() => Volatile.Write(ref _taken, 0);
}
