namespace Engine.Input;

/// <summary>What a touch did since the previous frame.</summary>
public enum TouchPhase
{
    /// <summary>It went down this frame.</summary>
    Began,

    /// <summary>It is down and moved.</summary>
    Moved,

    /// <summary>It is down and did not move.</summary>
    Stationary,

    /// <summary>It was lifted this frame (reported for that one frame).</summary>
    Ended,
}
