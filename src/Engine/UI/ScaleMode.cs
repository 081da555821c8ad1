namespace Engine.UI;

/// <summary>How a canvas scaler sizes canvas units.</summary>
public enum ScaleMode
{
    /// <summary>One canvas unit is <see cref="CanvasScaler.ConstantScaleFactor"/> screen pixels.</summary>
    ConstantPixelSize,

    /// <summary>Canvas units follow the screen against the reference resolution.</summary>
    ScaleWithScreenSize,
}
