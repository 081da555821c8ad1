using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>Moves its object's local position (or world position) between two points: slides, swings and bobs.</summary>
public sealed class TweenPosition : TweenComponent
{
    /// <summary>The start point.</summary>
    public Vector3 From { get; set; }

    /// <summary>The end point.</summary>
    public Vector3 To { get; set; }

    /// <summary>With true the points are world positions; otherwise local ones (canvas units on canvases).</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Adds a new position tween to <paramref name="obj"/>; it plays from the next tween phase.</summary>
    public static TweenPosition Add(GameObject obj, Vector3 from, Vector3 to, float seconds, TweenStyle style = TweenStyle.Once)
    {
        var tween = obj.AddComponent<TweenPosition>();
        tween.From = from;
        tween.To = to;
        tween.Duration = seconds;
        tween.Style = style;
        return tween;
    }

    /// <inheritdoc />
    protected override void Apply(float eased)
    {
        var value = eased switch
        {
            0f => From,
            1f => To,
            _ => From + ((To - From) * eased),
        };
        if (WorldSpace)
        {
            Transform.Position = value;
        }
        else
        {
            Transform.LocalPosition = value;
        }
    }
}
