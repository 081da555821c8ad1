using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.EyeSurgery;

/// <summary>
/// The eye bandage: a <see cref="MoveTool"/> that, dropped on the eye, is laid there as a patch (the target shows it)
/// with a squish and a sparkle; the empty tool goes back to the tray.
/// </summary>
public sealed class Eye_Bandage : Behaviour
{
    /// <summary>The name of the bandage's target, whose own picture is the bandage on the eye.</summary>
    public const string TargetName = "BandageCollider";

    /// <summary>The hint showing where the bandage goes, hidden at the drop.</summary>
    public GameObject? hint;

    /// <summary>The live tool's drag component.</summary>
    public MoveTool? _moveTool;

    public ToolsManager? _toolManager;

    /// <summary>First arrival: takes the live drag component and the manager.</summary>
    protected override void Start()
    {
        _moveTool = FindObjectOfType<MoveTool>();
        _toolManager = FindObjectOfType<ToolsManager>();
    }

    /// <summary>The bandage laid on the eye; any other contact is ignored.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != TargetName || CompareTag(ErTags.Untagged))
        {
            return;
        }

        Tag = ErTags.Untagged;
        other.Enabled = false;
        SpriteToolMoves.SetPicture(CarriedToolParts.FirstChild(Transform), false);
        SpriteToolMoves.SetRenderer(other.GetComponent<SpriteRenderer>(), true);
        hint?.SetActive(false);
        SoundControllerMulti.Live?.PlayEyeBand();
        _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), 1f);
        _toolManager?.PlayFinishParticles(other.GameObject, Vector3.Zero);
    }
}
