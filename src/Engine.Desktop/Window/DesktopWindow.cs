using Engine.Desktop.Input;
using Engine.Desktop.Rasterizing;
using Engine.Desktop.Rendering;
using Engine.Diagnostics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop.Window;

/// <summary>
/// The game's window: resizable (1280x720 at first), with the 1920x1080 game view letterboxed at 16:9
/// at any size and F11 switching to borderless full screen and back. It shows draw lists and can write the view to a
/// PNG at the view's own size.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    /// <summary>The window's width when it opens.</summary>
    public const int DefaultWidth = 1280;

    /// <summary>The window's height when it opens.</summary>
    public const int DefaultHeight = 720;

    private readonly SpriteTextures _sprites;
    private readonly FontSet _fonts;
    private readonly DrawListPainter _painter;
    private readonly int _viewWidth;
    private readonly int _viewHeight;
    private volatile bool _closeAsked;

    private DesktopWindow(SvgRasterizer rasterizer, string? fontPath, GameLog log, int viewWidth, int viewHeight)
    {
        _sprites = new SpriteTextures(rasterizer, log);
        _fonts = new FontSet(fontPath, log);
        _painter = new DrawListPainter(_sprites, _fonts);
        (_viewWidth, _viewHeight) = (viewWidth, viewHeight);
    }

    /// <summary>
    /// Opens the window, or returns null (logged) when there is no display. <paramref name="vsync"/> off lets tools
    /// run frames as fast as the machine allows. Throws while another window of this process is open
    /// (<see cref="WindowSlot"/>).
    /// </summary>
    public static DesktopWindow? Open(WindowSettings settings, SvgRasterizer rasterizer, GameLog log)
    {
        // raylib goes on after the windowing library fails to start and then crashes, so a Linux session without any
        // display is caught before it is asked.
        if (OperatingSystem.IsLinux() && !HasDisplay(Environment.GetEnvironmentVariable))
        {
            log.Error("The window could not be opened (there is no display: DISPLAY and WAYLAND_DISPLAY are unset).");
            return null;
        }

        WindowSlot.Take();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(FlagsFor(settings));
        Raylib.InitWindow(settings.WindowWidth, settings.WindowHeight, settings.Title);
        if (!Raylib.IsWindowReady())
        {
            WindowSlot.Release();
            log.Error("The window could not be opened (is there a display?).");
            return null;
        }

        Raylib.SetWindowMinSize(320, 180);

        // Left to itself the window stops the whole program while minimised, so a close then waits for a restore.
        Raylib.SetWindowState(ConfigFlags.AlwaysRunWindow);
        Raylib.SetExitKey(KeyboardKey.Null);
        return new DesktopWindow(rasterizer, settings.FontPath ?? settings.FindFontPath?.Invoke(), log, settings.ViewWidth, settings.ViewHeight);
    }

    /// <summary>
    /// The raylib window flags the window opens with (tools open a bare window with the same ones). There is no
    /// multisampling: sprites come anti-aliased from the rasterizer and circles from a soft-rimmed picture, while a
    /// multisampled window took a tenth of a second to open, tens of megabytes, and half of every frame under a
    /// software renderer.
    /// </summary>
    public static ConfigFlags FlagsFor(WindowSettings settings) =>
        ConfigFlags.ResizableWindow | (settings.Vsync ? ConfigFlags.VSyncHint : 0);

    /// <summary>True when the environment names an X or Wayland display for a window to open on.</summary>
    public static bool HasDisplay(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    /// <summary>
    /// Whether a shown frame waits for sprites whose pictures are in neither cache (a measurement that counts the
    /// drawing) instead of showing them once the rasterizer's worker has made them, as a game's frames do. A frame
    /// written to a PNG always waits.
    /// </summary>
    public bool WaitForPictures { get; set; }

    /// <summary>Where the view sits in the window now.</summary>
    public Letterbox View => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), _viewWidth, _viewHeight);

    /// <summary>True once the window should close: the user closed it, or <see cref="RequestClose"/> was called.</summary>
    public bool CloseRequested => _closeAsked || Raylib.WindowShouldClose();

    /// <summary>Asks the window to close at the end of this frame; may be called from any thread.</summary>
    public void RequestClose() => _closeAsked = true;

    /// <summary>
    /// While minimised nothing is drawn: the window waits a moment and takes in the window system's news (a restore,
    /// a close), so the game neither spins nor stalls. It also asks where the window is, a question the window
    /// system must answer: a window destroyed while minimised says nothing by itself, since nothing is drawn into it,
    /// while the question about it comes back as a fault, which ends the game as any close does (see
    /// <see cref="X11Faults"/>).
    /// </summary>
    public void WaitWhileMinimised()
    {
        Raylib.WaitTime(0.05);
        Raylib.PollInputEvents();
        _ = Raylib.GetWindowPosition();
    }

    /// <summary>True while the window has the keyboard focus.</summary>
    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>True while the window is minimised.</summary>
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Seconds the last frame took, as the window measured it.</summary>
    public float LastFrameSeconds => Raylib.GetFrameTime();

    /// <summary>The sprite textures (for counts in tools).</summary>
    public SpriteTextures Sprites => _sprites;

    /// <summary>Input since the last frame was shown; F11 also switches full screen here.</summary>
    public RawInput ReadInput()
    {
        var raw = RaylibInputReader.Read();
        if (raw.KeysPressed.Contains(Engine.Input.Key.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        return raw;
    }

    /// <summary>
    /// Paints a draw list and shows it (this also gathers the next input). With <paramref name="windowPngPath"/> the
    /// whole window, bars included, is also written to that PNG before it is shown.
    /// </summary>
    public void Show(DrawList list, string? windowPngPath = null)
    {
        Raylib.BeginDrawing();
        _sprites.WaitForPictures = WaitForPictures || windowPngPath is not null;
        _painter.Paint(list, View, null, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _sprites.WaitForPictures = false;
        if (windowPngPath is not null)
        {
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(image, windowPngPath);
            Raylib.UnloadImage(image);
        }

        Raylib.EndDrawing();
        _sprites.EndFrame();
    }

    /// <summary>
    /// Paints a draw list at the view's own size into an offscreen picture, reads it back and writes it as a PNG.
    /// Returns false (nothing written) when the file could not be written.
    /// </summary>
    public bool Capture(DrawList list, string pngPath)
    {
        var target = ColourTarget.Load(_viewWidth, _viewHeight);
        try
        {
            // A picture shows everything in it, so it waits for every sprite to be drawn.
            _sprites.WaitForPictures = true;
            Raylib.BeginTextureMode(target);
            _painter.Paint(list, Letterbox.Identity(_viewWidth, _viewHeight), target, _viewWidth, _viewHeight);
            Raylib.EndTextureMode();
            _sprites.EndFrame();
            return Export(target, pngPath);
        }
        finally
        {
            _sprites.WaitForPictures = false;
            Raylib.UnloadRenderTexture(target);
        }
    }

    private static bool Export(RenderTexture2D target, string pngPath)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            return PrepareFolder(pngPath) && (image.Format == PixelFormat.UncompressedR8G8B8A8 && pngPath.EndsWith(".png", StringComparison.OrdinalIgnoreCase)
                ? WritePng(image, pngPath)
                : (bool)Raylib.ExportImage(image, pngPath));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Makes the folder a PNG goes into; false when it cannot be made (a file stands in its place, no right to write).</summary>
    public static bool PrepareFolder(string pngPath)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(pngPath));
            if (folder is not null)
            {
                Directory.CreateDirectory(folder);
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    // The game's own writer is several times faster than raylib's on a full view, which is most of a screenshot's time.
    private static unsafe bool WritePng(Image image, string pngPath)
    {
        try
        {
            using var file = new FileStream(pngPath, FileMode.Create, FileAccess.Write);
            PngWriter.Write(file, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _painter.Dispose();
        _fonts.Dispose();
        _sprites.Dispose();
        Raylib.CloseWindow();
        WindowSlot.Release();
    }
}
