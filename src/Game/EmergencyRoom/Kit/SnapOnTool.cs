using Common;
using Engine.Core;
using Engine.Physics2D;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// A tool carried by its <see cref="MoveTool"/> that works once it settles on its target: dropped on the object named
/// <see cref="Target"/> it snaps there in its <see cref="Settle"/> pose and does its work (<see cref="Snapped"/>);
/// any other contact, or any once it is untagged, is ignored.
/// </summary>
public abstract class SnapOnTool : Behaviour
{
    /// <summary>The tool's own drag component.</summary>
    public MoveTool? _moveTool;

    public ToolsManager? _toolsManager;

    /// <summary>The name of the tool's target.</summary>
    protected abstract string Target { get; }

    /// <summary>How the tool settles on its target.</summary>
    protected abstract SnapPose Settle { get; }

    /// <summary>First arrival: takes its drag component and the manager.</summary>
    protected override void Start() => (_moveTool, _toolsManager) = ToolPartners.Of(this);

    /// <summary>The snap onto the target starts the tool's work; any other contact is ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (ToolSnap.OntoNamed(this, other, Target, Settle))
        {
            Snapped(other);
        }
    }

    /// <summary>The tool's work, once it has snapped onto <paramref name="other"/>.</summary>
    protected abstract void Snapped(Collider2D other);
}
