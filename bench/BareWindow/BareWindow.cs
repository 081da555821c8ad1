using System.Diagnostics;
using Engine.Desktop.Window;
using Raylib_cs;

namespace Bench;

/// <summary>
/// The yardstick the start-up and memory figures are set against: a raylib window with nothing of the game in it,
/// run by the bench as a process of its own, built as the game it is set against is (run under dotnet, or compiled
/// ahead of time). It opens at the game window's size, clears one frame, shows it and exits; it can open with the
/// game's window flags, write its first frame to a PNG, or keep showing frames for a while.
/// </summary>
public static class BareWindow
{
    /// <summary>
    /// Runs the bare window: <c>[--game-flags] [--png FILE] [--seconds S]</c>.
    /// </summary>
    public static int Main(string[] args)
    {
        var gameFlags = args.Contains("--game-flags");
        var png = ValueOf(args, "--png");
        var seconds = ValueOf(args, "--seconds") is { } s ? double.Parse(s, System.Globalization.CultureInfo.InvariantCulture) : 0;
        if (OperatingSystem.IsLinux() && !DesktopWindow.HasDisplay(Environment.GetEnvironmentVariable))
        {
            return 1;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (gameFlags)
        {
            Raylib.SetConfigFlags(DesktopWindow.FlagsFor(new WindowSettings("bare")));
        }

        Raylib.InitWindow(DesktopWindow.DefaultWidth, DesktopWindow.DefaultHeight, "bare");
        if (!Raylib.IsWindowReady())
        {
            return 1;
        }

        var shown = Stopwatch.StartNew();
        do
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.RayWhite);
            if (png is not null)
            {
                Rlgl.DrawRenderBatchActive();
                var image = Raylib.LoadImageFromScreen();
                Raylib.ExportImage(image, png);
                Raylib.UnloadImage(image);
                png = null;
            }

            Raylib.EndDrawing();
        }
        while (shown.Elapsed.TotalSeconds < seconds);

        Raylib.CloseWindow();
        return 0;
    }

    private static string? ValueOf(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
