using Engine.Core;
using Engine.Desktop.Audio;
using Engine.Desktop.Hosting;
using Engine.Desktop.Input;
using Engine.Desktop.Launch;
using Engine.Desktop.Logging;
using Engine.Desktop.Rasterizing;
using Engine.Desktop.Text;
using Engine.Desktop.Window;
using Engine.Diagnostics;
using Engine.Storage;
using Engine.Testing;
using Engine.Timing;
using Game;
using Platform.Ads;
using Platform.Analytics;
using Platform.Consent;
using Platform.Network;
using Platform.RemoteConfig;
using Platform.Toasts;
using Platform.Web;

namespace App;

/// <summary>Builds the game from its scene list and runs it in the window, headless, or up to a screenshot.</summary>
internal static class GameLauncher
{
    private const string AppFolder = "brimlo-doctor";

    public static int Run(LaunchOptions options)
    {
        var log = new GameLog();
        log.AddSink(new ConsoleLogSink());
        using var file = new FileLogSink(FileLogSink.DefaultPath(UserFolders.Data(AppFolder)));
        log.AddSink(file);
        var steppedClock = options.Headless || options.ScreenshotPath is not null ? new ManualClock(DateTime.UtcNow, DateTimeOffset.Now.Offset) : null;
        var host = CreateHost(log, steppedClock);
        var services = CreateServices(host);
        GameSession.Begin(host, services);
        TellWhenProgressCannotBeSaved(host.Store, services);
        if (options.Scene is { } scene && host.Scenes.Registry.Find(scene) is null)
        {
            Console.Error.WriteLine($"Unknown scene '{scene}'. Scenes: {string.Join(", ", host.Scenes.Registry.Entries.Select(e => e.Name))}");
            return 2;
        }

        try
        {
            return steppedClock is not null && options.Headless
                ? RunHeadless(host, steppedClock, options)
                : RunWindow(host, log, options, steppedClock);
        }
        finally
        {
            SaveAtExit(host);
        }
    }

    private static void SaveAtExit(GameHost host)
    {
        host.NotifyApplicationQuit();
        host.Store.Save();
    }

    private static GameHost CreateHost(GameLog log, ManualClock? clock) => new(new GameSetup
    {
        Scenes = SceneList.Create(),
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
    /// The desktop's outside services: analytics appended to a log in the data folder, pages opened by the desktop,
    /// remote values from "remote-config.json" in the data folder when present, consent not required, the network
    /// reachable, and both ad networks drawing test ads in the window.
    /// </summary>
    private static GameServices CreateServices(GameHost host) => new()
    {
        Analytics = new JsonLinesAnalytics(Path.Combine(UserFolders.Data(AppFolder), "analytics.jsonl"), host.Time.Clock, host.Log.Warning),
        WebPages = new DesktopWebPageOpener(host.Log.Warning),
        Notifications = new Platform.Notifications.DesktopNotifications(host.Log.Info),
        RemoteConfig = new LocalRemoteConfig(Path.Combine(UserFolders.Data(AppFolder), "remote-config.json"), host.Log.Warning),
        Consent = new ScriptedConsent(ConsentOutcome.NotRequired),
        Network = new NetworkSetting(),
        Admob = new SimulatedAdNetwork("Admob"),
        Max = new SimulatedAdNetwork("Max"),
        Toasts = new ToastLog(),
    };

    private static int RunHeadless(GameHost host, ManualClock clock, LaunchOptions options)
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
            var closeAsked = false;
            using var signals = CloseSignals.Listen(() => Volatile.Write(ref closeAsked, true));
            HeadlessLoop.RunUntilQuit(host, clock, () => Volatile.Read(ref closeAsked));
        }

        Console.WriteLine($"Active scene: {host.Scenes.ActiveSceneName}");
        return 0;
    }

    private static int RunWindow(GameHost host, GameLog log, LaunchOptions options, ManualClock? screenshotClock)
    {
        var rasterizer = new SvgRasterizer(Path.Combine(UserFolders.Cache(AppFolder), "sprites")) { Log = log.Warning };
        var settings = new WindowSettings(GameInfo.Title)
        {
            FontPath = FontLocator.ForThisSystem().FindRoundedBoldFont(),
            Vsync = screenshotClock is null,
        };
        using var window = DesktopWindow.Open(settings, rasterizer, log);
        if (window is null)
        {
            return 1;
        }

        var synthesizer = new SoundSynthesizer();
        using var audio = screenshotClock is null ? AudioDeviceFactory.Create(synthesizer, log) : new SilentAudioDevice(synthesizer);
        var input = new DesktopInputSource();
        host.Input.SetSource(input);
        host.Audio.SetDevice(audio);
        host.Start(options.Scene);
        var loop = new DesktopLoop(host, window, input, audio);
        if (screenshotClock is null || options.ScreenshotPath is not { } png)
        {
            using var signals = CloseSignals.Listen(window.RequestClose);
            X11Faults.Install(() => SaveAtExit(host));
            loop.Run();
            return 0;
        }

        return Screenshot(loop, screenshotClock, options.AfterSeconds ?? 0, png, log);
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
