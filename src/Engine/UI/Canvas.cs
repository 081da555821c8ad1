using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The root of a tree of canvas elements. A screen-space canvas places its own transform so that every child's
/// local-to-world matrix maps rect units into the right space: for a camera canvas the plane
/// <see cref="PlaneDistance"/> in front of the camera (so a pointer turned into a world point at that depth lands on
/// the element under it, and colliders on canvas objects line up with what is drawn); for an overlay canvas screen
/// pixels. Placement is refreshed when the canvas is enabled, when input is sampled, after the updates and before
/// drawing, so a moving camera carries its canvases along.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Where the canvas lies.</summary>
    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    /// <summary>The camera a screen-space camera canvas faces (the main camera when not set).</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Distance of a screen-space camera canvas in front of its camera.</summary>
    public float PlaneDistance { get; set; } = 10f;

    /// <summary>Sorting layer of a camera or world canvas among the world renderers.</summary>
    public string SortingLayerName { get; set; } = SortingLayerRegistry.DefaultLayer;

    /// <summary>Order within the sorting layer (among overlay canvases: their paint order).</summary>
    public int SortingOrder { get; set; }

    /// <summary>True when no canvas lies above this one.</summary>
    public bool IsRootCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() is null;

    /// <summary>Screen pixels per canvas unit (from the scaler, 1 without one).</summary>
    public float ScaleFactor
    {
        get
        {
            var scaler = GetComponent<CanvasScaler>();
            var rendering = Host.Rendering;
            return scaler is { Enabled: true } ? scaler.ScaleFactorFor(rendering.ScreenWidth, rendering.ScreenHeight) : 1f;
        }
    }

    /// <summary>The camera this canvas is drawn through; null for overlays (and camera canvases with no camera).</summary>
    public Camera? EffectiveCamera => RenderMode switch
    {
        RenderMode.ScreenSpaceOverlay => null,
        _ => WorldCamera.AliveOrNull() ?? Host.Rendering.MainCamera,
    };

    /// <summary>True when the canvas paints over the world in screen pixels.</summary>
    public bool IsOverlay => RenderMode == RenderMode.ScreenSpaceOverlay
        || (RenderMode == RenderMode.ScreenSpaceCamera && EffectiveCamera is null);

    /// <summary>Places a root screen-space canvas for the current camera and screen (world canvases stay put).</summary>
    public void Refresh()
    {
        if (!IsRootCanvas || RenderMode == RenderMode.WorldSpace || IsDestroyed)
        {
            return;
        }

        var scale = ScaleFactor;
        var rendering = Host.Rendering;
        var screen = new Vector2(rendering.ScreenWidth, rendering.ScreenHeight);
        if (Transform is RectTransform rect)
        {
            rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.SizeDelta = screen / scale;
        }

        if (IsOverlay)
        {
            Place(new Vector3(screen / 2f, 0f), scale);
            return;
        }

        var camera = EffectiveCamera!;
        Place(camera.Transform.Position + new Vector3(0f, 0f, PlaneDistance), camera.UnitsPerPixel(PlaneDistance) * scale);
    }

    private void Place(Vector3 position, float scale)
    {
        Transform.LocalEulerAngles = Vector3.Zero;
        Transform.LocalScale = new Vector3(scale);
        Transform.Position = position;
    }

    /// <summary>Runs when the canvas becomes enabled: it is placed at once.</summary>
    protected internal override void OnEnable() => Refresh();

    /// <summary>Runs after the updates: follows a camera that moved this frame.</summary>
    protected internal override void LateUpdate() => Refresh();
}
