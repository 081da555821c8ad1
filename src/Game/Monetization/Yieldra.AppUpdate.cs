using System.Collections;
using Engine.Timing;

namespace Game.Monetization;

/// <summary>
/// The flexible update prompt at init: the update information, then the update, during which resume app-open ads are
/// paused, then its completion, whose outcome is logged as it came.
/// </summary>
public sealed partial class Yieldra
{
    public bool appUpdateManager;
    public (int? StalenessDays, int Priority)? appUpdateInfoResult;
    public string appUpdateOptions = "";

    /// <summary>Starts the update check (init calls it when forced updates are on).</summary>
    public void startCheckingForAnUpdate()
    {
        appUpdateManager = true;
        StartCoroutine(CheckForUpdate());
    }

    private IEnumerator CheckForUpdate()
    {
        var answered = false;
        string? error = null;
        Host.Services.AppStore.RequestUpdateInfo((days, priority, e) =>
        {
            (answered, error) = (true, e);
            appUpdateInfoResult = e is null ? (days, priority) : null;
        });
        yield return new WaitUntil(() => answered);
        if (error is not null)
        {
            log("App Update Check Failed with Error: " + error);
            yield break;
        }

        appUpdateOptions = "Flexible, asset pack deletion not allowed";
        log("App Update Check is Successful.Starting Update Logic with Staneless Days: " + appUpdateInfoResult!.Value.StalenessDays + " and Priroty: " + appUpdateInfoResult.Value.Priority);
        StartCoroutine(StartFlexibleUpdate());
    }

    private IEnumerator StartFlexibleUpdate()
    {
        var answered = false;
        Host.Services.AppStore.StartFlexibleUpdate(_ => answered = true);
        log("App Update Started.");
        pauseOpenAdsTemporarily();
        yield return new WaitUntil(() => answered);
        log("App Update Finished.");
        StartCoroutine(CompleteFlexibleUpdate());
    }

    private IEnumerator CompleteFlexibleUpdate()
    {
        enableOpenAdsWhichWereTemporarilyPaused();
        var answered = false;
        string? error = null;
        Host.Services.AppStore.CompleteUpdate(e => (answered, error) = (true, e));
        yield return new WaitUntil(() => answered);

        // The completion reports failure only when it failed; an update that went in is logged as done.
        log(error is null ? "App Update Completed." : "Update Failed with Error: " + error);
    }
}
