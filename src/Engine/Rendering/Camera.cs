using System.Numerics;
using Engine.Core;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A camera looking along +z from its object's position (scene builders put the main one at z = -10). Screen points
/// are pixels of the game view with the origin at the bottom-left and y growing upward; their z is the depth in front
/// of the camera. An orthographic camera shows 2 x <see cref="OrthographicSize"/> world units over the screen height.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>Half the visible height in world units for an orthographic camera.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>True for an orthographic camera; false projects with <see cref="FieldOfView"/>.</summary>
    public bool Orthographic { get; set; } = true;

    /// <summary>Vertical field of view in degrees, used when the camera is not orthographic.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Distance of the near plane in front of the camera.</summary>
    public float NearClipPlane { get; set; } = 0.3f;

    /// <summary>Distance of the far plane in front of the camera.</summary>
    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>The clear colour painted behind everything the camera shows.</summary>
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Cameras with a lower depth paint first.</summary>
    public float Depth { get; set; }

    /// <summary>The game view's width in pixels.</summary>
    public int PixelWidth => Host.Rendering.ScreenWidth;

    /// <summary>The game view's height in pixels.</summary>
    public int PixelHeight => Host.Rendering.ScreenHeight;

    /// <summary>Width over height of the game view.</summary>
    public float Aspect => PixelWidth / (float)PixelHeight;

    /// <summary>World units per screen pixel at <paramref name="depth"/> in front of the camera.</summary>
    public float UnitsPerPixel(float depth)
    {
        var visibleHeight = Orthographic
            ? 2f * OrthographicSize
            : 2f * MathF.Max(depth, 0f) * MathF.Tan(FieldOfView * (MathF.PI / 360f));
        return visibleHeight / PixelHeight;
    }

    /// <summary>The world point under a screen point, <c>z</c> world units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var eye = Transform.Position;
        var perPixel = UnitsPerPixel(screen.Z);
        var fromCentre = new Vector2(screen.X - (PixelWidth / 2f), screen.Y - (PixelHeight / 2f)) * perPixel;
        return new Vector3(eye.X + fromCentre.X, eye.Y + fromCentre.Y, eye.Z + screen.Z);
    }

    /// <summary>The screen point of a world point; its z is the depth in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var eye = Transform.Position;
        var depth = world.Z - eye.Z;
        var perPixel = UnitsPerPixel(depth);
        if (perPixel == 0f)
        {
            return new Vector3(PixelWidth / 2f, PixelHeight / 2f, depth);
        }

        var x = ((world.X - eye.X) / perPixel) + (PixelWidth / 2f);
        var y = ((world.Y - eye.Y) / perPixel) + (PixelHeight / 2f);
        return new Vector3(x, y, depth);
    }

    /// <summary>The world point at a viewport point (0 = left/bottom, 1 = right/top), z in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) => ScreenToWorldPoint(ViewportToScreenPoint(viewport));

    /// <summary>The viewport point of a world point; its z is the depth in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world) => ScreenToViewportPoint(WorldToScreenPoint(world));

    /// <summary>A screen point as a viewport point (z kept).</summary>
    public Vector3 ScreenToViewportPoint(Vector3 screen) =>
        new(screen.X / PixelWidth, screen.Y / PixelHeight, screen.Z);

    /// <summary>A viewport point as a screen point (z kept).</summary>
    public Vector3 ViewportToScreenPoint(Vector3 viewport) =>
        new(viewport.X * PixelWidth, viewport.Y * PixelHeight, viewport.Z);

    /// <summary>Where the camera ray through a screen point crosses the near plane (the ray's origin).</summary>
    public Vector3 ScreenPointToNearPlane(Vector2 screen) => ScreenToWorldPoint(new Vector3(screen, NearClipPlane));
}
