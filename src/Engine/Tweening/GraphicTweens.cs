using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>
/// Fluent tweens of canvas images and sprite renderers: alpha, colour, fill amount and the image's fade factor.
/// They die with the component as well as with its object. Defaults as for every fluent tween: out-quad, scaled time.
/// </summary>
public static class GraphicTweens
{
    /// <summary>Fades the image colour's alpha.</summary>
    public static ValueTween<float> TweenFade(this Image image, float alpha, float seconds) =>
        Float(image, () => image.Color.A, a => image.Color = image.Color.WithAlpha(a), alpha, seconds, "fade");

    /// <summary>Changes the image colour, alpha included.</summary>
    public static ValueTween<Color> TweenColor(this Image image, Color to, float seconds) =>
        Track(image, new ValueTween<Color>(image.GameObject, () => image.Color, c => image.Color = c, _ => to, seconds), "color");

    /// <summary>Changes the fill amount (the image keeps it within 0..1).</summary>
    public static ValueTween<float> TweenFillAmount(this Image image, float to, float seconds) =>
        Float(image, () => image.FillAmount, f => image.FillAmount = f, to, seconds, "fill");

    /// <summary>Changes the fade factor that multiplies the colour's alpha (cross-fades).</summary>
    public static ValueTween<float> TweenFadeFactor(this Image image, float to, float seconds) =>
        Float(image, () => image.FadeFactor, f => image.FadeFactor = f, to, seconds, "fade");

    /// <summary>Fades the sprite colour's alpha.</summary>
    public static ValueTween<float> TweenFade(this SpriteRenderer renderer, float alpha, float seconds) =>
        Float(renderer, () => renderer.Color.A, a => renderer.Color = renderer.Color.WithAlpha(a), alpha, seconds, "fade");

    /// <summary>Changes the sprite colour, alpha included.</summary>
    public static ValueTween<Color> TweenColor(this SpriteRenderer renderer, Color to, float seconds) =>
        Track(renderer, new ValueTween<Color>(renderer.GameObject, () => renderer.Color, c => renderer.Color = c, _ => to, seconds), "color");

    private static ValueTween<float> Float(Core.Component target, Func<float> getter, Action<float> setter, float to, float seconds, string kind) =>
        Track(target, new ValueTween<float>(target.GameObject, getter, setter, _ => to, seconds), kind);

    private static ValueTween<T> Track<T>(Core.Component target, ValueTween<T> tween, string kind)
        where T : struct
    {
        tween.Target = target;
        tween.Kind = kind;
        return target.Host.Tweens.Track(tween);
    }
}
