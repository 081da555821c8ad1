using System.Numerics;
using Engine.Desktop.Window;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Paints a draw list into the window (or an offscreen target) in list order: sprites and images (tint, alpha,
/// mirroring, fills, placeholders), texts, lines, circles and masks. It adds nothing of its own but the background
/// (and black bars where the view does not fill the target).
/// </summary>
public sealed class DrawListPainter : IDisposable
{
    private const float NoAreaPixels = 1e-4f;
    private readonly SpriteTextures _sprites;
    private readonly FontSet _fonts;
    private readonly MaskLayers _masks = new();
    private readonly DiscTexture _disc = new();
    private readonly Stack<MaskBeginDrawItem> _openMasks = new();
    private readonly Stack<Rectangle?> _clips = new();
    private Letterbox _view;

    /// <summary>A painter over the window's sprite textures and fonts.</summary>
    public DrawListPainter(SpriteTextures sprites, FontSet fonts)
    {
        _sprites = sprites;
        _fonts = fonts;
    }

    /// <summary>
    /// Paints <paramref name="list"/> through <paramref name="view"/> into the window, or into
    /// <paramref name="target"/> when given; the target is <paramref name="width"/> x <paramref name="height"/> pixels.
    /// </summary>
    public void Paint(DrawList list, Letterbox view, RenderTexture2D? target, int width, int height)
    {
        _view = view;
        _masks.BeginFrame(target, width, height);
        _openMasks.Clear();
        _clips.Clear();
        Rlgl.DisableBackfaceCulling();
        GlBlend.Normal();
        PaintBackground(list, view, width, height);
        ClipToView(view, width, height);
        foreach (var item in list.Items)
        {
            PaintItem(item);
        }

        if (_clips.Count > 0)
        {
            _clips.Clear();
            ApplyClip(null);
        }

        _masks.CloseAll(() => { });
        GlBlend.Reset();
        Rlgl.EnableBackfaceCulling();
    }

    // Things parked off the view (a panel waiting below the screen to slide in) would show on the bars of a window
    // of another shape, so everything is clipped to the view; the clips of masks nest inside it.
    private void ClipToView(Letterbox view, int width, int height)
    {
        if (view.Covers(width, height))
        {
            return;
        }

        var frame = new Rectangle(view.OffsetX, view.OffsetY, view.ViewWidth, view.ViewHeight);
        _clips.Push(frame);
        ApplyClip(frame);
    }

    // Where the view fills the whole target, the clear itself lays the background, which costs a software renderer
    // next to nothing; otherwise the bars are cleared black and the view is filled over them.
    private static void PaintBackground(DrawList list, Letterbox view, int width, int height)
    {
        var background = RaylibColors.From(list.Background);
        if (background.A == byte.MaxValue && view.Covers(width, height))
        {
            Raylib.ClearBackground(background);
            return;
        }

        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.DrawRectangleV(new Vector2(view.OffsetX, view.OffsetY), new Vector2(view.ViewWidth, view.ViewHeight), background);
    }

    private void PaintItem(DrawItem item)
    {
        switch (item)
        {
            case SpriteDrawItem sprite:
                PaintSprite(sprite);
                break;
            case TextDrawItem text:
                TextPainter.Paint(text, _view, _fonts);
                break;
            case LineDrawItem line:
                PaintLine(line);
                break;
            case CircleDrawItem circle:
                PaintCircle(circle);
                break;
            case MaskBeginDrawItem mask when IsPlainClip(mask):
                OpenClip(mask);
                _openMasks.Push(mask);
                break;
            case MaskBeginDrawItem mask:
                _masks.Open(mask.Inverted);
                _openMasks.Push(mask);
                break;
            case MaskEndDrawItem when _openMasks.Count > 0:
                var begin = _openMasks.Pop();
                if (IsPlainClip(begin))
                {
                    CloseClip();
                }
                else
                {
                    _masks.Close(() => PaintMaskShape(begin));
                }

                break;
        }
    }

    /// <summary>An upright rectangle with no picture clips by scissor, which is exact and needs no layers.</summary>
    private static bool IsPlainClip(MaskBeginDrawItem mask)
    {
        if (mask.Sprite is not null || mask.Inverted)
        {
            return false;
        }

        var (bottomLeft, bottomRight, _, topLeft) = mask.Placement.Corners;
        return MathF.Abs(bottomLeft.Y - bottomRight.Y) < 0.01f && MathF.Abs(bottomLeft.X - topLeft.X) < 0.01f;
    }

    private void OpenClip(MaskBeginDrawItem mask)
    {
        var (bottomLeft, _, topRight, _) = mask.Placement.Corners;
        var a = _view.ToTarget(bottomLeft);
        var b = _view.ToTarget(topRight);
        var rect = new Rectangle(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        if (_clips.Count > 0 && _clips.Peek() is { } outer)
        {
            rect = Intersect(rect, outer);
        }

        _clips.Push(rect);
        ApplyClip(rect);
    }

    private void CloseClip()
    {
        _clips.Pop();
        ApplyClip(_clips.Count > 0 ? _clips.Peek() : null);
    }

    private static void ApplyClip(Rectangle? rect)
    {
        Rlgl.DrawRenderBatchActive();
        if (rect is { } r)
        {
            Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
        }
        else
        {
            Raylib.EndScissorMode();
        }
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var left = MathF.Max(a.X, b.X);
        var top = MathF.Max(a.Y, b.Y);
        var right = MathF.Min(a.X + a.Width, b.X + b.Width);
        var bottom = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(left, top, MathF.Max(0f, right - left), MathF.Max(0f, bottom - top));
    }

    private void PaintSprite(SpriteDrawItem item)
    {
        var corners = Corners.Of(item.Placement);

        // A sprite scaled to nothing (a button before it pops in) covers no pixel, so it needs no texture either.
        if (item.Color.A <= 0f || !(corners.Area * _view.Scale * _view.Scale >= NoAreaPixels))
        {
            return;
        }

        // One whose alpha rounds to nothing in the window's 8-bit colours paints no pixel either (a picture warmer's
        // speck): its picture is only made ready for when it shows, and no texture is held for it.
        if (RaylibColors.PaintsNothing(item.Color))
        {
            if (item.Sprite is { } faint && !item.IsPlaceholder)
            {
                _sprites.Prepare(faint, corners.Width * _view.Scale, corners.Height * _view.Scale, _view.Scale);
            }

            return;
        }

        var coming = false;
        PictureCrop? crop = null;
        var texture = item.IsPlaceholder ? null : TextureOf(item, corners, out coming, out crop);
        if (texture is null)
        {
            // A picture still being drawn is left out until it is ready; one that cannot be made shows as missing.
            if (!coming)
            {
                PaintPlaceholder(corners, item.Color.A);
            }

            return;
        }

        var points = item.Fill is { } fill ? FillGeometry.Triangles(fill) : QuadPainter.WholeSquare;
        var mapping = new TextureMapping(item.FlipX, item.FlipY, Vector2.One) { Crop = crop };
        QuadPainter.Triangles(points, corners, _view, texture.Value, RaylibColors.From(item.Color), mapping);
    }

    private uint? TextureOf(SpriteDrawItem item, Corners corners, out bool coming, out PictureCrop? crop)
    {
        coming = false;
        crop = null;
        if (item.Sprite is null)
        {
            return Rlgl.GetTextureIdDefault();
        }

        return _sprites.For(item.Sprite, corners.Width * _view.Scale, corners.Height * _view.Scale, _view.Scale, out coming, out crop) is { } texture ? texture.Id : null;
    }

    private void PaintPlaceholder(Corners corners, float alpha)
    {
        var checks = new Vector2(corners.Width, corners.Height) * _view.Scale / SpriteTextures.PlaceholderCheckPixels;
        var mapping = new TextureMapping(false, false, Vector2.Max(checks, Vector2.One));
        var tint = RaylibColors.From(Mathematics.Color.White.WithAlpha(alpha));
        QuadPainter.Quad(corners, _view, _sprites.Placeholder.Id, tint, mapping);
    }

    // A rectangle well beyond any view, in world units.
    private static readonly Corners Everywhere = new(new Vector2(-1e5f, -1e5f), new Vector2(1e5f, -1e5f), new Vector2(-1e5f, 1e5f));

    private void PaintMaskShape(MaskBeginDrawItem mask)
    {
        var corners = Corners.Of(mask.Placement);
        var coming = false;
        PictureCrop? crop = null;
        var texture = mask.Sprite is null ? Rlgl.GetTextureIdDefault()
            : _sprites.For(mask.Sprite, corners.Width * _view.Scale, corners.Height * _view.Scale, _view.Scale, out coming, out crop)?.Id ?? Rlgl.GetTextureIdDefault();

        // Until a mask's picture is ready it lets nothing through, so what it shapes appears with it: a mask shows
        // nothing without a shape, an inverted one nothing under a whole rectangle.
        if (!coming)
        {
            QuadPainter.Quad(corners, _view, texture, Raylib_cs.Color.White, TextureMapping.Plain with { Crop = crop });
        }
        else if (mask.Inverted)
        {
            QuadPainter.Quad(Everywhere, _view, Rlgl.GetTextureIdDefault(), Raylib_cs.Color.White, TextureMapping.Plain);
        }
    }

    private void PaintLine(LineDrawItem line)
    {
        if (line.Points.Count < 2 || line.Color.A <= 0f)
        {
            return;
        }

        var color = RaylibColors.From(line.Color);
        var width = MathF.Max(1f, line.Width * _view.Scale);
        var points = line.Points.Select(_view.ToTarget).ToArray();
        for (var i = 0; i + 1 < points.Length; i++)
        {
            Raylib.DrawLineEx(points[i], points[i + 1], width, color);
        }

        // Round joints close the wedges between thick segments; see-through lines skip them, since the overlap would
        // show as darker dots.
        if (color.A == 255 && width > 2f)
        {
            foreach (var joint in points[1..^1])
            {
                Raylib.DrawCircleV(joint, width / 2f, color);
            }
        }
    }

    private void PaintCircle(CircleDrawItem circle)
    {
        if (circle.Radius <= 0f || circle.Color.A <= 0f)
        {
            return;
        }

        // The disc picture has a one-texel transparent margin, so the quad is that much larger than the circle.
        var side = circle.Radius * 2f * DiscTexture.Side / (DiscTexture.Side - 2f);
        var placement = new QuadPlacement(Matrix3x2.CreateTranslation(circle.Center), new Vector2(side), new Vector2(0.5f));
        QuadPainter.Quad(Corners.Of(placement), _view, _disc.Texture.Id, RaylibColors.From(circle.Color), TextureMapping.Plain);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _masks.Dispose();
        _disc.Dispose();
    }
}
