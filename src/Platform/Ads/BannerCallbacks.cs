namespace Platform.Ads;

/// <summary>What a banner or medium rectangle reports back, on the main thread inside the network's per-frame update.</summary>
public sealed class BannerCallbacks
{
    /// <summary>The view has its ad.</summary>
    public Action? Loaded { get; init; }

    /// <summary>The view got no ad; the message says why.</summary>
    public Action<string>? FailedToLoad { get; init; }

    /// <summary>The player tapped the ad (its landing page opens).</summary>
    public Action? Clicked { get; init; }

    /// <summary>The ad earned money: value in micros and the currency code.</summary>
    public Action<long, string>? Paid { get; init; }
}
