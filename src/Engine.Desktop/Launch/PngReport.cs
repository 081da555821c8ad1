namespace Engine.Desktop.Launch;

/// <summary>What a PNG holds: its size, its number of distinct colours and the share of pixels off the commonest one.</summary>
public sealed record PngReport(int Width, int Height, int DistinctColors, double DetailShare)
{
    /// <summary>True when the picture shows next to nothing (see <see cref="PngCheck"/>).</summary>
    public bool IsNearlyBlank => DistinctColors < PngCheck.MinimumDistinctColors || DetailShare < PngCheck.MinimumDetailShare;

    /// <inheritdoc />
    public override string ToString() =>
        $"{Width}x{Height}, {DistinctColors} colours, {DetailShare:P1} of pixels off the background";
}
