namespace Platform.Consent;

/// <summary>A consent service that answers as scripted, at once. The desktop uses <see cref="ConsentOutcome.NotRequired"/>.</summary>
public sealed class ScriptedConsent(ConsentOutcome outcome = ConsentOutcome.NotRequired) : IConsentService
{
    private bool _answered;

    /// <summary>The scripted answer.</summary>
    public ConsentOutcome Outcome { get; set; } = outcome;

    /// <summary>True once the form was shown.</summary>
    public bool FormShown { get; private set; }

    /// <inheritdoc />
    public bool UnderAge { get; private set; }

    /// <inheritdoc />
    public bool CanRequestAds => _answered && Outcome is ConsentOutcome.NotRequired or ConsentOutcome.Given;

    /// <inheritdoc />
    public void RequestInfoUpdate(bool underAge, Action<string?> onUpdated)
    {
        UnderAge = underAge;
        onUpdated(Outcome == ConsentOutcome.UpdateError ? "Consent information could not be updated." : null);
    }

    /// <inheritdoc />
    public void LoadAndShowFormIfRequired(Action<string?> onDismissed)
    {
        FormShown = Outcome is ConsentOutcome.Given or ConsentOutcome.Refused or ConsentOutcome.FormError;
        _answered = true;
        onDismissed(Outcome == ConsentOutcome.FormError ? "The consent form could not be shown." : null);
    }
}
