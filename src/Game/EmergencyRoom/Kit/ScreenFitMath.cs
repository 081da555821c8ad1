using Engine.Core;
using Engine.Rendering;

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

    /// <summary>True on the frame the refit key (R) goes down.</summary>
    public static bool RefitPressed(GameHost host) => host.Input.GetKeyDown(Engine.Input.Key.R);
}
