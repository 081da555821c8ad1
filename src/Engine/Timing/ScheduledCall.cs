using Engine.Core;

namespace Engine.Timing;

/// <summary>A delayed or repeating call of an operation by name.</summary>
internal sealed class ScheduledCall
{
    public required Behaviour Owner { get; init; }

    public required string Operation { get; init; }

    public required double Start { get; init; }

    public required double FirstDelay { get; init; }

    public double Period { get; init; }

    public long Sequence { get; init; }

    public long Count { get; set; }

    public bool Cancelled { get; set; }

    /// <summary>Nominal due time: start + first + k × period, by multiplication so repeats never drift.</summary>
    public double Due => Start + FirstDelay + (Count * Period);
}
