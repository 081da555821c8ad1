using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The new finger: touched, it turns to the finger's slant and grows; dropped on the hurt finger it vanishes
/// into the hand, and the manager shows the hand with the cut and moves the tray on by itself.
/// </summary>
public sealed class FingerTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the hurt finger.</summary>
    public const string TargetTag = "Finger_FingerCollider";

    /// <summary>How far above the pointer the new finger is held, in screen pixels, so the finger can see it.</summary>
    public const float HoldAbovePixels = 20f;

    public SoundController? _soundController;
    public FingerSurgeryManager? _fingerSurgeryManager;
    public GameObject? stationaryParent;

    /// <summary>Pointer down, pick-up, follow and release act only while true; cleared at the contact for good.</summary>
    public bool canMove = true;

    public Image? imgOfThis;
    public Vector3 stationartyPos;
    public BoxCollider2D? _boxCollider2D;
    public GameObject? hint;
    public TweenScale? _tweenScale;

    /// <summary>The twinkle shown where the new finger goes in.</summary>
    public GameObject? particle;

    /// <summary>First frame: services, own parts and home.</summary>
    protected override void Start()
    {
        (_soundController, _fingerSurgeryManager) = FingerToolServices.Find(this);
        (imgOfThis, _, _boxCollider2D, _tweenScale, stationartyPos) = TrayToolParts.Of(this);
    }

    /// <summary>Touch: the new finger turns to the finger's slant, rises a little and grows.</summary>
    public void ObjectPointerDown()
    {
        if (!canMove)
        {
            return;
        }

        _soundController?.PlayToolBeginSound();
        _tweenScale?.Enabled = false;
        Transform.LocalScale = Vector3.One;
        Transform.TweenLocalRotate(new Vector3(0f, 0f, 55f), 0.2f).SetEase(Ease.OutBack);
        FingerToolMoves.Rise(Transform, 20f, Ease.OutBack);
        Transform.TweenScale(1.4f, 0.15f).SetEase(Ease.OutBack);
        Grip.Hold();
    }

    /// <summary>Pick-up by drag: under the pointer, collider on, hint shown, pulse off.</summary>
    public void ObjectBeginDrag() => Grip.PickUpWhile(canMove);

    /// <summary>Follow: the new finger stays a little above the pointer.</summary>
    public void ObjectDrag() => TrayToolMoves.FollowWhile(canMove, Transform, HoldAbovePixels);

    /// <summary>Release off target: home, back to tray size, upright 0.3 s later; collider off, pulse on.</summary>
    public void ObjectPointerUp()
    {
        if (!canMove)
        {
            return;
        }

        TrayToolMoves.FlyHome(Transform, stationaryParent, stationartyPos);
        Transform.TweenScale(1f, 0.15f).SetEase(Ease.OutBack);
        Transform.TweenLocalRotate(Vector3.Zero, MyConstants.moveBackSpeedMain).SetDelay(MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
        Grip.LetGo();
    }

    /// <summary>On the hurt finger: the new finger goes in, the hand changes, and the finger cannot be hit again.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag))
        {
            return;
        }

        _soundController?.PlayFingerAttachSound();
        Transform.SetParent(other.Transform);
        hint?.SetActive(false);
        _boxCollider2D?.Enabled = false;
        canMove = false;
        imgOfThis?.Enabled = false;

        _fingerSurgeryManager?.AppearHandWithCut();
        TrayToolMoves.Restart(particle);
        Destroy(other);
    }

    /// <summary>Starts the way back to the tray (nothing in the level's own course asks for it).</summary>
    public void MoveBack() => StartCoroutine(MoveBackE());

    /// <summary>Home at tray size, turned on its side.</summary>
    public IEnumerator MoveBackE()
    {
        canMove = false;
        yield return new WaitForSeconds(1f);
        FingerToolMoves.GoHome(this, null, stationartyPos, Ease.OutBack, Ease.OutBack);
    }

    private FingerGrip Grip => new(this, stationaryParent, stationartyPos, _boxCollider2D, hint, _tweenScale, _soundController);
}
