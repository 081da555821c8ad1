using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// Scrolls a content rect inside a viewport (its own rect unless set) by dragging, horizontally and/or vertically,
/// clamped so the content never leaves a gap inside the viewport. Tweens may move the content freely; only drags and
/// <see cref="NormalizedPosition"/> clamp.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The scrolled rect.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible area (the scroll rect's own rect when not set).</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>Scrolls along x.</summary>
    public bool Horizontal { get; set; } = true;

    /// <summary>Scrolls along y.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Runs with the normalized position after each drag step.</summary>
    public GameEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>
    /// The scroll position as 0..1 per axis: x 0 shows the content's left edge, y 0 its bottom edge. Axes where the
    /// content fits the viewport read 0.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => Content is null ? Vector2.Zero : new Vector2(Normalized(0), Normalized(1));
        set
        {
            if (Content is null)
            {
                return;
            }

            var (atZero, atOne) = Limits();
            var target = Vector2.Lerp(atZero, atOne, Vector2.Clamp(value, Vector2.Zero, Vector2.One));
            Content.AnchoredPosition = new Vector2(Horizontal ? target.X : Content.AnchoredPosition.X, Vertical ? target.Y : Content.AnchoredPosition.Y);
        }
    }

    /// <inheritdoc />
    public void OnBeginDrag(PointerEventData eventData)
    {
    }

    /// <inheritdoc />
    public void OnDrag(PointerEventData eventData)
    {
        if (Content is null || CanvasWalker.RootOf(GameObject) is not { } canvas)
        {
            return;
        }

        var delta = eventData.Delta / canvas.ScaleFactor;
        var moved = Content.AnchoredPosition + new Vector2(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);
        var (atZero, atOne) = Limits();
        Content.AnchoredPosition = Vector2.Clamp(moved, Vector2.Min(atZero, atOne), Vector2.Max(atZero, atOne));
        OnValueChanged.Invoke(NormalizedPosition);
    }

    /// <inheritdoc />
    public void OnEndDrag(PointerEventData eventData)
    {
    }

    /// <summary>
    /// The content's anchored positions that show its low edges (left, bottom: normalized 0) and its high edges
    /// (right, top: normalized 1) against the viewport's edges.
    /// </summary>
    private (Vector2 AtZero, Vector2 AtOne) Limits()
    {
        var viewport = Viewport ?? (RectTransform)Transform;
        var content = Content!;
        var (viewMin, viewSize) = viewport.Rect;
        var (contentMin, contentSize) = content.Rect;
        var viewLow = ToContentParent(viewport, content, viewMin);
        var viewHigh = ToContentParent(viewport, content, viewMin + viewSize);
        var lowEdgeNow = new Vector2(content.LocalPosition.X, content.LocalPosition.Y) + contentMin;
        var toAnchored = content.AnchoredPosition - lowEdgeNow;
        return (viewLow + toAnchored, viewHigh - contentSize + toAnchored);
    }

    private static Vector2 ToContentParent(RectTransform viewport, RectTransform content, Vector2 viewportLocal)
    {
        var world = viewport.TransformPoint(new Vector3(viewportLocal, 0f));
        var local = content.Parent?.InverseTransformPoint(world) ?? world;
        return new Vector2(local.X, local.Y);
    }

    private float Normalized(int axis)
    {
        var (atZero, atOne) = Limits();
        var span = axis == 0 ? atOne.X - atZero.X : atOne.Y - atZero.Y;
        var now = axis == 0 ? Content!.AnchoredPosition.X - atZero.X : Content!.AnchoredPosition.Y - atZero.Y;
        return span == 0f ? 0f : now / span;
    }
}
