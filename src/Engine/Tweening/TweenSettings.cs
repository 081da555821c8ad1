namespace Engine.Tweening;

/// <summary>Chainable settings for any tween; each returns the tween itself so calls can follow one another.</summary>
public static class TweenSettings
{
    /// <summary>Sets the easing curve.</summary>
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        tween.CustomEase = null;
        return tween;
    }

    /// <summary>Sets a curve of the scene's own (time fraction in, fraction of the way out).</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve)
        where T : Tween
    {
        tween.CustomEase = curve;
        return tween;
    }

    /// <summary>Sets the number of loops (-1 for endless) and how they follow each other.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart)
        where T : Tween
    {
        tween.Loops = loops;
        tween.LoopType = loopType;
        return tween;
    }

    /// <summary>Waits this many seconds before starting; the start value is read when the wait is over.</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.AssignDelay(seconds);
        return tween;
    }

    /// <summary>With true, runs on real time, so it goes on at time scale 0.</summary>
    public static T SetUpdate<T>(this T tween, bool ignoreTimeScale)
        where T : Tween
    {
        tween.IgnoreTimeScale = ignoreTimeScale;
        return tween;
    }

    /// <summary>Makes the end value an offset from the start value.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true)
        where T : Tween
    {
        tween.IsRelative = relative;
        return tween;
    }

    /// <summary>Labels the tween with what it animates, for counting and stopping by kind.</summary>
    public static T SetKind<T>(this T tween, string? kind)
        where T : Tween
    {
        tween.Kind = kind;
        return tween;
    }

    /// <summary>Runs when the delay is over and the tween starts moving.</summary>
    public static T OnStart<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.StartHandler = callback;
        return tween;
    }

    /// <summary>Runs every time the tween has written its value.</summary>
    public static T OnUpdate<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.UpdateHandler = callback;
        return tween;
    }

    /// <summary>Runs at the end of every loop.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.StepCompleteHandler = callback;
        return tween;
    }

    /// <summary>Runs once every loop has played (or on <see cref="Tween.Complete"/>).</summary>
    public static T OnComplete<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.CompleteHandler = callback;
        return tween;
    }

    /// <summary>Runs when the tween is killed or has completed; never when its owner is destroyed.</summary>
    public static T OnKill<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.KillHandler = callback;
        return tween;
    }

    /// <summary>For a value tween: the duration given is a speed in units per second.</summary>
    public static ValueTween<TValue> SetSpeedBased<TValue>(this ValueTween<TValue> tween)
        where TValue : struct
    {
        tween.UseSpeed(tween.Duration);
        return tween;
    }
}
