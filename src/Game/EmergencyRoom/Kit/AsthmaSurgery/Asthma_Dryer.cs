using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Particles;
using Engine.Physics2D;
using Engine.Timing;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.AsthmaSurgery;

/// <summary>
/// The dryer: a <see cref="MoveTool"/> that, dropped under the patient's damp hair, straightens up and blows warm air
/// for four seconds; then it goes back to the tray with a sparkle.
/// </summary>
public sealed class Asthma_Dryer : SnapOnTool
{
    /// <summary>The name of the dryer's target.</summary>
    public const string TargetName = "DryerCollider";

    /// <summary>Where the dryer settles below the hair, upright.</summary>
    public static readonly SnapPose Pose = new(new Vector3(0f, -2.34f, 0f), 0.5f, 0f, 0.1f);

    /// <summary>How long the dryer blows.</summary>
    public const float BlowingSeconds = 4f;

    /// <summary>The warm air the dryer blows.</summary>
    public ParticleSystem? dryerParticle;

    /// <summary>The hint showing where the dryer goes, hidden at the snap.</summary>
    public GameObject? hint;

    /// <inheritdoc/>
    protected override string Target => TargetName;

    /// <inheritdoc/>
    protected override SnapPose Settle => Pose;

    /// <summary>The snap under the hair starts the blowing; any other contact is ignored.</summary>
    protected override void Snapped(Collider2D other)
    {
        dryerParticle?.Play();
        _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), BlowingSeconds);
        SoundControllerMulti.Live?.PlayDryerSound();
        hint?.SetActive(false);
        StartCoroutine(PlayFinishParticles(other.GameObject));
    }

    /// <summary>Once the blowing is done: the sparkle on the hair and the dryer falls silent.</summary>
    public IEnumerator PlayFinishParticles(GameObject target)
    {
        yield return new WaitForSeconds(BlowingSeconds);
        _toolsManager?.PlayFinishParticles(target, new Vector3(0f, -0.15f, 0f));
        SoundControllerMulti.Live?.StopDryerSound();
    }
}
