using System.Runtime.InteropServices;

namespace Engine.Desktop.Hosting;

/// <summary>
/// Keeps the C library's heap small. The software renderer draws from many threads and glibc gives each its own heap
/// arena by default, which holds on to freed memory per thread; two arenas are plenty for the game.
/// </summary>
public static partial class NativeHeap
{
    private const int ArenaMaxOption = -8;

    /// <summary>Limits the heap arenas; call once at start-up, before the window opens. Does nothing off glibc.</summary>
    public static void LimitArenas(int arenas = 2)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(ArenaMaxOption, arenas);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl) has no such option; its default is already small.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
