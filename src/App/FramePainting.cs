using Engine.Desktop.Rasterizing;
using Engine.Desktop.Text;
using Engine.Desktop.Window;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Storage;
using Engine.Testing;
using Game;

namespace App;

/// <summary>
/// Paints the frames a watched headless run kept (see <see cref="FrameWatch"/>) through the window's own painter, each
/// to a PNG of the 1920x1080 view beside its file, so a test's playthrough can be looked at step by step.
/// </summary>
internal static class FramePainting
{
    public static int Run(string folder)
    {
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"There is no folder '{folder}'.");
            return 1;
        }

        // A frame whose picture was painted after it was kept is not painted again, so a folder can be painted again
        // after a single test has been watched into it.
        var frames = Directory.GetFiles(folder, "*" + FrameWatch.Extension, SearchOption.AllDirectories)
            .Where(NeedsPainting)
            .Order(StringComparer.Ordinal)
            .ToArray();
        var log = new GameLog();
        var rasterizer = new SvgRasterizer(GameLauncher.SpriteCacheFolder) { Log = log.Warning };
        var settings = new WindowSettings(GameInfo.Title) { FontPath = FontLocator.ForThisSystem().FindRoundedBoldFont(), Vsync = false };
        using var window = DesktopWindow.Open(settings, rasterizer, log);
        if (window is null)
        {
            return 1;
        }

        var failed = frames.Count(frame => !Paint(window, frame));
        Console.WriteLine($"Painted {frames.Length - failed} of {frames.Length} new frames under {folder}.");
        return failed == 0 ? 0 : 1;
    }

    private static bool NeedsPainting(string frame)
    {
        var png = Path.ChangeExtension(frame, ".png");
        return !File.Exists(png) || File.GetLastWriteTimeUtc(png) < File.GetLastWriteTimeUtc(frame);
    }

    private static bool Paint(DesktopWindow window, string frame)
    {
        using var reader = new StreamReader(frame);
        var list = DrawListFile.Read(reader);
        if (window.Capture(list, Path.ChangeExtension(frame, ".png")))
        {
            return true;
        }

        Console.Error.WriteLine($"{frame}: the picture could not be written.");
        return false;
    }
}
