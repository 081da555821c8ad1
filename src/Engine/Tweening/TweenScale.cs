using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>Scales its object's local scale between two values: pulses, pops and popups.</summary>
public sealed class TweenScale : TweenComponent
{
    /// <summary>The start scale.</summary>
    public Vector3 From { get; set; } = Vector3.One;

    /// <summary>The end scale.</summary>
    public Vector3 To { get; set; } = Vector3.One;

    /// <summary>Adds a new scale tween to <paramref name="obj"/>; it plays from the next tween phase.</summary>
    public static TweenScale Add(GameObject obj, Vector3 from, Vector3 to, float seconds, TweenStyle style = TweenStyle.Once)
    {
        var tween = obj.AddComponent<TweenScale>();
        tween.From = from;
        tween.To = to;
        tween.Duration = seconds;
        tween.Style = style;
        return tween;
    }

    /// <inheritdoc />
    protected override void Apply(float eased) => Transform.LocalScale = eased switch
    {
        0f => From,
        1f => To,
        _ => From + ((To - From) * eased),
    };
}
