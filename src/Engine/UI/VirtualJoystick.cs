using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// An on-screen joystick: a ring (this control's rect) and a knob the pointer drags inside it. The knob follows the
/// pointer from the ring's centre and stops at the ring's edge; the knob's offset divided by <see cref="Radius"/> is
/// the stick's value, which feeds the input's "Horizontal" and "Vertical" axes while the control is live. Letting go
/// springs the knob back to the centre and the value to zero.
/// </summary>
public sealed class VirtualJoystick : Behaviour, IAxisSource, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private int? _pointerId;

    /// <summary>The knob, a child rect anchored at the ring's centre; it moves by anchored position.</summary>
    public RectTransform? Knob { get; set; }

    /// <summary>How far the knob can travel from the centre, in the canvas's units; full deflection there.</summary>
    public float Radius { get; set; } = 120f;

    /// <summary>The stick's value now: x and y from -1 to 1, its length at most 1.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>True while a pointer holds the stick.</summary>
    public bool IsHeld => _pointerId is not null;

    /// <inheritdoc />
    public float ReadAxis(string axisName) => axisName switch
    {
        InputAxes.Horizontal => Value.X,
        InputAxes.Vertical => Value.Y,
        _ => 0f,
    };

    /// <summary>When enabled: starts feeding the axes.</summary>
    protected internal override void OnEnable() => Host.Input.AddAxisSource(this);

    /// <summary>When disabled or hidden: stops feeding the axes and lets go of the knob.</summary>
    protected internal override void OnDisable()
    {
        Host.Input.RemoveAxisSource(this);
        Release();
    }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData)
    {
        if (_pointerId is null)
        {
            _pointerId = eventData.PointerId;
            Follow(eventData.Position);
        }
    }

    /// <inheritdoc />
    public void OnDrag(PointerEventData eventData)
    {
        if (_pointerId == eventData.PointerId)
        {
            Follow(eventData.Position);
        }
    }

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData eventData)
    {
        if (_pointerId == eventData.PointerId)
        {
            Release();
        }
    }

    private void Release()
    {
        _pointerId = null;
        Place(Vector2.Zero);
    }

    private void Follow(Vector2 screen)
    {
        if (LocalPoint(screen) is not { } local)
        {
            return;
        }

        var length = local.Length();
        Place(length > Radius && length > 0f ? local * (Radius / length) : local);
    }

    private void Place(Vector2 offset)
    {
        if (Knob is not null)
        {
            Knob.AnchoredPosition = offset;
        }

        Value = Radius > 0f ? offset / Radius : Vector2.Zero;
    }

    /// <summary>The pointer's point in this rect's space, measured from the rect's centre.</summary>
    private Vector2? LocalPoint(Vector2 screen)
    {
        if (Transform is not RectTransform rect || CanvasWalker.RootOf(GameObject) is not { } canvas)
        {
            return null;
        }

        var camera = canvas.IsOverlay ? null : canvas.EffectiveCamera;
        var world = camera?.ScreenToWorldPoint(new Vector3(screen, rect.Position.Z - camera.Transform.Position.Z))
            ?? new Vector3(screen, rect.Position.Z);
        var local = rect.InverseTransformPoint(world);
        var (min, size) = rect.Rect;
        return new Vector2(local.X, local.Y) - (min + (size / 2f));
    }
}
