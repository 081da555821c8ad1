/*
 * Turns an ease and a fraction of time into a fraction of the way, using closed formulas and no
 * stored state, and also matches ease names found in text. Evaluate settles Punch and both ends
 * first, then EvaluateInside picks the formula for the times between. Back, elastic, spring and
 * punch curves leave the 0..1 range on the way, so callers must accept values outside it.
 */
namespace Engine.Tweening;

/// <summary>Evaluates the <see cref="Ease"/> curves: fraction of time in, fraction of the way out.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the back curves overrun: InBack dips to about -0.1 near t = 0.42.
    /// </summary>
    private const float Back = 1.70158f;
    /// <summary>
    /// Larger than Back because InOutBack halves each side; its dip is still about 0.1.
    /// </summary>
    private const float BackInOut = Back * 1.525f;
    /// <summary>
    /// Length of one swing as a fraction of the tween. A quarter of it, 0.075, is the phase shift
    /// of the elastic curves and the time of Punch's peak.
    /// </summary>
    private const float ElasticPeriod = 0.3f;

    /// <summary>The curve's value at <paramref name="t"/> (0..1); both ends are exact.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Must come before the end checks, which would return 1 at t = 1 where a punch has to
        // return 0.
        if (ease == Ease.Punch)
        {
            return Punch(t);
        }

        // The ends are cut off here because some formulas miss them: InExpo gives 2^-10, about
        // 0.001, at 0, and OutExpo falls short of 1 by the same amount.
        if (t <= 0f)
        {
            return 0f;
        }

        return t >= 1f ? 1f : EvaluateInside(ease, t);
    }

    /// <summary>
    /// Out curves are the in curves mirrored, 1 - in(1 - t); in-out curves squeeze both into half
    /// the time and half the distance. Linear has no arm of its own and takes the default.
    /// </summary>
    private static float EvaluateInside(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
        Ease.InQuad or Ease.InCubic or Ease.InQuart or Ease.InQuint => MathF.Pow(t, Power(ease)),
        Ease.OutQuad or Ease.OutCubic or Ease.OutQuart or Ease.OutQuint => 1f - MathF.Pow(1f - t, Power(ease)),
        Ease.InOutQuad or Ease.InOutCubic or Ease.InOutQuart or Ease.InOutQuint => InOutPower(t, Power(ease)),
        Ease.InExpo => MathF.Pow(2f, (10f * t) - 10f),
        Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
        Ease.InOutExpo => t < 0.5f ? MathF.Pow(2f, (20f * t) - 10f) / 2f : (2f - MathF.Pow(2f, (-20f * t) + 10f)) / 2f,
        Ease.InCirc => 1f - MathF.Sqrt(1f - (t * t)),
        Ease.OutCirc => MathF.Sqrt(1f - ((t - 1f) * (t - 1f))),
        Ease.InOutCirc => InOutCirc(t),
        Ease.InBack => t * t * (((Back + 1f) * t) - Back),
        Ease.OutBack => 1f - InBack(1f - t),
        Ease.InOutBack => InOutBack(t),
        Ease.InElastic => InElastic(t),
        Ease.OutElastic => OutElastic(t),
        Ease.InOutElastic => t < 0.5f ? InElastic(2f * t) / 2f : 0.5f + (OutElastic((2f * t) - 1f) / 2f),
        Ease.InBounce => 1f - OutBounce(1f - t),
        Ease.OutBounce => OutBounce(t),
        Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - (2f * t))) / 2f : (1f + OutBounce((2f * t) - 1f)) / 2f,
        Ease.Spring => Spring(t),
        _ => t,
    };

    private static int Power(Ease ease) => ease switch
    {
        Ease.InQuad or Ease.OutQuad or Ease.InOutQuad => 2,
        Ease.InCubic or Ease.OutCubic or Ease.InOutCubic => 3,
        Ease.InQuart or Ease.OutQuart or Ease.InOutQuart => 4,
        _ => 5,
    };

    /// <summary>
    /// The factor 2^(power - 1) makes the halves meet at 0.5. With power 2, t = 0.25 gives 2 ×
    /// 0.0625 = 0.125 and t = 0.75 gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float InOutPower(float t, int power) =>
        t < 0.5f ? MathF.Pow(2f, power - 1) * MathF.Pow(t, power) : 1f - (MathF.Pow((-2f * t) + 2f, power) / 2f);

    private static float InOutCirc(float t) => t < 0.5f
        ? (1f - MathF.Sqrt(1f - MathF.Pow(2f * t, 2f))) / 2f
        : (MathF.Sqrt(1f - MathF.Pow((-2f * t) + 2f, 2f)) + 1f) / 2f;

    /// <summary>
    /// Serves OutBack; the InBack arm above repeats the formula, so change both together or the two
    /// curves stop mirroring each other.
    /// </summary>
    private static float InBack(float t) => t * t * (((Back + 1f) * t) - Back);

    private static float InOutBack(float t) => t < 0.5f
        ? MathF.Pow(2f * t, 2f) * (((BackInOut + 1f) * 2f * t) - BackInOut) / 2f
        : ((MathF.Pow((2f * t) - 2f, 2f) * (((BackInOut + 1f) * ((t * 2f) - 2f)) + BackInOut)) + 2f) / 2f;

    private static float InElastic(float t) =>
        -MathF.Pow(2f, (10f * t) - 10f) * MathF.Sin(((t - 1f) - (ElasticPeriod / 4f)) * (2f * MathF.PI) / ElasticPeriod);

    /// <summary>
    /// The quarter-period shift puts the sine at -1 when t = 0, so the curve starts at 0. The swing
    /// halves every 0.1: at t = 0.15 the value is 1 + 2^-1.5, about 1.35.
    /// </summary>
    private static float OutElastic(float t) =>
        (MathF.Pow(2f, -10f * t) * MathF.Sin((t - (ElasticPeriod / 4f)) * (2f * MathF.PI) / ElasticPeriod)) + 1f;

    private static float OutBounce(float t)
    {
        // n equals d squared, so the first arc reaches exactly 1 at t = 1 / d. Changing one
        // without the other breaks the joins between arcs.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            // Centres t on the middle of this arc, which spans 1 / d to 2 / d. At either edge the
            // offset is 0.5 / d, adding 0.25 to the low point of 0.75, so it meets its neighbours
            // at 1. The later arcs work the same way.
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }

    /// <summary>A fast rise that overshoots by about a fifth and settles with a damped wobble.</summary>
    private static float Spring(float t) => 1f - (MathF.Exp(-6f * t) * MathF.Cos(12f * t));

    /// <summary>
    /// The punch shape: out to 1 at 0.075, then damped swings back to rest, halving every tenth; exactly 0 at both
    /// ends so a punched property comes back to where it started.
    /// </summary>
    private static float Punch(float t)
    {
        // The formula alone would leave about 0.0014 at t = 1, so the property would not return
        // quite to rest.
        if (t <= 0f || t >= 1f)
        {
            return 0f;
        }

        // The 0.75 in the exponent cancels 10t at t = 0.075, where the sine is 1, making the peak
        // exactly 1. The opposite swing at t = 0.225 reaches about -0.35.
        return MathF.Pow(2f, 0.75f - (10f * t)) * MathF.Sin(t * 2f * MathF.PI / ElasticPeriod);
    }

    /// <summary>Parses an ease name as scenes and argument tables write it ("easeOutExpo", "outBack", "linear").</summary>
    public static bool TryParse(string? name, out Ease ease)
    {
        ease = Ease.Linear;
        if (string.IsNullOrWhiteSpace(name))
        {
            return false;
        }

        // Only letters count, so "ease-out-expo" and "easeOutExpo" both become "easeoutexpo", then
        // "outexpo" once the prefix is gone. A bare "ease" keeps its letters and matches nothing.
        var key = new string(name.Where(char.IsLetter).ToArray()).ToLowerInvariant();
        if (key.StartsWith("ease", StringComparison.Ordinal) && key.Length > 4)
        {
            key = key[4..];
        }

        key = key.Replace("exponential", "expo", StringComparison.Ordinal).Replace("circular", "circ", StringComparison.Ordinal);
        foreach (var candidate in Enum.GetValues<Ease>())
        {
            if (candidate.ToString().ToLowerInvariant() == key)
            {
                ease = candidate;
                return true;
            }
        }

        // An unknown name leaves ease at Linear, so callers need the result to tell it from a real
        // "linear".
        return false;
    }
}
