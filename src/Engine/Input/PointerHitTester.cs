/*
 * Merges two sources of pointer targets, canvas graphics and world colliders, into one list
 * ordered front to back. HitsAt gathers candidates through CollectGraphics and CollectColliders,
 * each tagged with a SortKey obtained from host.Rendering, so graphics and colliders can be
 * compared with one another. The keys are dropped once the list is sorted. Nothing is kept between
 * calls, so each query reads the scene as it stands.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Input;

/// <summary>
/// Finds what lies under a screen point, topmost first: canvas graphics that take touches (enabled images and texts
/// marked as raycast targets) and world colliders, ordered exactly as they are painted.
/// </summary>
internal sealed class PointerHitTester(GameHost host)
{
    /// <summary>
    /// Depth given to the camera when the screen point is projected for the collider query; only x
    /// and y of the result are used.
    /// </summary>
    private const float ColliderQueryDepth = 10f;

    /// <summary>
    /// Returns an empty list when nothing is hit; otherwise index 0 is the topmost object.
    /// </summary>
    public List<PointerHit> HitsAt(Vector2 screen)
    {
        var found = new List<(SortKey Key, PointerHit Hit)>();
        var canvases = host.Rendering.RootCanvases();
        foreach (var canvas in canvases)
        {
            CollectGraphics(canvas, screen, found);
        }

        CollectColliders(canvases, screen, found);
        var ordered = new List<PointerHit>();
        // The sort is stable, so on equal keys a graphic, collected first, stays ahead of a
        // collider.
        foreach (var (_, hit) in found.OrderByDescending(f => f.Key))
        {
            // An object with both a graphic and a collider is listed once, at its higher key, and
            // that entry decides FromCollider.
            if (!ordered.Any(h => h.Object == hit.Object))
            {
                ordered.Add(hit);
            }
        }

        return ordered;
    }

    private void CollectGraphics(Canvas canvas, Vector2 screen, List<(SortKey, PointerHit)> found)
    {
        var key = host.Rendering.CanvasKey(canvas);
        var camera = canvas.EffectiveCamera;
        CanvasWalker.Walk(canvas, (obj, index) =>
        {
            if (TakesTouches(obj) && obj.Transform is RectTransform rect && Contains(rect, camera, screen) && !ClippedAway(obj, camera, screen))
            {
                found.Add((key.At(index), new PointerHit(obj, false)));
            }
        });
    }

    /// <summary>True when an enclosing clip window hides the point.</summary>
    private static bool ClippedAway(GameObject obj, Camera? camera, Vector2 screen)
    {
        // Starts at the parent, so a mask on the object itself does not clip it. With nested
        // windows the point must lie inside each active one.
        for (var parent = obj.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.GameObject.GetComponent<RectMask>() is { IsActiveAndEnabled: true } && parent is RectTransform window && !Contains(window, camera, screen))
            {
                return true;
            }
        }

        return false;
    }

    // Asked of every canvas element on every frame a pointer is down, so it looks without copying the component list.
    private static bool TakesTouches(GameObject obj)
    {
        foreach (var component in obj.Components)
        {
            var takes = component switch
            {
                Image image => image.IsActiveAndEnabled && image.RaycastTarget,
                Text text => text.IsActiveAndEnabled && text.RaycastTarget,
                _ => false,
            };
            if (takes && !component.IsDestroyPending)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Contains(RectTransform rect, Camera? camera, Vector2 screen)
    {
        Vector3 world;
        if (camera is null)
        {
            world = new Vector3(screen, rect.Position.Z);
        }
        else
        {
            // The depth is the z distance from camera to rect: a rect at z 0 seen from z -10 gives
            // 10.
            world = camera.ScreenToWorldPoint(new Vector3(screen, rect.Position.Z - camera.Transform.Position.Z));
        }

        // A rect scaled to nothing (a popup waiting at scale 0) covers no point at all.
        if (!Matrix4x4.Invert(rect.LocalToWorldMatrix, out var inverse))
        {
            return false;
        }

        // Testing in the rect's own space accounts for its rotation and scale.
        var local = Vector3.Transform(world, inverse);
        return rect.ContainsLocalPoint(new Vector2(local.X, local.Y));
    }

    private void CollectColliders(Canvas[] canvases, Vector2 screen, List<(SortKey, PointerHit)> found)
    {
        if (host.Rendering.MainCamera is not { } camera)
        {
            return;
        }

        var world = camera.ScreenToWorldPoint(new Vector3(screen, ColliderQueryDepth));
        // Built on first need and shared by the colliders of this query, so each canvas is indexed
        // at most once.
        Dictionary<Canvas, Dictionary<GameObject, int>>? indices = null;
        foreach (var collider in host.Physics.OverlapPointAll(new Vector2(world.X, world.Y)))
        {
            if (collider.IsActiveAndEnabled)
            {
                found.Add((KeyOf(collider, canvases, ref indices), new PointerHit(collider.GameObject, true)));
            }
        }
    }

    /// <summary>
    /// A collider under one of the given canvases sorts by its place in that canvas's walk; any
    /// other sorts like the sprite it belongs to.
    /// </summary>
    private SortKey KeyOf(Collider2D collider, Canvas[] canvases, ref Dictionary<Canvas, Dictionary<GameObject, int>>? indices)
    {
        var obj = collider.GameObject;
        if (CanvasWalker.RootOf(obj) is { } root && canvases.Contains(root))
        {
            indices ??= [];
            if (!indices.TryGetValue(root, out var map))
            {
                map = CanvasWalker.Indices(root);
                indices[root] = map;
            }

            // An object absent from the map gets index 0.
            return host.Rendering.CanvasKey(root).At(map.GetValueOrDefault(obj));
        }

        // The renderer may sit on a parent; with none, the collider sorts in the default layer at
        // order 0.
        var renderer = obj.GetComponentInParent<SpriteRenderer>();
        return renderer is null
            ? host.Rendering.WorldKey(SortingLayerRegistry.DefaultLayer, 0, collider)
            : host.Rendering.WorldKey(renderer.SortingLayerName, renderer.SortingOrder, renderer);
    }
}
