using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.AsthmaSurgery;

/// <summary>
/// The inhaler: a <see cref="MoveTool"/> that, dropped at the patient's mouth, is puffed twice (its canister pressed
/// down and let up, with a hiss each time) and goes back to the tray with a sparkle.
/// </summary>
public sealed class Asthma_Inhaler : SnapOnTool
{
    /// <summary>The name of the inhaler's target; its first child marks it.</summary>
    public const string TargetName = "AsthmaCollider";

    /// <summary>Where the inhaler settles at the mouth.</summary>
    public static readonly SnapPose Pose = new(new Vector3(-0.09f, 0.21f, 0f), 0.25f, Marker: new TargetMark(0));

    /// <summary>The canister's local y pressed down.</summary>
    public const float PressedY = 0.68f;

    /// <summary>The canister's local y let up.</summary>
    public const float RestY = 0.82f;

    /// <summary>The canister, pressed down at each puff.</summary>
    public GameObject? medicine;

    /// <inheritdoc/>
    protected override string Target => TargetName;

    /// <inheritdoc/>
    protected override SnapPose Settle => Pose;

    /// <summary>The snap at the mouth starts the puffs; any other contact is ignored.</summary>
    protected override void Snapped(Collider2D other)
    {
        StartCoroutine(nameof(InhalerAnimation));
        SoundControllerMulti.Live?.PlayCollisionSound();
    }

    /// <summary>A second's wait, two puffs, then the inhaler starts home and the sparkle plays.</summary>
    public IEnumerator InhalerAnimation()
    {
        yield return new WaitForSeconds(1f);
        for (var puff = 0; puff < 2; puff++)
        {
            yield return new WaitForSeconds(0.3f);
            SoundControllerMulti.Live?.PlaySpraySound();
            PressTo(PressedY);
            yield return new WaitForSeconds(0.25f);
            PressTo(RestY);
        }

        _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), 1.2f);
        yield return new WaitForSeconds(1f);
        _toolsManager?.PlayFinishParticles(Find(TargetName), Vector3.Zero);
    }

    private void PressTo(float y)
    {
        if (medicine is not null)
        {
            NamedTween.MoveTo(medicine, TweenArgs.Of("y", y, "time", 0.25f, "islocal", true));
        }
    }
}
