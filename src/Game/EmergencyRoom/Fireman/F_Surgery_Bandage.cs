using System.Collections;
using System.Numerics;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.FiremanSurgery;

/// <summary>
/// The fireman's bandage, the last tool: on its place round the fireman's head it settles, then sweeps across while
/// the bandage wraps on in ten steps, pops, goes home, and the level ends.
/// </summary>
public sealed class F_Surgery_Bandage : FiremanStep
{
    /// <summary>The object name of the bandage's place.</summary>
    public const string TargetName = "BandageCollider";

    /// <summary>Where the roll settles on its place, and where its sweep takes it along x.</summary>
    public static readonly Vector3 OnPlace = new(-40f, 40f, 0f);

    /// <summary>Where the sweep takes the roll along x.</summary>
    public const float SweepToX = 155f;

    /// <summary>Where the roll lies on the tray after its step.</summary>
    public static readonly Vector3 Home = new(0f, 45f, 0f);

    /// <summary>The bandage on the patient, drawn by its fill amount.</summary>
    public Image? bandage;

    /// <inheritdoc/>
    protected override bool IsTarget(Collider2D other) => other.Name == TargetName;

    /// <summary>On its place: the roll settles and the wrap starts; other contacts are ignored.</summary>
    protected override void OnTarget(Collider2D other)
    {
        ToolSnapOnPlace(other);
        StartCoroutine(nameof(BandageAni));
    }

    /// <summary>1 s on the sweep and the wrap (ten fills, 0.1 s apart), the pop, home, the burst, and the level end 2.86 s after the contact.</summary>
    public IEnumerator BandageAni()
    {
        yield return new WaitForSeconds(1f);
        SoundControllerMulti.Live?.PlayBandageSound();
        NamedTween.MoveTo(GameObject, TweenArgs.Of("x", SweepToX, "time", 1.2f, "islocal", true, "easetype", Ease.OutBack));
        for (var i = 0; i < 10; i++)
        {
            bandage?.FillAmount += 0.1f;
            yield return new WaitForSeconds(0.1f);
        }

        _Manager?.StartCoroutine(nameof(FE_FSurgery_Manager.Pop), bandage?.GameObject);
        yield return FiremanSteps.Home(this, bottom_tray, Home, 0.35f, null);
        TrayIcon.SetImage(TrayIcon.Child(GameObject, 0), false);
        _Manager?.PlayFinishParticles(bandage?.GameObject);
        yield return new WaitForSeconds(0.5f);
        _Manager?.StartCoroutine(nameof(FE_FSurgery_Manager.GameplayEnd_E));
    }

    // The roll untagged, under its place settling in 0.5 s (ease out-expo), the place's box and mark gone.
    private void ToolSnapOnPlace(Collider2D place) =>
        ToolSnap.Onto(GameObject, place, new SnapPose(OnPlace, 0.5f, Marker: new TargetMark(1, SwitchOff: true)));
}
