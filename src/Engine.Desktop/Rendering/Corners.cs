using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop.Rendering;

/// <summary>A quad's corners in logical pixels, spanning a parallelogram (placements are affine).</summary>
public readonly record struct Corners(Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopLeft)
{
    /// <summary>The corners of a placement.</summary>
    public static Corners Of(QuadPlacement placement)
    {
        var (bottomLeft, bottomRight, _, topLeft) = placement.Corners;
        return new Corners(bottomLeft, bottomRight, topLeft);
    }

    /// <summary>The point at (u, v) of the unit square: (0, 0) bottom-left, (1, 1) top-right.</summary>
    public Vector2 At(Vector2 unit) =>
        BottomLeft + ((BottomRight - BottomLeft) * unit.X) + ((TopLeft - BottomLeft) * unit.Y);

    /// <summary>Width along the bottom edge.</summary>
    public float Width => Vector2.Distance(BottomLeft, BottomRight);

    /// <summary>Height along the left edge.</summary>
    public float Height => Vector2.Distance(BottomLeft, TopLeft);

    /// <summary>The parallelogram's area (zero when it has collapsed to a line or a point).</summary>
    public float Area
    {
        get
        {
            var (across, up) = (BottomRight - BottomLeft, TopLeft - BottomLeft);
            return MathF.Abs((across.X * up.Y) - (across.Y * up.X));
        }
    }
}
