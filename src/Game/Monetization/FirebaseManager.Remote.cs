using System.Globalization;

namespace Game.Monetization;

/// <summary>Applying the remote values, and the typed remote getters.</summary>
public sealed partial class FirebaseManager
{
    /// <summary>
    /// Applies the active remote values: the placement configuration (when long enough), the switches, the thresholds,
    /// the stored internet-check switch and the game's hook; then attribution, the app-open ad logic and the internet
    /// check start.
    /// </summary>
    public void FetchComplete()
    {
        var remote = Host.Services.RemoteConfig;
        AdsJson = remote.GetString("AdsConfig");
        if (AdsJson.Length >= 51)
        {
            PlaceholderReader.Instance.setRemoteJson(AdsJson, remote.SourceOf("AdsConfig"));
        }
        else if (AdsJson.Length > 0)
        {
            ReportUnusable("AdsConfig", "it is too short to be a placement configuration", "the configuration in force is kept");
        }

        PlaceholderReader.Instance.CopyConfigs();
        LTVjson = remote.GetString("LTVjson_Android");
        var framework = Yieldra.Instance;
        Host.Store.SetInt("EnableNoInternetCheck", framework?.EnableNoInternetCheck == true ? 1 : 0);
        Host.Store.Save();
        setGameLogicRemoteValuesFuntion?.Invoke();
        if (framework is not null)
        {
            LogFetchSummary(framework);
            UseTestUnitsWhenAsked(framework);
            framework.lastAdShownTime = Host.Time.Clock.UtcNow.AddSeconds(-framework.adTimerInter);
            log("Setting LAST at Fetch Complete.");
        }

        Yieldra_AppsFlyer.Instance.initAppsFlyer(true);
        framework?.StartOpenAdLogic("Call from Default");
        framework?.isInternetAvailable();
        ReadThresholds();
    }

    /// <summary>The remote value as a 64-bit int, or the default until analytics is ready.</summary>
    public long getRemoteLong(string key, long DefaultValue)
    {
        if (!_FirebaseOkToUse)
        {
            return DefaultValue;
        }

        var value = long.TryParse(Host.Services.RemoteConfig.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0L;
        log("Getting Remote Value for Key: " + key + " Value:" + value.ToString(CultureInfo.InvariantCulture));
        return value;
    }

    /// <summary>The remote value as a bool, or the default until analytics is ready.</summary>
    public bool getRemoteValuebool(string key, bool DefaultValue)
    {
        if (!_FirebaseOkToUse)
        {
            return DefaultValue;
        }

        var value = Host.Services.RemoteConfig.GetString(key) is "true" or "True" or "1";
        log("Getting Remote Value for Key: " + key + " Value:" + value);
        return value;
    }

    /// <summary>The remote value as a double, or the default until analytics is ready.</summary>
    public double getValueDouble(string key, double DefaultValue)
    {
        if (!_FirebaseOkToUse)
        {
            return DefaultValue;
        }

        log("Getting Remote Value for Key: " + key + " Value:" + DefaultValue.ToString(CultureInfo.InvariantCulture));
        return double.TryParse(Host.Services.RemoteConfig.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0d;
    }

    /// <summary>The remote value as text, or the default until analytics is ready.</summary>
    public string getValueString(string key, string DefaultValue)
    {
        if (!_FirebaseOkToUse)
        {
            return DefaultValue;
        }

        log("Getting Remote Value for Key: " + key + " Value:" + DefaultValue);
        return Host.Services.RemoteConfig.GetString(key);
    }

    /// <summary>A remote value the game cannot use is named once, with where it came from, and what is used instead.</summary>
    private void ReportUnusable(string key, string reason, string instead)
    {
        var source = Host.Services.RemoteConfig.SourceOf(key);
        Host.Log.Once(Engine.Diagnostics.LogLevel.Warning, "remote-value:" + key, $"Remote value \"{key}\" from {source} cannot be used ({reason}); {instead}.");
    }

    private void LogFetchSummary(Yieldra y) => log(string.Create(CultureInfo.InvariantCulture,
        $"FirebaseFetchData:Complete: EnableLogs:{y.EnableLogs} TestMode:{y.isTestModeEnabled} MoreBanner: {y.DoubleBannerAds} QC: {y.EnableQualityControl}"
        + $" AdTimer: {y.adTimerInter}S enableFirebaseLogs:{y.enableFirebaseLogs} maxWaitToShowOpenAd:{y.maxWaitToShowOpenAd}"
        + $" EnableReview:{GooglePlayReviewManager.EnableInAppReview} UserReviewLevelNo:{y.UserReviewLevelNo} ForceUpdate:{y.EnableForceUpdate}"
        + $" EnableNoInternetCheck:{y.EnableNoInternetCheck} logAdRequests:{logAdRequests} logBannerAdData:{logBannerAdData}"
        + $" EnableAdBreak:{y.EnableAdBreak} AdBreakTimer:{y.AdBreakTimer} ByPassDialog:{y.byPassCutomRateUsDialog} LogExEventstraAf:{y.LogAFExtraEvents}"));

    /// <summary>In test mode every first-network unit becomes the network's published sample unit.</summary>
    private static void UseTestUnitsWhenAsked(Yieldra y)
    {
        if (!y.isTestModeEnabled)
        {
            return;
        }

        y.AdmobBannerID = "ca-app-pub-3940256099942544/6300978111";
        y.AdmobBigBannerID = "ca-app-pub-3940256099942544/6300978111";
        y.AdmobOpenAdID = "ca-app-pub-3940256099942544/9257395921";
        y.AdmobInterID = "ca-app-pub-3940256099942544/1033173712";
        y.AdmobRVideoID = "ca-app-pub-3940256099942544/5224354917";
        y.AdmobRVInterID = "ca-app-pub-3940256099942544/5354046379";
    }
}
