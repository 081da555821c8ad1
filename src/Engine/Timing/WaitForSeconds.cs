namespace Engine.Timing;

/// <summary>Waits the given scaled seconds, measured from the frame in which it was yielded; at least one frame.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    /// <summary>The wait in scaled seconds.</summary>
    public float Seconds { get; } = seconds;
}
