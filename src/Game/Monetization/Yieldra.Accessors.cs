namespace Game.Monetization;

/// <summary>The framework's accessors: a getter and a setter for each of its shared settings and flags, through which
/// the other managers read and write them.</summary>
public sealed partial class Yieldra
{
    /// <summary>Reads <see cref="EnableLogs"/>.</summary>
    public bool getEnableLogs() => EnableLogs;

    /// <summary>Writes <see cref="EnableLogs"/>.</summary>
    public void setEnableLogs(bool flg) => EnableLogs = flg;

    /// <summary>Reads <see cref="DoubleBannerAds"/>.</summary>
    public bool getDoubleBannerAds() => DoubleBannerAds;

    /// <summary>Writes <see cref="DoubleBannerAds"/>.</summary>
    public void setDoubleBannerAds(bool flg) => DoubleBannerAds = flg;

    /// <summary>Reads <see cref="EnableNoInternetCheck"/>.</summary>
    public bool getEnableNoInternetCheck() => EnableNoInternetCheck;

    /// <summary>Writes <see cref="EnableNoInternetCheck"/>.</summary>
    public void setEnableNoInternetCheck(bool flg) => EnableNoInternetCheck = flg;

    /// <summary>Reads <see cref="Placeholder_Banner"/>.</summary>
    public Placeholders getPlaceholder_Banner() => Placeholder_Banner;

    /// <summary>Writes <see cref="Placeholder_Banner"/>.</summary>
    public void setPlaceholder_Banner(Placeholders flg) => Placeholder_Banner = flg;

    /// <summary>Reads <see cref="Placeholder_BigBanner"/>.</summary>
    public Placeholders getPlaceholder_BigBanner() => Placeholder_BigBanner;

    /// <summary>Writes <see cref="Placeholder_BigBanner"/>.</summary>
    public void setPlaceholder_BigBanner(Placeholders flg) => Placeholder_BigBanner = flg;

    /// <summary>Reads <see cref="Placeholder_RVInter"/>.</summary>
    public Placeholders getPlaceholder_RVInter() => Placeholder_RVInter;

    /// <summary>Writes <see cref="Placeholder_RVInter"/>.</summary>
    public void setPlaceholder_RVInter(Placeholders flg) => Placeholder_RVInter = flg;

    /// <summary>Reads <see cref="Placeholder_Inter"/>.</summary>
    public Placeholders getPlaceholder_Inter() => Placeholder_Inter;

    /// <summary>Writes <see cref="Placeholder_Inter"/>.</summary>
    public void setPlaceholder_Inter(Placeholders flg) => Placeholder_Inter = flg;

    /// <summary>Reads <see cref="Placeholder_RV"/>.</summary>
    public Placeholders getPlaceholder_RV() => Placeholder_RV;

    /// <summary>Writes <see cref="Placeholder_RV"/>.</summary>
    public void setPlaceholder_RV(Placeholders flg) => Placeholder_RV = flg;

    /// <summary>Reads <see cref="Placeholder_OpenAd"/>.</summary>
    public Placeholders getPlaceholder_OpenAd() => Placeholder_OpenAd;

    /// <summary>Writes <see cref="Placeholder_OpenAd"/>.</summary>
    public void setPlaceholder_OpenAd(Placeholders flg) => Placeholder_OpenAd = flg;

    /// <summary>Reads <see cref="isBannerClicked"/>.</summary>
    public bool getisBannerClicked() => isBannerClicked;

    /// <summary>Writes <see cref="isBannerClicked"/>.</summary>
    public void setisBannerClicked(bool flg) => isBannerClicked = flg;

    /// <summary>Reads <see cref="AdShowingAtTheMoment"/>.</summary>
    public bool getAdShowingAtTheMoment() => AdShowingAtTheMoment;

    /// <summary>Writes <see cref="AdShowingAtTheMoment"/>.</summary>
    public void setAdShowingAtTheMoment(bool flg) => AdShowingAtTheMoment = flg;

    /// <summary>Reads <see cref="EnableQualityControl"/>.</summary>
    public bool getEnableQualityControl() => EnableQualityControl;

    /// <summary>Writes <see cref="EnableQualityControl"/>.</summary>
    public void setEnableQualityControl(bool flg) => EnableQualityControl = flg;

    /// <summary>Reads <see cref="currentActiveSceneName"/>.</summary>
    public string getcurrentActiveSceneName() => currentActiveSceneName;

    /// <summary>Writes <see cref="currentActiveSceneName"/>.</summary>
    public void setcurrentActiveSceneName(string flg) => currentActiveSceneName = flg;

    /// <summary>Reads <see cref="lastAdShownTime"/>.</summary>
    public DateTime getlastAdShownTime() => lastAdShownTime;

    /// <summary>Writes <see cref="lastAdShownTime"/>.</summary>
    public void setlastAdShownTime(DateTime flg) => lastAdShownTime = flg;

    /// <summary>Reads <see cref="adTimerInter"/>.</summary>
    public int getadTimerInter() => adTimerInter;

    /// <summary>Writes <see cref="adTimerInter"/>.</summary>
    public void setadTimerInter(int flg) => adTimerInter = flg;

    /// <summary>Reads <see cref="enableFirebaseLogs"/>.</summary>
    public bool getenableFirebaseLogs() => enableFirebaseLogs;

    /// <summary>Writes <see cref="enableFirebaseLogs"/>.</summary>
    public void setenableFirebaseLogs(bool flg) => enableFirebaseLogs = flg;

    /// <summary>Reads <see cref="AdsSDKInitialized"/>.</summary>
    public bool getAdsSDKInitialized() => AdsSDKInitialized;

    /// <summary>Writes <see cref="AdsSDKInitialized"/>.</summary>
    public void setAdsSDKInitialized(bool flg) => AdsSDKInitialized = flg;

    /// <summary>Reads <see cref="UserReviewLevelNo"/>.</summary>
    public int getUserReviewLevelNo() => UserReviewLevelNo;

    /// <summary>Writes <see cref="UserReviewLevelNo"/>.</summary>
    public void setUserReviewLevelNo(int flg) => UserReviewLevelNo = flg;

    /// <summary>Reads <see cref="bannerCalledBeforeInit"/>.</summary>
    public bool getbannerCalledBeforeInit() => bannerCalledBeforeInit;

    /// <summary>Writes <see cref="bannerCalledBeforeInit"/>.</summary>
    public void setbannerCalledBeforeInit(bool flg) => bannerCalledBeforeInit = flg;

    /// <summary>Reads <see cref="bannerHideCallSent"/>.</summary>
    public bool getbannerHideCallSent() => bannerHideCallSent;

    /// <summary>Writes <see cref="bannerHideCallSent"/>.</summary>
    public void setbannerHideCallSent(bool flg) => bannerHideCallSent = flg;

    /// <summary>Reads <see cref="bigBannerHideCallSent"/>.</summary>
    public bool getbigBannerHideCallSent() => bigBannerHideCallSent;

    /// <summary>Writes <see cref="bigBannerHideCallSent"/>.</summary>
    public void setbigBannerHideCallSent(bool flg) => bigBannerHideCallSent = flg;

    /// <summary>Reads <see cref="bannerBeingShown"/>.</summary>
    public bool getbannerBeingShown() => bannerBeingShown;

    /// <summary>Writes <see cref="bannerBeingShown"/>.</summary>
    public void setbannerBeingShown(bool flg) => bannerBeingShown = flg;

    /// <summary>Reads <see cref="BigbannerBeingShown"/>.</summary>
    public bool getBigbannerBeingShown() => BigbannerBeingShown;

    /// <summary>Writes <see cref="BigbannerBeingShown"/>.</summary>
    public void setBigbannerBeingShown(bool flg) => BigbannerBeingShown = flg;

    /// <summary>Reads <see cref="maxWaitToShowOpenAd"/>.</summary>
    public float getmaxWaitToShowOpenAd() => maxWaitToShowOpenAd;

    /// <summary>Writes <see cref="maxWaitToShowOpenAd"/>.</summary>
    public void setmaxWaitToShowOpenAd(float flg) => maxWaitToShowOpenAd = flg;

    /// <summary>Reads <see cref="isTestModeEnabled"/>.</summary>
    public bool getisTestModeEnabled() => isTestModeEnabled;

    /// <summary>Writes <see cref="isTestModeEnabled"/>.</summary>
    public void setisTestModeEnabled(bool flg) => isTestModeEnabled = flg;

    /// <summary>Reads <see cref="OpenAdCheck_BannerBeingShown"/>.</summary>
    public bool getOpenAdCheck_BannerBeingShown() => OpenAdCheck_BannerBeingShown;

    /// <summary>Writes <see cref="OpenAdCheck_BannerBeingShown"/>.</summary>
    public void setOpenAdCheck_BannerBeingShown(bool flg) => OpenAdCheck_BannerBeingShown = flg;

    /// <summary>Reads <see cref="OpenAdCheck_BigBannerBeingShown"/>.</summary>
    public bool getOpenAdCheck_BigBannerBeingShown() => OpenAdCheck_BigBannerBeingShown;

    /// <summary>Writes <see cref="OpenAdCheck_BigBannerBeingShown"/>.</summary>
    public void setOpenAdCheck_BigBannerBeingShown(bool flg) => OpenAdCheck_BigBannerBeingShown = flg;

    /// <summary>Reads <see cref="EnableForceUpdate"/>.</summary>
    public bool getEnableForceUpdate() => EnableForceUpdate;

    /// <summary>Writes <see cref="EnableForceUpdate"/>.</summary>
    public void setEnableForceUpdate(bool flg) => EnableForceUpdate = flg;

    /// <summary>Reads <see cref="SDKInitCallSent"/>.</summary>
    public bool getSDKInitCallSent() => SDKInitCallSent;

    /// <summary>Writes <see cref="SDKInitCallSent"/>.</summary>
    public void setSDKInitCallSent(bool flg) => SDKInitCallSent = flg;

    /// <summary>Reads <see cref="SDKsessionNumber"/>.</summary>
    public int getSDKsessionNumber() => SDKsessionNumber;

    /// <summary>Writes <see cref="SDKsessionNumber"/>.</summary>
    public void setSDKsessionNumber(int flg) => SDKsessionNumber = flg;

    /// <summary>Reads <see cref="EnableAdBreak"/>.</summary>
    public bool getEnableAdBreak() => EnableAdBreak;

    /// <summary>Writes <see cref="EnableAdBreak"/>.</summary>
    public void setEnableAdBreak(bool flg) => EnableAdBreak = flg;

    /// <summary>Reads <see cref="AdBreakTimer"/>.</summary>
    public int getAdBreakTimer() => AdBreakTimer;

    /// <summary>Writes <see cref="AdBreakTimer"/>.</summary>
    public void setAdBreakTimer(int flg) => AdBreakTimer = flg;

    /// <summary>Reads <see cref="byPassCutomRateUsDialog"/>.</summary>
    public bool getbyPassCutomRateUsDialog() => byPassCutomRateUsDialog;

    /// <summary>Writes <see cref="byPassCutomRateUsDialog"/>.</summary>
    public void setbyPassCutomRateUsDialog(bool flg) => byPassCutomRateUsDialog = flg;

    /// <summary>Reads <see cref="LogAFExtraEvents"/>.</summary>
    public bool getLogAFExtraEvents() => LogAFExtraEvents;

    /// <summary>Writes <see cref="LogAFExtraEvents"/>.</summary>
    public void setLogAFExtraEvents(bool flg) => LogAFExtraEvents = flg;

    /// <summary>Reads <see cref="SDKStartTime"/>.</summary>
    public DateTime getSDKStartTime() => SDKStartTime;

    /// <summary>Writes <see cref="SDKStartTime"/>.</summary>
    public void setSDKStartTime(DateTime flg) => SDKStartTime = flg;
}
