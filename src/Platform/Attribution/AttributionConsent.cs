namespace Platform.Attribution;

/// <summary>Consent data for the attribution service: whether the user falls under the GDPR, and what they allow.</summary>
/// <param name="SubjectToGdpr">True for a user under the GDPR.</param>
/// <param name="DataUsage">Consent to the use of their data.</param>
/// <param name="AdPersonalization">Consent to personalised ads.</param>
public readonly record struct AttributionConsent(bool SubjectToGdpr, bool DataUsage, bool AdPersonalization);
