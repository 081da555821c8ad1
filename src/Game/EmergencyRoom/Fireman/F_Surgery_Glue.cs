using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.FiremanSurgery;

/// <summary>
/// The fireman's glue: over the patch it settles above the wound, the glue blob grows on the patch with a squish, the
/// tube pops, goes home and the tray moves on.
/// </summary>
public sealed class F_Surgery_Glue : FiremanHeldStep
{
    /// <summary>The object name of the glue's place.</summary>
    public const string TargetName = "GlueCollider";

    /// <summary>Where the tube sits over its place: its nozzle on the patch.</summary>
    public static readonly Vector3 OverPlace = new(0f, 140f, 0f);

    /// <summary>The glue blob that grows on the wound (scale 0 until then).</summary>
    public GameObject? glue;

    /// <summary>The place touched.</summary>
    public GameObject? this_collider;

    /// <inheritdoc/>
    protected override bool IsTarget(Collider2D other) => other.Name == TargetName;

    /// <summary>On its place: the snap and the growing blob; other contacts are ignored.</summary>
    protected override void OnTarget(Collider2D other)
    {
        this_collider = other.GameObject;
        FiremanSteps.SetOwnBox(this, false);
        FiremanSteps.SnapOnto(this, other, OverPlace, 0.1f, markChild: 1);
        if (glue is not null)
        {
            NamedTween.ScaleTo(glue, TweenArgs.Of("scale", Vector3.One, "time", 0.3f, "delay", 0.2f, "easetype", Ease.OutBack));
        }

        SoundControllerMulti.Live?.PlayMedicineSound();
        StartCoroutine(nameof(GlueBack));
    }

    /// <summary>The pop at 0.6 s, home from 0.91 s, the burst at 1.27 s and the hand-over at 1.52 s.</summary>
    public IEnumerator GlueBack()
    {
        yield return new WaitForSeconds(0.6f);
        _Manager?.StartCoroutine(nameof(FE_FSurgery_Manager.Pop), GameObject);
        yield return new WaitForSeconds(0.31f);
        yield return FiremanSteps.Home(this, bottom_tray, Vector3.Zero, 0.35f, moving_tool);
        _Manager?.PlayFinishParticles(this_collider);
        yield return new WaitForSeconds(0.25f);
        _Manager?.ToolMoveOut();
    }
}
