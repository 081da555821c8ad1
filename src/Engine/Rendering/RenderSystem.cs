using Engine.Core;
using Engine.Diagnostics;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>The screen, the cameras, the sorting layers and the draw list of one game.</summary>
public sealed class RenderSystem
{
    /// <summary>Width of the draw list's logical pixels (the reference resolution).</summary>
    public const float LogicalWidth = 1920f;

    /// <summary>Height of the draw list's logical pixels.</summary>
    public const float LogicalHeight = 1080f;

    private const string MainCameraTag = "MainCamera";
    private readonly GameHost _host;

    internal RenderSystem(GameHost host)
    {
        _host = host;
        SortingLayers = new SortingLayerRegistry(host.Log);
    }

    /// <summary>The game view's width in screen pixels (the 1920x1080 reference unless the backend says otherwise).</summary>
    public int ScreenWidth { get; set; } = 1920;

    /// <summary>The game view's height in screen pixels.</summary>
    public int ScreenHeight { get; set; } = 1080;

    /// <summary>The sorting layers by name, back to front.</summary>
    public SortingLayerRegistry SortingLayers { get; }

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera, in scene order; or null.</summary>
    public Camera? MainCamera
    {
        get
        {
            // Asked several times a frame (every pointer's hit test among them), so one pass and no copies.
            Camera? first = null;
            foreach (var camera in _host.FindObjectsOfType<Camera>())
            {
                if (camera.IsActiveAndEnabled)
                {
                    if (camera.CompareTag(MainCameraTag))
                    {
                        return camera;
                    }

                    first ??= camera;
                }
            }

            return first;
        }
    }

    /// <summary>
    /// Builds this frame's draw list from the active scenes (cameras, sprite renderers, drawables, canvases) in paint
    /// order. The backend calls it once after each tick and paints the result.
    /// </summary>
    public DrawList BuildDrawList()
    {
        RefreshCanvases();
        return new DrawListBuilder(this).Build();
    }

    /// <summary>Places every root screen-space canvas for the current camera and screen size.</summary>
    public void RefreshCanvases()
    {
        foreach (var canvas in RootCanvases())
        {
            canvas.Refresh();
        }
    }

    internal GameHost Host => _host;

    internal GameLog Log => _host.Log;

    /// <summary>Enabled root canvases on active objects, in scene order.</summary>
    internal Canvas[] RootCanvases() =>
        _host.FindObjectsOfType<Canvas>().Where(c => c.IsActiveAndEnabled && c.IsRootCanvas).ToArray();

    internal SortKey CanvasKey(Canvas canvas) => canvas.IsOverlay
        ? new SortKey(SortKey.OverlayTier, 0, canvas.SortingOrder, canvas.GameObject.CreationId, 0)
        : new SortKey(SortKey.WorldTier, SortingLayers.IndexOf(canvas.SortingLayerName), canvas.SortingOrder, canvas.GameObject.CreationId, 0);

    internal SortKey WorldKey(string layerName, int order, Component component) =>
        new(SortKey.WorldTier, SortingLayers.IndexOf(layerName), order, component.GameObject.CreationId, IndexOnObject(component));

    /// <summary>The mapping into logical pixels for a canvas (null: the world through the main camera).</summary>
    internal ScreenMapping? MappingFor(Canvas? canvas)
    {
        var camera = canvas is null ? MainCamera : canvas.EffectiveCamera;
        if (camera is null && (canvas is null || !canvas.IsOverlay))
        {
            return null;
        }

        return new ScreenMapping(camera, new System.Numerics.Vector2(ScreenWidth, ScreenHeight));
    }

    private static int IndexOnObject(Component component)
    {
        var components = component.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] == component)
            {
                return i;
            }
        }

        return 0;
    }
}
