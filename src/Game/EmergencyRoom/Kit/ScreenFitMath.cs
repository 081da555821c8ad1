using System.Numerics;
using Engine.Rendering;
using Game.Shell;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The even fits the emergency-room screen fitters make, measured as the shell's fitters measure: the sprite's
/// world bounds against the main camera's view.
/// </summary>
public static class ScreenFitMath
{
    /// <summary>
    /// The even scale that makes the sprite as wide as the screen, measured with its object put back to scale 1
    /// first (and left there); none without a renderer or with an empty sprite.
    /// </summary>
    public static float? WidthFit(SpriteRenderer? renderer) => Fit(renderer, v => v.X);

    /// <summary>As <see cref="WidthFit"/>, for the screen's height.</summary>
    public static float? HeightFit(SpriteRenderer? renderer) => Fit(renderer, v => v.Y);

    /// <summary>
    /// Fits the sprite to the screen's width with the scale the fitter makes of the even fit, and records how far it
    /// grew (1 - s) so that held tools shrink by the same amount; nothing changes when there is no fit.
    /// </summary>
    public static void FitWidth(SpriteRenderer? renderer, Func<float, Vector3> scaleOf)
    {
        if (WidthFit(renderer) is { } s)
        {
            MyConstants.RESIZE_DIFF = 1f - s;
            renderer?.Transform.LocalScale = scaleOf(s);
        }
    }

    /// <summary>Fits the sprite to the screen's height; the held tools' correction is left alone.</summary>
    public static void FitHeight(SpriteRenderer? renderer, Func<float, Vector3> scaleOf)
    {
        if (HeightFit(renderer) is { } s)
        {
            renderer?.Transform.LocalScale = scaleOf(s);
        }
    }

    // The bounds are taken after the reset to scale 1, so only the parents' scale is left in them.
    private static float? Fit(SpriteRenderer? renderer, Func<Vector2, float> axis)
    {
        if (renderer is null)
        {
            return null;
        }

        renderer.Transform.LocalScale = Vector3.One;
        var lossy = renderer.Transform.LossyScale;
        var size = ScreenFit.SpriteSize(renderer) is { } sprite ? axis(sprite) * axis(new Vector2(lossy.X, lossy.Y)) : 0f;
        return size <= 0f ? null : axis(ScreenFit.View(renderer.Host)) / size;
    }
}
