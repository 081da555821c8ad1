namespace Engine.Timing;

/// <summary>Resumes on the first later frame on which the condition holds (polled in the sequences phase).</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    /// <summary>The polled condition.</summary>
    public Func<bool> Condition { get; } = condition;
}
