using System.Runtime.InteropServices;

namespace Engine.Desktop.Hosting;

/// <summary>
/// Keeps the C library's heap small. The software renderer draws from many threads and glibc gives each its own heap
/// arena by default, which holds on to freed memory per thread; two arenas are plenty for the game. Pictures (sprite
/// pixels, textures on the software renderer) are blocks of megabytes: glibc maps each large block on its own and
/// unmaps it when freed, but by default raises that threshold to the size of the largest block freed so far, after
/// which pictures come out of the heap and their memory stays with the process once they are gone. The threshold is
/// therefore fixed.
/// </summary>
public static partial class NativeHeap
{
    private const int ArenaMaxOption = -8;
    private const int MapThresholdOption = -3;

    /// <summary>Blocks from this size up get mappings of their own (glibc's starting value, kept from then on).</summary>
    public const int MapThresholdBytes = 128 * 1024;

    /// <summary>Limits the heap arenas and fixes the mapping threshold; call once at start-up, before the window opens. Does nothing off glibc.</summary>
    public static void KeepSmall(int arenas = 2)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(ArenaMaxOption, arenas);
            _ = SetOption(MapThresholdOption, MapThresholdBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl) has no such option; its default is already small.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
