namespace Engine.Timing;

/// <summary>Wall-clock dates as the game sees them. Injected so tests decide what "now" is.</summary>
public interface IClock
{
    /// <summary>The current UTC date and time.</summary>
    DateTime UtcNow { get; }

    /// <summary>The current local date and time.</summary>
    DateTime Now { get; }
}
