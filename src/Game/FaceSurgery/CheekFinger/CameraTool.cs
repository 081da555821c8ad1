using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The camera: touched, it grows from its tray size; dropped on the healed finger it flashes, the manager switches
/// to the inner-joint panel, and the camera goes back to the tray and hands over.
/// </summary>
public sealed class CameraTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the spot to look into.</summary>
    public const string TargetTag = "Finger_CameraCollider";

    /// <summary>The camera's size in the tray.</summary>
    public const float TrayScale = 0.6f;

    public SoundController? _soundController;
    public FingerSurgeryManager? _fingerSurgeryManager;
    public GameObject? stationaryParent;

    /// <summary>Pointer down, follow and release act only while true; cleared at the contact for good.</summary>
    public bool canMove = true;

    public Vector3 stationartyPos;
    public BoxCollider2D? _boxCollider2D;
    public TweenScale? _tweenScaleOfTool;

    /// <summary>The target hint; the camera only ever hides it.</summary>
    public GameObject? hint;

    /// <summary>The flash shown at the contact.</summary>
    public GameObject? particle;

    /// <summary>First frame: services, home, own collider and pulse.</summary>
    protected override void Start()
    {
        (_soundController, _fingerSurgeryManager) = FingerToolServices.Find(this);
        (_, _, _boxCollider2D, _tweenScaleOfTool, stationartyPos) = TrayToolParts.Of(this);
    }

    public void EnableTween() => _tweenScaleOfTool?.Enabled = true;

    /// <summary>Touch: the camera rises a little and grows from tray size to full size.</summary>
    public void ObjectPointerDown()
    {
        if (!canMove)
        {
            return;
        }

        _soundController?.PlayToolBeginSound();
        _tweenScaleOfTool?.Enabled = false;
        _boxCollider2D?.Enabled = true;
        Transform.LocalScale = new Vector3(TrayScale);
        FingerToolMoves.Rise(Transform, 20f, Ease.OutBack);
        Transform.TweenScale(1f, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
    }

    /// <summary>Follow: the camera stays under the pointer.</summary>
    public void ObjectDrag() => TrayToolMoves.FollowWhile(canMove, Transform);

    /// <summary>Release off target: home at tray size, collider off, pulse on.</summary>
    public void ObjectPointerUp()
    {
        if (canMove)
        {
            Grip.HomeAtSizeAndLetGo(TrayScale);
        }
    }

    /// <summary>On the finger: onto the spot, flash, woosh, and the switch to the joint panel.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag))
        {
            return;
        }

        canMove = false;
        _boxCollider2D?.Enabled = false;
        Transform.SetParent(other.Transform);
        hint?.SetActive(false);
        Transform.TweenLocalMove(Vector3.Zero, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
        TrayToolMoves.Restart(particle);
        _soundController?.PlayPopupWooshSound();
        StartCoroutine(MoveBackE());
    }

    /// <summary>0.4 s later the switch starts on the manager; 0.8 s after that the camera goes home and hands over.</summary>
    public IEnumerator MoveBackE()
    {
        yield return new WaitForSeconds(0.4f);
        if (stationaryParent is not null)
        {
            Transform.SetParent(stationaryParent.Transform, worldPositionStays: true);
        }

        _fingerSurgeryManager?.StartCoroutine(_fingerSurgeryManager.SwitchToFingerJointE());
        yield return new WaitForSeconds(0.8f);
        FingerToolMoves.ShrinkHome(Transform, stationartyPos, TrayScale);
        FingerToolMoves.HandOver(_fingerSurgeryManager);
    }

    private FingerGrip Grip => new(this, stationaryParent, stationartyPos, _boxCollider2D, hint, _tweenScaleOfTool, _soundController);
}
