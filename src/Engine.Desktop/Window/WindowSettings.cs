namespace Engine.Desktop.Window;

/// <summary>How the window opens: its title, size, vsync, the text font and the game view's logical size.</summary>
public sealed record WindowSettings(string Title)
{
    /// <summary>Waits for the display's refresh between frames.</summary>
    public bool Vsync { get; init; } = true;

    /// <summary>The text font file, or null for the built-in font (unless <see cref="FindFontPath"/> gives one).</summary>
    public string? FontPath { get; init; }

    /// <summary>
    /// Without <see cref="FontPath"/>: asked for the font file once the window is open, so a search of the system's
    /// fonts can run while the window opens (null again means the built-in font).
    /// </summary>
    public Func<string?>? FindFontPath { get; init; }

    /// <summary>The window's width when it opens.</summary>
    public int WindowWidth { get; init; } = DesktopWindow.DefaultWidth;

    /// <summary>The window's height when it opens.</summary>
    public int WindowHeight { get; init; } = DesktopWindow.DefaultHeight;

    /// <summary>The game view's width in logical pixels.</summary>
    public int ViewWidth { get; init; } = 1920;

    /// <summary>The game view's height in logical pixels.</summary>
    public int ViewHeight { get; init; } = 1080;
}
