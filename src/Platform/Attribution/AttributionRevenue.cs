namespace Platform.Attribution;

/// <summary>The revenue of one paid ad impression as the attribution service takes it.</summary>
/// <param name="MonetizationNetwork">The network whose ad was paid for.</param>
/// <param name="MediationNetwork">The mediation that served it.</param>
/// <param name="Amount">The amount, in <paramref name="Currency"/> units.</param>
/// <param name="Currency">The currency code.</param>
/// <param name="Extras">Extra text values ("ad_unit", "ad_type").</param>
public sealed record AttributionRevenue(
    string MonetizationNetwork, string MediationNetwork, double Amount, string Currency, IReadOnlyList<KeyValuePair<string, string>> Extras);
