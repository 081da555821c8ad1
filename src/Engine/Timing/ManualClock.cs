namespace Engine.Timing;

/// <summary>A clock that only moves when told to; the headless game advances it with every tick.</summary>
public sealed class ManualClock : IClock
{
    private DateTime _utcNow;

    /// <summary>Creates a clock starting at <paramref name="startUtc"/> (default 2026-01-01 09:00 UTC).</summary>
    public ManualClock(DateTime? startUtc = null, TimeSpan? localOffset = null)
    {
        _utcNow = DateTime.SpecifyKind(startUtc ?? new DateTime(2026, 1, 1, 9, 0, 0), DateTimeKind.Utc);
        LocalOffset = localOffset ?? TimeSpan.Zero;
    }

    /// <summary>Offset of local time from UTC.</summary>
    public TimeSpan LocalOffset { get; set; }

    /// <inheritdoc />
    public DateTime UtcNow => _utcNow;

    /// <inheritdoc />
    public DateTime Now => DateTime.SpecifyKind(_utcNow + LocalOffset, DateTimeKind.Local);

    /// <summary>Moves the clock forward.</summary>
    public void Advance(TimeSpan by) => _utcNow += by;

    /// <summary>Jumps to a date.</summary>
    public void Set(DateTime utc) => _utcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
}
