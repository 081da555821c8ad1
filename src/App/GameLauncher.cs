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
using Platform.StandIns;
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
        GameSession.Begin(host, CreateServices(host));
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
            host.NotifyApplicationQuit();
            host.Store.Save();
        }
    }

    private static GameHost CreateHost(GameLog log, ManualClock? clock) => new(new GameSetup
    {
        Scenes = SceneList.Create(),
        Store = new FileKeyValueStore(Path.Combine(UserFolders.Data(AppFolder), "progress.json")),
        ResourcesFolder = AssetsLocator.ResourcesFolder() ?? "assets/Resources",
        Clock = (IClock?)clock ?? new SystemClock(),
        Log = log,
    });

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
        var admob = new SimulatedAdNetwork("Admob");
        var max = new SimulatedAdNetwork("Max");
        StandInSettings.ApplyTo(admob, standIns.Admob);
        StandInSettings.ApplyTo(max, standIns.Max);
        return new GameServices
        {
            Analytics = new JsonLinesAnalytics(Path.Combine(data, "analytics.jsonl"), host.Time.Clock, host.Log.Warning),
            SecondAnalytics = new SecondAnalyticsStandIn(new JsonLinesAnalytics(Path.Combine(data, "second-analytics.jsonl"), host.Time.Clock, host.Log.Warning)),
            Attribution = new JsonLinesAnalytics(Path.Combine(data, "attribution.jsonl"), host.Time.Clock, host.Log.Warning),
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
            HeadlessLoop.RunUntilQuit(host, clock);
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
