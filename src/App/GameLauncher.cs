using Engine.Core;
using Engine.Desktop.Audio;
using Engine.Desktop.Hosting;
using Engine.Desktop.Input;
using Engine.Desktop.Launch;
using Engine.Desktop.Logging;
using Engine.Desktop.Rasterizing;
using Engine.Desktop.Rendering;
using Engine.Desktop.Text;
using Engine.Desktop.Window;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Storage;
using Engine.Testing;
using Engine.Timing;
using Game;
using Platform.Analytics;
using Platform.Attribution;
using Platform.Consent;
using Platform.Network;
using Platform.RemoteConfig;
using Platform.StandIns;
using Platform.Toasts;
using Platform.Web;

namespace App;

/// <summary>Builds the game from its scene list and runs it in the window, headless, or up to a screenshot.</summary>
internal static class GameLauncher
{
    /// <summary>The game's folder name under the user's data and cache folders.</summary>
    public const string AppFolder = "brimlo-doctor";

    /// <summary>Where rasterized sprites are kept between runs.</summary>
    public static string SpriteCacheFolder => Path.Combine(UserFolders.Cache(AppFolder), "sprites");

    public static int Run(LaunchOptions options, CloseOrder closing)
    {
        if (options.Scene is { } scene && !SceneNames.BuildOrder.Contains(scene, StringComparer.Ordinal))
        {
            Console.Error.WriteLine($"Unknown scene '{scene}'. Scenes: {string.Join(", ", SceneNames.BuildOrder)}");
            return 2;
        }

        var data = UserFolders.Data(AppFolder);
        using var owner = DataFolderLock.Take(data);
        if (owner.IsHeldElsewhere)
        {
            return SayAlreadyRunning(data);
        }

        var log = new GameLog();
        log.AddSink(new ConsoleLogSink());
        using var file = new FileLogSink(FileLogSink.DefaultPath(data));
        log.AddSink(file);
        if (owner.Problem is { } problem)
        {
            log.Warning($"{problem}; a second copy of the game would not be stopped.");
        }

        var steppedClock = options.Headless || options.ScreenshotPath is not null ? new ManualClock(DateTime.UtcNow, DateTimeOffset.Now.Offset) : null;

        if (steppedClock is not null && options.Headless)
        {
            var host = Begin(log, steppedClock, SceneList.Create());
            try
            {
                return RunHeadless(host, steppedClock, options, closing);
            }
            finally
            {
                End(host);
            }
        }

        return RunWindow(log, options, steppedClock, closing);
    }

    /// <summary>
    /// A second copy on the same data folder would write its own progress over the first one's (a level won in one
    /// window lost at the other's next save), so it closes at once, touching nothing, and says why.
    /// </summary>
    private static int SayAlreadyRunning(string data)
    {
        Console.Error.WriteLine($"{GameInfo.Title} is already running with its data folder {data}. This copy closes without touching it, so the two cannot undo each other's progress.");
        return 1;
    }

    private static GameHost Begin(GameLog log, ManualClock? clock, SceneRegistry scenes)
    {
        var host = CreateHost(log, clock, scenes);
        var services = CreateServices(host);
        GameSession.Begin(host, services);
        TellWhenProgressCannotBeSaved(host.Store, services);
        return host;
    }

    private static void End(GameHost host)
    {
        host.NotifyApplicationQuit();
        host.Store.Save();
    }

    private static GameHost CreateHost(GameLog log, ManualClock? clock, SceneRegistry scenes) => new(new GameSetup
    {
        Scenes = scenes,
        Store = new FileKeyValueStore(Path.Combine(UserFolders.Data(AppFolder), "progress.json"), log),
        ResourcesFolder = AssetsLocator.ResourcesFolder() ?? "assets/Resources",
        Clock = (IClock?)clock ?? new SystemClock(),
        Log = log,
    });

    /// <summary>
    /// When the data folder cannot be written the game still plays, keeping progress in memory; the log has the
    /// details, and whoever sits at the screen is told once, in plain words, that today's progress will not last.
    /// </summary>
    private static void TellWhenProgressCannotBeSaved(IKeyValueStore store, GameServices services)
    {
        const string Notice = "Progress can't be saved on this computer, so today's game will be forgotten when it closes.";
        if (store is not FileKeyValueStore file)
        {
            return;
        }

        if (file.IsMemoryOnly)
        {
            services.Toasts.Show(Notice);
            return;
        }

        file.WentMemoryOnly += _ => services.Toasts.Show(Notice);
    }

    /// <summary>
    /// The desktop's outside services: analytics and attribution appended to logs in the data folder, pages opened by
    /// the desktop, remote values from "remote-config.json" in the data folder when present, and both ad networks
    /// drawing test ads in the window. Consent, reachability, the networks' timings and fill and the store's answers
    /// follow "stand-ins.json" in the data folder (consent not required and the network reachable without it).
    /// </summary>
    private static GameServices CreateServices(GameHost host)
    {
        var data = UserFolders.Data(AppFolder);
        var standIns = StandInSettings.Load(Path.Combine(data, "stand-ins.json"), host.Log.Warning);
        var (network, consent, store) = standIns.CreateServices();
        var (admob, max) = standIns.CreateAdNetworks(network);
        return new GameServices
        {
            Analytics = new JsonLinesAnalytics(Path.Combine(data, "analytics.jsonl"), host.Time.Clock, host.Log.Warning),
            SecondAnalytics = new SecondAnalyticsStandIn(new JsonLinesAnalytics(Path.Combine(data, "second-analytics.jsonl"), host.Time.Clock, host.Log.Warning)),
            Attribution = new AttributionStandIn(new JsonLinesAnalytics(Path.Combine(data, "attribution.jsonl"), host.Time.Clock, host.Log.Warning)),
            WebPages = new DesktopWebPageOpener(host.Log.Warning),
            Notifications = new Platform.Notifications.DesktopNotifications(host.Log.Info),
            RemoteConfig = new LocalRemoteConfig(Path.Combine(data, "remote-config.json"), host.Log.Warning),
            Consent = consent,
            Network = network,
            Admob = admob,
            Max = max,
            AppStore = store,
            Toasts = new ToastLog(),
        };
    }

    private static int RunHeadless(GameHost host, ManualClock clock, LaunchOptions options, CloseOrder closing)
    {
        var synthesizer = new SoundSynthesizer();
        host.Audio.SetDevice(new SilentAudioDevice(synthesizer));
        host.Start(options.Scene);
        if (options.AfterSeconds is { } seconds)
        {
            HeadlessLoop.RunFor(host, clock, seconds);
        }
        else
        {
            HeadlessLoop.RunUntilQuit(host, clock, () => closing.IsAsked);
        }

        Console.WriteLine($"Active scene: {host.Scenes.ActiveSceneName}");
        return 0;
    }

    // Opening the window is the longest wait of the start-up and is spent in the system's libraries, so meanwhile the
    // game's scene list and the game are made, given their input and sound, and started on a worker, which then makes
    // the pictures the first frame will draw (the font is looked for on another); the main thread takes the game over
    // once the window is open.
    private static int RunWindow(GameLog log, LaunchOptions options, ManualClock? screenshotClock, CloseOrder closing)
    {
        if (options.ScreenshotPath is { } target && !DesktopWindow.PrepareFolder(target))
        {
            log.Error($"The screenshot {target} cannot be written: its folder cannot be made (a file may stand in its place).");
            return 1;
        }

        var font = Task.Run(() => FontLocator.ForThisSystem().FindRoundedBoldFont());
        var input = new DesktopInputSource();
        // Pictures still to be drawn wait for the first frame (see StartInWindow); a screenshot draws its own at once.
        var rasterizer = new SvgRasterizer(SpriteCacheFolder) { Log = log.Warning, HoldDrawing = screenshotClock is null };
        var opening = new WindowSettings(GameInfo.Title) { Vsync = screenshotClock is null };
        // A screenshot is painted at the view's own size; the window shows the view scaled into it.
        var designScale = screenshotClock is not null ? 1f : Letterbox.Fit(opening.WindowWidth, opening.WindowHeight, opening.ViewWidth, opening.ViewHeight).Scale;
        var synthesizer = new SoundSynthesizer();
        var starting = Task.Run(() => StartInWindow(log, options, screenshotClock, input, rasterizer, synthesizer, designScale));
        var settings = opening with { FindFontPath = () => font.GetAwaiter().GetResult() };

        // The window system may fail the game from the moment the window opens. Until the first frame is shown the
        // game has played nothing, so a lost window or connection then ends the run at once with the store as it was:
        // with exit 0 as a close, or 1 for a screenshot or a first frame that was never shown. From the first frame on
        // it ends as a close does, the store saved.
        X11Faults.Install(() => { }, screenshotClock is not null || options.FirstFrame ? 1 : 0);
        DesktopWindow? opened;
        try
        {
            opened = DesktopWindow.Open(settings, rasterizer, log);
        }
        catch
        {
            Finish(starting);
            throw;
        }

        (GameHost Host, IDesktopAudioDevice Audio, IReadOnlyList<SpritePrefetch.Request> Prefetched) started;
        try
        {
            started = starting.GetAwaiter().GetResult();
        }
        catch
        {
            opened?.Dispose();
            throw;
        }

        var (host, audio, prefetched) = started;
        try
        {
            using var window = opened;
            using var sound = audio;
            if (window is null)
            {
                return 1;
            }

            closing.Attach(window);
            window.Sprites.ForgetAfterNextFrame(prefetched);
            var loop = new DesktopLoop(host, window, input, audio);
            if (screenshotClock is not null && options.ScreenshotPath is { } png)
            {
                var written = Screenshot(loop, screenshotClock, options.AfterSeconds ?? 0, png, log);
                StartUpCompileNotes.Finish(startRasterized: rasterizer.RasterizedCount > 0);
                return written;
            }

            if (window.CloseRequested)
            {
                return 0;
            }

            loop.RunToFirstFrame(0);
            X11Faults.Install(() => End(host));
            StartUpCompileNotes.Finish(startRasterized: rasterizer.RasterizedCount > 0);
            rasterizer.HoldDrawing = false;

            // The music takes a few hundred milliseconds to render: made now, on a worker, while the first scene
            // plays, a menu or level that starts its music later does not stop a frame for it.
            _ = synthesizer.RenderAhead(SoundSynthesizer.MusicClips);
            if (options.FirstFrame)
            {
                if (options.AfterSeconds is > 0 and var seconds)
                {
                    loop.RunToFirstFrame(seconds);
                }

                return 0;
            }

            loop.Run();
            return 0;
        }
        finally
        {
            End(host);
        }
    }

    private static (GameHost Host, IDesktopAudioDevice Audio, IReadOnlyList<SpritePrefetch.Request> Prefetched) StartInWindow(
        GameLog log, LaunchOptions options, ManualClock? screenshotClock, DesktopInputSource input, SvgRasterizer rasterizer, SoundSynthesizer synthesizer, float designScale)
    {
        var host = Begin(log, screenshotClock, SceneList.Create());
        var audio = screenshotClock is null ? AudioDeviceFactory.Create(synthesizer, log) : new SilentAudioDevice(synthesizer);
        host.Input.SetSource(input);
        host.Audio.SetDevice(audio);
        host.Start(options.Scene);
        return (host, audio, SpritePrefetch.Run(host, rasterizer, designScale, drawMissing: screenshotClock is not null));
    }

    // The window failed to open with an exception: the game made meanwhile is closed as a failed window's would be.
    private static void Finish(Task<(GameHost Host, IDesktopAudioDevice Audio, IReadOnlyList<SpritePrefetch.Request> Prefetched)> starting)
    {
        try
        {
            var (host, audio, _) = starting.GetAwaiter().GetResult();
            audio.Dispose();
            End(host);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The window's own exception is the one to report.
        }
    }

    private static int Screenshot(DesktopLoop loop, ManualClock clock, double seconds, string png, GameLog log)
    {
        if (loop.RunToScreenshot(clock, seconds, png))
        {
            log.Info($"Screenshot written to {png}.");
            return 0;
        }

        log.Error($"The screenshot {png} could not be written.");
        return 1;
    }
}
