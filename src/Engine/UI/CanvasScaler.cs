using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Sizes a root canvas's units: with <see cref="ScaleMode.ScaleWithScreenSize"/> the canvas always spans the reference
/// resolution along the matched axis, blending width (0) and height (1) logarithmically.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    /// <summary>How units are scaled.</summary>
    public ScaleMode UiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;

    /// <summary>The layout's design resolution.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1920f, 1080f);

    /// <summary>0 matches the width, 1 the height, values between blend the two.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>The pixels per unit for <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    public float ConstantScaleFactor { get; set; } = 1f;

    /// <summary>Screen pixels per canvas unit on a screen of the given size.</summary>
    public float ScaleFactorFor(int screenWidth, int screenHeight)
    {
        if (UiScaleMode == ScaleMode.ConstantPixelSize || ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f)
        {
            return ConstantScaleFactor;
        }

        var widthLog = MathF.Log2(screenWidth / ReferenceResolution.X);
        var heightLog = MathF.Log2(screenHeight / ReferenceResolution.Y);
        var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, widthLog + ((heightLog - widthLog) * match));
    }
}
