using Engine.Core;

namespace Game.Shell;

/// <summary>
/// The game's own first-launch consent popup: it asks once, stops scaled time while the question is open, and stores
/// the answer. Its answers touch only the consent keys, never the player's progress.
/// </summary>
public sealed class ConsentScript : Behaviour
{
    public string PrivacyPolicy = ShellAddresses.PrivacyPolicy;
    public GameObject? dialog;

    /// <summary>True while the question is still open.</summary>
    public bool showConsent => Store.GetInt("showConsent") == 0;

    /// <summary>True when the player agreed.</summary>
    public bool getuserconsent => Store.GetInt("setConsent") != 0;

    /// <summary>First frame: time stops while the question is open, and the panel shows exactly then.</summary>
    protected override void Start()
    {
        Time.TimeScale = showConsent ? 0f : 1f;
        if (Store.GetInt("Coming_From_OtherScene") == 0)
        {
            dialog?.SetActive(showConsent);
        }
        else
        {
            Store.SetInt("Coming_From_OtherScene", 0);
        }
    }

    /// <summary>When the app quits, a pending skip of the decision is dropped.</summary>
    protected override void OnApplicationQuit()
    {
        if (Store.GetInt("Coming_From_OtherScene") == 1)
        {
            Store.SetInt("Coming_From_OtherScene", 0);
        }
    }

    /// <summary>Opens the privacy page; the question counts as answered, the panel stays and time stays stopped.</summary>
    public void openPrivacyPolicy()
    {
        Store.SetInt("showConsent", 1);
        Host.Services.WebPages.Open(PrivacyPolicy);
    }

    /// <summary>Shows the panel again (time scale unchanged).</summary>
    public void ShowConsentDialog() => dialog?.SetActive(true);

    /// <summary>Agreed: the panel closes and time runs.</summary>
    public void Yes() => Answer(showConsentKey: true, agreed: true);

    /// <summary>Not agreed: the panel closes and time runs.</summary>
    public void No() => Answer(showConsentKey: true, agreed: false);

    /// <summary>Declined for now: the panel closes and time runs; the question comes back at the next start.</summary>
    public void Decline() => Answer(showConsentKey: false, agreed: false);

    private void Answer(bool showConsentKey, bool agreed)
    {
        dialog?.SetActive(false);
        if (showConsentKey)
        {
            Store.SetInt("showConsent", 1);
        }

        Store.SetInt("setConsent", agreed ? 1 : 0);
        Time.TimeScale = 1f;
    }
}
