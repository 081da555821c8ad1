namespace Engine.Timing;

/// <summary>Waits the given real seconds, ignoring the time scale; at least one frame.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    /// <summary>The wait in real seconds.</summary>
    public float Seconds { get; } = seconds;
}
