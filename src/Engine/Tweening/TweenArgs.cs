using System.Globalization;
using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>
/// The named arguments of a tween, as the game writes them: ("position", v, "time", 0.5f, "easetype", "easeOutBack").
/// Keys are compared without regard to case; numbers are read as float whatever their type.
/// </summary>
public sealed class TweenArgs
{
    private readonly Dictionary<string, object?> _values = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Builds the arguments from alternating keys and values.</summary>
    public static TweenArgs Of(params object?[] keysAndValues)
    {
        if (keysAndValues.Length % 2 != 0)
        {
            throw new ArgumentException("Tween arguments come in key and value pairs.", nameof(keysAndValues));
        }

        var args = new TweenArgs();
        for (var i = 0; i < keysAndValues.Length; i += 2)
        {
            var key = keysAndValues[i] as string ?? throw new ArgumentException($"Argument key {i / 2} is not a text.");
            args[key] = keysAndValues[i + 1];
        }

        return args;
    }

    /// <summary>Reads or sets one argument (null when absent).</summary>
    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set => _values[key] = value;
    }

    /// <summary>True when the argument is given.</summary>
    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>Adds or replaces one argument and returns the arguments, for chaining.</summary>
    public TweenArgs With(string key, object? value)
    {
        this[key] = value;
        return this;
    }

    /// <summary>The argument as a float, or <paramref name="fallback"/> when absent or not a number.</summary>
    public float Float(string key, float fallback) => this[key] switch
    {
        float f => f,
        double d => (float)d,
        int i => i,
        long l => l,
        decimal m => (float)m,
        string s when float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) => parsed,
        _ => fallback,
    };

    /// <summary>The argument as a float, when it is given as a number.</summary>
    public float? OptionalFloat(string key) => Has(key) && !float.IsNaN(Float(key, float.NaN)) ? Float(key, 0f) : null;

    /// <summary>The argument as a bool (true, "true", a non-zero number), or <paramref name="fallback"/>.</summary>
    public bool Bool(string key, bool fallback) => this[key] switch
    {
        bool b => b,
        string s when bool.TryParse(s, out var parsed) => parsed,
        int i => i != 0,
        _ => fallback,
    };

    /// <summary>The argument as text, or null.</summary>
    public string? Text(string key) => this[key] as string;

    /// <summary>A vector argument: a Vector3, a Vector2 (z 0) or a transform (its world or local value, by the reader).</summary>
    public Vector3? Vector(string key, Func<Transform, Vector3>? fromTransform = null) => this[key] switch
    {
        Vector3 v => v,
        Vector2 v => new Vector3(v, 0f),
        Transform t when fromTransform is not null => fromTransform(t),
        GameObject o when fromTransform is not null => fromTransform(o.Transform),
        _ => null,
    };

    /// <summary>The ease named by "easetype" (an <see cref="Ease"/> or its name), or <paramref name="fallback"/>.</summary>
    public Ease Ease(Ease fallback) => this["easetype"] switch
    {
        Ease e => e,
        string s when Easing.TryParse(s, out var parsed) => parsed,
        _ => fallback,
    };
}
