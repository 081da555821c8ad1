namespace Engine.Input;

/// <summary>What a visible cue asks the player to do where it marks.</summary>
public enum HintMove
{
    /// <summary>Tap (or press and hold) here.</summary>
    Tap,

    /// <summary>Press here and drag: a tool to pick up, a plunger to pull, a flap to fold.</summary>
    Press,

    /// <summary>A held drag ends here: the ring where a tool goes.</summary>
    Drop,

    /// <summary>A held drag passes over it: a spot to rub or stamp, a line to trace.</summary>
    Rub,

    /// <summary>Two fingers close in on it.</summary>
    Squeeze,
}
