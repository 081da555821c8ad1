using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Engine.Physics2D;

namespace Game.EmergencyRoom.Kit.AsthmaSurgery;

/// <summary>
/// The throat spray's tray tool: dragged to the patient's open mouth, the spray stays there, armed for three presses
/// (<see cref="Asthma_SprayPress"/>), and its empty icon waits hidden above the tray.
/// </summary>
public sealed class Asthma_Spray : Behaviour
{
    /// <summary>The name of the spray's target.</summary>
    public const string TargetName = "SprayCollider";

    /// <summary>Where the spray settles beside the mouth.</summary>
    public static readonly SnapPose Pose = new(new Vector3(0.8f, -1.6f, 0f), 0.25f);

    /// <summary>Where the empty icon waits on the tray while the spray is pressed.</summary>
    public static readonly Vector3 WaitingIconAt = new(0f, 1.4f, 0f);

    /// <summary>A canvas tool's drag component, when the spray has one (it is dragged by its <see cref="MoveTool"/>).</summary>
    public MoveTool_2? _moveTool;

    /// <summary>The spray that stays at the patient (the first child of the held picture).</summary>
    public GameObject? moving_tool;

    /// <summary>The spray's pressed look (the spray's first child).</summary>
    public GameObject? pressed_spray;

    /// <summary>The mist; the press plays it.</summary>
    public ParticleSystem? SprayParticle;

    /// <summary>Presses made; the press counts them.</summary>
    public int clicks;

    /// <summary>The hint showing where the spray goes, hidden at the snap.</summary>
    public GameObject? hint;

    /// <summary>The tap hint shown while the spray waits to be pressed; may be empty.</summary>
    public GameObject? pressHint;

    /// <summary>First arrival: takes the spray and its pressed look.</summary>
    protected override void Start()
    {
        _moveTool = FindObjectOfType<MoveTool_2>();
        moving_tool = CarriedToolParts.FirstChild(Transform) is { } held ? CarriedToolParts.FirstChild(held.Transform) : null;
        pressed_spray = moving_tool is null ? null : CarriedToolParts.FirstChild(moving_tool.Transform);
    }

    /// <summary>The spray left at the mouth, armed for its presses; any other contact is ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != TargetName || CompareTag(ErTags.Untagged) || moving_tool is null)
        {
            return;
        }

        ToolSnap.Onto(GameObject, other, Pose, moving_tool);
        Transform.LocalPosition = WaitingIconAt;
        moving_tool.Tag = ErTags.MoveToolTag;
        hint?.SetActive(false);
        pressHint?.SetActive(true);
    }
}
