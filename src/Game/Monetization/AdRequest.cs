namespace Game.Monetization;

/// <summary>One request the framework received (kept so tests and the debug overlay can see the ad traffic).</summary>
public sealed record AdRequest(string Operation, Yieldra.Placeholders? Placement = null, string? Detail = null)
{
    /// <inheritdoc />
    public override string ToString() => Placement is null ? Operation : $"{Operation}({Placement}{(Detail is null ? "" : ", " + Detail)})";
}
