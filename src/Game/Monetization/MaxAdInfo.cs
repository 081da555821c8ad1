namespace Game.Monetization;

/// <summary>What the mediation network tells about a shown ad: the network that served it, the unit, the revenue in USD and its own format text.</summary>
public sealed record MaxAdInfo(string NetworkName, string AdUnitIdentifier, double Revenue, string AdFormat);
