using System.Numerics;
using Raylib_cs;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Masks as offscreen layers: the items inside a mask are painted into a clear layer the size of the target, the mask
/// shape into a second one, the first is cut by the second's alpha (or by its inverse) and then laid over the layer
/// below. Layers nest, one pair per depth, and are kept between frames.
/// </summary>
internal sealed class MaskLayers : IDisposable
{
    private readonly List<(RenderTexture2D Content, RenderTexture2D Shape)> _pool = [];
    private readonly Stack<bool> _open = new();
    private RenderTexture2D? _baseTarget;
    private int _width;
    private int _height;

    /// <summary>How many masks are open.</summary>
    public int Depth => _open.Count;

    /// <summary>Starts a frame over a target (null: the window) of the given size.</summary>
    public void BeginFrame(RenderTexture2D? baseTarget, int width, int height)
    {
        _open.Clear();
        _baseTarget = baseTarget;
        if (width != _width || height != _height)
        {
            // Freeing a layer unbinds whatever target is bound, so the base target is bound again afterwards;
            // otherwise everything painted before the first mask would land in the window instead.
            Dispose();
            (_width, _height) = (width, height);
            if (baseTarget is { } target)
            {
                Raylib.BeginTextureMode(target);
            }
        }
    }

    /// <summary>Opens a mask: what is painted next goes into a fresh clear layer.</summary>
    public void Open(bool inverted)
    {
        _open.Push(inverted);

        // Making a layer unbinds the current target, so what is pending must be painted before.
        Rlgl.DrawRenderBatchActive();
        var (content, _) = LayerAt(_open.Count);
        Raylib.BeginTextureMode(content);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        GlBlend.Normal();
    }

    /// <summary>Closes the innermost mask; <paramref name="paintShape"/> paints the mask's shape.</summary>
    public void Close(Action paintShape)
    {
        if (_open.Count == 0)
        {
            return;
        }

        var depth = _open.Count;
        var inverted = _open.Pop();
        var (content, shape) = LayerAt(depth);
        Raylib.BeginTextureMode(shape);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        GlBlend.Normal();
        paintShape();
        Raylib.BeginTextureMode(content);
        GlBlend.KeepByMask(inverted);
        DrawLayer(shape);
        Bind(depth - 1);
        GlBlend.Premultiplied();
        DrawLayer(content);
        GlBlend.Normal();
    }

    /// <summary>Closes every mask left open at the end of a frame.</summary>
    public void CloseAll(Action paintNothing)
    {
        while (_open.Count > 0)
        {
            Close(paintNothing);
        }
    }

    private void Bind(int depth)
    {
        if (depth > 0)
        {
            Raylib.BeginTextureMode(_pool[depth - 1].Content);
        }
        else if (_baseTarget is { } target)
        {
            Raylib.BeginTextureMode(target);
        }
        else
        {
            Raylib.EndTextureMode();
        }
    }

    // Layers are drawn upside down because a render texture's rows run bottom-up.
    private void DrawLayer(RenderTexture2D layer) =>
        Raylib.DrawTextureRec(layer.Texture, new Rectangle(0, 0, _width, -_height), Vector2.Zero, Raylib_cs.Color.White);

    private (RenderTexture2D Content, RenderTexture2D Shape) LayerAt(int depth)
    {
        while (_pool.Count < depth)
        {
            _pool.Add((ColourTarget.Load(_width, _height), ColourTarget.Load(_width, _height)));
        }

        return _pool[depth - 1];
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var (content, shape) in _pool)
        {
            Raylib.UnloadRenderTexture(content);
            Raylib.UnloadRenderTexture(shape);
        }

        _pool.Clear();
    }
}
