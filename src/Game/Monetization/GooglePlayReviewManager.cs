using System.Collections;
using Engine.Core;
using Engine.Timing;

namespace Game.Monetization;

/// <summary>
/// The store review: prepared once at init when the configuration turns it on, launched at most once per run. While
/// it is up, resume app-open ads are paused.
/// </summary>
public sealed class GooglePlayReviewManager : Behaviour
{
    private static GooglePlayReviewManager? _Instance;
    private static GameHost? _runHost;

    /// <summary>The store review system is on (copied from the configuration).</summary>
    public static bool EnableInAppReview;

    /// <summary>True while a prepared review flow waits to be launched.</summary>
    public bool _playReviewInfo;

    /// <summary>True once the review client has been made.</summary>
    public bool _reviewManager;

    /// <summary>The manager, looked up when unset.</summary>
    public static GooglePlayReviewManager? Instance =>
        _Instance.AliveOrNull() ?? (_Instance = _runHost?.FindObjectOfType<GooglePlayReviewManager>());

    /// <summary>Forgets the switch and the manager; the new run starts with it off and looks the manager up in its host.</summary>
    internal static void ResetRun(GameHost host)
    {
        _runHost = host;
        EnableInAppReview = false;
        _Instance = null;
    }

    /// <summary>When created: keeps itself as the manager.</summary>
    protected override void Awake() => _Instance ??= this;

    /// <summary>Prepares the review flow at init, when the review system is on.</summary>
    public void loadData()
    {
        if (EnableInAppReview)
        {
            StartCoroutine(Preload());
        }
    }

    /// <summary>Launches the prepared review flow; false when it is off, failed to prepare or was used in this run.</summary>
    public bool ShowRateUsDialog()
    {
        var y = Yieldra.Instance!;
        if (!EnableInAppReview)
        {
            log("Cannot Show inApp Review its Disabled.");
            return false;
        }

        y.pauseOpenAdsTemporarily();
        if (_reviewManager && _playReviewInfo)
        {
            StartCoroutine(Launch());
            y.enableOpenAdsWhichWereTemporarilyPaused();
            return true;
        }

        // Nothing will open, so the pause just set must end as every other pause does.
        log("inAppReviewDialog: Review Manager is Null or _playReviewInfo is Null because it has Failed or Shown once.");
        y.enableOpenAdsWhichWereTemporarilyPaused();
        return false;
    }

    /// <summary>Writes a framework log line.</summary>
    public void log(string msg) => Yieldra.Instance?.log(msg);

    private IEnumerator Preload()
    {
        if (!EnableInAppReview)
        {
            log("Cannot Show inApp Review its Disabled.");
            yield break;
        }

        _reviewManager = true;
        string? error = null;
        var answered = false;
        Host.Services.AppStore.RequestReviewFlow(e => (error, answered) = (e, true));
        yield return new WaitUntil(() => answered);
        if (error is not null)
        {
            log("inAppReviewDialog Error While Loading.: " + error);
            yield break;
        }

        _playReviewInfo = true;
    }

    private IEnumerator Launch()
    {
        if (!EnableInAppReview)
        {
            log("Cannot Show inApp Review its Disabled.");
            yield break;
        }

        log("inAppReviewDialog: Tyring to launch Review Dialog.");
        string? error = null;
        var answered = false;
        Host.Services.AppStore.LaunchReviewFlow(e => (error, answered) = (e, true));
        yield return new WaitUntil(() => answered);
        _playReviewInfo = false;
        var y = Yieldra.Instance!;
        if (error is not null)
        {
            log("inAppReviewDialog Error While Showing..: " + error);
            y.logEvent("inAppReviewDialogFailed");
            yield break;
        }

        log("inAppReviewDialog Showing");
        y.pauseOpenAdsTemporarily();
        y.enableOpenAdsWhichWereTemporarilyPaused();
        y.logEvent("inAppReviewDialogShown");
    }
}
