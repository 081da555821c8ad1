using Engine.Rendering;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>Fades the alpha of its object's image or sprite between two values (a popup's dimmed backdrop).</summary>
public sealed class TweenAlpha : TweenComponent
{
    /// <summary>The start alpha.</summary>
    public float From { get; set; } = 1f;

    /// <summary>The end alpha.</summary>
    public float To { get; set; } = 1f;

    /// <inheritdoc />
    protected override void Apply(float eased)
    {
        var alpha = eased switch
        {
            0f => From,
            1f => To,
            _ => From + ((To - From) * eased),
        };
        if (GetComponent<Image>() is { } image)
        {
            image.Color = image.Color.WithAlpha(alpha);
        }
        else if (GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Color = sprite.Color.WithAlpha(alpha);
        }
    }
}
