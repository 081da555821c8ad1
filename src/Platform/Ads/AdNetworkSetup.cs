namespace Platform.Ads;

/// <summary>
/// What the framework tells a network before starting it: the mediation key, the user id, the consent it reports
/// (null when it reports none), the age-restricted and do-not-sell flags (null when not set), and whether the
/// network's ad events are switched to the main thread.
/// </summary>
public sealed record AdNetworkSetup(
    string? SdkKey = null, string? UserId = null, bool? ConsentGiven = null, bool? AgeRestricted = null, bool? DoNotSell = null, bool EventsOnMainThread = false);
