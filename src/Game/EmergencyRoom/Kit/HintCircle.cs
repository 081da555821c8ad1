using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The circle under a hint's hand, which every pass swells from nothing and fades out from full, in the sprite and
/// the canvas hints alike.
/// </summary>
public static class HintCircle
{
    /// <summary>The circle from scale 0 to its full size, evenly over the given seconds.</summary>
    public static void Swell(GameObject? circle, Vector3 size, float seconds)
    {
        if (circle is not null)
        {
            circle.Transform.LocalScale = Vector3.Zero;
            circle.Transform.TweenScale(size, seconds).SetEase(Ease.Linear);
        }
    }

    /// <summary>The sprite circle fully opaque, then evenly gone over the given seconds.</summary>
    public static void FadeOut(SpriteRenderer? circle, float seconds)
    {
        if (circle is not null)
        {
            circle.Color = circle.Color.WithAlpha(1f);
            circle.TweenFade(0f, seconds).SetEase(Ease.Linear);
        }
    }

    /// <summary>The canvas circle fully opaque, then evenly gone over the given seconds.</summary>
    public static void FadeOut(Image? circle, float seconds)
    {
        if (circle is not null)
        {
            circle.Color = circle.Color.WithAlpha(1f);
            circle.TweenFade(0f, seconds).SetEase(Ease.Linear);
        }
    }

    /// <summary>The sprite circle at rest between showings: no size, fully opaque, hidden.</summary>
    public static void Hide(GameObject? circle, SpriteRenderer? look)
    {
        if (circle is not null)
        {
            circle.Transform.LocalScale = Vector3.Zero;
            SpriteToolMoves.SetAlpha(look, 1f);
            circle.SetActive(false);
        }
    }

    /// <summary>The canvas circle at rest between showings: no size, fully opaque, hidden.</summary>
    public static void Hide(GameObject? circle, Image? look)
    {
        if (circle is not null)
        {
            circle.Transform.LocalScale = Vector3.Zero;
            look?.Color = look.Color.WithAlpha(1f);
            circle.SetActive(false);
        }
    }
}
