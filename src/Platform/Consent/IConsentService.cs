namespace Platform.Consent;

/// <summary>
/// The user-consent service: updates what it knows about the user (with the under-age tag), shows its form when one is
/// required, and says whether ads may be requested. Answers come back through the callbacks on the main thread.
/// </summary>
public interface IConsentService
{
    /// <summary>Updates the consent information; the callback gets an error message, or null.</summary>
    void RequestInfoUpdate(bool underAge, Action<string?> onUpdated);

    /// <summary>Shows the form when one is required; the callback gets a form error message, or null.</summary>
    void LoadAndShowFormIfRequired(Action<string?> onDismissed);

    /// <summary>True when ads may be requested.</summary>
    bool CanRequestAds { get; }

    /// <summary>The under-age tag of the last update.</summary>
    bool UnderAge { get; }
}
