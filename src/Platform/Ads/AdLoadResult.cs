namespace Platform.Ads;

/// <summary>The answer to one ad load: loaded with the network's response description, or failed with its message.</summary>
public sealed record AdLoadResult(AdFormat Format, string UnitId, bool Loaded, string Message);
