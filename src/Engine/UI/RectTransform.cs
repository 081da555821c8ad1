using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// The transform of a canvas element: anchors, pivot, anchored position and size in canvas units. The anchored
/// position is what is stored, so a parent that changes size (a canvas on another screen) keeps each child at its
/// anchors; the local position is the anchored position plus the anchors' reference point in the parent rect. Under a
/// parent that is not a canvas element the anchored position equals the local position.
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
        get => new(base.LocalPosition.X, base.LocalPosition.Y);
        set => base.LocalPosition = new Vector3(value, base.LocalPosition.Z);
    }

    /// <summary>The anchored position with the local z.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => base.LocalPosition;
        set => base.LocalPosition = value;
    }

    /// <inheritdoc />
    public override Vector3 LocalPosition
    {
        get
        {
            var stored = base.LocalPosition;
            var reference = AnchorReference;
            return new Vector3(stored.X + reference.X, stored.Y + reference.Y, stored.Z);
        }
        set
        {
            var reference = AnchorReference;
            base.LocalPosition = new Vector3(value.X - reference.X, value.Y - reference.Y, value.Z);
        }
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

    /// <summary>The rect in local units: its lower-left corner relative to the pivot, and its size.</summary>
    public (Vector2 Min, Vector2 Size) Rect
    {
        get
        {
            var size = RectSize;
            return (-Pivot * size, size);
        }
    }

    /// <summary>The rect's centre in local units.</summary>
    public Vector2 LocalCenter => (new Vector2(0.5f) - Pivot) * RectSize;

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

    /// <summary>Makes the rect this size whatever the anchors span.</summary>
    public void SetSize(Vector2 size)
    {
        var parentSize = ParentRect?.RectSize ?? Vector2.Zero;
        SizeDelta = size - ((AnchorMax - AnchorMin) * parentSize);
    }

    /// <summary>True when a point in this rect's local space lies inside the rect (edges included).</summary>
    public bool ContainsLocalPoint(Vector2 local)
    {
        var (min, size) = Rect;
        var max = min + size;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] GetWorldCorners()
    {
        var (min, size) = Rect;
        var max = min + size;
        return
        [
            TransformPoint(new Vector3(min, 0f)), TransformPoint(new Vector3(min.X, max.Y, 0f)),
            TransformPoint(new Vector3(max, 0f)), TransformPoint(new Vector3(max.X, min.Y, 0f)),
        ];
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
