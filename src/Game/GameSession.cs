using Engine.Core;
using Engine.Storage;
using Game.Clinic;
using Game.Monetization;
using Game.Shell;
using Platform.Analytics;
using Velmora;

namespace Game;

/// <summary>
/// The current run: <see cref="Begin"/> attaches the run's services to its host and puts every static of the game back
/// to its start value, so each new game (and each test) starts fresh. Components reach the services through their
/// own host; the accessors here serve the ad and analytics framework's static parts, which have no host of their own.
/// </summary>
public static class GameSession
{
    private static GameHost? _host;

    /// <summary>The running game.</summary>
    public static GameHost Host => _host ?? throw new InvalidOperationException("No game is running.");

    /// <summary>True while a game is running.</summary>
    public static bool IsRunning => _host is not null;

    /// <summary>The outside services of this run.</summary>
    public static GameServices Services { get; private set; } = new();

    /// <summary>The analytics service.</summary>
    public static IAnalytics Analytics => Services.Analytics;

    /// <summary>The key-value store.</summary>
    public static IKeyValueStore Store => Host.Store;

    /// <summary>Starts a run over a new game: every static of the game returns to its start value.</summary>
    public static void Begin(GameHost host, GameServices services)
    {
        _host = host;
        Services = services;
        HostServices.Attach(host, services);
        ResetStatics();
        ShellStatics.Reset();
        Game.EmergencyRoom.Kit.ErStatics.Reset();
    }

    private static void ResetStatics()
    {
        StaticVariables.ResetRun();
        Constants.currentLevel = 1;
        ClinicRoad.FromOwnSelection = false;
        Yieldra.ResetRun();
        PlaceholderReader.ResetRun();
        FirebaseManager.ResetRun();
        AdmobOpenAds.ResetRun();
        MaxOpenAds.ResetRun();
        AdmobBanners.ResetRun();
        MaxBanners.ResetRun();
        GooglePlayReviewManager.ResetRun();
        Yieldra_AppsFlyer.ResetRun();
    }
}
