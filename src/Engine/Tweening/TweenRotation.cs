using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>
/// Turns its object's local Euler angles between two values as written: (0, 0, 0) to (0, 0, -360) is one full turn.
/// </summary>
public sealed class TweenRotation : TweenComponent
{
    /// <summary>The start angles in degrees.</summary>
    public Vector3 From { get; set; }

    /// <summary>The end angles in degrees.</summary>
    public Vector3 To { get; set; }

    /// <summary>Adds a new rotation tween to <paramref name="obj"/>; it plays from the next tween phase.</summary>
    public static TweenRotation Add(GameObject obj, Vector3 from, Vector3 to, float seconds, TweenStyle style = TweenStyle.Once)
    {
        var tween = obj.AddComponent<TweenRotation>();
        tween.From = from;
        tween.To = to;
        tween.Duration = seconds;
        tween.Style = style;
        return tween;
    }

    /// <inheritdoc />
    protected override void Apply(float eased) => Transform.LocalEulerAngles = eased switch
    {
        0f => From,
        1f => To,
        _ => From + ((To - From) * eased),
    };
}
