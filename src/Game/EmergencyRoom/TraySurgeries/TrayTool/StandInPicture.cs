using Engine.Core;
using Engine.UI;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// Shows its own image exactly while its parent's image is switched off, so a tool whose step hides its picture (the
/// drill while it runs) shows another look of itself in its place instead of nothing.
/// </summary>
public sealed class StandInPicture : Behaviour
{
    private Image? _own;
    private Image? _parent;

    /// <summary>Takes its own image and its parent's.</summary>
    protected override void Awake()
    {
        _own = GetComponent<Image>();
        _parent = Transform.Parent?.GameObject.GetComponent<Image>();
    }

    /// <summary>After the frame's updates: shown while the parent's picture is off.</summary>
    protected override void LateUpdate()
    {
        if (_own is not null && _parent is not null)
        {
            _own.Enabled = !_parent.Enabled;
        }
    }
}
