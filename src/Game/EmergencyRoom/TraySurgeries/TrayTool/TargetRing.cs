using Engine.Core;
using Engine.Physics2D;
using Engine.UI;
using Game.EmergencyRoom.Kit;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// A ring that marks a place only while the place still takes its tool and, when the ring names its tool, while that
/// tool is live: its picture is drawn while the place's collider is on (so a hint that shows several places never
/// rings one that is done) and not while the tool is at work on another place (a dropper waiting for its presses).
/// </summary>
public sealed class TargetRing : Behaviour
{
    /// <summary>The place the ring marks.</summary>
    public GameObject? target;

    /// <summary>The tool the place takes; when set, the ring shows only while it is live.</summary>
    public GameObject? tool;

    private Image? _picture;

    /// <summary>Sets the place the ring marks and the tool it waits for.</summary>
    public void OnlyWhileOpen(GameObject place, GameObject? liveTool) => (target, tool) = (place, liveTool);

    /// <summary>Takes its picture.</summary>
    protected override void Awake() => _picture = GetComponent<Image>();

    /// <summary>After the frame's updates: drawn while the place is open.</summary>
    protected override void LateUpdate()
    {
        if (_picture is not null)
        {
            _picture.Enabled = target is not null && target.ActiveInHierarchy && target.GetComponent<Collider2D>() is { Enabled: true }
                && (tool is null || tool.CompareTag(ErTags.MoveToolTag));
        }
    }
}
