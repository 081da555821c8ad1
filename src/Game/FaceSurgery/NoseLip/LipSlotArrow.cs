using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The bobbing arrow over a lip tray slot: drawn only while its slot is up in the tray, so an arrow never points at an
/// empty tray while a slot slides away before the next hand-over.
/// </summary>
public sealed class LipSlotArrow : Behaviour
{
    /// <summary>The slot the arrow points at.</summary>
    public GameObject? slot;

    private Image? _image;

    /// <summary>Created: takes the arrow's picture.</summary>
    protected override void Awake() => _image = GetComponent<Image>();

    /// <summary>Each frame, after the tray's moves: the arrow shows while its slot is above the tray's middle.</summary>
    protected override void LateUpdate()
    {
        if (_image is not null && slot is not null)
        {
            _image.Enabled = slot.Transform.LocalPosition.Y > 0f;
        }
    }
}
