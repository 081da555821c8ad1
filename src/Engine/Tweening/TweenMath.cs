/*
 * Supplies arithmetic as delegates, so generic code can blend, offset, scale and measure values
 * without knowing their type. Create runs once per value type, as the static initializer of
 * Instance, and that one object is then shared.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Tweening;

/// <summary>The arithmetic a value tween needs for one value type (floats, vectors, colours).</summary>
internal sealed class TweenMath<T>
    where T : struct
{
    /// <summary>
    /// Add and subtract have the same delegate type, so swapping them still compiles; keep the
    /// argument order.
    /// </summary>
    public TweenMath(Func<T, T, float, T> lerp, Func<T, T, T> add, Func<T, T, T> subtract, Func<T, float, T> scale, Func<T, T, float> distance)
    {
        Lerp = lerp;
        Add = add;
        Subtract = subtract;
        Scale = scale;
        Distance = distance;
    }

    /// <summary>Unclamped blend, so curves that overshoot (back, elastic) go past the ends.</summary>
    public Func<T, T, float, T> Lerp { get; }

    public Func<T, T, T> Add { get; }

    public Func<T, T, T> Subtract { get; }

    public Func<T, float, T> Scale { get; }

    /// <summary>
    /// For Color this is the alpha change alone: opaque red to opaque blue gives 0.
    /// </summary>
    public Func<T, T, float> Distance { get; }

    /// <summary>The arithmetic for <typeparamref name="T"/>; only float, Vector2, Vector3 and Color are tweened.</summary>
    public static TweenMath<T> Instance { get; } = Create();

    /// <summary>
    /// An unsupported type throws during static initialization, so callers see a
    /// TypeInitializationException wrapping this one.
    /// </summary>
    private static TweenMath<T> Create()
    {
        object math = typeof(T) switch
        {
            var t when t == typeof(float) => new TweenMath<float>(
                (a, b, f) => a + ((b - a) * f), (a, b) => a + b, (a, b) => a - b, (a, k) => a * k, (a, b) => MathF.Abs(b - a)),
            var t when t == typeof(Vector2) => new TweenMath<Vector2>(
                (a, b, f) => a + ((b - a) * f), (a, b) => a + b, (a, b) => a - b, (a, k) => a * k, Vector2.Distance),
            var t when t == typeof(Vector3) => new TweenMath<Vector3>(
                (a, b, f) => a + ((b - a) * f), (a, b) => a + b, (a, b) => a - b, (a, k) => a * k, Vector3.Distance),
            var t when t == typeof(Color) => new TweenMath<Color>(
                Color.Lerp, AddColors, SubtractColors, ScaleColor, (a, b) => MathF.Abs(b.A - a.A)),
            _ => throw new NotSupportedException($"Values of type {typeof(T).Name} cannot be tweened."),
        };
        // The compiler cannot convert TweenMath<float> to TweenMath<T> directly, hence the detour
        // through object; the matched arm guarantees the cast.
        return (TweenMath<T>)math;
    }

    private static Color AddColors(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>
    /// Channels are not limited here: 0.2 minus 0.5 passes -0.3 on.
    /// </summary>
    private static Color SubtractColors(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    /// <summary>
    /// Alpha is scaled too.
    /// </summary>
    private static Color ScaleColor(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
}
