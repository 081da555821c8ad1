using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The bobbing arrow over a tool of the silicon screen: drawn while that tool is the one to take next (unlocked and
/// not yet poured) and no tool is in the hand, so the mixing order reads at a glance.
/// </summary>
public sealed class SiliconToolArrow : Behaviour
{
    /// <summary>The tube or powder the arrow points at.</summary>
    public Behaviour? tool;

    /// <summary>The flask's ring, shown while a tool is held.</summary>
    public GameObject? heldHint;

    private Image? _image;

    /// <summary>Created: takes the arrow's picture.</summary>
    protected override void Awake() => _image = GetComponent<Image>();

    /// <summary>Each frame, after the tools have moved: the arrow shows while its tool waits to be taken.</summary>
    protected override void LateUpdate()
    {
        if (_image is null)
        {
            return;
        }

        var waiting = tool switch
        {
            TestTube tube => tube.canMove,
            SiliconPowder powder => powder.canMove,
            _ => false,
        };
        _image.Enabled = waiting && heldHint is not { ActiveSelf: true };
    }
}
