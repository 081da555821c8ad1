namespace Game.Monetization;

/// <summary>
/// The settings of one ad format in one block of the placement configuration. Keys missing from the text keep these
/// defaults; the switches (from <see cref="SDKEnableLogs"/> on) are read only from the Configs block.
/// </summary>
public sealed class AdType
{
    public bool Enabled;
    public int Network;
    public bool DoubleAds;
    public bool Adaptive;
    public bool Expandable;
    public int StartFromSession;
    public bool ShowOnLaunch;
    public bool ShowOnResume;
    public int LaunchOpenAdSessionNumber;
    public int ResumeOpenAdSessionNumber;
    public bool SDKEnableLogs = true;
    public bool SDKDoubleBannerAds = true;
    public bool SDKEnableQualityControl;
    public int SDK_adTimerInter = 30;
    public bool SDKEnableFirebaseLogs = true;
    public int SDKmaxWaitToShowOpenAd = 7;
    public int UserReviewLevelNo = 7;
    public bool SDKTestMode;
    public bool SDKEnableNoInternetCheck;
    public bool SDKEnableInAppReview;
    public bool LogAdRequests;
    public bool LogBannerAdData;
    public bool SDKEnableAdBreak;
    public int SDKAdBreakTimer = 90;
    public bool byPassCutomRateUsDialog = true;
    public bool SDKEnableForceUpdate = true;
    public int SDKAdsCounterForTracking = 3;
    public bool LogAFExtraEvents;
}
