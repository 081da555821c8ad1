/*
 * Turns the current scene into one DrawList in two passes. The collecting pass records each
 * enabled sprite renderer, visible drawable and mapped root canvas as a sort key with a delayed
 * paint action. Build then sorts these entries and runs the actions, which append the items back
 * to front. A canvas is a single entry, so its whole hierarchy paints together and no world item
 * lands between its elements. The list and the entries are fields that only grow, so an instance
 * holds the work of one Build.
 */
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// Collects what to paint: world renderers and drawables sorted by sorting layer, order and creation; camera and
/// world canvases sorted among them by their own layer and order; overlay canvases last. Inside a canvas, paint order
/// is hierarchy order. Inactive objects and disabled components add nothing.
/// </summary>
internal sealed class DrawListBuilder(RenderSystem rendering)
{
    private readonly DrawList _list = new();
    /// <summary>
    /// Emit stays unrun while collecting, because the order of the calls becomes the paint order.
    /// </summary>
    private readonly List<(SortKey Key, Action Emit)> _entries = [];
    private ScreenMapping? _world;

    public DrawList Build()
    {
        var camera = rendering.MainCamera;
        // Without a main camera the list keeps the background it was created with.
        if (camera is not null)
        {
            _list.Background = camera.BackgroundColor;
        }

        _world = rendering.MappingFor(null);
        CollectWorld();
        CollectCanvases();
        // OrderBy is stable, so entries with equal keys paint as collected: sprite renderers, then
        // drawables, then canvases.
        foreach (var (_, emit) in _entries.OrderBy(e => e.Key))
        {
            emit();
        }

        return _list;
    }

    private void CollectWorld()
    {
        // No world mapping means no world items; Build still goes on to the canvases.
        if (_world is not { } world)
        {
            return;
        }

        var painter = new WorldPainter(rendering, world, _list);
        foreach (var renderer in rendering.Host.FindObjectsOfType<SpriteRenderer>())
        {
            if (renderer.IsActiveAndEnabled)
            {
                _entries.Add((rendering.WorldKey(renderer.SortingLayerName, renderer.SortingOrder, renderer), () => painter.Paint(renderer)));
            }
        }

        foreach (var drawable in rendering.Host.FindObjectsOfType<IDrawable>())
        {
            // The sort key needs a Component, so other drawables are passed over. The enabled test
            // applies to Behaviours; for a component of another kind IsVisible alone decides.
            if (drawable is Component component && drawable.IsVisible && (component is not Behaviour b || b.IsActiveAndEnabled))
            {
                _entries.Add((rendering.WorldKey(drawable.SortingLayerName, drawable.SortingOrder, component), () => painter.Paint(drawable)));
            }
        }
    }

    private void CollectCanvases()
    {
        foreach (var canvas in rendering.RootCanvases())
        {
            if (rendering.MappingFor(canvas) is { } mapping)
            {
                _entries.Add((rendering.CanvasKey(canvas), () => PaintCanvas(canvas, mapping)));
            }
            else
            {
                rendering.Log.Once(LogLevel.Warning, "canvas-camera", "A canvas has no camera to be drawn through; it is not drawn.");
            }
        }
    }

    private void PaintCanvas(Canvas canvas, ScreenMapping mapping) =>
        CanvasWalker.Walk(canvas, (obj, _) => PaintElement(obj, mapping), obj => EndClip(obj));

    private void PaintElement(GameObject obj, ScreenMapping mapping)
    {
        // The mask opens before the object's own components are painted, so its own image and text
        // come after the begin item too.
        if (obj.GetComponent<RectMask>() is { IsActiveAndEnabled: true })
        {
            _list.Add(new MaskBeginDrawItem(null, Placement(obj.Transform, mapping)) { Source = obj });
        }

        foreach (var component in obj.Components)
        {
            switch (component)
            {
                case Image { IsActiveAndEnabled: true } image:
                    _list.Add(ImageItem(image, mapping));
                    break;
                case Text { IsActiveAndEnabled: true } text:
                    _list.Add(new TextDrawItem(text.Value, Placement(text.Transform, mapping), text.FontSize, text.Color, text.Alignment) { Source = obj });
                    break;
            }
        }
    }

    private void EndClip(GameObject obj)
    {
        // Repeats the condition that opened the mask, so that begin and end items stay paired;
        // change both together.
        if (obj.GetComponent<RectMask>() is { IsActiveAndEnabled: true })
        {
            _list.Add(new MaskEndDrawItem { Source = obj });
        }
    }

    private static SpriteDrawItem ImageItem(Image image, ScreenMapping mapping)
    {
        // A null fill marks an image that is not of the filled type, whatever its fill properties
        // hold.
        var fill = image.Type == ImageType.Filled
            ? new FillSpec(image.FillMethod, image.FillAmount, image.FillOrigin, image.FillClockwise)
            : (FillSpec?)null;
        return new SpriteDrawItem(image.Sprite, Placement(image.Transform, mapping), image.PaintedColor)
        {
            Source = image.GameObject,
            Fill = fill,
            IsPlaceholder = image.IsSpriteMissing,
        };
    }

    private static QuadPlacement Placement(Transform transform, ScreenMapping mapping)
    {
        // An object without a RectTransform gets a zero size and a centred pivot.
        var rect = transform as RectTransform;
        return new QuadPlacement(mapping.Matrix(transform.LocalToWorldMatrix), rect?.RectSize ?? Vector2.Zero, rect?.Pivot ?? new Vector2(0.5f));
    }
}
