using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// Counts the spots a cleaning tool clears while each fades in steps (the cottons' dirt, the laser's insects, the
/// glue spots, the stitches): one touch wears a spot as its <see cref="SpotWear"/> says and, once it is clean, counts
/// it and takes it out of play. The tool keeps its own count field and passes it in, and plays its own sounds, bar
/// and sparkle on what the touch returns.
/// </summary>
public static class SpotTally
{
    /// <summary>
    /// One touch of <paramref name="spot"/>, whose alpha lives in <paramref name="picture"/> (a sprite or canvas
    /// image; the spot's own object when it draws itself). A clean spot adds one to <paramref name="cleared"/>; its
    /// collider, marker and picture go as <paramref name="wear"/> says. A spot already out of play (its collider off)
    /// is left alone and reported as worn.
    /// </summary>
    public static SpotTouch Touch(Collider2D spot, GameObject? picture, SpotWear wear, ref int cleared, int total)
    {
        if (!spot.Enabled)
        {
            return SpotTouch.Worn;
        }

        var alpha = AlphaOf(picture);
        if (wear.StepFirst)
        {
            alpha -= wear.Step;
            SetAlpha(picture, alpha);
        }

        if (!wear.IsClean(alpha))
        {
            if (!wear.StepFirst)
            {
                SetAlpha(picture, alpha - wear.Step);
            }

            return SpotTouch.Worn;
        }

        cleared++;
        TakeOutOfPlay(spot, picture, wear);
        return cleared >= total ? SpotTouch.AllCleared : SpotTouch.Cleared;
    }

    /// <summary>The alpha of a sprite's or an image's colour; 1 for an object that draws neither.</summary>
    public static float AlphaOf(GameObject? picture) =>
        picture?.GetComponent<SpriteRenderer>()?.Color.A ?? picture?.GetComponent<Image>()?.Color.A ?? 1f;

    private static void SetAlpha(GameObject? picture, float alpha)
    {
        if (picture?.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Color = sprite.Color.WithAlpha(alpha);
        }
        else if (picture?.GetComponent<Image>() is { } image)
        {
            image.Color = image.Color.WithAlpha(alpha);
        }
    }

    private static void TakeOutOfPlay(Collider2D spot, GameObject? picture, SpotWear wear)
    {
        spot.Enabled = false;
        wear.Marker?.HideOn(spot.Transform);
        if (wear.FadeOutSeconds is { } seconds && picture is not null)
        {
            NamedTween.FadeTo(picture, TweenArgs.Of("alpha", 0f, "time", seconds, "easetype", Ease.OutSine, "includechildren", false));
        }
    }
}
