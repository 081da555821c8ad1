using Engine.Scenes;
using Engine.Storage;
using Engine.Testing;
using Game.Monetization;
using Platform.Ads;
using Platform.AppStore;
using Platform.Analytics;
using Platform.Attribution;
using Platform.Notifications;
using Platform.Consent;
using Platform.Network;
using Platform.RemoteConfig;
using Platform.Toasts;
using Platform.Web;

namespace Game.Tests.Support;

/// <summary>A headless run of the game with recording services.</summary>
public sealed class TestGame
{
    private AttributionStandIn? _attributionService;

    private TestGame(SceneRegistry scenes, IKeyValueStore? store, bool developmentMode)
    {
        Headless = new HeadlessGame(scenes, store, developmentMode);
        Headless.Hints.Enabled = PlaythroughScope.IsPlaythrough;
        TimedTest.Started(Headless);
        Launched?.Invoke(Headless);
        GameSession.Begin(Headless.Host, new GameServices
        {
            Analytics = Analytics,
            Attribution = AttributionService,
            SecondAnalytics = SecondAnalytics,
            WebPages = WebPages,
            Notifications = Notifications,
            Admob = Admob,
            Max = Max,
            Consent = Consent,
            RemoteConfig = RemoteConfig,
            Network = Network,
            Toasts = Toasts,
            AppStore = AppStore,
        });
    }

    /// <summary>Raised for every run made, before it starts (the bench counts the game time of them all).</summary>
    public static event Action<HeadlessGame>? Launched;

    /// <summary>The first ad network, scriptable.</summary>
    public SimulatedAdNetwork Admob { get; } = new("Admob");

    /// <summary>The mediation network, scriptable.</summary>
    public SimulatedAdNetwork Max { get; } = new("Max");

    /// <summary>The consent service, scriptable (not required by default).</summary>
    public ScriptedConsent Consent { get; } = new();

    /// <summary>Remote configuration, scriptable (only the defaults unless a test sets remote values).</summary>
    public LocalRemoteConfig RemoteConfig { get; } = new();

    /// <summary>Network reachability (reachable by default).</summary>
    public NetworkSetting Network { get; } = new();

    /// <summary>The store's review flow and update, scriptable.</summary>
    public ScriptedAppStore AppStore { get; } = new();

    /// <summary>Toasts shown so far.</summary>
    public ToastLog Toasts { get; } = new();

    /// <summary>The log lines so far.</summary>
    public IReadOnlyList<string> LogLines => Headless.Log.Lines.ToList();

    /// <summary>The driven game.</summary>
    public HeadlessGame Headless { get; }

    /// <summary>Every analytics event, in order.</summary>
    public RecordingAnalytics Analytics { get; } = new();

    /// <summary>The second analytics service; its events land in <see cref="SecondAnalytics"/>'s sink.</summary>
    public SecondAnalyticsStandIn SecondAnalytics { get; } = new(new RecordingAnalytics());

    /// <summary>Every attribution report, in order.</summary>
    public RecordingAnalytics Attribution { get; } = new();

    /// <summary>The attribution service, scriptable; its reports land in <see cref="Attribution"/>.</summary>
    public AttributionStandIn AttributionService => _attributionService ??= new AttributionStandIn(Attribution);

    /// <summary>Every page opened.</summary>
    public RecordingWebPageOpener WebPages { get; } = new();

    /// <summary>The scheduled notifications.</summary>
    public RecordingNotifications Notifications { get; } = new();

    /// <summary>The store.</summary>
    public IKeyValueStore Store => Headless.Store;

    /// <summary>The framework object's requests (empty when there is none).</summary>
    public IReadOnlyList<AdRequest> AdRequests => Yieldra.Instance?.Requests ?? [];

    /// <summary>Names of the ad requests made so far.</summary>
    public IReadOnlyList<string> AdCalls => AdRequests.Select(r => r.Operation).ToList();

    /// <summary>
    /// Starts a run at a scene (after the start-up bootstrap), over the game's scene list or a variant;
    /// <paramref name="beforeStart"/> sets the game's statics once the run has reset them, and
    /// <paramref name="script"/> scripts the outside services before anything runs. Without a store of its own a run
    /// starts with the title's first-launch consent question answered (it stops the game until it is); pass a store
    /// to see it.
    /// </summary>
    public static TestGame StartAt(string scene, Func<SceneRegistry, SceneRegistry>? changeScenes = null, IKeyValueStore? store = null, bool developmentMode = false, Action? beforeStart = null, Action<TestGame>? script = null)
    {
        var registry = SceneList.Create();
        var game = new TestGame(changeScenes?.Invoke(registry) ?? registry, store ?? ConsentAnswered(), developmentMode);
        beforeStart?.Invoke();
        script?.Invoke(game);
        game.Headless.Start(scene);
        return game;
    }

    /// <summary>A store in which the title's first-launch consent question was already answered.</summary>
    public static MemoryKeyValueStore ConsentAnswered()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("showConsent", 1);
        return store;
    }


    /// <summary>Runs frames until the scene is active (or fails after the limit).</summary>
    public void RunUntilScene(string scene, double limitSeconds = 30) => Headless.UntilScene(scene, limitSeconds);
}
