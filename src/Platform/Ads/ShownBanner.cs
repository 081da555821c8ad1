namespace Platform.Ads;

/// <summary>A banner or medium rectangle a network shows, with the position name the caller gave.</summary>
public sealed record ShownBanner(string Network, AdFormat Format, string Position);
