using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Particles;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.BloodCount;

/// <summary>
/// The syringe that takes the blood sample: dropped on the object named "InjectionCollider" it settles on the vein
/// and fills with blood in two steps, a second apart; two seconds after it is full it goes back to the tray.
/// </summary>
public sealed class Blood_Injection : Behaviour
{
    /// <summary>The name of the syringe's target.</summary>
    public const string TargetName = "InjectionCollider";

    /// <summary>Where the syringe settles on the vein, the vein's ring (first child) switched off then.</summary>
    public static readonly SnapPose Pose = new(new Vector3(0.5f, -1f, 0f), 0.25f, Marker: new TargetMark(0, SwitchOff: true));

    /// <summary>The syringe empty.</summary>
    public GameObject? inj1;

    /// <summary>The syringe half full of blood.</summary>
    public GameObject? inj2;

    /// <summary>The syringe full.</summary>
    public GameObject? inj3;

    /// <summary>The syringe's drag component.</summary>
    public MoveTool? _moveTool;

    /// <summary>The blood flowing in.</summary>
    public ParticleSystem? blood1;

    /// <summary>The blood flowing in, a second stream.</summary>
    public ParticleSystem? blood2;

    /// <summary>The target's collider, taken at the snap.</summary>
    public Collider2D? currentCollider;

    /// <summary>A hint hidden at the snap; may be empty.</summary>
    public GameObject? hint;

    /// <summary>Arrival: takes its drag component.</summary>
    protected override void Start() => _moveTool = GetComponent<MoveTool>();

    /// <summary>The syringe on the vein: it settles there and starts to fill.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Name != TargetName || CompareTag(ErTags.Untagged))
        {
            return;
        }

        hint?.SetActive(false);
        ToolSnap.Onto(GameObject, other, Pose);
        currentCollider = other;
        StartCoroutine(nameof(InjectionAnimation));
    }

    /// <summary>Empty, then half full a second on, then full a second later with the blood flowing; home 2 s after.</summary>
    public IEnumerator InjectionAnimation()
    {
        SoundControllerMulti.Live?.PlayEmptyInjection();
        Fade(inj2, 0f, 0f);
        Fade(inj3, 0f, 0f);
        yield return new WaitForSeconds(1f);
        SpriteToolMoves.SetRenderer(inj2?.GetComponent<SpriteRenderer>(), true);
        SpriteToolMoves.SetRenderer(inj3?.GetComponent<SpriteRenderer>(), true);
        Fade(inj1, 0f, 1f);
        Fade(inj2, 1f, 1f);
        yield return new WaitForSeconds(1f);
        Fade(inj2, 0f, 1f);
        Fade(inj3, 1f, 1f);
        var sound = SoundControllerMulti.Live;
        sound?.PlayBloodFlow();
        blood1?.Play();
        blood2?.Play();
        _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), 2f);
        sound?.particlesEffect();
        ToolsManager.Live?.PlayFinishParticles(currentCollider?.GameObject, Vector3.Zero);
    }

    private static void Fade(GameObject? picture, float alpha, float seconds)
    {
        if (picture is not null)
        {
            NamedTween.FadeTo(picture, TweenArgs.Of("alpha", alpha, "time", seconds));
        }
    }
}
