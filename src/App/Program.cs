using Engine.Desktop.Launch;
using Engine.Storage;

namespace App;

/// <summary>Starts the game: reads the command line and hands over to the launcher.</summary>
public static class Program
{
    /// <summary>Entry point; exit code 0 on success, 1 on a failed run or check, 2 on a bad command line.</summary>
    public static int Main(string[] args)
    {
        Engine.Desktop.Hosting.NativeHeap.KeepSmall();
        var parsed = LaunchOptionsParser.Parse(args);
        if (parsed.Options is not { } options)
        {
            Console.Error.WriteLine(parsed.Error);
            Console.Error.WriteLine(LaunchOptionsParser.Usage);
            return 2;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(LaunchOptionsParser.Usage);
            return 0;
        }

        if (options.PaintFramesFolder is { } frames)
        {
            return FramePainting.Run(frames);
        }

        if (options.VerifyPngPath is { } png)
        {
            return VerifyPng(png);
        }

        // A stop signal is heard from here on, so one that comes while the game is still starting ends it in order too.
        using var closing = new CloseOrder();
        if (!options.Headless)
        {
            StartUpCompileNotes.Start(GameLauncher.SpriteCacheFolder);
        }

        return GameLauncher.Run(options, closing);
    }

    private static int VerifyPng(string path)
    {
        var report = PngCheck.Inspect(path, out var problem);
        if (report is null)
        {
            Console.Error.WriteLine($"{path}: {problem}.");
            return 1;
        }

        Console.WriteLine($"{path}: {report}");
        if (report.IsNearlyBlank)
        {
            Console.Error.WriteLine($"{path}: nearly blank.");
            return 1;
        }

        return 0;
    }
}
