using Engine.Core;
using Engine.Physics2D;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Tessaly.Tessaly.Scripts.FiremanSurgery;

/// <summary>
/// A fireman step component on its tray icon: the tray and the level manager found on the first frame, and the
/// step's own hint, hidden when the dragged icon touches the step's target, before the step reacts.
/// </summary>
public abstract class FiremanStep : Behaviour
{
    public GameObject? bottom_tray;
    public FE_FSurgery_Manager? _Manager;

    /// <summary>The step's own hint, hidden on contact.</summary>
    public GameObject? hint;

    /// <summary>First frame: the tray and the manager.</summary>
    protected override void Start() => (bottom_tray, _, _Manager) = FiremanSteps.PartsOf(this);

    /// <summary>On the step's target the hint goes and the step reacts; other contacts are ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsTarget(other))
        {
            return;
        }

        TrayIcon.Show(hint, false);
        OnTarget(other);
    }

    /// <summary>Whether a contact is the step's target.</summary>
    protected abstract bool IsTarget(Collider2D other);

    /// <summary>The step's reaction to its target.</summary>
    protected abstract void OnTarget(Collider2D other);
}

/// <summary>A fireman step that also takes the large tool picture (the icon's first child) on the first frame.</summary>
public abstract class FiremanHeldStep : FiremanStep
{
    public GameObject? moving_tool;

    /// <summary>First frame: the tray, the large picture and the manager.</summary>
    protected override void Start() => (bottom_tray, moving_tool, _Manager) = FiremanSteps.PartsOf(this);
}
