namespace Platform.Consent;

/// <summary>How the consent service answers, as scripted for a run.</summary>
public enum ConsentOutcome
{
    /// <summary>No form is needed here; ads may be requested (the desktop's answer).</summary>
    NotRequired,

    /// <summary>The form is shown and the user agrees.</summary>
    Given,

    /// <summary>The form is shown and dismissed without permission to request ads.</summary>
    Refused,

    /// <summary>The information update fails.</summary>
    UpdateError,

    /// <summary>The form fails to load or show.</summary>
    FormError,
}
