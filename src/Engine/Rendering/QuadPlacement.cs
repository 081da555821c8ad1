using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Where a rectangle lands on screen: its local rect spans from -Pivot*Size to (1-Pivot)*Size, and
/// <see cref="ToScreen"/> maps local points to screen pixels (y up).
/// </summary>
public readonly record struct QuadPlacement(Matrix3x2 ToScreen, Vector2 Size, Vector2 Pivot)
{
    /// <summary>The four corners on screen: bottom-left, bottom-right, top-right, top-left.</summary>
    public (Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft) Corners
    {
        get
        {
            var min = -Pivot * Size;
            var max = min + Size;
            return (
                Vector2.Transform(min, ToScreen),
                Vector2.Transform(new Vector2(max.X, min.Y), ToScreen),
                Vector2.Transform(max, ToScreen),
                Vector2.Transform(new Vector2(min.X, max.Y), ToScreen));
        }
    }

    /// <summary>The quad's size on screen in pixels (for rasterizing at the size it is drawn).</summary>
    public Vector2 ScreenSize
    {
        get
        {
            var (bl, br, _, tl) = Corners;
            return new Vector2(Vector2.Distance(bl, br), Vector2.Distance(bl, tl));
        }
    }
}
