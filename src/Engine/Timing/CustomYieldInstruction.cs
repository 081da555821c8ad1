namespace Engine.Timing;

/// <summary>A wait defined by its own test, polled once per frame in the sequences phase (tweens awaited, ...).</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    /// <summary>True while the sequence must keep waiting.</summary>
    public abstract bool KeepWaiting { get; }
}
