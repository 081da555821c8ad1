/*
 * Shows and reloads interstitials from three ad units. ShowInterestitial puts the caller's
 * callback in one shared slot, and TryShow checks the placement and picks the unit. The network's
 * answer later arrives in the close or failure handlers, which end the app-open pause, clear the
 * unit's availability flag and arrange a reload. loadInterestitials requests the units in use
 * whose flag is down, so a flag must be cleared before that call. Closing a main mediation ad may
 * lead straight into a second ad. A live Yieldra instance is needed throughout.
 */
using Engine.Core;
using Platform.Ads;
using static Game.Monetization.FirebaseManager;

namespace Game.Monetization;

/// <summary>
/// Interstitials from three units: the first network's unit, the mediation network's main unit and its second unit
/// (double ads, and placements on network 3). It applies the placement's interstitial block, the time gap between
/// full-screen ads and the network; keeps each unit loaded, retries mediation failures after 2, 4, 8 ... 64 s, pauses
/// resume app-open ads while its ad is up, and records requests, clicks, paid values and failures.
/// </summary>
public sealed class InterestitialsManager : Behaviour
{
    private static InterestitialsManager? _Instance;
    private static GameHost? _runHost;

    /// <summary>
    /// The single pending close callback; null when no caller waits. It is emptied before it runs,
    /// so it fires at most once.
    /// </summary>
    public Action? InterAdClosedCallBack;
    /// <summary>
    /// Shared by both mediation units, so a failure of either lengthens the next wait.
    /// </summary>
    public int retryAttempt;
    /// <summary>
    /// The loaded result, held until the ad closes, fails to present or a new load starts.
    /// </summary>
    public AdLoadResult? AdmobInterestitialAd;
    /// <summary>
    /// Raised by OnAdmobClosed and consumed by the next Update.
    /// </summary>
    public bool interAdClosed;
    public double retryDelay;
    /// <summary>
    /// Also true while a load is still pending, so it means "do not request again", not "ready to
    /// show".
    /// </summary>
    public bool AdmobAdAvailable;
    /// <summary>
    /// loadMaxAd raises this before the network has answered; whether an ad can be shown is asked
    /// through IsReady instead.
    /// </summary>
    public bool MaxAdAvailable;
    public bool DoubleAdAvailable;
    /// <summary>
    /// Sends the next show that passes the placement checks to the second unit; ShowSecondUnit
    /// lowers it again.
    /// </summary>
    public bool showDoubleAd;
    /// <summary>
    /// The placement last looked up, by a readiness check or a show; OnMaxHidden reads it to decide
    /// on a double ad.
    /// </summary>
    public Placeholder? interTemp;

    /// <summary>The manager, found by type on first use.</summary>
    public static InterestitialsManager? Instance =>
        _Instance.AliveOrNull() ?? (_Instance = _runHost?.FindObjectOfType<InterestitialsManager>());

    /// <summary>
    /// The mark only silences the null warning: using this with no framework throws.
    /// </summary>
    private static Yieldra Framework => Yieldra.Instance!;

    private IAdNetwork Admob => Host.Services.Admob;

    private IAdNetwork Max => Host.Services.Max;

    private static string MainUnit => Framework.ApplovoinInterestitialUnitID;

    private static string SecondUnit => Framework.ApplovoinInterestitialUnitIDWithoutAdmob;

    /// <summary>Forgets the manager; the new run's host is where the next one is looked up.</summary>
    internal static void ResetRun(GameHost host)
    {
        _runHost = host;
        _Instance = null;
    }

    /// <summary>When created: keeps itself as the manager.</summary>
    protected override void Awake() => _Instance ??= this;

    /// <summary>First frame: the mediation network's callbacks are in place (they are bound per show here).</summary>
    protected override void Start() => Framework.log("Max Callbacks Added.");

    /// <summary>Every frame: the first network's close runs the caller's callback one frame later.</summary>
    protected override void Update()
    {
        if (!interAdClosed)
        {
            return;
        }

        // Lowered before the callback runs, so a close reported during the callback is kept for
        // the next frame.
        interAdClosed = false;
        RunClosedCallback();
    }

    /// <summary>
    /// Shows an interstitial for the framework's current placement: true when a show was started. A callback that
    /// comes with a refused show is dropped, so it never runs for someone else's ad.
    /// </summary>
    public bool ShowInterestitial(Action? InterestitialAdClosedEvent)
    {
        // Example: callback A is waiting and a show with callback B is refused; A goes back into
        // the slot and B is forgotten.
        var previous = InterAdClosedCallBack;
        if (InterestitialAdClosedEvent is not null)
        {
            // Set before TryShow, so it is already in place if the network answers during the show
            // call. A null argument leaves the slot as it is, which the double ad relies on.
            InterAdClosedCallBack = InterestitialAdClosedEvent;
        }

        var shown = TryShow();
        if (!shown && InterestitialAdClosedEvent is not null)
        {
            InterAdClosedCallBack = previous;
        }

        return shown;
    }

    /// <summary>Whether the placement's network has an interstitial ready; sends a reload when not.</summary>
    public bool isInterestitialReadyToShow(Yieldra.Placeholders placeholer)
    {
        interTemp = PlaceholderReader.Instance.getPlceHolderObj(placeholer);
        // For network 2 a held result is not enough; the network must also report the ad ready. A
        // missing placement falls through to the main mediation unit.
        var ready = interTemp?.Inter?.Network == 2
            ? AdmobInterestitialAd is not null && Admob.IsReady(AdFormat.Interstitial, Framework.AdmobInterID)
            : Max.IsReady(AdFormat.Interstitial, MainUnit);
        if (!ready)
        {
            loadInterestitials();
        }

        return ready;
    }

    /// <summary>Loads every unit in use that is not available; also the retry after a mediation failure.</summary>
    public void loadInterestitials()
    {
        var reader = PlaceholderReader.Instance;
        Framework.log("Trying to Load Interestitials.");
        if (reader.areInterAdmob && !AdmobAdAvailable)
        {
            RecordAdmob(AdStatus.AdRequest);
            loadAdmobInterAd();
            Framework.log("Call Sent to Load Admob Inter 1");
        }

        if (reader.areInterMax && !MaxAdAvailable)
        {
            LoadMax(MainUnit);
            Framework.log("Call Sent to Load Max Inter 1");
        }

        if (reader.DoubleAdsEnabled && !DoubleAdAvailable)
        {
            LoadMax(SecondUnit);
            Framework.log("Call Sent to Load Max Inter 2");
        }
    }

    /// <summary>Loads the first network's interstitial (the held one is dropped).</summary>
    public void loadAdmobInterAd()
    {
        AdmobInterestitialAd = null;
        // Raised before Load, so further loadInterestitials calls do not send a second request
        // while this one is pending; a failed result lowers it.
        AdmobAdAvailable = true;
        Admob.Load(AdFormat.Interstitial, Framework.AdmobInterID, result =>
        {
            if (result.Loaded)
            {
                AdmobInterestitialAd = result;
                AdmobAdAvailable = true;
                Framework.log("AdmobInterHandleAdLoaded event received");
                return;
            }

            // Frees the unit without starting a timer; the next loadInterestitials call requests
            // it again.
            AdmobAdAvailable = false;
            Framework.log("AdmobInterHandleFailedToReceiveAd event received with message: " + result.Message);
        });
    }

    /// <summary>The mediation network's first loads: the main unit, and the second unit when double ads are configured.</summary>
    public void loadMaxAd()
    {
        if (!MaxAdAvailable)
        {
            // Marks the unit as taken while the first request runs; OnMaxLoadResult lowers it
            // again on failure.
            MaxAdAvailable = true;
            LoadMax(MainUnit);
            Framework.log("Call Sent to Load Max Inter For the First Time");
        }

        if (PlaceholderReader.Instance.DoubleAdsEnabled && !DoubleAdAvailable)
        {
            LoadMax(SecondUnit);
            Framework.log("Call Sent to Load Max Inter 2 For the First Time");
        }
    }

    /// <summary>
    /// Runs the checks from the placement down to the time gap, and the first one that fails
    /// refuses the show with a log line.
    /// </summary>
    private bool TryShow()
    {
        var y = Framework;
        interTemp = PlaceholderReader.Instance.getPlceHolderObj(y.Placeholder_Inter);
        if (interTemp?.Inter is not { } inter)
        {
            y.log("Inter Json Object is Null for Placeholder: " + y.Placeholder_Inter);
            return false;
        }

        if (!inter.Enabled)
        {
            y.log("Inter are Disabled from Json for Placeholder: " + y.Placeholder_Inter);
            return false;
        }

        // With StartFromSession 3, sessions 1 and 2 are refused and session 3 is allowed.
        if (y.SDKsessionNumber < inter.StartFromSession)
        {
            y.log("Inters Cannot be Shown Due to Session Number. " + inter.StartFromSession + "/" + y.SDKsessionNumber);
            return false;
        }

        // Decided before the time check, so the gap does not hold back second-unit ads. A double
        // ad needs this, because the close just before it has reset lastAdShownTime.
        if (showDoubleAd || inter.Network == 3)
        {
            return ShowSecondUnit();
        }

        if (!y.canShowInterBecauseOfTimeCheck)
        {
            y.log("Cannot Show Ads because of time.");
            return false;
        }

        // Any network value other than 2 that gets here uses the main mediation unit.
        return inter.Network == 2 ? ShowAdmob() : ShowMaxMain();
    }

    private bool ShowSecondUnit()
    {
        // Cleared before the readiness test, so a refused double ad does not divert the next
        // ordinary show.
        showDoubleAd = false;
        if (!Max.IsReady(AdFormat.Interstitial, SecondUnit))
        {
            Framework.log("Double Ad is Not Loaded.");
            return false;
        }

        Framework.log("Showing D Ad or Showing MID 3");
        // The pause starts before the ad opens and is ended by OnMaxHidden or
        // OnMaxFailedToDisplay.
        Framework.pauseOpenAdsTemporarily();
        return Max.Show(AdFormat.Interstitial, SecondUnit, MaxCallbacks(SecondUnit));
    }

    private bool ShowAdmob()
    {
        if (AdmobInterestitialAd is not null && Admob.IsReady(AdFormat.Interstitial, Framework.AdmobInterID))
        {
            Framework.pauseOpenAdsTemporarily();
            return Admob.Show(AdFormat.Interstitial, Framework.AdmobInterID, AdmobCallbacks());
        }

        // With nothing to show, the miss is recorded, a reload is requested for the next attempt
        // and the caller gets false.
        Framework.log("Admob Inter Ad Failed to Show.");
        RecordAdmob(AdStatus.AdFailedToShow);
        loadInterestitials();
        return false;
    }

    private bool ShowMaxMain()
    {
        if (Max.IsReady(AdFormat.Interstitial, MainUnit))
        {
            Framework.pauseOpenAdsTemporarily();
            return Max.Show(AdFormat.Interstitial, MainUnit, MaxCallbacks(MainUnit));
        }

        Framework.log("Max Inter Ad Failed to Show.");
        RecordMax(AdStatus.AdFailedToShow);
        loadInterestitials();
        return false;
    }

    private void LoadMax(string unitId)
    {
        Max.Load(AdFormat.Interstitial, unitId, OnMaxLoadResult);
        RecordMax(AdStatus.AdRequest);
    }

    private void OnMaxLoadResult(AdLoadResult result)
    {
        // Both mediation units share this handler, so the unit id in the result tells them apart;
        // a result for any other id is ignored.
        var main = result.UnitId == MainUnit;
        if (!main && result.UnitId != SecondUnit)
        {
            return;
        }

        if (result.Loaded)
        {
            SetMaxAvailable(main, true);
            Framework.log(main ? "Max Inter Ad Loaded 1" : "Max Inter Ad Loaded 2");
            return;
        }

        Framework.log("InterHandleFailedToReceiveAd event received with message: " + result.Message);
        SetMaxAvailable(main, false);
        Framework.log(main ? "Max Inter Ad Load Failed 1" : "Max Inter Ad Load Failed 2");
        RetryLater();
    }

    private void SetMaxAvailable(bool main, bool available)
    {
        if (main)
        {
            MaxAdAvailable = available;
        }
        else
        {
            DoubleAdAvailable = available;
        }
    }

    private void RetryLater()
    {
        retryAttempt++;
        // Attempt 1 waits 2 s, attempt 2 waits 4 s, attempt 6 waits 64 s, and the cap of 6 keeps
        // later waits at 64 s.
        retryDelay = Math.Pow(2, Math.Min(6, retryAttempt));
        // The delayed call goes through loadInterestitials, so it requests each unit in use whose
        // flag is down, not just the one that failed.
        Invoke(nameof(loadInterestitials), (float)retryDelay);
    }

    private FullScreenAdCallbacks AdmobCallbacks() => new()
    {
        Opened = () => Framework.log("AdmobInterHandleAdOpening event received"),
        Closed = OnAdmobClosed,
        Impression = () => Framework.log("AdmobInterHandleAdRecorded event received"),
        Clicked = () =>
        {
            Framework.log("AdmobInterHandleAdClicked event received");
            RecordAdmob(AdStatus.AdClick);
        },
        FailedToPresent = OnAdmobFailedToPresent,
        Paid = (micros, currency) =>
        {
            Framework.lastAdShownTime = Time.Clock.UtcNow;
            Framework.AdShowingAtTheMoment = true;
            FirebaseManager.Instance.logAdmobData(AdStatus.AdPaid, AdFormats.Interestitial, Framework.Placeholder_Inter, micros, currency);
            Yieldra_AppsFlyer.Instance.trackAdmobRevenue(micros, currency, AdFormats.Interestitial);
        },
    };

    private void OnAdmobClosed()
    {
        // Cleared before loadInterestitials below, which would otherwise skip this unit.
        AdmobAdAvailable = false;
        AdmobInterestitialAd = null;
        Framework.log("AdmobInterHandleAdClosed event received");
        Framework.lastAdShownTime = Time.Clock.UtcNow;
        loadInterestitials();
        Framework.AdShowingAtTheMoment = false;
        // Leaves the caller's callback to Update, whereas the mediation path runs it directly in
        // its close handler.
        interAdClosed = true;
        Framework.enableOpenAdsWhichWereTemporarilyPaused();
    }

    /// <summary>
    /// An ad that could not be presented is gone: the unit is free to load again, and the caller's callback is
    /// dropped with it, since its ad will never close.
    /// </summary>
    private void OnAdmobFailedToPresent(string message)
    {
        Framework.log("AdmobInterHandleAdFailedToShowAd event received with error: " + message);
        Framework.enableOpenAdsWhichWereTemporarilyPaused();
        AdmobInterestitialAd = null;
        AdmobAdAvailable = false;
        InterAdClosedCallBack = null;
        loadInterestitials();
    }

    /// <summary>
    /// The unit id is captured per show, so a close or failure is credited to the unit that was
    /// shown.
    /// </summary>
    private FullScreenAdCallbacks MaxCallbacks(string unitId) => new()
    {
        Opened = () => Framework.log("InterHandleAdOpening event received"),
        Closed = () => OnMaxHidden(unitId),
        Clicked = () => RecordMax(AdStatus.AdClick, MaxInfo(unitId, 0)),
        FailedToPresent = _ => OnMaxFailedToDisplay(unitId),
        Paid = (micros, _) =>
        {
            var info = MaxInfo(unitId, micros);
            FirebaseManager.Instance.logAdImpression(info);
            Framework.lastAdShownTime = Time.Clock.UtcNow;
            Framework.AdShowingAtTheMoment = true;
            RecordMax(AdStatus.AdPaid, info);
            Yieldra_AppsFlyer.Instance.trackMaxRevenue(info, AdFormats.Interestitial);
        },
    };

    private void OnMaxHidden(string unitId)
    {
        var y = Framework;
        y.log("InterHandleAdClosed event received");
        y.lastAdShownTime = Time.Clock.UtcNow;
        y.AdShowingAtTheMoment = false;
        // Runs before any double ad, so the caller continues after the first ad and the slot is
        // empty for the second, unless the callback fills it.
        RunClosedCallback();
        y.enableOpenAdsWhichWereTemporarilyPaused();
        if (unitId != MainUnit)
        {
            // A second-unit close stops here, so double ads do not chain. The reload also covers
            // the main unit, whose flag went down when its own ad closed.
            DoubleAdAvailable = false;
            loadInterestitials();
            return;
        }

        MaxAdAvailable = false;
        // Network 3 is excluded because its placements already show the second unit.
        if (interTemp?.Inter is { DoubleAds: true, Network: not 3 })
        {
            showDoubleAd = true;
            y.log("Showing Double Ads. For " + y.Placeholder_Inter);
            // Null adds no callback. The show passes through the placement checks again, and
            // showDoubleAd then picks the second unit.
            ShowInterestitial(null);
        }
        else
        {
            y.log("No Double Ads Enabled." + y.Placeholder_Inter);
            loadInterestitials();
        }
    }

    private void OnMaxFailedToDisplay(string unitId)
    {
        Framework.enableOpenAdsWhichWereTemporarilyPaused();
        SetMaxAvailable(unitId == MainUnit, false);
        // The ad will not close, so its callback is dropped; the reload waits for the retry delay
        // instead of starting at once.
        InterAdClosedCallBack = null;
        RetryLater();
    }

    private void RunClosedCallback()
    {
        // Copied and cleared first, so a callback that starts another show can store a new
        // callback without it being wiped afterwards.
        var callback = InterAdClosedCallBack;
        InterAdClosedCallBack = null;
        callback?.Invoke();
    }

    /// <summary>
    /// Converts micros to whole currency units: 2,500,000 gives 2.5. Clicks pass 0.
    /// </summary>
    private static MaxAdInfo MaxInfo(string unitId, long micros) => new("Max test network", unitId, micros / 1_000_000.0, "INTER");

    /// <summary>
    /// The placement is read when the record is made, so it is the framework's current one at that
    /// moment.
    /// </summary>
    private void RecordAdmob(AdStatus status) =>
        FirebaseManager.Instance.logAdmobData(status, AdFormats.Interestitial, Framework.Placeholder_Inter);

    private void RecordMax(AdStatus status, MaxAdInfo? info = null) =>
        FirebaseManager.Instance.logMaxAdData(status, AdFormats.Interestitial, Framework.Placeholder_Inter, info);
}
