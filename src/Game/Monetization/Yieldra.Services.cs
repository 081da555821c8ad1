
namespace Game.Monetization;

/// <summary>
/// The framework's further services: the interstitial time gap, availability questions, the rating offer and the
/// user's review flag, the second analytics service's remote hook, and the level and power-up pass-throughs.
/// </summary>
public sealed partial class Yieldra
{
    public Action? byteBrewHelperRemoteFuntion;
    public bool callByteBrewRemoteOnce;

    /// <summary>True when more than <see cref="adTimerInter"/> seconds have passed since the last full-screen ad.</summary>
    public bool canShowInterBecauseOfTimeCheck
    {
        get
        {
            var seconds = (Time.Clock.UtcNow - lastAdShownTime).TotalSeconds;
            var result = seconds > adTimerInter;
            log("LastAdShow Time: " + seconds + "/" + adTimerInter + " So Returning: " + (result ? "True" : "False"));
            return result;
        }
    }

    /// <summary>Whether a rewarded video of the placement is ready.</summary>
    public bool isRewardedVideoAvailable(Placeholders placeholder) => RVManager.Instance?.isRewardedVideoAdAvailable(placeholder) ?? false;

    /// <summary>Whether an interstitial of the placement is ready.</summary>
    public bool isInterestitialAvailable(Placeholders placeholder) => InterestitialsManager.Instance?.isInterestitialReadyToShow(placeholder) ?? false;

    /// <summary>Whether a rewarded interstitial is ready.</summary>
    public bool isRewardedInterestitialAvailble() => AdmobRVInter.Instance?.isRewardedIntertitialAvailable() ?? false;

    /// <summary>
    /// Offers the rating at the configured level, once per install: true when the store review or the five-star
    /// dialog was opened.
    /// </summary>
    public bool ShowRateUsDialog(int currentGameLevel)
    {
        if (!GooglePlayReviewManager.EnableInAppReview)
        {
            log("Review System is Disabled.");
            return false;
        }

        log("Review System is Enabled. Starting Review Logic.");
        if (getUserReviewValue() != 0)
        {
            log("Cannot Show Review, Already done by User.");
            return false;
        }

        if (currentGameLevel != UserReviewLevelNo)
        {
            log("Level Not Matched.Rating Dialog will not be shown." + currentGameLevel + "/" + UserReviewLevelNo);
            return false;
        }

        log("Level Matched.Trying to Show Rating Dialog");
        if (byPassCutomRateUsDialog)
        {
            GooglePlayReviewManager.Instance?.ShowRateUsDialog();
        }
        else
        {
            RateUsDialog?.SetActive(true);
        }

        return true;
    }

    /// <summary>The no-internet dialog's retry found the network: full speed again, and the dialog goes.</summary>
    public void disableNoInternetDialog()
    {
        Time.TimeScale = 1f;
        NoInternetDialog?.SetActive(false);
    }

    /// <summary>Opens the store review on the next frame (the five-star dialog calls it).</summary>
    public void openReviewDialogByGoogle() => flg_openGoogleReviewDialog = true;

    /// <summary>Stores whether the user has submitted a rating.</summary>
    public void setUserReviewValue(int value) => Store.SetInt("userhasreviewed", value);

    /// <summary>1 once the user has submitted a rating.</summary>
    public int getUserReviewValue() => Store.GetInt("userhasreviewed", 0);

    /// <summary>The game's reaction to the second analytics service's remote values; this game does not use that service.</summary>
    public void setByteFuntionsForGameLogic(Action? PullGameLogicRemoteFuntion)
    {
        if (ByteBrewHelper.Instance is null)
        {
            byteBrewHelperRemoteFuntion = PullGameLogicRemoteFuntion;
            log("ByteBerewHelper Instance Was Null. Will Initialize it Later.");
            return;
        }

        if (!EnableByteBrew)
        {
            log("ByteBrew is used but disabled on the framework object.");
            return;
        }

        ByteBrewHelper.Instance?.setRemoteConfigOnSuccess(PullGameLogicRemoteFuntion);
        callByteBrewRemoteOnce = true;
    }

    /// <summary>Records a level's progress through analytics.</summary>
    public void logLevelProgression(FirebaseManager.LevelStatus levelStatus, FirebaseManager.LevelType levelType, int LevelNumber, FirebaseManager.LevelFailReason levelFailReason) =>
        FirebaseManager.Instance.logLevelProgression(levelStatus, levelType, LevelNumber, levelFailReason);

    /// <summary>Records a power-up used, through analytics.</summary>
    public void logPowerUpUsage(FirebaseManager.PowerUpNames PowerUpNameStanderdized, string powerUpNameAsPerGame) =>
        FirebaseManager.Instance.logPowerUpUsage(PowerUpNameStanderdized, powerUpNameAsPerGame);
}
