using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The iodine bottle's target: the bottle tips over the nose and pours, the stain fades in, and the bottle goes back capped.</summary>
public sealed class _PyodineCollisionScript : Behaviour
{
    public const string TargetTag = "_PyodineColliderTag";
    public const string ToolTag = "_PyodineTag";

    /// <summary>How long the stain takes to fade in.</summary>
    public const float StainSeconds = 3f;

    /// <summary>Where the bottle is put by the nose.</summary>
    public static readonly Vector3 Placement = new(126f, -36f, 0f);

    /// <summary>Where the bottle pours from, tipped over the nose.</summary>
    public static readonly Vector3 PourPlace = new(112f, 190f, 0f);

    /// <summary>Where the used bottle sits inside its tray tool.</summary>
    public static readonly Vector3 InTray = new(19.6f, 6f, 0f);

    /// <summary>The bottle's tray place, where its tray tool flies back to.</summary>
    public static readonly Vector3 TrayPlace = new(-7f, 46f, 0f);

    /// <summary>The cap's place on the bottle.</summary>
    public static readonly Vector3 CapOn = new(-6f, 154f, 0f);

    public GameObject? Manager;
    public GameObject? trayPyodine;
    public GameObject? cap;

    /// <summary>The iodine stain, invisible until the pour.</summary>
    public Image? pyodineImage;

    public _ToolsMoveOutScript? _toolsMoveOutScript;
    public _ToolLockCount? _toolLockCount;
    public NoseSurgeryManagerScript? _noseSurgeryManager;
    public SoundController? _soundController;
    public GameObject? hint;

    /// <summary>First frame: the tray parts and services, and the stain made invisible.</summary>
    protected override void Start()
    {
        (_toolsMoveOutScript, _, _toolLockCount, _noseSurgeryManager, _soundController) = NoseTargetParts.Of(this, Manager);
        pyodineImage?.CrossFadeAlpha(0f, 0f, true);
    }

    /// <summary>The bottle placed by the nose; the pour follows.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!NoseDropTarget.Accepts(this, TargetTag, other, ToolTag))
        {
            return;
        }

        hint?.SetActive(false);
        NoseDropTarget.Receive(this, other.GameObject, Placement, Ease.OutBack);
        StartCoroutine(BottleAnimation(other.GameObject));
    }

    /// <summary>The bottle tips over the nose and pours while the stain fades in over 3 s.</summary>
    public IEnumerator BottleAnimation(GameObject image)
    {
        yield return new WaitForSeconds(0.1f);
        NoseTweens.MoveLocal(image, PourPlace, 0.1f, Ease.OutBack);
        NoseTweens.TurnTo(image, 66.6f, 0.1f);
        if (image.Transform.ChildCount > 0)
        {
            image.Transform.GetChild(0).GameObject.GetComponent<ParticleSystem>()?.Play();
        }

        _soundController?.PlayLiquidPourSound();
        pyodineImage?.CrossFadeAlpha(1f, StainSeconds, true);
        StartCoroutine(nameof(MoveBackObj), image);
    }

    /// <summary>3.5 s on the pour ends; the bottle turns upright and rides its tray tool home.</summary>
    public IEnumerator MoveBackObj(GameObject image)
    {
        yield return new WaitForSeconds(3.5f);
        _soundController?.StopLiquidPourSound();
        yield return Return.UprightHomeE(image, turnSeconds: 0.4f, rideSeconds: 0.2f, nameof(PutCap));
    }

    /// <summary>The cap back on the bottle.</summary>
    public IEnumerator PutCap(GameObject image) => Return.CapThen(image, nameof(ChangeImages));

    /// <summary>The tray picture again, the target armed again, and the slide-out.</summary>
    public IEnumerator ChangeImages(GameObject image) =>
        Return.TrayPictureThenOutE(image, armAgain: true);

    private CappedToolReturn Return =>
        new(this, trayPyodine, InTray, TrayPlace, cap, CapOn, _toolLockCount, _toolsMoveOutScript, _noseSurgeryManager);
}
