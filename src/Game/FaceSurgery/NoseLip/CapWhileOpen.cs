using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// A tool's cap, shown by the tray while the tool is out of its tray look (held, working, or coming back), so the
/// cap waits where the player can see it until it goes back on; hidden whenever the tray look, capped, shows.
/// </summary>
public sealed class CapWhileOpen : Behaviour
{
    /// <summary>The cap's picture.</summary>
    public Image? cap;

    /// <summary>The tool's tray look, which shows the tool capped.</summary>
    public Image? closedLook;

    /// <summary>Every frame: the cap shows while the tray look does not.</summary>
    protected override void LateUpdate()
    {
        if (cap is not null && closedLook is not null)
        {
            cap.Enabled = !closedLook.IsActiveAndEnabled && closedLook.GameObject.ActiveInHierarchy;
        }
    }
}
