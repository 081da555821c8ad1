using Engine.Core;

namespace Engine.Rendering;

/// <summary>The screen, the cameras and the draw list of one game.</summary>
public sealed class RenderSystem
{
    private readonly GameHost _host;

    internal RenderSystem(GameHost host) => _host = host;

    /// <summary>The game view's width in screen pixels (the 1920x1080 reference unless the backend says otherwise).</summary>
    public int ScreenWidth { get; set; } = 1920;

    /// <summary>The game view's height in screen pixels.</summary>
    public int ScreenHeight { get; set; } = 1080;

    /// <summary>
    /// Builds this frame's draw list from the active scenes (cameras, sprite renderers, drawables, canvases) in paint
    /// order. The backend calls it once after each tick and paints the result.
    /// </summary>
    public DrawList BuildDrawList() => new();

    internal GameHost Host => _host;
}
