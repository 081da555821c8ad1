using System.Numerics;
using Engine.Desktop.Window;
using Raylib_cs;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Low-level textured geometry in target pixels: a quad or triangles given in the picture's unit square (u right,
/// v up) and spread over a parallelogram of logical corners.
/// </summary>
internal static class QuadPainter
{
    /// <summary>The unit square as two triangles.</summary>
    public static IReadOnlyList<Vector2> WholeSquare { get; } =
    [
        new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1),
    ];

    /// <summary>Paints triangles (three points each) of the unit square mapped onto the corners.</summary>
    public static void Triangles(
        IReadOnlyList<Vector2> unitPoints, Corners corners, Letterbox view, uint texture, Raylib_cs.Color tint, TextureMapping mapping)
    {
        if (unitPoints.Count < 3)
        {
            return;
        }

        // The batch starts a new draw with the default texture whenever the drawing mode changes, and a new draw
        // made by a texture change keeps a stale mode, so the texture is set on both sides of the mode.
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        foreach (var point in unitPoints)
        {
            var uv = mapping.Map(point);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            var target = view.ToTarget(corners.At(point));
            Rlgl.Vertex2f(target.X, target.Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Paints the whole unit square.</summary>
    public static void Quad(Corners corners, Letterbox view, uint texture, Raylib_cs.Color tint, TextureMapping mapping) =>
        Triangles(WholeSquare, corners, view, texture, tint, mapping);
}
