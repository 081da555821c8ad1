using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Engine.Physics2D;
using Engine.Timing;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The spray's target, on the pimples: three sprays 0.4 s apart, then the spray goes back capped.</summary>
public sealed class _PimpleCollisionScript : Behaviour
{
    public const string TargetTag = "_SprayColliderTag";
    public const string ToolTag = "_SprayTag";

    /// <summary>Sprays per use.</summary>
    public const int Sprays = 3;

    /// <summary>The time between sprays.</summary>
    public const float SpraySeconds = 0.4f;

    /// <summary>Where the spray stands over the pimples.</summary>
    public static readonly Vector3 Placement = new(129f, -21f, 0f);

    /// <summary>Where the used spray sits inside its tray tool.</summary>
    public static readonly Vector3 InTray = new(19.6f, 4.8f, 0f);

    /// <summary>The spray's tray place, where its tray tool flies back to.</summary>
    public static readonly Vector3 TrayPlace = new(-7f, 46f, 0f);

    /// <summary>The cap's place on the spray.</summary>
    public static readonly Vector3 CapOn = new(-2.4f, 66f, 0f);

    public GameObject? Manager;
    public GameObject? particleObj;
    public GameObject? traySpray;
    public GameObject? cap;
    public ParticleSystem? psObj;
    public _ToolsMoveOutScript? _toolsMoveOutScript;
    public _ToolLockCount? _toolLockCount;
    public NoseSurgeryManagerScript? _noseSurgeryManager;
    public SoundController? _soundController;
    public GameObject? hint;

    /// <summary>First frame: the mist, the tray parts and the services.</summary>
    protected override void Start()
    {
        psObj = particleObj?.GetComponent<ParticleSystem>();
        (_toolsMoveOutScript, _, _toolLockCount, _noseSurgeryManager, _soundController) = NoseTargetParts.Of(this, Manager);
    }

    /// <summary>The spray placed and tilted over the pimples.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        NoseDropTarget.LogContact(this, other, ToolTag);
        if (!NoseDropTarget.Accepts(this, TargetTag, other, ToolTag))
        {
            return;
        }

        hint?.SetActive(false);
        NoseDropTarget.Receive(this, other.GameObject, Placement);
        NoseTweens.TurnTo(other.GameObject, 33f, 0.1f);
        StartCoroutine(nameof(PlaySprayParticles), other.GameObject);
    }

    /// <summary>Three sprays, 0.1 s, 0.5 s and 0.9 s after the drop.</summary>
    public IEnumerator PlaySprayParticles(GameObject image)
    {
        yield return new WaitForSeconds(0.1f);
        for (var i = 0; i < Sprays; i++)
        {
            _soundController?.PlaySpraySound();
            particleObj?.SetActive(true);
            psObj?.Play();
            if (i < Sprays - 1)
            {
                yield return new WaitForSeconds(SpraySeconds);
            }
        }

        StartCoroutine(nameof(MoveBackObj), image);
    }

    /// <summary>The spray turns upright and rides its tray tool home.</summary>
    public IEnumerator MoveBackObj(GameObject image)
    {
        yield return new WaitForSeconds(0.3f);
        yield return Return.UprightHomeE(image, turnSeconds: 0.1f, rideSeconds: 0.1f, nameof(PutCap));
    }

    /// <summary>The cap back on the spray.</summary>
    public IEnumerator PutCap(GameObject image) => Return.CapThen(image, nameof(ChangeImages));

    /// <summary>The tray picture again and the slide-out; the target stays off.</summary>
    public IEnumerator ChangeImages(GameObject image) =>
        Return.TrayPictureThenOutE(image, armAgain: false);

    private CappedToolReturn Return =>
        new(this, traySpray, InTray, TrayPlace, cap, CapOn, _toolLockCount, _toolsMoveOutScript, _noseSurgeryManager);
}
