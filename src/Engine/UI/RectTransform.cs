using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// The transform of a canvas element: anchors, pivot, anchored position and size in canvas units. Its local position
/// is the anchored position plus the anchor's reference point in the parent rect; under a parent that is not a
/// canvas element the anchored position equals the local position.
/// </summary>
public class RectTransform : Transform
{
    /// <summary>Lower-left anchor in the parent rect (0..1).</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor in the parent rect (0..1).</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point of the rect that sits at its position (0..1, centre by default).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size in canvas units beyond what the anchors span (the full size when the anchors meet).</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Position of the pivot relative to the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(LocalPosition.X - AnchorReference.X, LocalPosition.Y - AnchorReference.Y);
        set => LocalPosition = new Vector3(value.X + AnchorReference.X, value.Y + AnchorReference.Y, LocalPosition.Z);
    }

    /// <summary>The parent's rect transform, when the parent is a canvas element.</summary>
    public RectTransform? ParentRect => Parent as RectTransform;

    /// <summary>The size of this rect in canvas units.</summary>
    public Vector2 RectSize
    {
        get
        {
            var parentSize = ParentRect?.RectSize ?? Vector2.Zero;
            return SizeDelta + ((AnchorMax - AnchorMin) * parentSize);
        }
    }

    /// <summary>Where, in the parent's local space, the anchors put an anchored position of zero.</summary>
    public Vector2 AnchorReference
    {
        get
        {
            if (ParentRect is not { } parent)
            {
                return Vector2.Zero;
            }

            var parentSize = parent.RectSize;
            var parentMin = -parent.Pivot * parentSize;
            var anchorMin = parentMin + (AnchorMin * parentSize);
            var anchorMax = parentMin + (AnchorMax * parentSize);
            return Vector2.Lerp(anchorMin, anchorMax, Pivot);
        }
    }

    internal override void CopyFrom(Component source, Func<object?, object?> remap)
    {
        base.CopyFrom(source, remap);
        var r = (RectTransform)source;
        AnchorMin = r.AnchorMin;
        AnchorMax = r.AnchorMax;
        Pivot = r.Pivot;
        SizeDelta = r.SizeDelta;
    }
}
