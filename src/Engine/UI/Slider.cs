using System.Numerics;
using Engine.Core;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the slider's rect (left to right).
/// The fill rect's right anchor and the handle's anchors follow the value.
/// </summary>
public sealed class Slider : Behaviour, IPointerDownHandler, IDragHandler, IBeginDragHandler
{
    private float _value;

    /// <summary>Runs with the new value whenever it changes.</summary>
    public GameEvent<float> OnValueChanged { get; } = new();

    /// <summary>Lowest value.</summary>
    public float MinValue { get; set; }

    /// <summary>Highest value.</summary>
    public float MaxValue { get; set; } = 1f;

    /// <summary>Rounds values to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>False: pointer input is ignored.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The rect stretched from the left edge to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>The rect placed at the value.</summary>
    public RectTransform? HandleRect { get; set; }

    /// <summary>The value, clamped to the range (and rounded for whole numbers); a change runs the handlers.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float NormalizedValue
    {
        get => MaxValue == MinValue ? 0f : (_value - MinValue) / (MaxValue - MinValue);
        set => Value = MinValue + ((MaxValue - MinValue) * Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Sets the value without running the handlers.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData) => FollowPointer(eventData);

    /// <inheritdoc />
    public void OnBeginDrag(PointerEventData eventData) => FollowPointer(eventData);

    /// <inheritdoc />
    public void OnDrag(PointerEventData eventData) => FollowPointer(eventData);

    private void Set(float value, bool notify)
    {
        var clamped = Math.Clamp(value, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
        clamped = WholeNumbers ? MathF.Round(clamped) : clamped;
        var changed = clamped != _value;
        _value = clamped;
        UpdateVisuals();
        if (changed && notify)
        {
            OnValueChanged.Invoke(_value);
        }
    }

    private void FollowPointer(PointerEventData eventData)
    {
        if (!Interactable || Transform is not RectTransform rect || CanvasWalker.RootOf(GameObject) is not { } canvas)
        {
            return;
        }

        var screen = eventData.Position;
        var camera = canvas.IsOverlay ? null : canvas.EffectiveCamera;
        var world = camera?.ScreenToWorldPoint(new Vector3(screen, rect.Position.Z - camera.Transform.Position.Z))
            ?? new Vector3(screen, rect.Position.Z);
        var local = rect.InverseTransformPoint(world);
        var (min, size) = rect.Rect;
        NormalizedValue = size.X <= 0f ? 0f : (local.X - min.X) / size.X;
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        if (FillRect is not null)
        {
            FillRect.AnchorMin = FillRect.AnchorMin with { X = 0f };
            FillRect.AnchorMax = FillRect.AnchorMax with { X = t };
        }

        if (HandleRect is not null)
        {
            HandleRect.AnchorMin = HandleRect.AnchorMin with { X = t };
            HandleRect.AnchorMax = HandleRect.AnchorMax with { X = t };
        }
    }
}
