using Common;
using Engine.Core;
using Engine.Input;

namespace Game.EmergencyRoom.Kit.BloodCount;

/// <summary>
/// The blood count's opening on the patient's hand: the first tap hides its tap hint, moves the view in on the arm
/// and brings the first tool 2 s later. Later taps do nothing, so the tray is never brought twice.
/// </summary>
public sealed class Blood_TapHand : Behaviour, IMouseDownHandler
{
    public SwitchScene? _switchScene;

    public ToolsManager? _toolsManager;

    private bool _tapped;

    /// <summary>First frame: takes the view switcher and the manager.</summary>
    protected override void Start()
    {
        _switchScene = FindObjectOfType<SwitchScene>();
        _toolsManager = FindObjectOfType<ToolsManager>();
    }

    /// <summary>The tap on the hand; only the first counts.</summary>
    public void OnMouseDown()
    {
        if (_tapped)
        {
            return;
        }

        _tapped = true;
        CarriedToolParts.FirstChild(Transform)?.SetActive(false);
        _switchScene?.StartCoroutine(nameof(SwitchScene.SwitchToZoomScene), 0.1f);
        _toolsManager?.Invoke(nameof(ToolsManager.FirstTool), 2f);
    }
}
