using Engine.Core;
using Game.Clinic;
using Game.Monetization;
using Game.Shell;
using Velmora;

namespace Game;

/// <summary>
/// Starts a run: <see cref="Begin"/> attaches the run's services to its host and puts every static of the game back
/// to its start value, so each new game (and each test) starts fresh. The framework's statics that have no host of
/// their own are handed the run's host here; every component reaches the store, the log and the services through its
/// own host.
/// </summary>
public static class GameSession
{
    /// <summary>Starts a run over a new game: every static of the game returns to its start value.</summary>
    public static void Begin(GameHost host, GameServices services)
    {
        HostServices.Attach(host, services);
        ResetStatics(host);
        ShellStatics.Reset();
        Singleton.ResetRun(host);
        Game.EmergencyRoom.Kit.ErStatics.Reset();
        Game.WoundTreatment.WoundTreatmentStatics.Reset();
    }

    private static void ResetStatics(GameHost host)
    {
        StaticVariables.ResetRun();
        Constants.currentLevel = 1;
        ClinicRoad.FromOwnSelection = false;
        Yieldra.ResetRun(host);
        PlaceholderReader.ResetRun(host);
        FirebaseManager.ResetRun(host);
        AdmobOpenAds.ResetRun(host);
        MaxOpenAds.ResetRun(host);
        AdmobBanners.ResetRun(host);
        InterestitialsManager.ResetRun(host);
        RVManager.ResetRun(host);
        AdmobRVInter.ResetRun(host);
        DailyNotification.ResetRun();
        ByteBrewHelper.ResetRun();
        MaxBanners.ResetRun(host);
        GooglePlayReviewManager.ResetRun(host);
        Yieldra_AppsFlyer.ResetRun();
    }
}
