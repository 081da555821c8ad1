using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace App.Tests.Support;

/// <summary>
/// A second client of the test's X server that does to the game's window what a desktop or a user's tool may: finds it
/// by its title, marks it minimised as a window manager does (the window's WM_STATE), and destroys it from outside.
/// </summary>
public sealed unsafe partial class XClient : IDisposable
{
    private const int IconicState = 3;
    private const int PropModeReplace = 0;
    private nint _display;

    static XClient() => _ = SetErrorHandler(&IgnoreFault);

    public XClient(string display)
    {
        _display = OpenDisplay(display);
        Assert.True(_display != 0, $"The display {display} could not be opened.");
    }

    /// <summary>The top-level window with <paramref name="title"/>, waited for up to <paramref name="limit"/>.</summary>
    public nuint WaitForWindow(string title, TimeSpan limit)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < limit)
        {
            if (FindWindow(title) is { } window)
            {
                return window;
            }

            Thread.Sleep(5);
        }

        Assert.Fail($"No window called {title} showed within {limit}.");
        return 0;
    }

    /// <summary>Marks the window minimised, as a window manager does when the user minimises it.</summary>
    public void Minimise(nuint window)
    {
        var state = InternAtom(_display, "WM_STATE", false);
        var data = stackalloc nint[] { IconicState, 0 };
        _ = ChangeProperty(_display, window, state, state, 32, PropModeReplace, (byte*)data, 2);
        _ = Sync(_display, false);
    }

    /// <summary>Destroys the window from outside the game.</summary>
    public void Destroy(nuint window)
    {
        _ = DestroyWindow(_display, window);
        _ = Sync(_display, false);
    }

    /// <summary>Closes the connection (also before the server is killed: Xlib ends a process whose server went away under it).</summary>
    public void Dispose()
    {
        if (_display != 0)
        {
            _ = CloseDisplay(_display);
            _display = 0;
        }
    }

    private nuint? FindWindow(string title)
    {
        if (QueryTree(_display, DefaultRootWindow(_display), out _, out _, out var children, out var count) == 0)
        {
            return null;
        }

        try
        {
            for (var i = 0; i < count; i++)
            {
                if (FetchName(_display, children[i], out var name) != 0 && name != 0)
                {
                    var found = Marshal.PtrToStringUTF8(name) == title;
                    _ = Free(name);
                    if (found)
                    {
                        return children[i];
                    }
                }
            }

            return null;
        }
        finally
        {
            if (children is not null)
            {
                _ = Free((nint)children);
            }
        }
    }

    // A window that goes while it is looked at must not end the test process, as Xlib's own handler would.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int IgnoreFault(nint display, nint fault) => 0;

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultRootWindow")]
    private static partial nuint DefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XQueryTree")]
    private static partial int QueryTree(nint display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    [LibraryImport("libX11.so.6", EntryPoint = "XFetchName")]
    private static partial int FetchName(nint display, nuint window, out nint name);

    [LibraryImport("libX11.so.6", EntryPoint = "XFree")]
    private static partial int Free(nint data);

    [LibraryImport("libX11.so.6", EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint InternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6", EntryPoint = "XChangeProperty")]
    private static partial int ChangeProperty(nint display, nuint window, nuint property, nuint type, int format, int mode, byte* data, int count);

    [LibraryImport("libX11.so.6", EntryPoint = "XDestroyWindow")]
    private static partial int DestroyWindow(nint display, nuint window);

    [LibraryImport("libX11.so.6", EntryPoint = "XSync")]
    private static partial int Sync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);
}
