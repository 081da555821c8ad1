using System.Globalization;
using System.Text.Json;
using Engine.Core;

namespace Game.Monetization;

/// <summary>
/// The framework's analytics and remote-configuration client. It starts once consent is settled, registers the remote
/// defaults, fetches and applies the remote values, and then lets the start-up go on (attribution, the app-open ad
/// logic, the internet check). It is also the framework's one event gateway. A plain object, made on first use.
/// </summary>
public sealed partial class FirebaseManager
{
    /// <summary>The built-in day-one thresholds, the first value of "LTVjson_Android".</summary>
    public const string BuiltInLtvJson = "{\"ltvjson\":{\"AdLTV_OneDay_Top10Percent\":0.035131999931763858,\"AdLTV_OneDay_Top20Percent\":0.013849999872036278,"
        + "\"AdLTV_OneDay_Top30Percent\":0.0071549999993294477,\"AdLTV_OneDay_Top40Percent\":0.0039739999629091471,\"AdLTV_OneDay_Top50Percent\":0.0024639999028295279}}";

    private static FirebaseManager? _instance;
    private static GameHost? _runHost;

    public Dictionary<string, string>? defaults;
    public bool _FirebaseOkToUse;
    public int currentLevelNumber = -1;
    public string currentLevelType = "Default";
    public string currentLevelStatus = "Default";
    public bool logAdRequests;
    public bool logBannerAdData;
    public bool canCallStartUpScene = true;
    public string AdsJson = "";
    public string LTVjson = BuiltInLtvJson;
    public double LtvDay1Top10;
    public double LtvDay1Top20;
    public double LtvDay1Top30;
    public double LtvDay1Top40;
    public double LtvDay1Top50;
    public RootObject? ltvData;
    public Action<Dictionary<string, string>>? customRemoteValuesFuntion;
    public Action? setGameLogicRemoteValuesFuntion;

    /// <summary>The one instance, made on first use.</summary>
    public static FirebaseManager Instance => _instance ??= new FirebaseManager();

    // The game this client reads its resources from and reports to: the one its run handed over.
    private static GameHost Host => _runHost ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Forgets the instance; a new run starts with a fresh one over its own host.</summary>
    internal static void ResetRun(GameHost host)
    {
        _runHost = host;
        _instance = null;
    }

    /// <summary>True once the remote defaults are written.</summary>
    public bool isFirebaseOkToUse() => _FirebaseOkToUse;

    /// <summary>Starts analytics: the thresholds, the local configuration text, the start-up backup and the dependency check.</summary>
    public void InitializeFirebase()
    {
        ReadThresholds();
        AdsJson = Host.Resources.LoadText(PlaceholderReader.Instance.jsonFileName) ?? "";
        if (canCallStartUpScene)
        {
            Yieldra.Instance?.startFirebaseBackupCoroutine();
        }

        Host.Services.RemoteConfig.CheckDependencies(OnDependencies);
    }

    /// <summary>Stores the game's two hooks: its remote defaults and its reaction to applied remote values.</summary>
    public void setFirebaseRemoteValuesGameLogicFN(Action<Dictionary<string, string>>? _customRemoteValuesFuntion, Action? GameLogicRemoteValuesFuntion)
    {
        customRemoteValuesFuntion = _customRemoteValuesFuntion;
        setGameLogicRemoteValuesFuntion = GameLogicRemoteValuesFuntion;
    }

    /// <summary>Lets the game add its own remote defaults.</summary>
    public void callFirebaseCustomDefaults()
    {
        if (defaults is null)
        {
            log("Firebase Default Set Values Funtion is Null, is this intentional?");
            return;
        }

        customRemoteValuesFuntion?.Invoke(defaults);
        log("Custom Default Values Set.");
    }

    /// <summary>True when this session may show a start-up app-open ad.</summary>
    public bool shouldShowOpenAdsOnStartUpBasedOnSessionNumber()
    {
        var openAd = PlaceholderReader.Instance.getPlceHolderObj(PlaceholderReader.Instance.OpenAdPlaceHolder)?.OpenAd;
        var session = Yieldra.Instance?.SDKsessionNumber ?? 0;
        if (openAd is not null && session >= openAd.LaunchOpenAdSessionNumber && openAd.ShowOnLaunch)
        {
            log("Session Check Matched for OpenAds. Should Show OpenAds.");
            return true;
        }

        log("OpenAds are Disabled because of Session Numbers.");
        return false;
    }

    /// <summary>The session counter step; the framework counts sessions itself, so nothing calls this.</summary>
    public void updateSessionNumber()
    {
        if (Yieldra.Instance is not { } framework)
        {
            return;
        }

        framework.SDKsessionNumber = Host.Store.GetInt("SDKsessionNumber", framework.SDKsessionNumber) + 1;
        Host.Store.SetInt("SDKsessionNumber", framework.SDKsessionNumber);
        log("User Session No is " + framework.SDKsessionNumber);
    }

    /// <summary>Writes through the framework log.</summary>
    public void log(string msg) => Yieldra.Instance?.log(msg);

    private void OnDependencies(string status)
    {
        if (status != "Available")
        {
            Host.Log.Error(string.Format(CultureInfo.InvariantCulture, "Could not resolve all Firebase dependencies: {0}", status));
            Yieldra.Instance?.StartOpenAdLogic("Call from Default");
            Yieldra.Instance?.isInternetAvailable();
            Yieldra_AppsFlyer.Instance.initAppsFlyer(false);
            return;
        }

        defaults = new Dictionary<string, string> { ["LTVjson_Android"] = LTVjson, ["AdsConfig"] = AdsJson };
        callFirebaseCustomDefaults();
        Host.Services.RemoteConfig.SetDefaults(defaults, OnDefaultsWritten);
    }

    private void OnDefaultsWritten()
    {
        _FirebaseOkToUse = true;
        log("Firebase is ready");
        var remote = Host.Services.RemoteConfig;
        remote.Fetch(TimeSpan.FromHours(12), () => remote.Activate(activated =>
        {
            if (activated)
            {
                FetchCompleteGuarded();
            }
        }));
    }

    /// <summary>
    /// A remote configuration the reader rejects ends the remote step where it fails; the start-up then goes on
    /// through the backup timer, so the failure is logged here instead of breaking the frame.
    /// </summary>
    private void FetchCompleteGuarded()
    {
        try
        {
            FetchComplete();
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            Yieldra.Instance?.LogException(e, "The remote placement configuration could not be applied.");
        }
    }

    private void ReadThresholds()
    {
        try
        {
            ltvData = JsonSerializer.Deserialize(LTVjson, ThresholdsJson.Default.RootObject);
        }
        catch (JsonException e)
        {
            ReportUnusable("LTVjson_Android", e.Message, "the thresholds in force are kept");
            return;
        }

        if (ltvData?.ltvjson is null)
        {
            ReportUnusable("LTVjson_Android", "it holds no \"ltvjson\" thresholds", "the thresholds in force are kept");
        }

        if (ltvData?.ltvjson is { } data)
        {
            LtvDay1Top10 = data.AdLTV_OneDay_Top10Percent;
            LtvDay1Top20 = data.AdLTV_OneDay_Top20Percent;
            LtvDay1Top30 = data.AdLTV_OneDay_Top30Percent;
            LtvDay1Top40 = data.AdLTV_OneDay_Top40Percent;
            LtvDay1Top50 = data.AdLTV_OneDay_Top50Percent;
        }
    }
}
