namespace Engine.Timing;

/// <summary>Resumes at the end of the frame, after the after-update hooks and before the end-of-frame destroys.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
}
