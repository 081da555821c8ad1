using Engine.Core;
using Platform.Attribution;

namespace Game.Monetization;

/// <summary>
/// Attribution: a component kept across scene loads beside the framework object, and the receiver of the service's
/// conversion callbacks. The remote-values step starts the service once per run (with the consent data of a
/// child-directed app), after which every paid ad of both networks is reported (and "af_ad_view" sent for full-screen
/// formats when the extra events are on) and the messaging token becomes the uninstall token. Without a component in
/// the scene a detached one stands in, which only says that the object is missing.
/// </summary>
public sealed class Yieldra_AppsFlyer : Behaviour, IAttributionReceiver
{
    private const string NotStartedLine = "Either AppsFlyer SDK is not Inited or AppsFlyer Yieldra Obj is Not Placed in Scene";
    private static Yieldra_AppsFlyer? _Instance;

    /// <summary>True once <see cref="initAppsFlyer"/> has run to its end.</summary>
    public bool AppsFlyerInit_Sent;

    /// <summary>The service's developer key (never written to a log).</summary>
    public string AppsFlyerDevKey = "brimlo-attribution-key";

    /// <summary>The app id the service is started with.</summary>
    public string ItunesID = "brimlo-doctor";

    /// <summary>True once the component was created on a scene object.</summary>
    public bool ObjAddedToScene;

    /// <summary>Once true, the per-frame step no longer registers the request-response handler.</summary>
    public bool callbackNotSet;

    /// <summary>The run's component, or a detached one that only logs when there is none.</summary>
    public static Yieldra_AppsFlyer Instance => _Instance.AliveOrNull() ?? (_Instance = new Yieldra_AppsFlyer());

    private IAttribution? Service => ObjAddedToScene ? Host.Services.Attribution : null;

    /// <summary>Forgets the component (a new run makes its own).</summary>
    internal static void ResetRun() => _Instance = null;

    /// <summary>When created: the latest one is the instance, and it stays across scene loads.</summary>
    protected override void Awake()
    {
        _Instance = this;
        ObjAddedToScene = true;
        Host.Scenes.DontDestroyOnLoad(GameObject);
    }

    /// <summary>Every frame until it is done once: registers the handler of the service's request responses.</summary>
    protected override void Update()
    {
        if (!callbackNotSet)
        {
            callbackNotSet = true;
            Service?.OnRequestResponse(AppsFlyerOnRequestResponse);
        }
    }

    /// <summary>Starts the service, once per run; with analytics available the messaging token is handed over too.</summary>
    public void initAppsFlyer(bool firebaseAvailable)
    {
        if (Service is not { } service)
        {
            Yieldra.Instance?.log("AppsFlyer Obj is Not Added to Scene.");
            return;
        }

        if (AppsFlyerInit_Sent)
        {
            return;
        }

        callbackNotSet = true;
        var framework = Yieldra.Instance;
        var testMode = framework?.isTestModeEnabled == true;
        service.SetDebugLog(testMode);
        if (framework?.isChildDirected == true)
        {
            service.EnableTcfDataCollection(false);
            service.SetConsentData(new AttributionConsent(SubjectToGdpr: true, DataUsage: false, AdPersonalization: false));
        }

        service.Initialize(AppsFlyerDevKey, ItunesID, this);
        service.Start();
        service.StartAdRevenue(testMode);
        if (firebaseAvailable)
        {
            Host.Services.RemoteConfig.SubscribeToMessagingToken(OnTokenReceived);
        }

        AppsFlyerInit_Sent = true;
    }

    /// <summary>Reports a paid ad of the mediation network.</summary>
    public void trackMaxRevenue(MaxAdInfo impressionData, FirebaseManager.AdFormats adFormat)
    {
        if (StartedService() is not { } service)
        {
            return;
        }

        service.LogAdRevenue(new AttributionRevenue(impressionData.NetworkName, "AppLovin MAX", impressionData.Revenue, "USD",
            [new("ad_unit", impressionData.AdUnitIdentifier), new("ad_type", impressionData.AdFormat)]));
        SendAdView(service, adFormat);
        Yieldra.Instance?.log("MMP Request Data Log Successful for Max Impression Data");
    }

    /// <summary>Reports a paid ad of the first network: its value in micros of the currency.</summary>
    public void trackAdmobRevenue(long valueMicros, string currency, FirebaseManager.AdFormats adFormat)
    {
        if (StartedService() is not { } service)
        {
            return;
        }

        service.LogAdRevenue(new AttributionRevenue("Admob", "Google AdMob", (float)(valueMicros / 1_000_000.0), currency, [new("ad_type", adFormat.ToString())]));
        SendAdView(service, adFormat);
        Yieldra.Instance?.log("MMP Request Data Log Successful for Admob Impression Data");
    }

    /// <summary>The service answered a request.</summary>
    public void AppsFlyerOnRequestResponse(int statusCode)
    {
        Service?.Log("AppsFlyerOnRequestResponse", " status code " + statusCode);
        Yieldra.Instance?.log("AppsFlyerOnRequestResponse status code " + statusCode);
    }

    /// <inheritdoc />
    public void onConversionDataSuccess(string conversionData) => Service?.Log("onConversionDataSuccess", conversionData);

    /// <inheritdoc />
    public void onConversionDataFail(string error) => Service?.Log("onConversionDataFail", error);

    /// <inheritdoc />
    public void onAppOpenAttribution(string attributionData) =>
        Service?.Log("onAppOpenAttribution", "This method was replaced by UDL. This is a fake call.");

    /// <inheritdoc />
    public void onAppOpenAttributionFailure(string error) =>
        Service?.Log("onAppOpenAttributionFailure", "This method was replaced by UDL. This is a fake call.");

    /// <summary>The messaging token arrived: it becomes the service's uninstall token.</summary>
    public void OnTokenReceived(string token) => Service?.UpdateServerUninstallToken(token);

    private IAttribution? StartedService()
    {
        if (!AppsFlyerInit_Sent || Service is not { } service)
        {
            Yieldra.Instance?.log(NotStartedLine);
            return null;
        }

        return service;
    }

    private static void SendAdView(IAttribution service, FirebaseManager.AdFormats adFormat)
    {
        if (adFormat is FirebaseManager.AdFormats.Banner or FirebaseManager.AdFormats.MedRect || Yieldra.Instance?.LogAFExtraEvents != true)
        {
            return;
        }

        service.SendEvent("af_ad_view", [new("ad_type", adFormat.ToString())]);
    }
}
