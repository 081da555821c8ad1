using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The plaster: half size in the tray, full size when picked up; stuck on the wound it stays there and either ends
/// the level or takes the player back from the leg to the face.
/// </summary>
public sealed class BandageAttachTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the wound to cover.</summary>
    public const string TargetTag = "BandageCollider";

    /// <summary>The plaster's size in the tray.</summary>
    public static readonly Vector3 TrayScale = new(0.5f, 0.5f, 0.5f);

    public SoundController? _soundController;
    public CheekSurgeryManager? _cheekSurgeryManager;

    /// <summary>The parent of the plaster on the patient.</summary>
    public GameObject? moveableParent;

    public GameObject? stationaryParent;
    public bool canMove = true;
    public Vector3 stationartyPos;
    public BoxCollider2D? _boxCollider2D;
    public TweenScale? _tweenScaleOfTool;
    public GameObject? hint;

    /// <summary>The plaster ends the level.</summary>
    public bool isLastStep;

    /// <summary>First frame: services, home, collider and pulse.</summary>
    protected override void Start()
    {
        (_soundController, _cheekSurgeryManager, _) = CheekToolServices.Find(this);
        (_, _, _boxCollider2D, _tweenScaleOfTool, stationartyPos) = TrayToolParts.Of(this);
    }

    /// <summary>Pick-up: under the pointer, growing to full size, collider on, pulse off, hint shown.</summary>
    public void ObjectBeginDrag()
    {
        if (!canMove)
        {
            return;
        }

        _soundController?.PlayToolBeginSound();
        TrayToolMoves.FollowPointer(Transform);
        _boxCollider2D?.Enabled = true;
        _tweenScaleOfTool?.Enabled = false;
        Transform.TweenScale(1f, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
        hint?.SetActive(true);
    }

    /// <summary>Follow: the plaster stays under the pointer.</summary>
    public void ObjectDrag() => TrayToolMoves.FollowWhile(canMove, Transform);

    /// <summary>Release off target: home, upright and half size again, pulse on.</summary>
    public void ObjectPointerUp()
    {
        if (!canMove)
        {
            return;
        }

        TrayToolMoves.MoveUnder(Transform, stationaryParent);

        Transform.TweenLocalMove(stationartyPos, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
        Transform.TweenLocalRotate(Vector3.Zero, MyConstants.moveBackSpeedMain).SetEase(Ease.Linear);
        Transform.TweenScale(TrayScale, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
        _boxCollider2D?.Enabled = false;
        _tweenScaleOfTool?.Enabled = true;
        hint?.SetActive(false);
    }

    public void EnableTween() => _tweenScaleOfTool?.Enabled = true;

    /// <summary>On the wound: the plaster sticks, pops, and the level ends or goes back to the face.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag))
        {
            return;
        }

        canMove = false;
        _soundController?.PlayPopupWooshSound();
        hint?.SetActive(false);
        TrayToolMoves.SnapOnto(Transform, moveableParent, other.Transform, Vector3.Zero);
        StartCoroutine(PopE());
        if (isLastStep)
        {
            _cheekSurgeryManager?.GamePlayEnd();
        }
        else if (_cheekSurgeryManager is not null)
        {
            _cheekSurgeryManager.isLeg = false;
            _cheekSurgeryManager.StartCoroutine(_cheekSurgeryManager.SwitchToFaceE());
        }
    }

    /// <summary>The pop of the sticking.</summary>
    public IEnumerator PopE() => TrayToolMoves.Pop(Transform);
}
