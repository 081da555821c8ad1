using Engine.Core;
using Engine.UI;

namespace Game.Shell;

/// <summary>Shows a lock over a level button while the button is closed.</summary>
public sealed class LockedLook : Behaviour
{
    /// <summary>The lock picture, shown exactly while the button is not interactable.</summary>
    public GameObject? lockImage;

    private Button? _button;

    /// <summary>Finds the button on the same object.</summary>
    protected override void Awake() => _button = GetComponent<Button>();

    /// <summary>Follows the button's lock after every frame's changes.</summary>
    protected override void LateUpdate()
    {
        if (_button is not null && lockImage is not null && lockImage.ActiveSelf == _button.Interactable)
        {
            lockImage.SetActive(!_button.Interactable);
        }
    }
}
