using Engine.Core;
using Engine.Input;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// A clickable canvas control: a click (release over the pressed button) runs <see cref="OnClick"/> while the button
/// is interactable. Its image (the one on its object unless set) is tinted while pressed and while not interactable.
/// </summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool _interactable = true;
    private bool _pressed;

    /// <summary>Handlers run on each click, in the order added.</summary>
    public GameEvent OnClick { get; } = new();

    /// <summary>False: clicks are ignored and the image shows the disabled tint (it still takes touches).</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ApplyTint();
        }
    }

    /// <summary>The image tinted by the button's state (its own image when not set).</summary>
    public Image? TargetGraphic { get; set; }

    /// <summary>Tint while pressed.</summary>
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>Tint while not interactable.</summary>
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData)
    {
        _pressed = true;
        ApplyTint();
    }

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData eventData)
    {
        _pressed = false;
        ApplyTint();
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData)
    {
        if (Interactable && IsActiveAndEnabled)
        {
            OnClick.Invoke();
        }
    }

    /// <summary>Runs when the button becomes enabled: the tint follows its state.</summary>
    protected internal override void OnEnable() => ApplyTint();

    /// <summary>Runs when the button is disabled: a press in progress is forgotten.</summary>
    protected internal override void OnDisable()
    {
        _pressed = false;
        ApplyTint();
    }

    private void ApplyTint()
    {
        if ((TargetGraphic ?? GetComponent<Image>()) is not { } image)
        {
            return;
        }

        image.ControlTint = !_interactable ? DisabledColor : _pressed ? PressedColor : Color.White;
    }
}
