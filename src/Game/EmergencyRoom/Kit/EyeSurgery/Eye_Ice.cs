using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.EyeSurgery;

/// <summary>
/// The ice pack: a <see cref="MoveTool"/> that, dropped on the eye, lies on it cooling it for three seconds with a cold
/// puff, then goes back to the tray with a sparkle.
/// </summary>
public sealed class Eye_Ice : SnapOnTool
{
    /// <summary>The name of the ice pack's target.</summary>
    public const string TargetName = "IceCollider";

    /// <summary>How the ice pack settles on the eye, tilted a little.</summary>
    public static readonly SnapPose Pose = new(Vector3.Zero, 0.5f, -20f, TurnEase: Ease.InOutBack);

    /// <summary>How long the ice pack stays on the eye.</summary>
    public const float CoolingSeconds = 3f;

    /// <summary>The hint showing where the ice pack goes, hidden at the snap.</summary>
    public GameObject? hint;

    /// <inheritdoc/>
    protected override string Target => TargetName;

    /// <inheritdoc/>
    protected override SnapPose Settle => Pose;

    /// <summary>The snap onto the eye; any other contact is ignored.</summary>
    protected override void Snapped(Collider2D other)
    {
        hint?.SetActive(false);
        SoundControllerMulti.Live?.PlayEyePuff();
        _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), CoolingSeconds);
        Invoke(nameof(playParticles), CoolingSeconds);
    }

    /// <summary>The step-finish sparkle on the eye, as the ice pack starts back.</summary>
    public void playParticles() => _toolsManager?.PlayFinishParticles(Find(TargetName), Vector3.Zero);
}
