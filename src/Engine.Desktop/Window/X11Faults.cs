using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Desktop.Window;

/// <summary>
/// Keeps faults of the X window system from ending the game unsaved. Xlib's own handlers print the fault and end the
/// process at once with exit code 1, skipping the save at exit: that is what happens when the window system destroys
/// the window under the game (a close forced from outside) or drops the game's connection. Neither can be survived:
/// the drawing code that met the fault goes on with a surface that is gone and brings the process down a moment
/// later. So at a fault about a window or a drawing surface, and at a lost connection, the handlers run the game's
/// last words (its quit hooks and the save) and end the process, with exit code 0 as an ordinary close would. Other
/// faults are ignored. Xlib keeps one handler per process, so this state is the process's too.
/// </summary>
public static unsafe partial class X11Faults
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;
    private static Action? s_lastWords;
    private static int s_exitCode;

    /// <summary>
    /// Installs the handlers (on Linux with Xlib loaded; elsewhere nothing happens). <paramref name="lastWords"/> runs
    /// when the window or the connection to the window system is lost, just before the process exits with
    /// <paramref name="exitCode"/>. Installing again replaces both.
    /// </summary>
    public static void Install(Action lastWords, int exitCode = 0)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return;
        }

        s_lastWords = lastWords;
        s_exitCode = exitCode;
        try
        {
            _ = SetErrorHandler(&OnFault);
            _ = SetIOErrorHandler(&OnConnectionLost);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No Xlib in this process: the window runs on another system, which reports a close the ordinary way.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnFault(nint display, ErrorEvent* fault)
    {
        if (fault->ErrorCode is BadWindow or BadDrawable)
        {
            SayLastWordsAndExit();
        }

        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        SayLastWordsAndExit();
        return 0;
    }

    private static void SayLastWordsAndExit()
    {
        try
        {
            s_lastWords?.Invoke();
        }
        finally
        {
            Environment.Exit(s_exitCode);
        }
    }

    /// <summary>Xlib's XErrorEvent, as laid out in memory.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
