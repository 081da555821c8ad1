namespace Engine.Tweening;

/// <summary>How a small tween component plays.</summary>
public enum TweenStyle
{
    /// <summary>Plays to the end in its direction, then disables itself and reports that it finished.</summary>
    Once,

    /// <summary>Plays from the start again each time it reaches the end, until disabled.</summary>
    Loop,

    /// <summary>Plays there and back, each leg one duration, until disabled.</summary>
    PingPong,
}
