using System.Numerics;

namespace Engine.Desktop.Window;

/// <summary>
/// Where the game view (logical pixels, origin bottom-left, y up) sits in a target of another size (pixels, origin
/// top-left, y down): scaled uniformly to fit and centred, with bars on the two sides that do not fit.
/// </summary>
public readonly record struct Letterbox(float OffsetX, float OffsetY, float Scale, int LogicalWidth, int LogicalHeight)
{
    private const float Tolerance = 0.01f;

    /// <summary>The fit of a <paramref name="logicalWidth"/> x <paramref name="logicalHeight"/> view into a target.</summary>
    public static Letterbox Fit(int targetWidth, int targetHeight, int logicalWidth, int logicalHeight)
    {
        if (targetWidth <= 0 || targetHeight <= 0)
        {
            return new Letterbox(0f, 0f, 1f, logicalWidth, logicalHeight);
        }

        var scale = MathF.Min((float)targetWidth / logicalWidth, (float)targetHeight / logicalHeight);
        var offsetX = (targetWidth - (logicalWidth * scale)) / 2f;
        var offsetY = (targetHeight - (logicalHeight * scale)) / 2f;
        return new Letterbox(offsetX, offsetY, scale, logicalWidth, logicalHeight);
    }

    /// <summary>The one-to-one mapping used when painting straight into a view-sized picture (screenshots).</summary>
    public static Letterbox Identity(int logicalWidth, int logicalHeight) => new(0f, 0f, 1f, logicalWidth, logicalHeight);

    /// <summary>Width of the view in target pixels.</summary>
    public float ViewWidth => LogicalWidth * Scale;

    /// <summary>Height of the view in target pixels.</summary>
    public float ViewHeight => LogicalHeight * Scale;

    /// <summary>A logical point in target pixels.</summary>
    public Vector2 ToTarget(Vector2 logical) =>
        new(OffsetX + (logical.X * Scale), OffsetY + ((LogicalHeight - logical.Y) * Scale));

    /// <summary>A target point (a mouse position) in logical pixels; points on the bars land outside the view.</summary>
    public Vector2 ToLogical(Vector2 target) =>
        new((target.X - OffsetX) / Scale, LogicalHeight - ((target.Y - OffsetY) / Scale));

    /// <summary>True when the view fills a <paramref name="width"/> x <paramref name="height"/> target, leaving no bar.</summary>
    public bool Covers(int width, int height) =>
        OffsetX <= Tolerance && OffsetY <= Tolerance && ViewWidth >= width - Tolerance && ViewHeight >= height - Tolerance;

    /// <summary>True when a target point lies on the view rather than on a bar.</summary>
    public bool Contains(Vector2 target) =>
        target.X >= OffsetX && target.Y >= OffsetY && target.X < OffsetX + ViewWidth && target.Y < OffsetY + ViewHeight;
}
