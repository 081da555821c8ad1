namespace Engine.Desktop.Launch;

/// <summary>What the command line asked for. With nothing given the game opens its window at the first scene.</summary>
public sealed record LaunchOptions
{
    /// <summary>The scene to start at (after the start-up bootstrap), or null for the first scene.</summary>
    public string? Scene { get; init; }

    /// <summary>Game seconds to run before the screenshot, or before a headless run ends.</summary>
    public double? AfterSeconds { get; init; }

    /// <summary>Where to write a PNG of the view once <see cref="AfterSeconds"/> have passed; the program then exits.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// Opens the window, runs as usual and exits right after the first frame is shown (with <see cref="AfterSeconds"/>,
    /// the first frame shown once that much game time has passed): for timing the start-up from outside.
    /// </summary>
    public bool FirstFrame { get; init; }

    /// <summary>Steps the game without opening a window.</summary>
    public bool Headless { get; init; }

    /// <summary>A PNG to check for content instead of running the game.</summary>
    public string? VerifyPngPath { get; init; }

    /// <summary>
    /// A folder of frames kept by a headless run (the draw-list files a watched test writes) to paint to PNGs beside
    /// them instead of running the game.
    /// </summary>
    public string? PaintFramesFolder { get; init; }

    /// <summary>Prints the usage and exits.</summary>
    public bool ShowHelp { get; init; }
}
