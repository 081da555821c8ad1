namespace Engine.Timing;

/// <summary>Resumes on the first later frame on which the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    /// <summary>The polled condition.</summary>
    public Func<bool> Condition { get; } = condition;
}
