using Engine.Core;
using Platform.Ads;

namespace Game.Monetization;

/// <summary>
/// Rewarded videos. For now it sends the first load the app-open ad managers ask for; showing comes with the rewarded
/// flow, so a show request is answered with the failure callback.
/// </summary>
public sealed class RVManager : Behaviour
{
    /// <summary>Loads the first network's rewarded video.</summary>
    public void loadAdmobRewardedAds()
    {
        if (Yieldra.Instance is { } framework)
        {
            GameSession.Services.Admob.Load(AdFormat.Rewarded, framework.AdmobRVideoID, _ => { });
        }
    }

    /// <summary>Loads the mediation network's rewarded video.</summary>
    public void loadMaxRewardedAds()
    {
        if (Yieldra.Instance is { } framework)
        {
            GameSession.Services.Max.Load(AdFormat.Rewarded, framework.ApplovoinRewardedVideoUnitID, _ => { });
        }
    }

    /// <summary>True while a rewarded video is ready.</summary>
    public bool isRewardedVideoAdAvailable() => false;

    /// <summary>Shows a rewarded video; false (the failure callback has run) when none is ready.</summary>
    public bool showRewardedVideoAds(Action? rewardedAdCompleted, Action? rewardedFailedCallback)
    {
        _ = rewardedAdCompleted;
        rewardedFailedCallback?.Invoke();
        return false;
    }
}
