namespace Engine.UI;

/// <summary>Where a canvas lies.</summary>
public enum RenderMode
{
    /// <summary>Painted over everything in screen pixels; for pure UI (no colliders, no world points).</summary>
    ScreenSpaceOverlay,

    /// <summary>On the plane <see cref="Canvas.PlaneDistance"/> in front of its camera, sorted with the world.</summary>
    ScreenSpaceCamera,

    /// <summary>Placed by its own transform like any world object, sorted with the world.</summary>
    WorldSpace,
}
