using System.Collections;
using Engine.Timing;

namespace Game.Monetization;

/// <summary>The start-up chain: the held title load, consent, the analytics start, the open-ad logic and init.</summary>
public sealed partial class Yieldra
{
    /// <summary>Real seconds after which a start-up without ads still lets the title scene in.</summary>
    public const float TitleReleaseWithoutAdsSeconds = 5f;

    /// <summary>True once consent has been asked for in this run.</summary>
    public bool ConsentStarted { get; private set; }

    /// <summary>Asks the consent service for consent; every answer ends in the analytics start or, without ads, the title.</summary>
    public void startConsenting()
    {
        ConsentStarted = true;
        Host.Services.Consent.RequestInfoUpdate(isChildDirected, OnConsentInfoUpdated);
    }

    /// <summary>The tracking prompt's answer: any status but 100 starts analytics.</summary>
    public void ATTStatusRecieved(int status)
    {
        if (status != 100)
        {
            StartFirebaseInitialization = true;
        }

        log("ByeBrew Initiated...");
    }

    /// <summary>Raises the request to start analytics on the next frame.</summary>
    public void StartFirebaseInitializations() => StartFirebaseInitialization = true;

    /// <summary>Starts the backup: the open-ad logic runs 5 s later unless remote configuration started it first.</summary>
    public void startFirebaseBackupCoroutine()
    {
        StartCoroutine(nameof(StartOpenAdLogic_cr), 5f);
        log("startFirebaseBackupCoroutine");
    }

    /// <summary>
    /// Starts the app-open ad logic once per run on the manager the configuration's open-ad block names. Without a
    /// readable configuration there is no manager to choose: ads stay off for the session and the title comes in.
    /// </summary>
    public void StartOpenAdLogic(string msg)
    {
        var firebase = FirebaseManager.Instance;
        if (!firebase.canCallStartUpScene)
        {
            log("Cannot Call StartOpenAdLogic because of the check.: " + msg);
            return;
        }

        firebase.canCallStartUpScene = false;
        if (PlaceholderReader.Instance.getPlceHolderObj("OpenAds")?.OpenAd is not { } openAd)
        {
            ReleaseTitleWithoutAds("OpenAds Json Object is Null. Check JSON");
            return;
        }

        if (openAd.Network == 2)
        {
            AdmobOpenAds.Instance?.CallFromFirebase_StartOpenAdFuntionality = true;
        }
        else
        {
            MaxOpenAds.Instance?.CallFromFirebase_StartOpenAdFuntionality = true;
        }
    }

    /// <summary>Lets the held title scene activate.</summary>
    public void setMainmenuScene()
    {
        if (SceneSwitchasyncOperation is null)
        {
            log("SceneSwitchasyncOperation is Null ");
            return;
        }

        SceneSwitchasyncOperation.AllowSceneActivation = true;
        log("Call sent to Show MainMenu ");
    }

    /// <summary>Initialises the ad services once per run; the title screen calls it through the ad facade.</summary>
    public void initYieldra(AdmobAdPosition AdmobBannerPosition, MaxBannerPosition bannerPosition, bool isDefaultBannerAdaptive)
    {
        _ = isDefaultBannerAdaptive;
        if (runOnce)
        {
            return;
        }

        Record(new AdRequest(nameof(initYieldra), null, $"{AdmobBannerPosition}, {bannerPosition}"));
        Log.Info("SDK VERSION: " + sdkVersion);
        MaxBanners.CurrentSimpleBannerPosition = bannerPosition;
        AdmobBanners.CurrentSimpleBannerPosition = AdmobBannerPosition;
        AdmobBanners.CurrentSimpleBannerSize = AdmobAdSize.Banner;
        initAdsSDKs();
    }

    /// <summary>The body of init: review preload, the version event, the update check, then the banner asked for early.</summary>
    public void initAdsSDKs()
    {
        if (EnableQualityControl)
        {
            log("QC Started");
        }

        GooglePlayReviewManager.Instance?.loadData();
        runOnce = true;
        logEventWithStringValueParameter("SDKInfo", "Version", sdkVersion);
        if (!EnableForceUpdate)
        {
            log("App Update is Disabled.");
        }
        else
        {
            startCheckingForAnUpdate();
        }

        SDKInitCallSent = true;
        AdsSDKInitialized = true;
        ShowBannerAskedBeforeInit();
        EnableNoInternetCheck = Store.GetInt("EnableNoInternetCheck", 0) == 1;
        log("Internet Check Value is " + EnableNoInternetCheck);
    }

    /// <summary>True once init has run.</summary>
    public bool isSDKInitialized() => AdsSDKInitialized;

    /// <summary>Reports the configuration's double-banner switch.</summary>
    public bool canShowDoubleBanners() => DoubleBannerAds;

    /// <summary>The session number of this run.</summary>
    public int getSessionNumber() => SDKsessionNumber;

    private void ShowBannerAskedBeforeInit()
    {
        if (!EnableBannerOnInit && !bannerCalledBeforeInit)
        {
            return;
        }

        log("Show Banner Called Before Init.");
        ShowBanner(Placeholder_Banner, AdmobBanners.CurrentSimpleBannerSize, AdmobBanners.CurrentSimpleBannerPosition, MaxBanners.CurrentSimpleBannerPosition);
        bannerCalledBeforeInit = false;
        SDKInitSuccessCallback?.Invoke();
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            log("Error in OnConsentInfoUpdated " + error);
            StartFirebaseInitialization = true;
            return;
        }

        Host.Services.Consent.LoadAndShowFormIfRequired(OnConsentFormDismissed);
    }

    private void OnConsentFormDismissed(string? formError)
    {
        if (formError is not null)
        {
            Log.Error(formError);
            StartFirebaseInitialization = true;
        }
        else if (Host.Services.Consent.CanRequestAds)
        {
            StartFirebaseInitialization = true;
        }
        else
        {
            ReleaseTitleWithoutAds("Consent does not allow ad requests; ads are off for this session.");
        }
    }

    /// <summary>
    /// Ads are off for this session, but the player still reaches the title: it is let in after the same 5 s of game
    /// time a start-up without an awaited ad takes.
    /// </summary>
    private void ReleaseTitleWithoutAds(string reason)
    {
        AdsOffForSession = true;
        log(reason);
        StartCoroutine(ReleaseTitleAfterWait());
    }

    private IEnumerator ReleaseTitleAfterWait()
    {
        yield return new WaitForSeconds(TitleReleaseWithoutAdsSeconds);
        setMainmenuScene();
    }

    private IEnumerator LoadSceneForMainMenu()
    {
        yield return null;
        if (SceneSwitchasyncOperation is not null)
        {
            log("SceneSwitchasyncOperation is Now Null.");
            yield break;
        }

        SceneSwitchasyncOperation = Scenes.LoadSceneAsync(MainMenuSceneName);
        if (SceneSwitchasyncOperation is not null)
        {
            SceneSwitchasyncOperation.AllowSceneActivation = false;
            log("Call sent to load MainMenu");
        }
    }

    /// <summary>
    /// The backup wait counts game time, so the framework's slowed clock while offline slows it too. Nothing stops
    /// the clock before the title: the title's consent question, which does, only shows once this start-up is over.
    /// </summary>
    private IEnumerator StartOpenAdLogic_cr(float delaySeconds)
    {
        yield return new WaitForSeconds(delaySeconds);
        Log.Info("Firebase Not initialized timely, overriding Firebase.");
        StartOpenAdLogic("Call from Timer Logic");
    }
}
