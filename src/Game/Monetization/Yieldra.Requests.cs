namespace Game.Monetization;

/// <summary>
/// Ad requests by placement. Each passes the internet check, then the format's gates of the placement configuration,
/// before the format's manager is asked. A request that needs init and comes before it is refused with its log line;
/// the game never quits over it.
/// </summary>
public sealed partial class Yieldra
{
    private const string NotInitializedLine = "!!!!SDK is not Initialized. Make sure you have called init funtion.!!!";
    private const string AdsOffLine = "Ads are off for this session; request refused.";

    /// <summary>The gate of every show: true when the network is reachable or the no-internet dialog is off.</summary>
    public bool isInternetAvailable()
    {
        if (Host.Services.Network.IsReachable)
        {
            log("Network Aavailable.");
            return true;
        }

        if (logNoInternetOnceOnly)
        {
            logNoInternetOnceOnly = false;
            logEvent("NoInternetConnection");
        }

        if (EnableNoInternetCheck)
        {
            NoInternetDialog?.SetActive(true);
            Time.TimeScale = 0.1f;
            return false;
        }

        log("No Internet, but the internet dialog is disabled.");
        return true;
    }

    /// <summary>Asks for the standard banner; a request before init is remembered by the banner manager.</summary>
    public void ShowBanner(Placeholders BannerAdPlaceholderName, AdmobAdSize AdmobAdsize, AdmobAdPosition AdmobAdPosition, MaxBannerPosition bannerPosition)
    {
        Record(new AdRequest(nameof(ShowBanner), BannerAdPlaceholderName, $"{AdmobAdsize}, {AdmobAdPosition}, {bannerPosition}"));
        Guard("Exception While Showing Banner ", () => ShowBannerGuarded(BannerAdPlaceholderName, AdmobAdsize, AdmobAdPosition, bannerPosition));
    }

    private void ShowBannerGuarded(Placeholders BannerAdPlaceholderName, AdmobAdSize AdmobAdsize, AdmobAdPosition AdmobAdPosition, MaxBannerPosition bannerPosition)
    {
        if (OffOrOffline("No Internet to Show Banner Ads"))
        {
            return;
        }

        Placeholder_Banner = BannerAdPlaceholderName;
        if (BannerBlock("Banners", b => b.SimpleBanner) is not { } banner)
        {
            return;
        }

        if (banner.Network == 2)
        {
            AdmobBanners.Instance?.ShowBanner(AdmobAdsize, AdmobAdPosition, banner.Expandable, banner.Adaptive);
        }
        else
        {
            MaxBanners.Instance?.ShowBanner(bannerPosition, banner.Adaptive);
        }
    }

    /// <summary>Asks for a medium rectangle; refused before init.</summary>
    public void showBigBanner(Placeholders BannerAdPlaceholderName, AdmobAdPosition AdmobAdPosition, MaxBannerPosition bannerPosition)
    {
        Record(new AdRequest(nameof(showBigBanner), BannerAdPlaceholderName, $"{AdmobAdPosition}, {bannerPosition}"));
        Guard("Exception While Showing BigBanner ", () => ShowBigBannerGuarded(BannerAdPlaceholderName, AdmobAdPosition, bannerPosition));
    }

    private void ShowBigBannerGuarded(Placeholders BannerAdPlaceholderName, AdmobAdPosition AdmobAdPosition, MaxBannerPosition bannerPosition)
    {
        if (OffOrOffline("No Internet to Show MRect Banner Ads"))
        {
            return;
        }

        Placeholder_BigBanner = BannerAdPlaceholderName;
        if (!AdsSDKInitialized)
        {
            log(NotInitializedLine);
            return;
        }

        if (BannerBlock("MedRect", b => b.MedRect) is not { } rectangle)
        {
            return;
        }

        if (rectangle.Network == 2)
        {
            AdmobBanners.Instance?.showBigBanner(AdmobAdPosition);
        }
        else
        {
            MaxBanners.Instance?.showBigBanner(bannerPosition);
        }
    }

    /// <summary>Hides the standard banner on both networks.</summary>
    public void hideBanner()
    {
        Record(new AdRequest(nameof(hideBanner)));
        AdmobBanners.Instance?.hideBanner();
        MaxBanners.Instance?.hideBanner();
    }

    /// <summary>Removes the medium rectangle on both networks.</summary>
    public void hideBigBanner()
    {
        Record(new AdRequest(nameof(hideBigBanner)));
        AdmobBanners.Instance?.hideBigBanner();
        MaxBanners.Instance?.hideBigBanner();
    }

    /// <summary>Asks for an interstitial; true when one was shown. Refused (false) before init.</summary>
    public bool ShowInterestitial(Placeholders placeHolderName, Action? interAdClosed)
    {
        Record(new AdRequest(nameof(ShowInterestitial), placeHolderName));
        var shown = false;
        Guard("Exception While Showing Inter ", () => shown = ShowInterestitialGuarded(placeHolderName, interAdClosed));
        return shown;
    }

    private bool ShowInterestitialGuarded(Placeholders placeHolderName, Action? interAdClosed)
    {
        if (OffOrOffline("No Internet to Show Inter Ads"))
        {
            return false;
        }

        Placeholder_Inter = placeHolderName;
        log("Trying to show ad for " + placeHolderName);
        if (!AdsSDKInitialized)
        {
            log(NotInitializedLine);
            return false;
        }

        return InterestitialsManager.Instance?.ShowInterestitial(interAdClosed) ?? false;
    }

    /// <summary>Asks for a rewarded ad; the failure callback runs when none can be shown or init has not run.</summary>
    public void showRewardedVideoAds(Placeholders placeHolderName, Action? rewardedAdCompleted, Action? rewardedFailedCallback)
    {
        Record(new AdRequest(nameof(showRewardedVideoAds), placeHolderName));
        Guard("Exception While Showing RVs ", () => ShowRewardedVideoAdsGuarded(placeHolderName, rewardedAdCompleted, rewardedFailedCallback));
    }

    private void ShowRewardedVideoAdsGuarded(Placeholders placeHolderName, Action? rewardedAdCompleted, Action? rewardedFailedCallback)
    {
        Placeholder_RV = placeHolderName;
        log("Trying to show ad for " + placeHolderName);
        if (RewardedRefused(rewardedFailedCallback, "Rewarded Videos are Not Available. Check your Internet Connection."))
        {
            return;
        }

        if (RVManager.Instance is not { } manager)
        {
            log("RV MANAGER IS NULL.");
            rewardedFailedCallback?.Invoke();
            return;
        }

        if (!manager.showRewardedVideoAds(rewardedAdCompleted, rewardedFailedCallback))
        {
            _ShowAndroidToastMessage("Rewarded Videos are Not Available. Check your internet connection.");
        }
    }

    /// <summary>
    /// Asks for a rewarded interstitial: the first network's when the rewarded-interstitial block is on network 2,
    /// otherwise a rewarded video of the same placement.
    /// </summary>
    public void showRVInter(Placeholders placeHolderName, Action? rewardedAdCompleted, Action? rewardedFailedCallback)
    {
        Record(new AdRequest(nameof(showRVInter), placeHolderName));
        Guard("Exception While Showing RV Inter ", () => ShowRVInterGuarded(placeHolderName, rewardedAdCompleted, rewardedFailedCallback));
    }

    /// <summary>Shows a short message over the game.</summary>
    public void _ShowAndroidToastMessage(string message) => Host.Services.Toasts.Show(message);

    /// <summary>Logs a failure and an explanatory message; either may be missing.</summary>
    public void LogException(Exception? e, string? msg)
    {
        if (msg is not null)
        {
            log("Exception Helper Message: " + msg);
        }

        if (e is not null)
        {
            log("Exception: " + e);
        }
    }

    /// <summary>Makes the object of the rewarded-interstitial manager active.</summary>
    public void enabelRVInterAds() => RVInterObj?.SetActive(true);

    /// <summary>Logs an event without parameters through analytics.</summary>
    public void logEvent(string eventName) => FirebaseManager.Instance.logEvent(eventName);

    /// <summary>Logs an event with one text parameter through analytics.</summary>
    public void logEventWithStringValueParameter(string eventName, string parameterName, string parameterValue) =>
        FirebaseManager.Instance.logEventWithStringValueParameter(eventName, parameterName, parameterValue);

    /// <summary>Logs an event with one int parameter through analytics.</summary>
    public void logEventWithIntValueParameter(string eventName, string parameterName, int parameterValue) =>
        FirebaseManager.Instance.logEventWithIntValueParameter(eventName, parameterName, parameterValue);

    /// <summary>A remote 64-bit int, or the default until remote configuration is ready.</summary>
    public long getRemoteLong(string key, long DefaultValue) => FirebaseManager.Instance.getRemoteLong(key, DefaultValue);

    /// <summary>A remote bool, or the default until remote configuration is ready.</summary>
    public bool getRemoteValuebool(string key, bool DefaultValue) => FirebaseManager.Instance.getRemoteValuebool(key, DefaultValue);

    /// <summary>A remote double, or the default until remote configuration is ready.</summary>
    public double getValueDouble(string key, double DefaultValue) => FirebaseManager.Instance.getValueDouble(key, DefaultValue);

    /// <summary>A remote text, or the default until remote configuration is ready.</summary>
    public string getValueString(string key, string DefaultValue) => FirebaseManager.Instance.getValueString(key, DefaultValue);

    /// <summary>Stores the game's remote hooks (its defaults, and its reaction to applied remote values).</summary>
    public void setFirebaseRemoteFuntionsForGameLogic(Action<Dictionary<string, string>>? _customRemoteValuesFuntion, Action? PullGameLogicRemoteFuntion) =>
        FirebaseManager.Instance.setFirebaseRemoteValuesGameLogicFN(_customRemoteValuesFuntion, PullGameLogicRemoteFuntion);

    /// <summary>Stores the game's callback for a successful init with a banner asked for early.</summary>
    public void setSDKInitCallback(Action? _sdkInitCallBack) => SDKInitSuccessCallback = _sdkInitCallBack;

    private void ShowRVInterGuarded(Placeholders placeHolderName, Action? rewardedAdCompleted, Action? rewardedFailedCallback)
    {
        Placeholder_RVInter = placeHolderName;
        if (RewardedRefused(rewardedFailedCallback, "Rewarded Videos are Not Available. Check your internet connection."))
        {
            return;
        }

        var block = PlaceholderReader.Instance.getPlceHolderObj("RVInters") ?? throw new InvalidOperationException("The RVInters block is missing.");
        if (block.RVInter is not { Enabled: true } rvInter)
        {
            log("Rewarded Inters are Nor Admob or They are Not Enabled.");
            return;
        }

        if (rvInter.Network != 2)
        {
            showRewardedVideoAds(placeHolderName, rewardedAdCompleted, rewardedFailedCallback);
            return;
        }

        if (AdmobRVInter.Instance?.showAdmobRVInter(placeHolderName, rewardedAdCompleted, rewardedFailedCallback) != true)
        {
            _ShowAndroidToastMessage("Rewarded Videos are Not Available. Check your Internet Connection.");
        }
    }

    // A show's own failures, and those of the manager it calls, are logged and never reach the game.
    private void Guard(string failureLine, Action show)
    {
        try
        {
            show();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log(failureLine + e.Message);
        }
    }

    // Banners and interstitials are refused while ads are off for the session, then when the internet check fails.
    private bool OffOrOffline(string offlineLine)
    {
        if (AdsOffForSession)
        {
            log(AdsOffLine);
            return true;
        }

        if (!isInternetAvailable())
        {
            log(offlineLine);
            return true;
        }

        return false;
    }

    // The rewarded formats are refused before init too, and then the failure callback runs; offline they only say so.
    private bool RewardedRefused(Action? rewardedFailedCallback, string offlineToast)
    {
        if (!SDKInitCallSent || AdsOffForSession)
        {
            log(AdsOffForSession ? AdsOffLine : NotInitializedLine);
            rewardedFailedCallback?.Invoke();
            return true;
        }

        if (!isInternetAvailable())
        {
            _ShowAndroidToastMessage(offlineToast);
            return true;
        }

        return false;
    }

    /// <summary>
    /// The banner block's record for a banner format, after its enabled and session gates; null (logged) when the
    /// block is missing or a gate says no. <paramref name="label"/> is "Banners" or "MedRect" as the log lines say.
    /// </summary>
    private AdType? BannerBlock(string label, Func<Placeholder, AdType?> record)
    {
        var json = label == "Banners" ? "Banners" : "MedRect";
        var block = PlaceholderReader.Instance.getPlceHolderObj(label == "Banners" ? "BannerAds" : "Mrect");
        if (block is null || record(block) is not { } format)
        {
            log(json + " Json Object is Null. Check JSON");
            return null;
        }

        if (!format.Enabled)
        {
            log(json + " are Disabled from Json");
            return null;
        }

        if (SDKsessionNumber < format.StartFromSession)
        {
            log(label == "Banners"
                ? $"Banners Cannot be Shown Due to Session Number.{format.StartFromSession}/{SDKsessionNumber}"
                : "MedRect Cannot be Shown Due to Session Number.");
            return null;
        }

        return format;
    }
}
