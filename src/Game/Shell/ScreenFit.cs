using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;

namespace Game.Shell;

/// <summary>
/// The measuring shared by the screen-fit components: the sprite's size at scale 1 in world units and the main
/// camera's view, and the fit's trigger (the first frame, then every press of R after a change of resolution).
/// </summary>
public static class ScreenFit
{
    /// <summary>The sprite's width and height at scale 1, in world units; null without a sprite renderer or sprite.</summary>
    public static Vector2? SpriteSize(SpriteRenderer? renderer) => renderer?.Sprite is { } sprite
        ? new Vector2(sprite.Width / sprite.PixelsPerUnit, sprite.Height / sprite.PixelsPerUnit)
        : null;

    /// <summary>The main camera's view in world units: its height is twice the orthographic size.</summary>
    public static Vector2 View(GameHost host)
    {
        var height = 2f * (host.Rendering.MainCamera?.OrthographicSize ?? 5f);
        return new Vector2(height / host.Rendering.ScreenHeight * host.Rendering.ScreenWidth, height);
    }

    /// <summary>True in a frame in which R went down.</summary>
    public static bool RefitAsked(GameHost host) => host.Input.GetKeyDown(Key.R);

    /// <summary>Runs the fit again on the frame R goes down, so a changed resolution can be caught up.</summary>
    public static void RefitOnKey(GameHost host, Action fit)
    {
        if (RefitAsked(host))
        {
            fit();
        }
    }
}
