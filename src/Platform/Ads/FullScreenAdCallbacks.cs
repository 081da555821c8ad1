namespace Platform.Ads;

/// <summary>
/// What a shown full-screen ad reports back. The network raises these on the main thread, inside its per-frame
/// update or inside the call that caused them (the close button's press).
/// </summary>
public sealed class FullScreenAdCallbacks
{
    /// <summary>The ad covers the screen.</summary>
    public Action? Opened { get; init; }

    /// <summary>The player closed the ad.</summary>
    public Action? Closed { get; init; }

    /// <summary>The ad could not be presented; the message says why.</summary>
    public Action<string>? FailedToPresent { get; init; }

    /// <summary>The ad earned money: value in micros and the currency code.</summary>
    public Action<long, string>? Paid { get; init; }

    /// <summary>The network counted an impression.</summary>
    public Action? Impression { get; init; }

    /// <summary>The player tapped the ad.</summary>
    public Action? Clicked { get; init; }

    /// <summary>A rewarded ad was watched to its end.</summary>
    public Action? Rewarded { get; init; }
}
