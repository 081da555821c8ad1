using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Timing;
using Platform.Analytics;
using static Game.Monetization.FirebaseManager;

namespace Game.Monetization;

/// <summary>
/// The second analytics service, used when the framework object switches it on: it starts the service, fetches its
/// remote values (again every 3 s while the network is there), mirrors the framework's loggers and counts the
/// interstitials and rewarded ads watched per level.
/// </summary>
public sealed class ByteBrewHelper : Behaviour
{
    private const string DisabledLine = "ByteBrew is disabled on the framework object; enable it there to use it.";
    private static ByteBrewHelper? _instance;

    public Action? customRemoteValuesMethod;
    public int currentLevelNumber = -1;
    public string currentLevelStatus = "Default";
    public string currentLevelType = "Default";
    public DateTime LevelStartTime;
    public int totalInterestitialAds;
    public int totalRewardedVideoAds;

    /// <summary>The helper, set when a switched-on one is created.</summary>
    public static ByteBrewHelper? Instance => _instance.AliveOrNull();

    /// <summary>Seconds since the level started.</summary>
    public double TimeTakenInSeconds => (Time.Clock.Now - LevelStartTime).TotalSeconds;

    private static bool SwitchedOn => Yieldra.Instance?.EnableByteBrew == true;

    private ISecondAnalytics Service => Host.Services.SecondAnalytics;

    /// <summary>Forgets the helper (a new run starts without one).</summary>
    internal static void ResetRun() => _instance = null;

    /// <summary>When created: the first switched-on helper is kept across loads; a later one removes its object.</summary>
    protected override void Awake()
    {
        if (!SwitchedOn)
        {
            log(DisabledLine);
            return;
        }

        if (Instance is not null && Instance != this)
        {
            Destroy(GameObject);
            return;
        }

        _instance = this;
        if (Transform.Parent is null)
        {
            DontDestroyOnLoad(GameObject);
        }
    }

    /// <summary>First frame: starts the service and fetches its remote values.</summary>
    protected override void Start()
    {
        if (!SwitchedOn)
        {
            log(DisabledLine);
            return;
        }

        Service.Start();
        fetchByteBrewRemoteConfig();
    }

    /// <summary>Fetches the remote values; while the service is not ready it tries again in 3 s when the network is there.</summary>
    public void fetchByteBrewRemoteConfig()
    {
        if (!SwitchedOn)
        {
            log(DisabledLine);
            return;
        }

        if (Service.IsInitialized)
        {
            log("Fetching Byte Brew Remote Values");
            Service.RequestRemoteValues(() =>
            {
                log("Byte Brew Update Started");
                if (customRemoteValuesMethod is { } method)
                {
                    method();
                }
                else
                {
                    log("Bytebrew Remote Values are not Set.");
                }

                log("Byte Brew Update End");
            });
            return;
        }

        log("Remote Failed. Trying Again.");
        if (Host.Services.Network.IsReachable)
        {
            StartCoroutine(RetryRemote());
        }
    }

    /// <summary>Stores the game's reaction to the remote values.</summary>
    public void setRemoteConfigOnSuccess(Action? SuccessMethod) => customRemoteValuesMethod = SuccessMethod;

    /// <summary>True once the service has started; otherwise it is asked to start again.</summary>
    public bool isByteBrewInitialized()
    {
        if (!SwitchedOn)
        {
            log(DisabledLine);
            return false;
        }

        if (Service.IsInitialized)
        {
            return true;
        }

        Service.Start();
        return false;
    }

    /// <summary>Counts a watched interstitial or rewarded ad for the level.</summary>
    public void AdWatched(AdFormats adFormat)
    {
        if (adFormat is AdFormats.RewardedVideo or AdFormats.RewardedInterestitial)
        {
            totalRewardedVideoAds++;
        }
        else if (adFormat == AdFormats.Interestitial)
        {
            totalInterestitialAds++;
        }
    }

    /// <summary>Both ad counters back to 0.</summary>
    public void ResetAds() => totalInterestitialAds = totalRewardedVideoAds = 0;

    /// <summary>A plain custom event.</summary>
    public void logEvent(string eventName) => Service.CustomEvent(eventName);

    /// <summary>A custom event with one parameter.</summary>
    public void logCustomEvent(string eventName, string parameterName, string parameterValue) =>
        Service.CustomEvent(eventName, [new(parameterName, parameterValue)]);

    /// <summary>Mirrors a level's progress, with the time and the ads watched at its end.</summary>
    public void logLevelProgression(LevelStatus levelStatus, LevelType levelType, int LevelNumber, LevelFailReason levelFailReason)
    {
        if (!SwitchedOn)
        {
            log(DisabledLine);
            return;
        }

        (currentLevelNumber, currentLevelStatus, currentLevelType) = (LevelNumber, levelStatus.ToString(), levelType.ToString());
        if (!isByteBrewInitialized())
        {
            Yieldra.Instance?.log("ByteBrew has issues cannot log Event.");
            return;
        }

        var number = LevelNumber.ToString(CultureInfo.InvariantCulture);
        if (levelStatus == LevelStatus.LevelStart)
        {
            LevelStartTime = Time.Clock.Now;
            ResetAds();
            Service.CustomEvent("LevelStart", [new("LevelNo", number), new("LevelType", currentLevelType)]);
            Service.ProgressionEvent("started", currentLevelType, number);
            log(levelStatus + " : " + levelType + " : " + number);
            return;
        }

        var seconds = TimeTakenInSeconds;
        List<KeyValuePair<string, object>> summary =
        [
            new("LevelNo", number), new("LevelType", currentLevelType), new("TimeTaken", seconds),
            new("InterWatched", totalInterestitialAds), new("RVWatched", totalRewardedVideoAds),
        ];
        var line = levelStatus + " : " + levelType + " : " + number + " : " + seconds + "Sec : " + totalInterestitialAds + "INT : " + totalRewardedVideoAds;
        if (levelStatus == LevelStatus.LevelFailed)
        {
            summary.Add(new("FailReason", levelFailReason.ToString()));
        }

        Service.CustomEvent(levelStatus.ToString(), summary);
        if (levelStatus != LevelStatus.LevelSkip)
        {
            Service.ProgressionEvent(levelStatus == LevelStatus.LevelFailed ? "failed" : "completed", currentLevelType, number);
        }

        log(line + (levelStatus == LevelStatus.LevelFailed ? "RV : " + levelFailReason : "RV"));
    }

    /// <summary>Mirrors a mediation ad record that carries ad data (clicks and paid ads).</summary>
    public void logMaxAdData(AdStatus adStatus, AdFormats adFormat, string placeholderName, MaxAdInfo info)
    {
        if (!Ready("ByteBrew has issues cannot log Event."))
        {
            return;
        }

        Service.CustomEvent(adStatus.ToString(),
        [
            new("Placeholder", placeholderName), new("LevelNo", currentLevelNumber), new("AdSource", info.NetworkName),
            new("AdPlatform", "Max"), new("AdUnitName", info.AdUnitIdentifier), new("Currency", "USD"),
            new("Revenue", info.Revenue), new("LevelType", currentLevelType), new("AdFormat", adFormat.ToString()),
        ]);
        log("Max Request Data Log Successful fir ByteBrew for AdStatus " + adStatus);
        if (adStatus == AdStatus.AdPaid)
        {
            CountAndSendAdEvent(adFormat, placeholderName);
        }
    }

    /// <summary>Mirrors a paid ad of the first network.</summary>
    public void logAdmobData(AdFormats adFormat, string placeholderName, long valueMicros, string currency)
    {
        if (!Ready("Bytebrew has issues cannot log Event."))
        {
            return;
        }

        Service.CustomEvent("AdPaid",
        [
            new("Placeholder", placeholderName), new("LevelNo", currentLevelNumber), new("AdPlatform", "Admob"),
            new("Currency", currency), new("Revenue", (float)(valueMicros / 1_000_000.0)), new("LevelType", currentLevelType),
            new("AdFormat", adFormat.ToString()),
        ]);
        log("Admob Request Data Log Successful for ByteBrew for AdStatus " + "AdPaid");
        CountAndSendAdEvent(adFormat, placeholderName);
    }

    /// <summary>Mirrors a power-up used.</summary>
    public void logPowerUpUsage(PowerUpNames PowerUpNameStanderdized, string powerUpNameAsPerGame)
    {
        if (Ready("Bytebrew has issues cannot log Event."))
        {
            Service.CustomEvent("PowerUpUsed",
            [
                new("StandardPowerUpName", PowerUpNameStanderdized.ToString()), new("LevelNo", currentLevelNumber),
                new("LevelType", currentLevelType), new("GamePowerUpName", powerUpNameAsPerGame),
            ]);
        }
    }

    /// <summary>Writes a line with the service's own prefix; it ignores the framework's log switch.</summary>
    public void log(string msg) => Log.Info("Yieldra BB:: " + msg);

    private bool Ready(string notReadyLine)
    {
        if (!SwitchedOn)
        {
            log(DisabledLine);
            return false;
        }

        if (!isByteBrewInitialized())
        {
            Yieldra.Instance?.log(notReadyLine);
            return false;
        }

        return true;
    }

    private void CountAndSendAdEvent(AdFormats adFormat, string placeholderName)
    {
        AdWatched(adFormat);
        var type = adFormat switch
        {
            AdFormats.Banner => "banner",
            AdFormats.RewardedVideo => "reward",
            AdFormats.Interestitial => "interstitial",
            _ => null,
        };
        if (type is not null)
        {
            Service.AdEvent(type, placeholderName);
        }
    }

    private IEnumerator RetryRemote()
    {
        yield return new WaitForSeconds(3f);
        fetchByteBrewRemoteConfig();
    }
}
