using Engine.Core;
using Engine.Scenes;

namespace Game.Monetization;

/// <summary>
/// The monetization framework object. It lives on the start-up scene's framework object, survives every scene load,
/// runs the app's start-up (placement configuration, the held title scene, the session count, consent, analytics and
/// remote configuration, the app-open ad logic) and serves every ad request by placement. Every request it receives is
/// also recorded in <see cref="Requests"/>, so tests and the test-ad overlay see the ad traffic.
/// </summary>
public sealed partial class Yieldra : Behaviour
{
    private static Yieldra? _instance;
    private static GameHost? _runHost;
    private readonly List<AdRequest> _requests = [];

    /// <summary>The placements the game and the framework know.</summary>
    public enum Placeholders
    {
        Default = 0,
        Menu = 1,
        Selection = 2,
        Selection1 = 3,
        Selection2 = 4,
        LevelComplete = 5,
        LevelFailed = 6,
        GamePlay = 7,
        GamePlay1 = 8,
        AdBreak = 9,
        Revive = 10,
        Reward = 11,
        SkipLevel = 12,
        Shop = 13,
    }

    public string sdkVersion = "Yieldras_4.3";
    public string SplashSceneName = "PreSplash";
    public string MainMenuSceneName = "Title";
    public bool EnableByteBrew;
    public bool EnableLogs = true;
    public bool DoubleBannerAds = true;
    public bool EnableNoInternetCheck;
    public Placeholders Placeholder_Banner;
    public Placeholders Placeholder_BigBanner;
    public Placeholders Placeholder_RVInter;
    public Placeholders Placeholder_Inter;
    public Placeholders Placeholder_RV;
    public Placeholders Placeholder_OpenAd;
    public bool isBannerClicked;
    public bool EnableBannerOnInit;
    public bool isChildDirected = true;
    public string AdmobOpenAdID = "brimlo-admob-app-open";
    public string AdmobBannerID = "brimlo-admob-banner";
    public string AdmobBigBannerID = "brimlo-admob-mrec";
    public string AdmobInterID = "brimlo-admob-interstitial";
    public string AdmobRVideoID = "brimlo-admob-rewarded";
    public string AdmobRVInterID = "brimlo-admob-rewarded-interstitial";
    public string ApplovinSDKKey = "brimlo-max-key";
    public string ApplovinOpenAdID = "brimlo-max-app-open";
    public string ApplovinBannerUnitID = "brimlo-max-banner";
    public string ApplovinBigBannerUnitID = "brimlo-max-mrec";
    public string ApplovoinInterestitialUnitID = "brimlo-max-interstitial";
    public string ApplovoinInterestitialUnitIDWithoutAdmob = "brimlo-max-interstitial-2";
    public string ApplovoinRewardedVideoUnitID = "brimlo-max-rewarded";
    public GameObject? ByteBrewHelperObj;
    public GameObject? OpenAdBG;
    public GameObject? RateUsDialog;
    public GameObject? NoInternetDialog;
    public bool AdShowingAtTheMoment;
    public bool EnableQualityControl;
    public string currentActiveSceneName = "";
    public DateTime lastAdShownTime;
    public int adTimerInter;
    public bool enableFirebaseLogs = true;
    public bool AdsSDKInitialized;
    public int UserReviewLevelNo = 3;
    public bool bannerCalledBeforeInit;
    public bool bannerHideCallSent;
    public bool bigBannerHideCallSent;
    public bool bannerBeingShown;
    public bool BigbannerBeingShown;
    public float maxWaitToShowOpenAd = 10f;
    public bool isTestModeEnabled;
    public bool OpenAdCheck_BannerBeingShown;
    public bool OpenAdCheck_BigBannerBeingShown;
    public bool EnableForceUpdate = true;
    public bool SDKInitCallSent;
    public int SDKsessionNumber;
    public bool EnableAdBreak;
    public int AdBreakTimer = 60;
    public bool byPassCutomRateUsDialog;
    public bool LogAFExtraEvents;
    public Action? SDKInitSuccessCallback;
    public bool StartFirebaseInitialization;
    public DateTime SDKStartTime;
    public bool sdkStartTimeSent;
    public bool flg_openGoogleReviewDialog;
    public bool pauseOpenAds;
    public Engine.Timing.Coroutine? OpenAdWaitCoroutineTemp;
    public GameObject? RVInterObj;
    public SceneLoadOperation? SceneSwitchasyncOperation;
    public double userLevelLTV;
    public double previousOnedayAdRevenueCache;
    public double AdRevenueByFormat;
    public string AdFormat = "";
    public bool logLTV;
    public string thresholdEventName = "";
    private bool logOnce = true;
    private bool runOnce;
    private bool logNoInternetOnceOnly = true;

    /// <summary>
    /// The framework object: when none is stored, the first one found in the loaded scenes is stored and kept across
    /// loads. A later copy is neither stored nor removed.
    /// </summary>
    public static Yieldra? Instance
    {
        get
        {
            if (_instance.IsMissing() && _runHost is not null)
            {
                _instance = _runHost.FindObjectOfType<Yieldra>();
                if (_instance is not null && _instance.Transform.Parent is null)
                {
                    _instance.DontDestroyOnLoad(_instance.GameObject);
                }
            }

            return _instance.AliveOrNull();
        }
    }

    /// <summary>Every request received so far, in order.</summary>
    public IReadOnlyList<AdRequest> Requests => _requests;

    /// <summary>
    /// True when this session shows no ads: consent did not allow ad requests, or no placement configuration could be
    /// read. Requests are then refused with a log line, and the title scene is still let in.
    /// </summary>
    public bool AdsOffForSession { get; private set; }

    /// <summary>Forgets the stored object; the new run's host is where the next one is looked up.</summary>
    internal static void ResetRun(GameHost host)
    {
        _runHost = host;
        _instance = null;
    }

    /// <summary>When created: resolves the framework object and, when it is switched on, the second analytics service.</summary>
    protected override void Awake()
    {
        _ = Instance;
        EnableSecondAnalyticsAtCreation();
    }

    /// <summary>
    /// Switches the second analytics service's object on when <see cref="EnableByteBrew"/> is set, and hands it a
    /// remote-values hook the game stored before it existed.
    /// </summary>
    public void EnableSecondAnalyticsAtCreation()
    {
        if (!EnableByteBrew || ByteBrewHelperObj is null || ByteBrewHelperObj.ActiveSelf)
        {
            log("ByteBrew is disabled on the framework object; enable it there to use it.");
            return;
        }

        ByteBrewHelperObj.SetActive(true);
        log("ByteBrew is enabled on the framework object.");
        if (byteBrewHelperRemoteFuntion is not null && !callByteBrewRemoteOnce)
        {
            callByteBrewRemoteOnce = true;
            ByteBrewHelperObj.GetComponent<ByteBrewHelper>()?.setRemoteConfigOnSuccess(byteBrewHelperRemoteFuntion);
            log("ByteBrew Remote is Set.");
        }
    }

    /// <summary>First frame: the start step (configuration, held title load, clocks, resets, session, consent).</summary>
    protected override void Start()
    {
        PlaceholderReader.Instance.getfromFile();
        log("Start Method Called.");
        var inStartUpScene = Scenes.ActiveSceneName == SplashSceneName;
        if (inStartUpScene)
        {
            StartCoroutine(nameof(LoadSceneForMainMenu));
        }

        SDKStartTime = Time.Clock.UtcNow;
        previousOnedayAdRevenueCache = Store.GetFloat("userLevelLTV", 0f);
        currentActiveSceneName = Scenes.ActiveSceneName;
        Scenes.SceneLoaded += OnSceneLoaded;
        ResetStartValues();
        CountSession();

        // A game started at another scene (a test, or the command line at a named scene) has no title to release and
        // skips the consent and analytics start-up; the ad test scene starts them itself.
        if (inStartUpScene)
        {
            startConsenting();
        }
    }

    /// <summary>Every frame: the outside services' timed answers, then the request flags, in their fixed order.</summary>
    protected override void Update()
    {
        Host.Services.Update(Time.UnscaledTimeAsDouble);
        if (StartFirebaseInitialization)
        {
            StartFirebaseInitialization = false;
            FirebaseManager.Instance.InitializeFirebase();
        }

        if (flg_openGoogleReviewDialog)
        {
            flg_openGoogleReviewDialog = false;
            GooglePlayReviewManager.Instance?.ShowRateUsDialog();
        }

        if (logLTV)
        {
            updateUserLevelLTVOnMainThread();
        }
    }

    /// <summary>The scene-loaded subscription ends with the object's activity.</summary>
    protected override void OnDisable() => Scenes.SceneLoaded -= OnSceneLoaded;

    /// <summary>Writes a framework log line, unless the framework's logs are off.</summary>
    public void log(string msg)
    {
        if (EnableLogs)
        {
            Log.Info("Yieldra: " + msg);
        }
        else if (logOnce)
        {
            logOnce = false;
            Log.Info("Yieldra: All Logs are Disabled");
        }
    }

    private void OnSceneLoaded(Scene scene) => currentActiveSceneName = scene.Name;

    private void ResetStartValues()
    {
        DoubleBannerAds = false;
        EnableNoInternetCheck = false;
        AdShowingAtTheMoment = false;
        EnableQualityControl = true;
        lastAdShownTime = Time.Clock.UtcNow;
        adTimerInter = 0;
        enableFirebaseLogs = true;
        AdsSDKInitialized = false;
        BigbannerBeingShown = false;
        UserReviewLevelNo = 3;
        bannerCalledBeforeInit = bannerHideCallSent = bigBannerHideCallSent = bannerBeingShown = false;
        maxWaitToShowOpenAd = 10f;
        isTestModeEnabled = OpenAdCheck_BannerBeingShown = OpenAdCheck_BigBannerBeingShown = false;
        EnableForceUpdate = true;
        SDKInitCallSent = false;
    }

    private void CountSession()
    {
        SDKsessionNumber = Store.GetInt("SDKsessionNumber", SDKsessionNumber) + 1;
        Store.SetInt("SDKsessionNumber", SDKsessionNumber);
        log("User Session No is " + SDKsessionNumber);
    }

    private void Record(AdRequest request) => _requests.Add(request);
}
