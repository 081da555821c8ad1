namespace Engine.Desktop.Hosting;

/// <summary>
/// Bounds what one window frame may hand the game: after a stall (a dragged window, a breakpoint, a slow first
/// frame) the game moves on by at most <see cref="MaxSeconds"/> instead of jumping ahead.
/// </summary>
public static class FrameClamp
{
    /// <summary>The longest frame the game is told about.</summary>
    public const double MaxSeconds = 0.1;

    /// <summary>The frame time to tick with: within 0 and <see cref="MaxSeconds"/>; nonsense reads as 0.</summary>
    public static double Seconds(double measured) => double.IsFinite(measured) ? Math.Clamp(measured, 0, MaxSeconds) : 0;
}
