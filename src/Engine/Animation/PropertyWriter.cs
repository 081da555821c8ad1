/*
 * Turns one sampled number or picture into a change on a live object, holding no state of its own.
 * Numeric values pass through a switch that picks the transform or colour to change, while
 * pictures have their own entry point. Each numeric write reads the current value, replaces one
 * component and stores the whole back, so separate curves for X and Y can drive the same object in
 * any order.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;

namespace Engine.Animation;

/// <summary>Writes sampled values into the components they animate.</summary>
internal static class PropertyWriter
{
    public static void Write(GameObject target, AnimatedProperty property, float value)
    {
        var t = target.Transform;
        switch (property)
        {
            case AnimatedProperty.PositionX: t.LocalPosition = t.LocalPosition with { X = value }; break;
            case AnimatedProperty.PositionY: t.LocalPosition = t.LocalPosition with { Y = value }; break;
            case AnimatedProperty.PositionZ: t.LocalPosition = t.LocalPosition with { Z = value }; break;
            // The null marks the axis to leave alone, so a value of 0 is still written as a real
            // coordinate.
            case AnimatedProperty.AnchoredPositionX: WriteAnchored(t, value, null); break;
            case AnimatedProperty.AnchoredPositionY: WriteAnchored(t, null, value); break;
            case AnimatedProperty.ScaleX: t.LocalScale = t.LocalScale with { X = value }; break;
            case AnimatedProperty.ScaleY: t.LocalScale = t.LocalScale with { Y = value }; break;
            case AnimatedProperty.ScaleZ: t.LocalScale = t.LocalScale with { Z = value }; break;
            case AnimatedProperty.RotationZ: t.LocalEulerAngles = t.LocalEulerAngles with { Z = value }; break;
            case AnimatedProperty.Alpha: WriteAlpha(target, value); break;
        }
    }

    /// <summary>
    /// A sprite renderer takes precedence over a canvas image, and with neither present nothing
    /// happens. A null sprite is assigned too, which clears the picture.
    /// </summary>
    public static void WriteSprite(GameObject target, Sprite? sprite)
    {
        if (target.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = sprite;
        }
        else if (target.GetComponent<Image>() is { } image)
        {
            image.Sprite = sprite;
        }
    }

    private static void WriteAnchored(Transform t, float? x, float? y)
    {
        if (t is RectTransform rect)
        {
            var p = rect.AnchoredPosition;
            rect.AnchoredPosition = new(x ?? p.X, y ?? p.Y);
            return;
        }

        // A plain transform has no anchored position, so the value lands in its local position
        // with Z kept: x = 5, y = null turns (1, 2, 3) into (5, 2, 3).
        var local = t.LocalPosition;
        t.LocalPosition = local with { X = x ?? local.X, Y = y ?? local.Y };
    }

    private static void WriteAlpha(GameObject target, float alpha)
    {
        if (target.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Color = renderer.Color.WithAlpha(alpha);
        }
        else if (target.GetComponent<Image>() is { } image)
        {
            image.Color = image.Color.WithAlpha(alpha);
        }
    }
}
