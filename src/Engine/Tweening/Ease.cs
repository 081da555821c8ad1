namespace Engine.Tweening;

/// <summary>
/// The easing curves a tween can follow. Every curve maps 0 to 0 and 1 to 1, except <see cref="Punch"/>, which
/// starts and ends at 0 (a push that swings back to rest).
/// </summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,

    /// <summary>Starts slowly along a quarter sine.</summary>
    InSine,

    /// <summary>Ends slowly along a quarter sine.</summary>
    OutSine,

    /// <summary>Slow at both ends along a half sine.</summary>
    InOutSine,

    /// <summary>Accelerates with t².</summary>
    InQuad,

    /// <summary>Decelerates with t²; the fluent tweens' default.</summary>
    OutQuad,

    /// <summary>t² in, then out.</summary>
    InOutQuad,

    /// <summary>Accelerates with t³.</summary>
    InCubic,

    /// <summary>Decelerates with t³.</summary>
    OutCubic,

    /// <summary>t³ in, then out.</summary>
    InOutCubic,

    /// <summary>Accelerates with t⁴.</summary>
    InQuart,

    /// <summary>Decelerates with t⁴.</summary>
    OutQuart,

    /// <summary>t⁴ in, then out.</summary>
    InOutQuart,

    /// <summary>Accelerates with t⁵.</summary>
    InQuint,

    /// <summary>Decelerates with t⁵.</summary>
    OutQuint,

    /// <summary>t⁵ in, then out.</summary>
    InOutQuint,

    /// <summary>Exponential start.</summary>
    InExpo,

    /// <summary>Exponential finish; the named-argument tweens' default.</summary>
    OutExpo,

    /// <summary>Exponential at both ends.</summary>
    InOutExpo,

    /// <summary>Starts along a quarter circle.</summary>
    InCirc,

    /// <summary>Ends along a quarter circle.</summary>
    OutCirc,

    /// <summary>Circular at both ends.</summary>
    InOutCirc,

    /// <summary>Pulls back a little before moving.</summary>
    InBack,

    /// <summary>Overshoots the target and settles back.</summary>
    OutBack,

    /// <summary>Pulls back at the start and overshoots at the end.</summary>
    InOutBack,

    /// <summary>Winds up with growing oscillations.</summary>
    InElastic,

    /// <summary>Springs past the target with fading oscillations.</summary>
    OutElastic,

    /// <summary>Elastic at both ends.</summary>
    InOutElastic,

    /// <summary>Bounces off the start before leaving it.</summary>
    InBounce,

    /// <summary>Bounces on the target like a dropped ball.</summary>
    OutBounce,

    /// <summary>Bounces at both ends.</summary>
    InOutBounce,

    /// <summary>Rushes to the target, overshoots a little and settles with a damped wobble.</summary>
    Spring,

    /// <summary>A push out and damped swings back to rest: 0 at both ends, used for punches.</summary>
    Punch,
}
