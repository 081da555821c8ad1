using Engine.Core;
using Platform.Ads;

namespace Game.Monetization;

/// <summary>
/// Interstitials. For now it sends the first loads the app-open ad managers ask for and shows nothing; showing, the
/// time gap and the retries come with the interstitial flow.
/// </summary>
public sealed class InterestitialsManager : Behaviour
{
    /// <summary>Loads the first network's interstitial.</summary>
    public void loadAdmobInterAd()
    {
        if (Yieldra.Instance is { } framework)
        {
            GameSession.Services.Admob.Load(AdFormat.Interstitial, framework.AdmobInterID, _ => { });
        }
    }

    /// <summary>Loads the mediation network's interstitial.</summary>
    public void loadMaxAd()
    {
        if (Yieldra.Instance is { } framework)
        {
            GameSession.Services.Max.Load(AdFormat.Interstitial, framework.ApplovoinInterestitialUnitID, _ => { });
        }
    }

    /// <summary>Shows an interstitial; none is shown yet, so the answer is false.</summary>
    public bool ShowInterestitial(Action? interAdClosed)
    {
        _ = interAdClosed;
        return false;
    }
}
