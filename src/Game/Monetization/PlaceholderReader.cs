using Engine.Core;

namespace Game.Monetization;

/// <summary>
/// Reads the placement configuration (the text resource "AdsConfig", later perhaps the remote value of that name),
/// records which ad networks it uses, answers lookups by block name and by placement, and copies its Configs block into
/// the framework. Its own diagnostics are dropped; only "Root is null" and the Default fallback are reported.
/// </summary>
public sealed class PlaceholderReader
{
    private static PlaceholderReader? _instance;
    private static GameHost? _runHost;

    public string jsonFileName = "AdsConfig";
    public string SimpleBannerPlaceHolder = "BannerAds";
    public string MrectPlaceHolder = "Mrect";
    public string OpenAdPlaceHolder = "OpenAds";
    public string RVInterPlaceholder = "RVInters";
    public string ConfigName = "Configs";
    public Root? _root;
    public bool DoubleAdsEnabled;
    public bool isMaxEnabled;
    public bool isAdmobEnabled;
    public bool areRewardedAdmob;
    public bool areRewardedMax;
    public bool areInterAdmob;
    public bool areInterMax;
    public bool areBannerAdmob;
    public bool areBannerMax;

    /// <summary>The reader, created on first use and kept for the run.</summary>
    public static PlaceholderReader Instance => _instance ??= new PlaceholderReader();

    // The game whose resources hold the configuration and whose log gets its warnings: the one its run handed over.
    private static GameHost Host => _runHost ?? throw new InvalidOperationException("No game is running.");

    /// <summary>Forgets the reader; a new run starts with none and reads from its own host.</summary>
    internal static void ResetRun(GameHost host)
    {
        _runHost = host;
        _instance = null;
    }

    /// <summary>
    /// Reads the local text, records its networks and copies its Configs block. A missing text leaves the game without
    /// a configuration (ads off for the session); a text that cannot be used gives the built-in defaults, with a warning.
    /// </summary>
    public void getfromFile()
    {
        var resources = Host.Resources;
        var text = resources.LoadText(jsonFileName);
        if (text is null)
        {
            log("Exception occurred while reading the JSON file: " + jsonFileName + " was not found");
            return;
        }

        ReadLocal(text, resources.Locate(jsonFileName, [".json", ".txt"]) ?? jsonFileName);
    }

    /// <summary>Reads a local configuration text, as <see cref="getfromFile"/> does with the file's content.</summary>
    public void ReadLocal(string text, string file)
    {
        _root = PlacementText.Parse(text, file, out var fault);
        if (_root is null)
        {
            fault ??= $"{file} (line 1, column 1) holds no configuration object";
            Host.Log.Warning($"The placement configuration {fault}; the built-in defaults are used.");
            _root = PlacementText.Defaults();
        }

        PlacementText.Clamp(_root, file, Host.Log.Warning);
        TraverseRoot(_root);
        CopyConfigs();
        log("Placeholder Json Read from Local Successfully");
    }

    /// <summary>
    /// Replaces the configuration with a remote text of 50 characters or more. A text that cannot be used keeps the
    /// configuration in force, with a warning naming <paramref name="source"/>; one that gives no record brings the
    /// local text back.
    /// </summary>
    public void setRemoteJson(string jsonStrVal, string source = "the remote configuration")
    {
        if (jsonStrVal.Length < 50)
        {
            return;
        }

        var label = $"The remote \"AdsConfig\" from {source}";
        var remote = PlacementText.Parse(jsonStrVal, label, out var fault);
        if (fault is not null)
        {
            Host.Log.Warning(fault + "; the configuration in force is kept.");
            return;
        }

        _root = remote;
        if (_root is not null)
        {
            PlacementText.Clamp(_root, label, Host.Log.Warning);
            TraverseRoot(_root);
        }
        else
        {
            getfromFile();
        }
    }

    /// <summary>A fixed block by its name ("BannerAds" and "Mrect" share one), or null.</summary>
    public Placeholder? getPlceHolderObj(string placeholders)
    {
        if (_root is null)
        {
            return null;
        }

        return placeholders switch
        {
            "BannerAds" or "Mrect" => _root.BannerAds,
            "OpenAds" => _root.OpenAds,
            "RVInters" => _root.RVInters,
            "Configs" => _root.Configs,
            _ => null,
        };
    }

    /// <summary>The block of a placement; Default for a value outside the placements or a block that is absent.</summary>
    public Placeholder? getPlceHolderObj(Yieldra.Placeholders placeholders)
    {
        if (_root is null)
        {
            return null;
        }

        if (!Enum.IsDefined(placeholders))
        {
            return _root.Default;
        }

        var block = _root.Blocks[(int)placeholders];
        if (block is null)
        {
            Yieldra.Instance?.log("There is an issue with yout Ads JSON please verify it if it contains all the placeholders. Meanwhile returning Default Placeholder: Exception is "
                + $"the block {placeholders} is missing.");
            return _root.Default;
        }

        return block;
    }

    /// <summary>
    /// Records which networks the blocks use; flags once set stay set. A block whose interstitial asks for the second
    /// unit turns double ads on, and the walk goes on, so the blocks after it still load their formats.
    /// </summary>
    public void TraverseRoot(Root? root)
    {
        if (root is null)
        {
            Host.Log.Error("Root is null");
            return;
        }

        foreach (var block in root.Blocks)
        {
            if (block is null)
            {
                continue;
            }

            if (block.Inter is { } inter && (inter.DoubleAds || inter.Network == 3))
            {
                DoubleAdsEnabled = true;
            }

            NoteNetworks(block);
        }
    }

    /// <summary>The reader's own diagnostics: dropped.</summary>
    public void log(string msg)
    {
        _ = msg;
    }

    /// <summary>
    /// Copies the Configs block's switches into the framework, in their fixed order. Without a Configs block nothing
    /// is copied and the framework keeps its own values.
    /// </summary>
    internal void CopyConfigs()
    {
        if (getPlceHolderObj(ConfigName)?.Config is not { } config)
        {
            return;
        }

        if (Yieldra.Instance is { } framework)
        {
            framework.EnableLogs = config.SDKEnableLogs;
            framework.DoubleBannerAds = config.SDKDoubleBannerAds;
            framework.EnableQualityControl = config.SDKEnableQualityControl;
            framework.adTimerInter = config.SDK_adTimerInter;
            framework.enableFirebaseLogs = config.SDKEnableFirebaseLogs;
            framework.maxWaitToShowOpenAd = config.SDKmaxWaitToShowOpenAd;
            framework.UserReviewLevelNo = config.UserReviewLevelNo;
            framework.isTestModeEnabled = config.SDKTestMode;
            framework.EnableNoInternetCheck = config.SDKEnableNoInternetCheck;
        }

        GooglePlayReviewManager.EnableInAppReview = config.SDKEnableInAppReview;
        CopyLaterSwitches(config);
    }

    private void CopyLaterSwitches(AdType config)
    {
        if (Yieldra.Instance is { } framework)
        {
            framework.LogAFExtraEvents = config.LogAFExtraEvents;
        }

        FirebaseManager.Instance.logAdRequests = config.LogAdRequests;
        FirebaseManager.Instance.logBannerAdData = config.LogBannerAdData;
        if (Yieldra.Instance is { } later)
        {
            later.EnableAdBreak = config.SDKEnableAdBreak;
            later.AdBreakTimer = config.SDKAdBreakTimer;
            later.byPassCutomRateUsDialog = config.byPassCutomRateUsDialog;
            later.EnableForceUpdate = config.SDKEnableForceUpdate;
        }
    }

    private void NoteNetworks(Placeholder block)
    {
        int N(AdType? record) => record?.Network ?? 0;
        var formats = new[] { N(block.Inter), N(block.RV), N(block.SimpleBanner), N(block.MedRect) };
        isMaxEnabled |= formats.Contains(1);
        isAdmobEnabled |= formats.Contains(2);
        areInterAdmob |= N(block.Inter) == 2;
        areInterMax |= N(block.Inter) == 1;
        if (N(block.RV) == 2)
        {
            areRewardedAdmob = true;
        }
        else if (N(block.RV) == 1)
        {
            areRewardedMax = true;
        }

        if (N(block.SimpleBanner) == 1 || N(block.MedRect) == 1)
        {
            areBannerMax = true;
        }
        else if (N(block.SimpleBanner) == 2 || N(block.MedRect) == 2)
        {
            areBannerAdmob = true;
        }
    }
}
