namespace Engine.Testing;

/// <summary>What a headless frame was run for, as far as <see cref="FrameWatch"/> cares.</summary>
public enum FrameStep
{
    /// <summary>Time passing with no gesture.</summary>
    Time,

    /// <summary>A pointer went down (a tap or the start of a drag).</summary>
    Down,

    /// <summary>A pointer moved.</summary>
    Move,

    /// <summary>A pointer lifted.</summary>
    Up,

    /// <summary>The last frame of a wait (a run of seconds, or until a condition held).</summary>
    Wait,
}
