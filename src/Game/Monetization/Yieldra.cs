using Engine.Core;
using Engine.Scenes;

namespace Game.Monetization;

/// <summary>
/// The monetization framework object. This first form accepts every request the game's ad facade makes, records it
/// and logs it; it shows nothing yet. It lives on a start-up object that survives every scene load.
/// </summary>
public sealed class Yieldra : Behaviour
{
    private static Yieldra? _instance;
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

    /// <summary>The start-up scene this object lives in.</summary>
    public string SplashSceneName = "PreSplash";

    /// <summary>The title scene, loaded in the background from the start-up scene.</summary>
    public string MainMenuSceneName = "Title";

    /// <summary>The title scene's background load, held until the start-up releases it.</summary>
    public SceneLoadOperation? SceneSwitchasyncOperation;
    public bool EnableLogs = true;
    public bool AdsSDKInitialized;
    public bool SDKInitCallSent;
    public Placeholders Placeholder_Banner;
    public Placeholders Placeholder_BigBanner;
    public Placeholders Placeholder_Inter;
    public Placeholders Placeholder_RV;
    private bool logOnce = true;
    private bool runOnce;

    /// <summary>
    /// The framework object: when none is stored, the first one found in the loaded scenes is stored and kept across
    /// loads. A later copy is neither stored nor removed.
    /// </summary>
    public static Yieldra? Instance
    {
        get
        {
            if (_instance.IsMissing() && GameSession.IsRunning)
            {
                _instance = GameSession.Host.FindObjectOfType<Yieldra>();
                if (_instance is not null && _instance.Transform.Parent is null)
                {
                    _instance.DontDestroyOnLoad(_instance.GameObject);
                }
            }

            return _instance;
        }
    }

    /// <summary>Every request received so far, in order.</summary>
    public IReadOnlyList<AdRequest> Requests => _requests;

    /// <summary>Forgets the stored object (a new run starts without one).</summary>
    internal static void ResetRun() => _instance = null;

    protected override void Awake() => _ = Instance;

    /// <summary>
    /// In the start-up scene: loads the title scene in the background. A game started elsewhere (a test or the
    /// command line at a named scene) has already left the start-up scene, so nothing is loaded then.
    /// </summary>
    protected override void Start()
    {
        log("Start Method Called.");
        if (Scenes.ActiveSceneName == SplashSceneName)
        {
            StartCoroutine(nameof(LoadSceneForMainMenu));
        }
    }

    /// <summary>Lets the title scene activate once its background load is ready.</summary>
    public void ReleaseMainMenu()
    {
        if (SceneSwitchasyncOperation is not null)
        {
            SceneSwitchasyncOperation.AllowSceneActivation = true;
        }
    }

    private System.Collections.IEnumerator LoadSceneForMainMenu()
    {
        yield return null;
        if (SceneSwitchasyncOperation is not null)
        {
            log("SceneSwitchasyncOperation is Now Null.");
            yield break;
        }

        SceneSwitchasyncOperation = Scenes.LoadSceneAsync(MainMenuSceneName);
        if (SceneSwitchasyncOperation is null)
        {
            yield break;
        }

        SceneSwitchasyncOperation.AllowSceneActivation = false;
        log("Call sent to load MainMenu");

        // Until the app-open ad logic decides when to release it, the title is let in as soon as it is ready.
        ReleaseMainMenu();
    }

    /// <summary>Initialises the ad services once per run.</summary>
    public void initYieldra(AdmobAdPosition AdmobBannerPosition, MaxBannerPosition bannerPosition, bool isDefaultBannerAdaptive)
    {
        if (runOnce)
        {
            return;
        }

        runOnce = true;
        Log.Info("SDK VERSION: " + sdkVersion);
        Record(new AdRequest(nameof(initYieldra), null, $"{AdmobBannerPosition}, {bannerPosition}"));
        SDKInitCallSent = true;
        AdsSDKInitialized = true;
    }

    /// <summary>True once init has run.</summary>
    public bool isSDKInitialized() => AdsSDKInitialized;

    /// <summary>Asks for a standard banner.</summary>
    public void ShowBanner(Placeholders BannerAdPlaceholderName, AdmobAdSize AdmobAdsize, AdmobAdPosition AdmobAdPosition, MaxBannerPosition bannerPosition)
    {
        Placeholder_Banner = BannerAdPlaceholderName;
        Record(new AdRequest(nameof(ShowBanner), BannerAdPlaceholderName, $"{AdmobAdsize}, {AdmobAdPosition}, {bannerPosition}"));
    }

    /// <summary>Asks for a medium rectangle.</summary>
    public void showBigBanner(Placeholders BannerAdPlaceholderName, AdmobAdPosition AdmobAdPosition, MaxBannerPosition bannerPosition)
    {
        Placeholder_BigBanner = BannerAdPlaceholderName;
        Record(new AdRequest(nameof(showBigBanner), BannerAdPlaceholderName, $"{AdmobAdPosition}, {bannerPosition}"));
    }

    /// <summary>Hides the standard banner.</summary>
    public void hideBanner() => Record(new AdRequest(nameof(hideBanner)));

    /// <summary>Removes the medium rectangle.</summary>
    public void hideBigBanner() => Record(new AdRequest(nameof(hideBigBanner)));

    /// <summary>Asks for an interstitial; none is shown yet, so the answer is false.</summary>
    public bool ShowInterestitial(Placeholders placeHolderName, Action? interAdClosed)
    {
        Placeholder_Inter = placeHolderName;
        log("Trying to show ad for " + placeHolderName);
        Record(new AdRequest(nameof(ShowInterestitial), placeHolderName));
        return false;
    }

    /// <summary>Asks for a rewarded ad; none is available yet, so the failure callback runs.</summary>
    public void showRewardedVideoAds(Placeholders placeHolderName, Action? rewardedAdCompleted, Action? rewardedFailedCallback)
    {
        Placeholder_RV = placeHolderName;
        log("Trying to show ad for " + placeHolderName);
        Record(new AdRequest(nameof(showRewardedVideoAds), placeHolderName));
        rewardedFailedCallback?.Invoke();
    }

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

    private void Record(AdRequest request)
    {
        _requests.Add(request);
        log(request.ToString());
    }
}
