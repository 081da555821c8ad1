using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The bandages' wrap, the same in the ribcage and the knee: the hit (the bandage done with, both colliders off, under
/// its place), the sweep across the wound while the bandage picture unrolls, and the way home to the level's end.
/// </summary>
public static class BandageSteps
{
    /// <summary>The seconds of the sweep and of the unrolling.</summary>
    public const float SweepSeconds = 1.2f;

    /// <summary>The hit: the bandage done with, its place's and its own colliders off, under the place settling at its point over 0.25 s.</summary>
    public static void Hit(Behaviour bandage, Collider2D place, Vector3 at)
    {
        place.Enabled = false;
        TrayIcon.SetCollider(bandage.GameObject, false);
        TrayIcon.SnapOnto(bandage.GameObject, place.GameObject, at, 0.25f);
    }

    /// <summary>The sweep: the bandage slides along one local axis while the bandage picture unrolls to full height.</summary>
    public static void Sweep(Behaviour bandage, string axis, float to, GameObject? picture)
    {
        SoundControllerMulti.Live?.PlayBandageSound();
        NamedTween.MoveTo(bandage.GameObject, TweenArgs.Of(axis, to, "time", SweepSeconds, "islocal", true, "easetype", Ease.OutBack));
        if (picture is not null)
        {
            NamedTween.ScaleTo(picture, TweenArgs.Of("y", 1f, "time", SweepSeconds, "easetype", Ease.OutBack));
        }
    }
}
