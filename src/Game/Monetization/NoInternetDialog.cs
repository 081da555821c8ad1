using Engine.Core;

namespace Game.Monetization;

/// <summary>
/// The dialog the internet check opens while the no-internet switch is on: the game runs at a tenth of its speed
/// behind it until Retry finds the network, or the player quits. The desktop window is always landscape, so the
/// landscape layout is the one shown.
/// </summary>
public sealed class NoInternetDialog : Behaviour
{
    public GameObject? landscape;
    public GameObject? portrait;

    /// <summary>When shown: the layout of the orientation.</summary>
    protected override void OnEnable()
    {
        landscape?.SetActive(true);
        portrait?.SetActive(false);
    }

    /// <summary>The Retry button: closes the dialog when the network is back, otherwise says so.</summary>
    public void retry()
    {
        var framework = Yieldra.Instance;
        if (Host.Services.Network.IsReachable)
        {
            landscape?.SetActive(false);
            framework?.disableNoInternetDialog();
            return;
        }

        framework?.logEvent("RetryInternetCheck");
        framework?.log("There is No Network Connection.");
        framework?._ShowAndroidToastMessage("Please Check Your Internet Connection Before Retrying.");
    }

    /// <summary>The Quit button.</summary>
    public void quite()
    {
        Yieldra.Instance?.logEvent("AppQuitNoInternet");
        Host.Quit();
    }
}
