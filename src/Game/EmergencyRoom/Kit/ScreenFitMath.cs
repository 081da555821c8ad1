using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Shell;

namespace Game.EmergencyRoom.Kit;

/// <summary>The sizes the emergency-room screen fitters measure: the screen's world size and a sprite's bounds.</summary>
public static class ScreenFitMath
{
    /// <summary>The screen's world width: twice the orthographic size over the pixel height, times the pixel width.</summary>
    public static float ScreenWorldWidth(GameHost host)
    {
        var rendering = host.Rendering;
        var size = rendering.MainCamera?.OrthographicSize ?? 5f;
        return 2f * size / rendering.ScreenHeight * rendering.ScreenWidth;
    }

    /// <summary>The screen's world height: twice the orthographic size.</summary>
    public static float ScreenWorldHeight(GameHost host) => 2f * (host.Rendering.MainCamera?.OrthographicSize ?? 5f);

    /// <summary>The world width of the renderer's sprite bounds (0 without a sprite).</summary>
    public static float BoundsWidth(SpriteRenderer renderer) =>
        renderer.Sprite is { } sprite ? sprite.Width / sprite.PixelsPerUnit * renderer.Transform.LossyScale.X : 0f;

    /// <summary>The world height of the renderer's sprite bounds (0 without a sprite).</summary>
    public static float BoundsHeight(SpriteRenderer renderer) =>
        renderer.Sprite is { } sprite ? sprite.Height / sprite.PixelsPerUnit * renderer.Transform.LossyScale.Y : 0f;

    /// <summary>
    /// The even scale that makes the sprite as wide as the screen, measured with its object put back to scale 1
    /// first (and left there); none without a renderer or with an empty sprite.
    /// </summary>
    public static float? WidthFit(SpriteRenderer? renderer) => Fit(renderer, BoundsWidth, ScreenWorldWidth);

    /// <summary>As <see cref="WidthFit"/>, for the screen's height.</summary>
    public static float? HeightFit(SpriteRenderer? renderer) => Fit(renderer, BoundsHeight, ScreenWorldHeight);

    /// <summary>True on the frame the refit key (R) goes down.</summary>
    public static bool RefitPressed(GameHost host) => host.Input.GetKeyDown(Engine.Input.Key.R);

    /// <summary>Runs the fit again on the frame the refit key goes down, so a changed resolution can be caught up.</summary>
    public static void RefitOnKey(GameHost host, Action fit)
    {
        if (RefitPressed(host))
        {
            fit();
        }
    }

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

    private static float? Fit(SpriteRenderer? renderer, Func<SpriteRenderer, float> bounds, Func<GameHost, float> screen)
    {
        if (renderer is null)
        {
            return null;
        }

        renderer.Transform.LocalScale = Vector3.One;
        var size = bounds(renderer);
        return size <= 0f ? null : screen(renderer.Host) / size;
    }
}
