using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.UI;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.FiremanSurgery;

/// <summary>
/// The fireman's laser: on its mark it swings into place beside the wound and draws the cut line round the damaged
/// tissue, 0.035 of the line every 0.1 s while it buzzes, then goes home and the tray moves on.
/// </summary>
public sealed class FSurgery_laser : FiremanHeldStep
{
    /// <summary>The object name of the laser's mark.</summary>
    public const string TargetName = "LaserCollider";

    /// <summary>Where the laser sits on its mark, and how it is turned there.</summary>
    public static readonly Vector3 OnMark = new(-90f, 240f, 0f);

    /// <summary>The laser's turn on its mark, in degrees.</summary>
    public const float OnMarkDegrees = 215f;

    /// <summary>The fill the line gains at each step, and how many steps it takes.</summary>
    public const float FillStep = 0.035f;

    /// <summary>How many steps the line is drawn in.</summary>
    public const int FillSteps = 29;

    /// <summary>The laser's clip, played on the large tool picture while it cuts.</summary>
    public const string LaserClip = "Laser";

    /// <summary>Where the laser lies on the tray after its step.</summary>
    public static readonly Vector3 Home = new(0f, 22f, 0f);

    /// <inheritdoc/>
    protected override bool IsTarget(Collider2D other) => other.Name == TargetName;

    /// <summary>On its mark: the snap and the cut; other contacts are ignored.</summary>
    protected override void OnTarget(Collider2D other)
    {
        FiremanSteps.SnapOnto(this, other, OnMark, 0.3f, OnMarkDegrees, markChild: 0);
        StartCoroutine(nameof(LaserAni), other.GameObject);
    }

    /// <summary>The cut (0.31 s to 3.21 s), the burst on the line at 3.71 s, home, and the hand-over 4.32 s after the contact.</summary>
    public IEnumerator LaserAni(GameObject laser_mark)
    {
        yield return new WaitForSeconds(0.31f);
        SoundControllerMulti.Live?.PlayLaserSound();
        moving_tool?.GetComponent<Engine.Animation.Animation>()?.PlayQueued(LaserClip);
        var line = laser_mark.GetComponent<Image>();
        for (var i = 0; i < FillSteps; i++)
        {
            line?.FillAmount += FillStep;
            yield return new WaitForSeconds(0.1f);
        }

        SoundControllerMulti.Live?.StopLaserSound();
        yield return new WaitForSeconds(0.5f);
        _Manager?.PlayFinishParticles(laser_mark);
        yield return FiremanSteps.Home(this, bottom_tray, Home, 0.35f, moving_tool, turnUpright: true);
        yield return new WaitForSeconds(0.25f);
        _Manager?.ToolMoveOut();
    }
}
