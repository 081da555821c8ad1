using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.StomachSurgery;

/// <summary>
/// The bandage roll: dropped on the object named "BandageCollider" it settles at one end of the stitched cut and,
/// half a second later, rolls along it while the bandage unrolls behind it; then it goes back to the tray.
/// </summary>
public sealed class Stomach_Bandage : Behaviour
{
    /// <summary>The name of the bandage's target.</summary>
    public const string TargetName = "BandageCollider";

    /// <summary>Where the roll settles on its target, the target's ring hidden once it is there.</summary>
    public static readonly SnapPose Pose = new(new Vector3(0.15f, -0.64f, 0f), 0.25f, Marker: TargetMark.SecondChild);

    /// <summary>The drag component on the same object.</summary>
    public MoveTool? _moveTool;

    /// <summary>The bandage laid on the patient; its local y scale unrolls to 1.</summary>
    public GameObject? bandage;

    public ToolsManager? _toolsManager;

    /// <summary>Arrival: takes its drag component and the manager.</summary>
    protected override void Start()
    {
        _moveTool = GetComponent<MoveTool>();
        _toolsManager = FindObjectOfType<ToolsManager>();
    }

    /// <summary>The roll on its target: it settles there and starts to roll.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != TargetName || CompareTag(ErTags.Untagged))
        {
            return;
        }

        ToolSnap.Onto(GameObject, other, Pose);
        StartCoroutine(nameof(BandageAnimation));
    }

    /// <summary>Half a second on, the roll runs along the cut as the bandage unrolls; a sparkle on the laid bandage.</summary>
    public IEnumerator BandageAnimation()
    {
        yield return new WaitForSeconds(0.5f);
        SoundControllerMulti.Live?.PlayBandageSound();
        NamedTween.MoveTo(GameObject, TweenArgs.Of("y", -2.22f, "time", 1f, "islocal", true, "easetype", Ease.OutBack));
        if (bandage is not null)
        {
            NamedTween.ScaleTo(bandage, TweenArgs.Of("y", 1f, "time", 1f, "easetype", Ease.OutBack));
        }

        _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), 1.2f);
        yield return new WaitForSeconds(1.1f);
        _toolsManager?.PlayFinishParticles(bandage?.Transform.Parent?.GameObject, new Vector3(0f, -0.8f, 0f));
    }
}
