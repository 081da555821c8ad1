namespace Engine.Tweening;

/// <summary>How a tween plays its loops. One loop is one leg: a ping-pong there and back is two loops.</summary>
public enum LoopType
{
    /// <summary>Every loop starts again from the start value.</summary>
    Restart,

    /// <summary>Odd loops play the way there backwards in time (an ease-out going there is an ease-in coming back).</summary>
    PingPong,

    /// <summary>Odd loops go back from the end to the start along the same curve played forwards.</summary>
    Yoyo,

    /// <summary>Every loop starts where the previous one ended and moves by the same change again.</summary>
    Incremental,
}
