using Engine.Core;

namespace Game.Monetization;

/// <summary>
/// The tracking-permission panel: it shows the layout of the orientation (landscape on the desktop) and passes the
/// answer on to the framework, where any answer but 100 lets analytics start. Nothing in the game opens it.
/// </summary>
public sealed class ATTDialog : Behaviour
{
    public GameObject? portrait;
    public GameObject? landscape;

    /// <summary>First frame: the landscape layout.</summary>
    protected override void Start() => landscape?.SetActive(true);

    /// <summary>The panel's button.</summary>
    public void OKClicked() => Yieldra.Instance?.log("Showing ATT Dialog.");

    /// <summary>The tracking answer.</summary>
    public void AuthorizationTrackingReceived(int status) => Yieldra.Instance?.ATTStatusRecieved(status);
}
