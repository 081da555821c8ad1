using Engine.Core;
using Platform.Ads;

namespace Game.Monetization;

/// <summary>Rewarded interstitials of the first network. For now it sends the first load; showing comes later.</summary>
public sealed class AdmobRVInter : Behaviour
{
    /// <summary>Loads the rewarded interstitial.</summary>
    public void loadAdmobRVInter()
    {
        if (Yieldra.Instance is { } framework)
        {
            GameSession.Services.Admob.Load(AdFormat.RewardedInterstitial, framework.AdmobRVInterID, _ => { });
        }
    }
}
