namespace Platform.Ads;

/// <summary>
/// The full-screen ad a network has on screen: when it appeared (real seconds), when its close button may be used and,
/// for rewarded formats, when the reward is earned.
/// </summary>
public sealed record ShownAd(string Network, AdFormat Format, double ShownAtSeconds, double ClosableAtSeconds, double? RewardAtSeconds, string UnitId = "");
