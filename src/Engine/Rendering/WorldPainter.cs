using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Paints world renderers: sprites as quads in world units (pixels over pixels per unit, the sprite's pivot at the
/// object), wrapped in mask items where sprite masks cut them, and drawables through their own draw call.
/// </summary>
internal sealed class WorldPainter(RenderSystem rendering, ScreenMapping mapping, DrawList list)
{
    private SpriteMask[]? _masks;

    public void Paint(IDrawable drawable) => drawable.Draw(mapping.ContextFor(list));

    public void Paint(SpriteRenderer renderer)
    {
        var item = SpriteItem(renderer);
        if (item is null)
        {
            return;
        }

        var (masks, inside) = MasksOf(renderer);
        if (masks.Count == 0)
        {
            if (!inside)
            {
                list.Add(item);
            }

            return;
        }

        if (inside)
        {
            // Inside several masks is their union: the sprite is painted once inside each.
            foreach (var mask in masks)
            {
                Wrap([mask], item, inverted: false);
            }
        }
        else
        {
            Wrap(masks, item, inverted: true);
        }
    }

    private SpriteDrawItem? SpriteItem(SpriteRenderer renderer)
    {
        var placement = QuadFor(renderer.Transform, renderer.Sprite?.Size / renderer.Sprite?.PixelsPerUnit ?? Vector2.One, renderer.Sprite?.Pivot);
        if (renderer.Sprite is null && !renderer.IsSpriteMissing)
        {
            return null;
        }

        return new SpriteDrawItem(renderer.Sprite, placement, renderer.Color)
        {
            Source = renderer.GameObject,
            FlipX = renderer.FlipX,
            FlipY = renderer.FlipY,
            IsPlaceholder = renderer.IsSpriteMissing,
        };
    }

    private QuadPlacement QuadFor(Transform transform, Vector2 size, Vector2? pivot) =>
        new(mapping.Matrix(transform.LocalToWorldMatrix), size, pivot ?? new Vector2(0.5f));

    /// <summary>The masks that cut the renderer, and whether it shows inside them (true) or outside (false).</summary>
    private (List<SpriteMask> Masks, bool Inside) MasksOf(SpriteRenderer renderer)
    {
        _masks ??= rendering.Host.FindObjectsOfType<SpriteMask>().Where(m => m.IsActiveAndEnabled).ToArray();
        if (renderer.GetComponent<SpriteMaskPart>() is { IsActiveAndEnabled: true } || IsRegisteredPart(renderer))
        {
            return (_masks.Where(m => m.Masks(renderer)).ToList(), true);
        }

        if (renderer.MaskInteraction == SpriteMaskInteraction.None)
        {
            return ([], false);
        }

        var layer = rendering.SortingLayers.IndexOf(renderer.SortingLayerName);
        var masks = _masks.Where(m => m.InRange(rendering.SortingLayers, layer, renderer.SortingOrder)).ToList();
        return (masks, renderer.MaskInteraction == SpriteMaskInteraction.VisibleInsideMask);
    }

    private bool IsRegisteredPart(SpriteRenderer renderer) =>
        rendering.Host.FindObjectsOfType<SpriteMask>().Any(m => m.Parts.Contains(renderer));

    private void Wrap(IReadOnlyList<SpriteMask> masks, SpriteDrawItem item, bool inverted)
    {
        foreach (var mask in masks)
        {
            var size = mask.Sprite is { } s ? s.Size / s.PixelsPerUnit : Vector2.Zero;
            list.Add(new MaskBeginDrawItem(mask.Sprite, QuadFor(mask.Transform, size, mask.Sprite?.Pivot)) { Source = mask.GameObject, Inverted = inverted });
        }

        list.Add(item);
        foreach (var _ in masks)
        {
            list.Add(new MaskEndDrawItem { Source = null });
        }
    }
}
