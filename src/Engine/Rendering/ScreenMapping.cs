using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Maps world space into the draw list's logical pixels (1920x1080, y up) through a camera, or, for overlay canvases
/// whose world space already is screen pixels, by the screen-to-logical scale alone.
/// </summary>
internal sealed class ScreenMapping
{
    private readonly Camera? _camera;
    private readonly Vector2 _toLogical;

    public ScreenMapping(Camera? camera, Vector2 screenSize)
    {
        _camera = camera;
        _toLogical = new Vector2(RenderSystem.LogicalWidth / screenSize.X, RenderSystem.LogicalHeight / screenSize.Y);
    }

    /// <summary>A world point in logical pixels.</summary>
    public Vector2 Point(Vector3 world)
    {
        var screen = _camera is null ? new Vector2(world.X, world.Y) : Flat(_camera.WorldToScreenPoint(world));
        return screen * _toLogical;
    }

    /// <summary>An object's local-to-world matrix as a local-to-logical-pixels 2D matrix.</summary>
    public Matrix3x2 Matrix(Matrix4x4 localToWorld)
    {
        var flat = new Matrix3x2(localToWorld.M11, localToWorld.M12, localToWorld.M21, localToWorld.M22, localToWorld.M41, localToWorld.M42);
        var toLogical = Matrix3x2.CreateScale(_toLogical);
        if (_camera is null)
        {
            return flat * toLogical;
        }

        var eye = _camera.Transform.Position;
        var perPixel = _camera.UnitsPerPixel(localToWorld.M43 - eye.Z);
        var scale = perPixel == 0f ? 0f : 1f / perPixel;
        var centre = new Vector2(_camera.PixelWidth / 2f, _camera.PixelHeight / 2f);
        return flat * Matrix3x2.CreateTranslation(-eye.X, -eye.Y) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(centre) * toLogical;
    }

    /// <summary>The context handed to drawables.</summary>
    public DrawContext ContextFor(DrawList list) => new(list, Matrix, Point);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
